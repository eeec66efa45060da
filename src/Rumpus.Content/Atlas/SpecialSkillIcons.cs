/*
 * Builds each icon in layers from back to front. Mirrored adds a reflection across x = 50, so
 * paired ears and eyes are given once, for the left side, while whatever lies on the middle line
 * is joined after the mirroring. Crown, clock, heart and grass are stamped from other icon
 * classes.
 */
using static Rumpus.Content.Figure;
using static Rumpus.Content.Palette;

namespace Rumpus.Content;

/// <summary>Each animal's own skill.</summary>
internal static class SpecialSkillIcons
{
    private static readonly Color ElephantHide = Color.Hex(0x93AEDB);

    /// <summary>
    /// The head comes after the bar and is blended with the trunk, so the trunk, whose tip is at y
    /// 14, passes in front of the bar at 22.
    /// </summary>
    public static void Strength(Painter p) => p
        .Inked(Line("6 22, 94 22", 4), White)
        .Solid(Box(19, 22, 14, 32, 5).Mirrored(), Red)
        .Solid(Ellipse(22, 67, 16, 21).Mirrored(), ElephantHide)
        .Fill(Ellipse(19, 67, 8, 13).Mirrored(), Pink)
        .Solid(Ellipse(50, 70, 26, 23).Blend(Line("50 62, 42 40 60 34 52 14", 13), 6), ElephantHide)
        .Fill((Circle(37, 69, 3.5f) | Line("31 60, 41 64", 3)).Mirrored() | Arc(50, 74, 9, 125, 235, 3)
            | Line("48 47, 53 48; 50 39, 55 41", 2), Ink);

    public static void ShellSpin(Painter p)
    {
        // Equal radii turn the three-pointed star into a hexagon with its corners 12 from the
        // centre; the seams start there, at y 38, and run to the green disc's edge at 23.
        var plate = Star(50, 50, 12, 12, 3);
        p.Inked(Arc(50, 50, 43, 0, 70, 4.5f).Around(3), White)
            .Solid(Circle(50, 50, 35), Straw)
            .Solid(Circle(50, 50, 27), Green)
            .Fill(Line("50 38, 50 23", 3).Around(6), Ink)
            .Inked(plate, Lime);
    }

    public static void Temper(Painter p) => p
        .Solid(Star(50, 50, 45, 31, 10), Orange)
        .Solid(Circle(50, 50, 27), Pink)
        .Fill(Ellipse(39, 48, 6.5f, 7).Mirrored(), White)
        .Fill((Circle(41, 49, 3.5f) | Line("31 37, 46 44", 5)).Mirrored(), Ink)
        .Inked(Area("43 58, 50 53 57 58, 56 70 50 77, 44 70 43 58"), White)
        .Fill(Area("44 67, 56 67, 50 77"), Ink);

    public static void Vigilance(Painter p)
    {
        var eye = Area("7 60, 28 24 72 24 93 60, 72 92 28 92 7 60");
        p.Inked(Line("50 30, 50 13; 31 35, 23 20; 69 35, 77 20", 5), Yellow)
            .Solid(eye, White)
            .Inked(Circle(50, 59, 18), Teal)
            .Fill(Circle(50, 59, 10), Ink)
            .Fill(Circle(43, 52, 5), White);
    }

    /// <summary>
    /// Each eye patch is turned about its own centre before it is mirrored, so the two lean
    /// opposite ways; turning the finished pair would swing the right one round the left.
    /// </summary>
    public static void Treasure(Painter p) => p
        .Solid(Circle(22, 36, 13).Mirrored(), Charcoal)
        .Solid(Ellipse(50, 62, 38, 31), White)
        .Fill(Ellipse(34, 61, 9, 12).Turned(28, 34, 61).Mirrored() | Ellipse(50, 72, 5.5f, 4) | Arc(50, 74, 7, 125, 235, 2.5f), Ink)
        .Fill(Circle(36, 59, 3.5f).Mirrored(), White)
        .Stamp(BadgeIcons.Crown, 50, 22, 0.46f);

    /// <summary>
    /// The tongue goes on before the mouth, so that the mouth line and the crease lie over it.
    /// </summary>
    public static void Taunt(Painter p) => p
        .Solid(Ellipse(23, 22, 8, 17).Turned(-18, 23, 22).Mirrored(), Cream)
        .Solid(Ellipse(50, 56, 34, 31), Cream)
        .Solid(Circle(35, 29, 11).Mirrored() | Circle(50, 23, 13), White)
        .Fill(Line("29 46, 40 52, 29 57", 4).Mirrored() | Ellipse(50, 60, 4, 3), Ink)
        .Solid(Area("40 70, 60 70, 64 100 36 100 40 70"), Color.Hex(0xFF6F8E))
        .Fill(Line("35 67, 50 72 65 67; 50 71, 50 80", 3.2f), Ink);

    public static void SlowTime(Painter p) => p
        .Solid(Circle(21, 36, 17).Mirrored(), Stone)
        .Fill(Circle(20, 36, 9).Mirrored(), Pink.Lighten(0.4f))
        .Solid(Ellipse(50, 54, 32, 29), Stone)
        .Fill(Arc(33, 48, 6, 110, 250, 3.5f).Mirrored() | Ellipse(50, 57, 8, 11), Ink)
        .Stamp(BadgeIcons.Clock, 76, 74, 0.5f);

    public static void Grazing(Painter p) => p.Stamp(PropIcons.Grass, 44, 52, 0.9f).Stamp(BadgeIcons.Heart, 75, 72, 0.46f);
}
