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
    /// one another, so the one that climbs the farthest goes first, and a row that it passes is not drawn until it is clear again,
    /// when it fades back in.
    /// </summary>
    private sealed class RowGlide : Flourish
    {
        private const float ShareLeftPerFrame = 0.8f;
        private const float FadeInPerFrame = 0.2f;

        private readonly List<RowGlide> _rows = [];
        private int? _index;
        private long _arrangedOn = -1;
        private bool _isSeen = true;

        private float Shown => Object.LocalPosition.Y + Offset.Y;

        protected override void OnPresent()
        {
            if (_arrangedOn != Clock.Frame)
            {
                Arrange(Object.Parent!.Children, _rows);
            }

            Tint = Color.White.WithAlpha(_isSeen ? Math.Min(1, Tint.A + FadeInPerFrame) : 0);
        }

        /// <summary>Glides every row, then lets them be seen in turn: climbers first, the farthest first, then those already seen.</summary>
        private static void Arrange(IReadOnlyList<SceneObject> objects, List<RowGlide> rows)
        {
            rows.Clear();
            for (var i = 0; i < objects.Count; i++)
            {
                if (objects[i].Get<RowGlide>() is { } row)
                {
                    row.Glide();
                    rows.Add(row);
                }
            }

            rows.Sort(static (a, b) => (a.Offset.Y < 0 || b.Offset.Y < 0 ? a.Offset.Y.CompareTo(b.Offset.Y) : b.Tint.A.CompareTo(a.Tint.A)) switch
            {
                0 => (a._index ?? 0).CompareTo(b._index ?? 0),
                var order => order,
            });
            for (var i = 0; i < rows.Count; i++)
            {
                rows[i]._isSeen = true;
                for (var j = 0; j < i && rows[i]._isSeen; j++)
                {
                    rows[i]._isSeen = !rows[j]._isSeen || MathF.Abs(rows[i].Shown - rows[j].Shown) >= RowHeight - 0.5f;
                }
            }

            rows.Clear();
        }

        private void Glide()
        {
            _arrangedOn = Clock.Frame;
            var index = Object.SiblingIndex;
            Offset = new Vector2(0, float.MoveTowards((Offset.Y + (index - _index ?? 0) * RowHeight) * ShareLeftPerFrame, 0, 0.5f));
            _index = index;
        }
    }
}
