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
        var plate = panel.AddPlate(0, 0).Named("Leaderboard").With(new topLeft());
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
            OwnMark = row.AddPill(Width - 2 * Padding, RowHeight - 3, Theme.Orange.WithAlpha(0.9f)),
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
    /// The layout puts a row on its new place at once; this lets the eye follow it there. Rows that change places would slide over
    /// one another, so only the row that climbs the farthest is seen on its way; the others wait unseen, and fade in once it is there.
    /// </summary>
    private sealed class RowGlide : Flourish
    {
        private const float ShareLeftPerFrame = 0.8f;
        private const float FadeInPerFrame = 0.2f;

        private int? _index;
        private long _glidedOn = -1;

        protected override void OnPresent()
        {
            // Every row's glide must be up to date before any of them asks who climbs.
            var rows = Object.Parent!.Children;
            for (var i = 0; i < rows.Count; i++)
            {
                rows[i].Get<RowGlide>()?.Glide();
            }

            // A row that stayed is never crossed; one that moved waits until the climber is in place.
            var climber = Climber();
            var isSeen = climber is null || climber == this || (Offset.Y == 0 && Tint.A > 0);
            Tint = Color.White.WithAlpha(isSeen ? Math.Min(1, Tint.A + FadeInPerFrame) : 0);
        }

        private void Glide()
        {
            if (_glidedOn == Clock.Frame)
            {
                return;
            }

            _glidedOn = Clock.Frame;
            var index = Object.SiblingIndex;
            Offset = new Vector2(0, float.MoveTowards((Offset.Y + (index - _index ?? 0) * RowHeight) * ShareLeftPerFrame, 0, 0.5f));
            _index = index;
        }

        /// <summary>The moving row that is the farthest below its place, the first one on a tie; none if no row climbs.</summary>
        private RowGlide? Climber()
        {
            RowGlide? farthest = null;
            var rows = Object.Parent!.Children;
            for (var i = 0; i < rows.Count; i++)
            {
                if (rows[i].Get<RowGlide>() is { Offset.Y: < 0 } glide && glide.Offset.Y < (farthest?.Offset.Y ?? 0))
                {
                    farthest = glide;
                }
            }

            return farthest;
        }
    }
}
