/*
 * Adds the name as six separately animated letters above a ribbon, and returns the group so that
 * the caller can place it.
 */
namespace Rumpus.Content;

/// <summary>The game's name in bouncing letters, over a ribbon.</summary>
internal static class Logo
{
    private const float LetterSize = 200;

    public static SceneObject AddLogo(this SceneObject parent)
    {
        var logo = parent.AddGroup("Logo", 900, 300);
        logo.AddRibbon("小动物闹翻天", 620, Theme.Red).Object.Parent!.At(0, -135).PopsIn(0.35f);
        var letters = logo.AddRow(6).At(0, 25);
        // One colour per letter, taken by index: a word longer than this list would throw.
        Color[] colours = [Theme.Yellow, Theme.Orange, Palette.Pink, Palette.Sky, Palette.Lime, Theme.Yellow];
        foreach (var (i, letter) in "RUMPUS".Index())
        {
            // Each letter starts 0.05 after the one before and lags its phase by a further 0.14,
            // so that the motion runs along the word.
            letters.AddTitle($"{letter}", LetterSize, colours[i]).PopsIn(i * 0.05f)
                .With(new IdleMotion { Period = 2.2f, Phase = i * -0.14f, Bob = new Vector2(0, 9), RockDegrees = 3.5f });
        }

        return logo;
    }
}
