/*
 * Builds a guide for each of three modes: a panel whose hints all lie hidden at the same place
 * under the clock. Each guide component gets an audio source and two lists, one for normal play
 * and one for the decisive phase, and the position in a list is what identifies a hint. GunHint,
 * Warning and Hint build the pills, and each of them goes through Hint in the end.
 */
namespace Rumpus.Content;

/// <summary>Each mode's hints: one line under the clock, with a picture and the key that it speaks of.</summary>
internal static class HintOverlays
{
    private const float Height = 62;
    private const float Gap = 10;

    private static readonly Color Alarm = Color.Hex(0xD62F3A, 0.92f);

    /// <summary>
    /// Positions matter here: the null stands for a moment without a hint and keeps the last
    /// warning at index 6. Removing it, or inserting a line, would shift those after it.
    /// </summary>
    public static SceneObject HideAndSeek()
    {
        var root = UiKit.Panel();
        return root.With(new HideAndSeekGuide
        {
            m_AudioSource = root.Add<AudioSource>(),
            PlayGameGuideList =
            [
                Hint(root, IconNames.RedFruit, "捡水果得分，按", Key.J, "打落别人的水果"),
                GunHint(root),
                Hint(root, IconNames.BlueFruit, "猎人走了，快出来抢水果！"),
                Hint(root, IconNames.Star, "松鼠来了！靠近它，按", Key.J, "打出水果"),
                Warning(root, IconNames.Bush, "猎人要来了，快躲进草丛！"),
                null,
                Warning(root, IconNames.Warning, "嘘！猎人正在搜索，别出声"),
            ],

            // Without a stage change of its own, this list is only seen by a player who comes in late.
            DecisiveVictoryGuideList = [Hint(root, IconNames.Trophy, "最后关头，抢到的水果越多越好！")],
        });
    }

    /// <summary>
    /// Gun, bomb and death hints are built once and put into both lists at the same positions, 1 to
    /// 3. Only the first hint differs between the phases.
    /// </summary>
    public static SceneObject Bomb()
    {
        var root = UiKit.Panel();
        var gun = GunHint(root);
        var bomb = Warning(root, IconNames.Bomb, "炸弹在你头上！追上别人，按", Key.J, "传给他");
        var dead = Hint(root, IconNames.Ghost, "被炸晕了，复活后再战！");
        return root.With(new BombGuidance
        {
            m_AudioSource = root.Add<AudioSource>(),
            PlayGameGuideList = [Hint(root, IconNames.Heart, "活着就得分！躲开炸弹，按", Key.J, "推开对手"), gun, bomb, dead],
            DecisiveVictoryGuideList = [Hint(root, IconNames.Flame, "引线更短了，坚持到最后！"), gun, bomb, dead],
        });
    }

    public static SceneObject Snowball()
    {
        var root = UiKit.Panel();
        // Shared by both lists at index 0, as are the wind at 1 and the fall at 2; the decisive
        // phase adds a fourth hint after them.
        var roll = Hint(root, IconNames.Snowball, "跑起来把雪球滚大，按", Key.J, "推出去");
        var wind = Warning(root, IconNames.Hurricane, "吹风机要发威了，快躲开风口！");
        var dead = Hint(root, IconNames.Ghost, "掉进水里了，马上回来！");
        return root.With(new SnowBallGuidance
        {
            m_AudioSource = root.Add<AudioSource>(),
            PlayGameGuideList = [roll, wind, dead],
            DecisiveVictoryGuideList = [roll, wind, dead, Hint(root, IconNames.Flame, "最后关头，把对手撞下水！")],
        });
    }

    private static SceneObject GunHint(SceneObject root) => Hint(root, IconNames.IceGun, "捡到武器了！对准对手，按", Key.J, "开火");

    /// <summary>
    /// A hint on the alarm colour with a quick, slight pulse, for things that need an answer at
    /// once.
    /// </summary>
    private static SceneObject Warning(SceneObject root, string icon, string text, Key? key = null, string rest = "") =>
        Hint(root, icon, text, key, rest, Alarm).With(new IdleMotion { Period = 0.6f, Pulse = 0.02f });

    /// <summary>
    /// The text after the key is used only when a key is given; without one, rest is ignored and
    /// the pill ends after the first text.
    /// </summary>
    private static SceneObject Hint(SceneObject root, string icon, string text, Key? key = null, string rest = "", Color? color = null)
    {
        var pill = root.AddPill(Height * 2, Height, color).Named("Hint").At(Anchor.Top, 0, -164).PopsIn().Hidden().With(new LabelShield());
        // Fits the pill to its content, so the width of 124 that it was made with is only a start.
        // Children line up in the order they are added: icon, text, key, rest.
        pill.Add(new RowLayout { Spacing = Gap, Padding = new Vector2(2 * Gap, 0), FitsContent = true });
        pill.AddIcon(icon, Height + 8);
        pill.AddText(text, 32, Color.White);
        if (key is { } cap)
        {
            pill.AddKeyCap(cap);
            pill.AddText(rest, 32, Color.White);
        }

        return pill;
    }
}
