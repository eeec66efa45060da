namespace Rumpus.Content;

/// <summary>What the bomb mode shows on an animal: its fuse, and the points for each second.</summary>
internal static class BombWidgets
{
    private const int ScorePopUps = 3;

    // Gone before the next second's pop, or eight animals would trail columns of numbers.
    private const float RiseSeconds = 0.55f;
    private const float VanishSeconds = 0.12f;

    private static readonly Mesh HolderRing = new(() =>
        Shape.Ring(1.15f, 1.45f, 5, 40).Around(6).Painted(Palette.Red) + Shape.Disc(1.15f).Painted(Palette.Red.WithAlpha(0.28f)));

    public static void AddTo(CharacterObj model)
    {
        model.m_boomTimer = Fuse(model);
        var canvas = model.UI_name.AddWorldCanvas("BombScores", Vector3.Zero);
        canvas.Require<Canvas>().GoesBeside = true;
        var pops = canvas.AddGroup("Beside the head", 0, 0).At(115, 25);
        model.bombScoreList = [.. Enumerable.Range(0, ScorePopUps).Select(_ => ScorePopUp(pops))];
    }

    // The seconds are written on the bomb itself, and a red ring turns round its holder's feet.
    private static boomTimer Fuse(CharacterObj model)
    {
        var root = model.Chicken_Ragdoll_Transform.AddChild(new SceneObject("BombRoot") { Active = false });
        var ring = root.AddMesh("Ring", HolderRing, Material.Overlay, Vector3.Up * 0.07f);
        ring.Add<Animator>().Add("turn", 3, (pose, t) => pose.Turn(ring, 0, 360 * t, 0), loop: true);

        var canvas = root.AddWorldCanvas("Countdown", model.BombUIPos.LocalPosition);
        var pulsing = canvas.AddGroup("m_BombRoot", 110, 110);
        var barred = model.BombUIPos.AddWorldCanvas("Barred", Vector3.Zero).Hidden();
        barred.Require<Canvas>().GoesBeside = true;
        barred.AddIcon(IconNames.Guard, 70);
        return model.BombUIPos.Add(new boomTimer
        {
            m_RectTransform = canvas.Widget,
            tiem_Image = pulsing.AddImage(Skins.Glow, 120, 120, Palette.Ink.WithAlpha(0.5f)),
            time_Text = pulsing.AddTitle("", 76),
            Imag_Marker = barred,
            BombRoot = root,
            m_BombRoot = pulsing,
        });
    }

    private static BombScore ScorePopUp(SceneObject parent)
    {
        var text = parent.AddTitle("", 104).Hidden();
        return text.Object.Add(new BombScore
        {
            m_Text = text,
            color4 = Theme.Orange,
            color5 = Color.Hex(0xC6F56B),
            secondDiameter4 = RiseSeconds,
            secondDiameter5 = RiseSeconds,
            narrowTime4 = VanishSeconds,
            narrowTime5 = VanishSeconds,
        });
    }
}
