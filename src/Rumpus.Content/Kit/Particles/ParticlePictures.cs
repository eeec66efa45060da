/*
 * Holds one shared texture for each particle picture, described as figures in a space of 100 by
 * 100 units. Each property is set once and hands `Paint` a recipe, which `Painter` runs when the
 * texture is first drawn, not when this class is first used. Recipes either fill figures directly
 * or go through `Shaded`, for a soft toy look, or `Outlined`, for a dark line. Fills lie over one
 * another in the order of the calls, so backgrounds and rims must come first.
 */
namespace Rumpus.Content;

/// <summary>What particles look like. They are white with their shading painted in, so an emitter's colour tints them.</summary>
public static class ParticlePictures
{
    private static readonly Color White = Color.White;
    private static readonly Color Shade = Color.Hex(0xD3D3E8);
    /// <summary>
    /// Darker than `Shade`, for the edge that `Shaded` draws and for the leaf's middle line.
    /// </summary>
    private static readonly Color Rim = Color.Hex(0x9A8CA8);

    public static Texture Glow { get; } = Paint(p => p.Soft(Figure.Circle(50, 50, 25), White, 24));

    public static Texture Dot { get; } = Paint(p => p.Soft(Figure.Circle(50, 50, 42), White, 6));

    /// <summary>
    /// Five points stand 72 degrees apart, so turning the shorter star by 36 puts its points midway
    /// between the long ones.
    /// </summary>
    public static Texture Flash { get; } = Paint(
        p => p.Fill(Figure.Star(50, 50, 49, 20, 5) | Figure.Star(50, 50, 38, 20, 5).Turned(36, 50, 50), White), 2.56f);

    /// <summary>
    /// The inner haze is clear up to 26 units from the middle and rises to an alpha of 0.55 at 46;
    /// halfway, at 36, it is 0.275. The solid line is painted over its outer edge.
    /// </summary>
    public static Texture Ring { get; } = Paint(
        p => p.Fill(Figure.Circle(50, 50, 46), at => White.WithAlpha(0.55f * float.SmoothStep(26, 46, Vector2.Distance(at, new(50, 50)))))
            .Fill(Figure.Circle(50, 50, 46).Edge(4.5f), White),
        2.56f);

    public static Texture Puff { get; } = Paint(p => Shaded(
        p, Figure.Circle(50, 52, 30) | Figure.Circle(27, 58, 21) | Figure.Circle(73, 57, 22) | Figure.Circle(41, 30, 22)
            | Figure.Circle(64, 35, 19) | Figure.Circle(50, 72, 21), 9));

    public static Texture Ball { get; } = Paint(p => Shaded(p, Figure.Circle(50, 50, 44), 14, rim: 3));

    public static Texture Spark { get; } = Paint(p => p.Fill(Figure.Area("50 2, 92 28, 50 98, 8 28"), White));

    public static Texture Streak { get; } = Paint(p => p.Fill(Figure.Ellipse(50, 50, 40, 48), White, White.WithAlpha(0.1f)));

    public static Texture Twinkle { get; } = Paint(
        p => p.Fill(Figure.Area("50 2, 55 45 98 50, 55 55 50 98, 45 55 2 50, 45 45 50 2").Grow(1), White));

    public static Texture Star { get; } = Paint(p => Outlined(p, Figure.Star(50, 53, 38, 19).Grow(4)).Gloss(Figure.Circle(42, 42, 5)));

    public static Texture Paper { get; } = Paint(p => p.Fill(Figure.Box(50, 50, 56, 92, 8), White, Shade), 0.32f);

    public static Texture Shard { get; } = Paint(p => Shaded(p, Figure.Area("52 6, 80 42, 60 94, 22 58"), 16, rim: 4));

    /// <summary>
    /// One arm with its fork, repeated six times around. A shade width of 0 leaves no shaded band,
    /// so the rim alone sets off the white.
    /// </summary>
    public static Texture Snowflake { get; } = Paint(
        p => Shaded(p, Figure.Line("50 50, 50 11; 38 19, 50 30, 62 19", 8).Around(6), 0, rim: 2.5f));

    public static Texture Leaf { get; } = Paint(p => Shaded(p, Figure.Area("50 6, 102 52 50 84, -2 52 50 6"), 14, rim: 4)
        .Fill(Figure.Line("50 32, 50 94", 5), Rim));

    /// <summary>Falls, or flies, round end first.</summary>
    public static Texture Drop { get; } = Paint(p => Shaded(p, Figure.Circle(50, 34, 27) | Figure.Area("26 46, 74 46, 50 94"), 10, rim: 4)
        .Gloss(Figure.Ellipse(41, 27, 7, 9)));

    public static Texture Bubble { get; } = Paint(p => p
        .Fill(Figure.Circle(50, 50, 45), White.WithAlpha(0.25f))
        .Fill(Figure.Circle(50, 50, 45).Edge(6) | Figure.Arc(50, 50, 30, -75, -20, 9), White));

    public static Texture Bolt { get; } = Paint(p => Outlined(p, Figure.Area("62 7, 26 55, 46 55, 37 93, 75 41, 54 41").Grow(1)));

    /// <summary>
    /// Each crescent is the part of the circle that an ellipse leaves uncovered. The first ellipse
    /// tops out at 68 - 47 = 21 and the second at 61 - 50 = 11, so the solid crescent is thinner
    /// and the faint one shows below it as a trail.
    /// </summary>
    public static Texture Slash { get; } = Paint(
        p => p.Fill(Figure.Circle(50, 50, 48) - Figure.Ellipse(47, 68, 56, 47), White.WithAlpha(0.55f))
            .Fill(Figure.Circle(50, 50, 48) - Figure.Ellipse(48, 61, 53, 50), White),
        2.56f);

    public static Texture Swirl { get; } = Paint(
        p => p.Fill(Figure.Line("46 97, 52 70 38 55 42 28, 46 0 78 6 74 24, 70 38 56 32 59 23", 3.5f), White, White.WithAlpha(0)), 2.56f);

    public static Texture Chevron { get; } = Paint(p => Outlined(p, Figure.Line("22 64, 50 34, 78 64", 22)));

    public static Texture Plus { get; } = Paint(p => Outlined(p, Figure.Line("50 22, 50 78; 22 50, 78 50", 24)));

    /// <summary>
    /// The default gives 128 by 128 pixels; 2.56 gives 256 and 0.32 gives 32. Only the texture is
    /// kept, since an emitter sets its own size.
    /// </summary>
    private static Texture Paint(Action<Painter> paint, float pixelsPerUnit = 1.28f) =>
        Painter.Picture(100, 100, paint, pixelsPerUnit).Texture;

    /// <summary>
    /// White goes only where the figure overlaps a copy of itself moved up and left, which leaves a
    /// band of `Shade` along the lower right. A width of 10 moves the copy 5 left and 10 up.
    /// Without a rim the first fill uses `Shade`, so that no dark fringe shows at the smooth edge.
    /// </summary>
    private static Painter Shaded(Painter painter, Figure figure, float shadeWidth, float rim = 0) => painter
        .Fill(figure.Grow(rim), rim > 0 ? Rim : Shade)
        .Fill(figure, Shade)
        .Fill(figure & figure.Moved(-shadeWidth / 2, -shadeWidth), White);

    /// <summary>
    /// The line reaches 4.5 units beyond the figure, so the figure must stay that far inside the
    /// picture or its outline is cut off.
    /// </summary>
    private static Painter Outlined(Painter painter, Figure figure) =>
        painter.Fill(figure.Grow(4.5f), Palette.Ink.Lighten(0.15f)).Fill(figure, White);
}
