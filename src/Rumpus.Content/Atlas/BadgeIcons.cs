/*
 * Paints icons for players, prizes, time and guidance on a square of 100 by 100 units, with y
 * growing downwards. Calls on the painter are chained from back to front, so a later shape covers
 * an earlier one and the order matters. Mirrored adds the reflection about x = 50, which is why
 * many shapes give only their left half. The methods share one signature, so that IconAtlas can
 * list them and Stamp can place one icon inside another. Bust, Medal and Paw hold the drawing that
 * several pictures have in common or that is wanted as a bare shape.
 */
using static Rumpus.Content.Figure;
using static Rumpus.Content.Palette;

namespace Rumpus.Content;

/// <summary>Pictures for players, prizes, time and guidance.</summary>
internal static class BadgeIcons
{
    /// <summary>
    /// The lower side pockets are one box 86 wide behind a body 68 wide, so 9 units show on either
    /// side.
    /// </summary>
    public static void Bag(Painter p) => p
        .Solid(Arc(50, 22, 12, -90, 90, 7), DarkWood)
        .Solid(Box(50, 68, 86, 30, 10), DarkWood)
        .Solid(Box(50, 57, 68, 72, 20), Orange)
        .Solid(Box(50, 36, 68, 32, 15), Red)
        .Solid(Box(50, 75, 38, 20, 7), Gold)
        .Solid(Box(50, 50, 13, 15, 4), Yellow);

    /// <summary>
    /// The page stops at x = 48 and its reflection starts at 52; the gap between them lets the blue
    /// cover show as the spine.
    /// </summary>
    public static void Book(Painter p) => p
        .Solid(Box(50, 56, 88, 58, 6), Blue)
        .Solid(Area("48 27, 32 14 14 21, 14 73, 32 67 48 78").Mirrored(), White)
        .Fill(Line("22 34, 32 32 41 37; 22 46, 32 44 41 49; 22 58, 32 56 41 61", 3.5f).Mirrored(), Steel);

    /// <summary>
    /// The blue figure is stamped first and smaller, so the orange one stands in front of it.
    /// </summary>
    public static void Players(Painter p) => p.Stamp(q => Bust(q, Sky), 67, 42, 0.7f).Stamp(Person, 38, 56, 0.84f);

    public static void Person(Painter p) => Bust(p, Orange);

    public static void Robot(Painter p) => p
        .Inked(Line("50 14, 50 30", 3), Steel)
        .Solid(Circle(50, 13, 7), Red)
        .Solid(Box(50, 60, 90, 24, 7), Orange)
        .Solid(Box(50, 59, 72, 60, 18), Color.Hex(0xD3DEEE))
        .Inked(Box(50, 54, 50, 24, 12), Charcoal)
        .Fill(Circle(38, 54, 6).Mirrored(), Sky)
        .Fill(Line("41 76, 59 76", 4), Ink);

    /// <summary>
    /// Bubble and tail are joined into one figure before painting, so no outline runs between them.
    /// </summary>
    public static void Chat(Painter p) => p
        .Solid(Box(50, 44, 86, 60, 26) | Area("30 66, 52 68, 25 89").Grow(2), White)
        .Fill(Circle(30, 44, 6).Mirrored() | Circle(50, 44, 6), Blue);

    public static void Trophy(Painter p) => p
        .Solid(Line("28 21, 2 16 6 52 36 52", 6).Mirrored(), Orange)
        .Solid(Area("45 58, 55 58, 59 80, 41 80"), Orange)
        .Solid(Area("26 11, 74 11, 78 50 62 64 50 64, 38 64 22 50 26 11").Grow(1), Gold)
        .Solid(Box(50, 85, 48, 15, 5), DarkWood)
        .Fill(Star(50, 35, 13, 6).Grow(1), White);

    public static void Crown(Painter p) => p
        .Solid(Area("13 32, 33 52, 50 22, 67 52, 87 32, 79 78, 21 78").Grow(2), Gold)
        .Solid(Circle(13, 30, 6).Mirrored() | Circle(50, 18, 7), Yellow)
        .Solid(Box(50, 80, 66, 13, 6), Orange)
        .Solid(Circle(50, 57, 7), Red);

    public static void MedalGold(Painter p) => Medal(p, Gold, Red, "43 53, 52 47, 52 75");

    public static void MedalSilver(Painter p) => Medal(p, Color.Hex(0xD0DAEA), Blue, "41 54, 43 43 62 45 58 57, 55 64 41 74, 60 74");

    public static void MedalBronze(Painter p) => Medal(p, Color.Hex(0xE59358), Green, "42 50, 58 41 66 59 49 60, 68 61 58 82 41 72");

    public static void GoldStar(Painter p) => p.Solid(Star(50, 54, 41, 20).Grow(5), Yellow).Gloss(Line("48 26, 43 38", 5));

    /// <summary>
    /// Commas part the segments of an outline: the last pair of numbers is where a segment ends,
    /// and the pairs before it bend the curve. This one returns to its start at 50 30.
    /// </summary>
    public static void Heart(Painter p) => p
        .Solid(Area("50 30, 62 4 98 16 91 46, 87 64 64 78 50 88, 36 78 13 64 9 46, 2 16 38 4 50 30"), Red)
        .Gloss(Line("19 38, 20 27 30 27", 6));

    public static void Clock(Painter p) => p
        .Solid(Ellipse(24, 20, 16, 11).Turned(-38, 24, 20).Mirrored() | Line("30 82, 22 91", 7).Mirrored(), Gold)
        .Solid(Circle(50, 54, 37), Red)
        .Inked(Circle(50, 54, 26), White)
        .Fill(Line("50 37, 50 54, 62 61", 5.5f), Ink);

    /// <summary>
    /// The sand is one figure, with a thin line for the trickle between the two heaps. The wooden
    /// caps come last because they overlap the ends of the glass by 3 units.
    /// </summary>
    public static void Hourglass(Painter p) => p
        .Solid(Area("27 16, 73 16, 73 40 55 44 55 50, 55 56 73 60 73 84, 27 84, 27 60 45 56 45 50, 45 44 27 40 27 16"), Ice)
        .Fill(Area("35 31, 65 31, 50 47; 31 81, 50 54 69 81") | Line("50 46, 50 70", 3), Orange)
        .Solid(Box(50, 13, 62, 12, 6) | Box(50, 87, 62, 12, 6), Wood);

    public static void Sight(Painter p) => p.Inked(Circle(50, 50, 32).Edge(9) | Line("50 9, 50 29", 8).Around(4) | Circle(50, 50, 6), Red);

    public static void Ghost(Painter p) => p
        .Solid(Area("18 84, 18 44, 18 0 82 0 82 44, 82 84, 72 98 61 81, 50 98 39 81, 28 98 18 84"), White)
        .Fill(Line("31 37, 42 48; 42 37, 31 48", 4.5f).Mirrored() | Ellipse(50, 63, 6, 7), Ink)
        .Fill(Ellipse(29, 58, 6, 4).Mirrored(), Pink);

    public static void PawPrint(Painter p) => p.Fill(Paw(), Color.White);

    public static void Hand(Painter p) => p
        .Solid(Line("40 14, 40 56", 17) | Box(56, 62, 50, 44, 17) | Line("20 55, 37 74", 15), White)
        .Fill(Line("49 41, 49 52; 61 42, 61 53; 72 44, 72 54", 3), Ink)
        .Solid(Box(56, 87, 42, 13, 6), Orange);

    public static void Pointer(Painter p) => p
        .Solid(Area("50 11, 86 52, 64 52, 64 88, 36 88, 36 52, 14 52").Grow(4), Yellow)
        .Gloss(Line("47 23, 30 43", 5));

    public static void Spinner(Painter p)
    {
        for (var i = 0; i < 8; i++)
        {
            // Dot 0 is white with radius 4, dot 7 orange with radius 10.3. Eight dots at 45
            // degrees close the circle, so a new count needs a new angle and a new divisor.
            p.Inked(Circle(50, 15, 4 + i * 0.9f).Turned(45 * i, 50, 50), Color.Lerp(White, Orange, i / 7f));
        }
    }

    public static void Gift(Painter p) => p
        .Solid(Area("49 30, 38 0 10 14 28 30").Mirrored(), Yellow)
        .Solid(Box(50, 68, 68, 48, 6), Red)
        .Solid(Box(50, 40, 82, 20, 6), Red)
        .Solid(Box(50, 61, 15, 62, 2), Yellow);

    /// <summary>
    /// Returns the shape without colour, for the caller to paint. A toe is turned about its own
    /// centre before it is mirrored, so that its twin leans the other way.
    /// </summary>
    public static Figure Paw() => Circle(50, 62, 16).Blend(Circle(35, 74, 13).Mirrored(), 10)
        | Ellipse(37, 27, 10.5f, 14.5f).Turned(-10, 37, 27).Mirrored() | Ellipse(16, 47, 9, 12.5f).Turned(-28, 16, 47).Mirrored();

    /// <summary>
    /// The shoulders' box reaches from 61 down to 123; the intersection cuts it flat at 92, so its
    /// rounded corners show at the top alone.
    /// </summary>
    private static void Bust(Painter p, Color color) => p
        .Solid(Box(50, 92, 68, 62, 27) & Box(50, 60, 80, 64), color)
        .Solid(Circle(27, 18, 10).Mirrored(), color)
        .Solid(Ellipse(50, 40, 30, 26), color)
        .Fill(Ellipse(50, 50, 12, 9), White)
        .Fill(Circle(38, 37, 4).Mirrored() | Ellipse(50, 47, 5, 3.5f), Ink);

    /// <summary>
    /// The disc's top is at 28 and covers the ribbon ends at 36 to 40, so it has to follow them.
    /// The digit is a stroke path that must stay inside the ring of radius 25 about (50, 61).
    /// </summary>
    private static void Medal(Painter p, Color metal, Color ribbon, string digit) => p
        .Solid(Area("19 6, 41 6, 58 36, 38 40"), Skins.Deep(ribbon))
        .Solid(Area("81 6, 59 6, 42 36, 62 40"), ribbon)
        .Solid(Circle(50, 61, 33), metal)
        .Fill(Circle(50, 61, 25).Edge(2.5f), Skins.Deep(metal))
        .Inked(Line(digit, 6.5f), White);
}
