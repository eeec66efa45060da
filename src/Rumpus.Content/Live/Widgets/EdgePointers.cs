/*
 * Builds the pointers for props and registers one under each pool id. Build puts the arrow in a
 * group of its own and the badge directly on the root, so turning the group swings the arrow round
 * while the picture stays upright. LivePropsTips receives both objects and is attached last.
 */
using static Rumpus.Content.Figure;

namespace Rumpus.Content;

/// <summary>The badges that wait at the screen's edge, each with a picture of what it points to.</summary>
internal static class EdgePointers
{
    private const float Size = 172;
    private const float BadgeSize = 92;

    /// <summary>
    /// The tip is at x 18 and the base at x 74, so the arrow points left, which fits its place left
    /// of the badge in Build.
    /// </summary>
    private static readonly Sprite Arrow = Painter.Icon(p =>
    {
        p.OutlineWidth = 6;
        p.Inked(Area("18 50, 74 14, 74 86").Grow(6), Color.White);
    });

    private static readonly Sprite Badge = Painter.Icon(p => p.Inked(Circle(50, 50, 46), Color.White));

    /// <summary>
    /// Each piece is turned by the same 20 degrees about the same point, or the grain and the cut
    /// end would slip off the trunk.
    /// </summary>
    private static readonly Sprite Log = Painter.Icon(p => p
        .Solid(Box(54, 50, 76, 44, 16).Turned(20, 50, 50), Palette.DarkWood)
        .Fill(Line("48 42, 74 42; 56 57, 82 57", 3.5f).Turned(20, 50, 50), Palette.Ink.WithAlpha(0.45f))
        .Solid(Ellipse(27, 50, 16, 22).Turned(20, 50, 50), Palette.PaleWood)
        .Fill(Ellipse(27, 50, 7, 11).Edge(3).Turned(20, 50, 50), Palette.DarkWood));

    public static void Register(AssetCatalog catalog)
    {
        Add(PoolId.HaystackPointer, IconNames.Haystack, Theme.Green);
        Add(PoolId.GrassPointer, IconNames.Bush, Theme.Green);
        Add(PoolId.HelmetPointer, IconNames.Helmet, Theme.Orange);
        Add(PoolId.HammerPointer, IconNames.Hammer, Theme.Red);
        Add(PoolId.IceBallPointer, IconNames.IceBall, Theme.Blue);
        Add(PoolId.SnowmanPointer, IconNames.Snowman, Theme.Purple);
        catalog.AddTemplate(LivePropsTips.TemplateOf(PoolId.RollingWoodPointer), () => Build(Log, Theme.Red));

        // The icon is looked up inside the builder, so it need not be loaded yet when Register
        // runs. The log is a sprite drawn here and has no icon name, so it bypasses this helper.
        void Add(int poolId, string icon, Color color) =>
            catalog.AddTemplate(LivePropsTips.TemplateOf(poolId), () => Build(Assets.Get<Sprite>(icon), color));
    }

    /// <summary>A picture on a cream disc with a coloured rim.</summary>
    public static void AddBadge(this SceneObject parent, Sprite? picture, Color color, float size)
    {
        parent.AddImage(Badge, size, size, color);
        parent.AddImage(Skins.Disc, size * 0.76f, size * 0.76f, Theme.Cream);
        parent.AddImage(picture, size * 0.72f, size * 0.72f);
    }

    public static SceneObject Build(Sprite? picture, Color color)
    {
        var root = UiKit.Item(Size, Size);
        var direction = root.AddGroup("Direction", 0, 0);
        // The arrow spans -88 to -28 and the badge reaches out to -46, so the badge, added later,
        // covers the arrow's base.
        direction.AddImage(Arrow, 60, 60, color).At(-58, 0).With(new IdleMotion { Period = 0.6f, Bob = new Vector2(4, 0) });
        root.AddBadge(picture, color, BadgeSize);
        return root.With(new LivePropsTips { m_RectTransform = root, direction_RectTransform = direction });
    }
}
