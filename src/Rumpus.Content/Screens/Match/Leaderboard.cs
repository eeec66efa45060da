namespace Rumpus.Content;

/// <summary>The live ranking in the match display's top-left corner.</summary>
internal static class Leaderboard
{
    private const float Width = 380;
    private const float Margin = 20;
    private const float Padding = 9;
    private const float RowHeight = PanelPlayLeaderboard.RowHeight;

    public static PanelPlayLeaderboard AddLeaderboard(this SceneObject panel)
    {
        var size = new Vector2(Width, RowHeight + 2 * Padding);
        var plate = panel.AddPlate(0, 0).Named("Leaderboard").With(new topLeft()).With(new LabelShield());
        plate.Widget.Place(Anchor.TopLeft, new Vector2(Margin, -Margin), size, pivot: Anchor.TopLeft);
        return plate.Add(new PanelPlayLeaderboard
        {
            bg_RectTransform = plate.Widget,
            icon_base_Transform = plate.AddColumn(0, Anchor.Top).Stretched(Padding),
            icon_GameObject = new Template("Row", Row),
        });
    }

    private static SceneObject Row()
    {
        var row = UiKit.Item(Width - 2 * Padding, RowHeight).With(new RowGlide());
        return row.With(new PanelPlayLeaderboardItem
        {
            num_Text = row.AddTitle("", 32, width: 40).At(Anchor.Left, 26, 1),
            avatar_Image = row.AddImage(null, 54, 54).At(Anchor.Left, 76, 0),
            guanjun_Image = AddMedal(row, IconNames.MedalGold),
            yajun_Image = AddMedal(row, IconNames.MedalSilver),
            dianjun_Image = AddMedal(row, IconNames.MedalBronze),
            m_Text = row.AddText("", 27, Color.White, 138).Aligned(Anchor.Left).At(Anchor.Left, 110, 1),
            fraction_Text = row.AddTitle("", 30, Theme.Yellow, 70).Aligned(Anchor.Right).At(Anchor.Right, -12, 1),
        });
    }

    private static SceneObject AddMedal(SceneObject row, string icon) => row.AddIcon(icon, 40).At(Anchor.Left, 268, 0).Hidden().Object;

    /// <summary>
    /// The layout puts a row on its new place at once, and so does this: rows that glided through one another would hide each other,
    /// and a row that cannot be read for a moment reads as a player gone. Instead a row that climbs slides in from the right on
    /// its new line, where the eye finds it, while every row stays whole and in its lane.
    /// </summary>
    private sealed class RowGlide : Flourish
    {
        private const float SlideFrom = 48;
        private const float ShareLeftPerFrame = 0.8f;

        private int? _index;

        protected override void OnPresent()
        {
            var index = Object.SiblingIndex;
            var x = index < _index ? SlideFrom : float.MoveTowards(Offset.X * ShareLeftPerFrame, 0, 0.5f);
            Offset = new Vector2(x, 0);
            _index = index;
        }
    }
}
