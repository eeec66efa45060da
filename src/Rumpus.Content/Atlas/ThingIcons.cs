/*
 * Paints each object in layers from back to front, so the order of the calls decides what hides
 * what. Bomb, Snowball, Snowflake, Bolt and Flame are also stamped into skill icons, whose placing
 * relies on these drawings keeping their position and size around 50 50. The two fruits differ
 * only in the colour that they hand to Fruit.
 */
using static Rumpus.Content.Figure;
using static Rumpus.Content.Palette;

namespace Rumpus.Content;

/// <summary>Things that turn up in matches.</summary>
internal static class ThingIcons
{
    private static readonly Color SnowWhite = Color.Hex(0xE9F6FF);

    /// <summary>
    /// The collar is turned by 32 degrees about its own centre, which matches the direction from
    /// the ball's middle at 43 61 to 61 32, 18 across and 29 up. It goes on before the ball, which
    /// hides its foot.
    /// </summary>
    public static void Bomb(Painter p) => p
        .Inked(Line("63 30, 68 14 80 19", 4), Straw)
        .Solid(Box(61, 32, 21, 16, 4).Turned(32, 61, 32), Steel)
        .Solid(Circle(43, 61, 33), Color.Hex(0x4C4A6B))
        .Gloss(Arc(43, 61, 23, -78, -35, 7))
        .Inked(Star(82, 18, 13, 6.5f, 7), Orange)
        .Fill(Circle(82, 18, 5), Yellow);

    public static void RedFruit(Painter p) => Fruit(p, Red);

    public static void BlueFruit(Painter p) => Fruit(p, Blue);

    /// <summary>
    /// Taking away a circle of 43 that is moved 8 left and 11 up leaves a crescent of shade at the
    /// lower right, about 13 at its thickest.
    /// </summary>
    public static void Snowball(Painter p) => p
        .Solid(Circle(50, 50, 42), SnowWhite)
        .Fill(Circle(50, 50, 42) - Circle(42, 39, 43), Ice)
        .Fill(Arc(48, 48, 25, 100, 150, 3.5f) | Arc(48, 48, 25, 168, 186, 3.5f) | Arc(48, 48, 14, 110, 165, 3.5f), Sky)
        .Fill(Arc(50, 50, 31, -75, -25, 7), Color.White);

    public static void Snowflake(Painter p) => p.Inked(Line("50 50, 50 10; 39 17, 50 28, 61 17", 7).Around(6) | Circle(50, 50, 11), Ice)
        .Fill(Circle(50, 50, 6), White);

    public static void Snowman(Painter p) => p
        .Inked(Line("28 66, 9 54; 17 59, 16 49", 3).Mirrored(), Wood)
        .Solid(Ellipse(50, 73, 27, 22), SnowWhite)
        .Solid(Circle(50, 40, 20), SnowWhite)
        .Solid(Line("34 56, 50 64 66 56; 62 60, 66 73", 7), Red)
        .Solid(Area("38 7, 60 6, 65 24, 34 25").Grow(1), Blue)
        .Fill(Circle(42, 37, 3).Mirrored() | Circle(50, 73, 2.7f) | Circle(50, 83, 2.7f), Ink)
        .Fill(Area("48 41, 66 46, 48 49").Grow(0.8f), Orange);

    /// <summary>
    /// The star's equal radii make it an octagon with corners 41 from the middle, such as 50 9, 21
    /// 21 and 91 50. The facets are drawn to those same corners, so they must change together with
    /// it.
    /// </summary>
    public static void IceBall(Painter p) => p
        .Solid(Star(50, 50, 41, 41, 4).Grow(2), Sky)
        .Fill(Area("50 9, 62 36, 36 40, 21 21"), White.WithAlpha(0.7f))
        .Fill(Area("36 40, 62 36, 68 61, 42 68"), Ice)
        .Fill(Area("68 61, 91 50, 79 79, 50 91"), Blue.WithAlpha(0.5f))
        .Fill(Area("36 40, 42 68, 9 50"), White.WithAlpha(0.3f));

    public static void Leaf(Painter p) => p
        .Solid(Area("22 76, 0 30 50 10 88 11, 92 56 68 94 22 76"), Orange)
        .Inked(Line("10 90, 24 74", 4), DarkWood)
        .Fill(Line("22 76, 72 28; 39 60, 36 39; 39 60, 61 64; 54 45, 53 29; 54 45, 71 47", 3.5f), DarkWood);

    public static void Haystack(Painter p) => p
        .Solid(Area("42 28, 33 9, 45 14, 50 5, 56 14, 67 9, 58 28"), Straw)
        .Solid(Area("50 22, 80 24 88 60 93 88, 78 84, 68 92, 52 86, 36 92, 24 85, 7 88, 12 60 20 24 50 22"), Straw)
        .Fill(Line("36 42, 29 56; 52 46, 52 62; 66 42, 72 56; 38 66, 35 78; 64 66, 67 78; 22 68, 20 76", 3), Wood)
        .Solid(Box(50, 26, 28, 7, 3.5f), Red);

    /// <summary>
    /// The pupils are written out and not mirrored: each lies 2 to the right of its eye, at 41 or
    /// 59, so both look the same way.
    /// </summary>
    public static void Bush(Painter p) => p
        .Solid(Circle(50, 40, 25) | Circle(27, 60, 21).Mirrored() | Box(50, 70, 66, 30, 14), Green)
        .Fill(Ellipse(50, 62, 22, 12), Ink)
        .Fill(Ellipse(41, 62, 6.5f, 8).Mirrored(), White)
        .Fill(Circle(43, 63, 3.5f) | Circle(61, 63, 3.5f), Ink)
        .Fill(Arc(42, 33, 7, -70, 50, 3.5f) | Arc(20, 56, 6, -70, 40, 3.5f) | Arc(76, 54, 6, -50, 60, 3.5f), Lime);

    /// <summary>
    /// The box cuts the dome flat at 70, and the white band from 66 to 80 hides the cut.
    /// </summary>
    public static void Helmet(Painter p) => p
        .Solid(Line("74 58, 93 44", 9), Red)
        .Solid(Circle(45, 20, 7), Gold)
        .Solid(Ellipse(45, 64, 35, 42) & Box(45, 36, 80, 68), Sky)
        .Solid(Box(45, 73, 82, 14, 7), White)
        .Inked(Star(45, 47, 14, 7).Grow(1), Gold)
        .Gloss(Ellipse(24, 42, 3, 8).Turned(25, 24, 42));

    /// <summary>
    /// The handle runs 39 across and 46 down, about 40 degrees from upright, so the head and its
    /// caps, turned by 40 about the head's centre, sit square on it.
    /// </summary>
    public static void Hammer(Painter p) => p
        .Solid(Line("56 40, 17 86", 12), Wood)
        .Solid(Box(60, 37, 56, 32, 6).Turned(40, 60, 37), Red)
        .Solid((Box(35, 37, 11, 38, 5) | Box(85, 37, 11, 38, 5)).Turned(40, 60, 37), Yellow);

    public static void Hurricane(Painter p) => p
        .Solid(Ellipse(46, 86, 11, 7), Sky)
        .Solid(Ellipse(55, 72, 19, 10), Ice)
        .Solid(Ellipse(52, 56, 27, 12), Sky)
        .Solid(Ellipse(46, 40, 35, 13), Ice)
        .Solid(Ellipse(50, 22, 43, 14), White)
        .Fill(Ellipse(50, 20, 27, 6), Blue);

    public static void Bolt(Painter p) => p.Solid(Area("44 8, 74 8, 59 38, 80 38, 35 93, 44 56, 22 56").Grow(2), Yellow);

    public static void Flame(Painter p) => p
        .Solid(Area("48 6, 70 20 68 38, 76 35 78 26, 100 62 82 93 50 93, 16 93 2 60 25 32, 27 42 33 44, 30 26 52 24 48 6"), Red)
        .Fill(Area("50 40, 80 66 72 87 50 87, 26 87 22 66 50 40"), Orange)
        .Fill(Area("50 60, 66 74 62 87 50 87, 37 87 35 74 50 60"), Yellow);

    private static void Fruit(Painter p, Color color) => p
        .Inked(Line("50 32, 48 18 42 11", 4), DarkWood)
        .Solid(Ellipse(37, 59, 26, 32).Blend(Ellipse(63, 59, 26, 32), 3), color)
        .Solid(Area("53 23, 56 4 81 9, 76 28 53 23"), Green)
        .Gloss(Line("22 54, 23 42 33 39", 6));
}
