/*
 * Paints the loadout's props on the same square of 100 by 100 units as the other icons, with y
 * downwards and later shapes over earlier ones. IconAtlas registers the methods under the props'
 * sprite names. Several props reuse whole icons, such as the star, the ghost, the snowflake and
 * the bomb, by stamping them at a position, a scale and sometimes an angle; a change to one of
 * those shows up here too. Remote draws the body that the two remotes share.
 */
using static Rumpus.Content.Figure;
using static Rumpus.Content.Palette;

namespace Rumpus.Content;

/// <summary>The props of a loadout.</summary>
internal static class PropIcons
{
    /// <summary>
    /// Three holes are mirrored to make six; the seventh lies on the centre line and is added after
    /// the mirroring.
    /// </summary>
    public static void Horseshoe(Painter p) => p
        .Solid(Line("32 17, 8 46 18 82 50 82, 82 82 92 46 68 17", 19) | Box(29, 15, 26, 13, 5).Mirrored(), Gold)
        .Fill((Circle(24, 36, 3) | Circle(22, 55, 3) | Circle(32, 74, 3)).Mirrored() | Circle(50, 81, 3), Ink);

    public static void Wand(Painter p) => p
        .Solid(Line("13 87, 54 46", 11), Purple)
        .Stamp(BadgeIcons.GoldStar, 63, 35, 0.68f, 18)
        .Inked(Star(19, 34, 11, 4, 4), Pink)
        .Inked(Star(72, 82, 10, 3.5f, 4), Sky);

    public static void MysteryBox(Painter p) => p
        .Solid(Box(50, 61, 72, 62, 8), Purple)
        .Solid(Box(50, 22, 84, 18, 6).Turned(-7, 50, 22), Pink)
        .Stamp(q => q.Inked(Line("31 32, 32 8 72 10 69 34, 67 47 50 45 50 59", 16) | Circle(50, 84, 9), Yellow), 50, 63, 0.5f);

    /// <summary>
    /// The strokes all start at the centre of the circle, and the blend rounds the joints, so that
    /// they read as one splash.
    /// </summary>
    public static void Mud(Painter p) => p
        .Solid(Circle(50, 54, 26).Blend(Line("50 54, 20 34; 50 54, 56 18; 50 54, 85 48; 50 54, 72 82; 50 54, 22 76", 15), 12),
            Color.Hex(0x9C6438))
        .Solid(Circle(83, 20, 6) | Circle(29, 13, 4.5f) | Circle(45, 91, 3.5f), Color.Hex(0x9C6438))
        .Fill(Circle(60, 60, 5) | Circle(44, 66, 3), Bark.Darken(0.2f))
        .Gloss(Line("35 49, 38 41 47 39", 5));

    /// <summary>
    /// Drawn upright, which keeps the shapes symmetrical, and then tilted by 45 degrees as a whole.
    /// </summary>
    public static void Torch(Painter p) => p.Stamp(
        q => q.Inked(Area("36 40, 20 8, 50 -8 80 8, 64 40"), Yellow)
            .Gloss(Area("45 36, 39 5, 50 2 61 5, 55 36"))
            .Solid(Box(50, 80, 23, 48, 7), Blue)
            .Solid(Area("31 40, 69 40, 62 59, 38 59").Grow(1), Red)
            .Solid(Box(50, 39, 44, 9, 4), White)
            .Inked(Box(50, 76, 5, 11, 2.5f), Yellow),
        46,
        54,
        0.88f,
        45);

    public static void BananaPeel(Painter p) => p
        .Solid(Area("44 42, 34 62 20 66 6 60, 10 86 44 84 52 56").Mirrored(), Gold)
        .Solid(Box(51, 14, 9, 14, 2).Turned(10, 51, 14), DarkWood)
        .Solid(Area("45 21, 56 21, 66 44 70 74 48 93, 34 72 34 44 45 21"), Yellow)
        .Fill(Circle(54, 54, 2.2f) | Circle(47, 66, 1.8f) | Circle(55, 70, 1.5f), Wood);

    public static void HairDryer(Painter p) => p
        .Solid(Line("31 50, 25 85", 16), Purple)
        .Solid(Circle(31, 35, 24) | Area("31 12, 66 23, 66 47, 31 58"), Pink)
        .Solid(Box(66, 35, 8, 30, 3), White)
        .Inked(Circle(29, 35, 9), White)
        .Inked(Line("79 22, 91 16; 80 35, 93 35; 79 48, 89 53", 4), Sky)
        .Stamp(ThingIcons.Snowflake, 68, 75, 0.44f);

    /// <summary>
    /// Card, inner field and ghost share the angle of -10; change all three together or the picture
    /// slips out of line.
    /// </summary>
    public static void PlayDeadCard(Painter p) => p
        .Solid(Box(50, 50, 64, 80, 9).Turned(-10, 50, 50), White)
        .Fill(Box(50, 50, 52, 68, 5).Turned(-10, 50, 50), Purple)
        .Stamp(BadgeIcons.Ghost, 50, 50, 0.6f, -10);

    /// <summary>
    /// The soil comes last to cover the feet of the blades, which end at its centre line, 88.
    /// </summary>
    public static void Grass(Painter p) => p
        .Solid(Area("30 88, 26 60 7 44, 38 48 48 88").Mirrored(), Green)
        .Solid(Area("38 88, 38 48 23 18, 54 38 54 88").Mirrored(), Palette.Leaf)
        .Solid(Area("41 88, 36 44 52 7, 62 44 59 88"), Lime)
        .Solid(Ellipse(50, 88, 27, 6), Wood);

    /// <summary>
    /// The fuse is drawn first, so the bundle hides its foot; the spark then goes over the free
    /// end.
    /// </summary>
    public static void Dynamite(Painter p) => p
        .Inked(Line("55 30, 60 10 76 17", 3.5f), Straw)
        .Stamp(
            q => q.Solid(Box(28, 54, 21, 66, 7).Mirrored(), Red).Solid(Box(50, 52, 22, 72, 7), Red).Solid(Box(50, 56, 68, 13, 3), Straw),
            45,
            56,
            0.92f,
            18)
        .Inked(Star(82, 18, 13, 6.5f, 7), Orange)
        .Fill(Circle(82, 18, 5), Yellow);

    public static void Sickle(Painter p) => p
        .Solid(Area("36 60, 58 70 76 52 68 34, 62 20 42 16 22 24, 36 0 78 2 89 32, 98 66 60 86 30 68"), Color.Hex(0xD3DEEE))
        .Solid(Line("33 66, 14 87", 14), Wood)
        .Solid(Box(33, 66, 19, 8, 3).Turned(42, 33, 66), Red);

    public static void Magnet(Painter p)
    {
        // The intersection cuts both arms flat at y = 24, exactly where the white tips begin.
        var bend = Line("26 22, 26 52, 26 88 74 88 74 52, 74 22", 24) & Box(50, 62, 100, 76);
        // The whole bend is painted red, then its half right of x = 50 is painted over in blue.
        p.Solid(bend, Red).Fill(bend & Box(75, 62, 50, 76), Sky, Blue)
            .Solid(Box(26, 32, 24, 16, 2).Mirrored(), White)
            .Inked(Line("18 14, 14 7; 33 13, 36 6", 3).Mirrored(), Yellow);
    }

    public static void Transfer(Painter p)
    {
        // An arc with an arrowhead at its end. Turning the figure by 180 degrees about the centre
        // gives the second arrow, so the two stay alike.
        var arrow = Arc(50, 50, 37, -75, 35, 9) | Area("79 11, 85 34, 62 31").Grow(1);
        p.Solid(arrow, Green).Solid(arrow.Turned(180, 50, 50), Orange).Stamp(ThingIcons.Bomb, 53, 47, 0.54f);
    }

    /// <summary>
    /// Two triangles pointing left; those of FastRemote are their exact reflection about x = 50.
    /// </summary>
    public static void SlowRemote(Painter p) => Remote(p, Blue, Area("49 42, 49 60, 35 51; 65 42, 65 60, 51 51"));

    public static void FastRemote(Painter p) => Remote(p, Red, Area("35 42, 35 60, 49 51; 51 42, 51 60, 65 51"));

    public static void Copier(Painter p) => p
        .Solid(Box(38, 40, 56, 64, 9).Turned(-10, 38, 40), Sky)
        .Solid(Box(60, 59, 58, 66, 9), White)
        .Stamp(ThingIcons.Bomb, 61, 58, 0.54f)
        .Inked(Line("22 68, 22 90; 11 79, 33 79", 8), Green);

    /// <summary>
    /// The sign has to fit the screen, which spans 29 to 71 across and 39 to 63 down, and it is
    /// painted after the screen so as not to be covered.
    /// </summary>
    private static void Remote(Painter p, Color color, Figure sign) => p
        .Inked(Line("50 32, 50 15", 3), Steel)
        .Solid(Circle(50, 13, 6), Yellow)
        .Inked(Arc(50, 14, 19, 62, 108, 2.5f).Mirrored(), White)
        .Solid(Box(50, 62, 62, 64, 13), color)
        .Inked(Box(50, 51, 42, 24, 5), Cream)
        .Fill(sign, Skins.Deep(color))
        .Inked(Circle(38, 79, 5), Yellow)
        .Inked(Circle(62, 79, 5), White);
}
