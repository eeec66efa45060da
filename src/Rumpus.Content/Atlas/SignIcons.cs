/*
 * Draws each sign in coordinates where 50 50 is the middle and y grows downwards. Single-colour
 * signs go through Sign, which sets the outline width before it paints. Back, Up and Down stamp
 * Next at other angles, so a change to that arrow changes four signs. The multicoloured ones paint
 * straight on the painter, each call covering the ones before it.
 */
using static Rumpus.Content.Figure;
using static Rumpus.Content.Palette;

namespace Rumpus.Content;

/// <summary>Signs for buttons: mostly white, so that they read on every button colour.</summary>
internal static class SignIcons
{
    public static void Close(Painter p) => Sign(p, Line("26 26, 74 74; 74 26, 26 74", 22));

    public static void Tick(Painter p) => Sign(p, Line("19 53, 40 74, 81 27", 21), Theme.Green);

    public static void Plus(Painter p) => Sign(p, Line("50 19, 50 81; 19 50, 81 50", 22));

    public static void Back(Painter p) => p.Stamp(Next, 50, 50, degrees: 180);

    public static void Next(Painter p) => Sign(p, Line("39 20, 69 50, 39 80", 22));

    public static void Up(Painter p) => p.Stamp(Next, 50, 50, degrees: -90);

    public static void Down(Painter p) => p.Stamp(Next, 50, 50, degrees: 90);

    public static void Play(Painter p) => Sign(p, Area("32 22, 80 50, 32 78").Grow(9));

    /// <summary>
    /// The arc runs clockwise from 120 to 375, which is 15 past the top, and so leaves a gap of 105
    /// degrees; the arrowhead sits on that end, near 55 26.
    /// </summary>
    public static void Refresh(Painter p) => Sign(p, Arc(48, 54, 29, 120, 375, 16) | Area("58 11, 82 36, 50 42").Grow(3));

    public static void Exit(Painter p)
    {
        p.Solid(Box(36, 50, 52, 80, 9), Wood).Fill(Box(36, 52, 36, 66, 4), Charcoal);
        Sign(p, Line("42 52, 70 52", 16) | Area("68 33, 90 52, 68 71").Grow(3));
    }

    /// <summary>
    /// The bar reaches 43 to either side of the centre, so its turned copies stand 11 out of the
    /// disc of 32 as teeth. The hole is taken from the bracketed whole, as the bars would otherwise
    /// cross it.
    /// </summary>
    public static void Gear(Painter p) => Sign(p, (Circle(50, 50, 32) | Box(50, 50, 19, 86, 6).Around(8)) - Circle(50, 50, 15));

    public static void Copy(Painter p) => p
        .Solid(Box(40, 40, 50, 60, 9), Sky)
        .Solid(Box(60, 60, 50, 60, 9), White)
        .Fill(Line("48 47, 72 47; 48 59, 72 59; 48 71, 62 71", 5), Steel);

    public static void Search(Painter p) => p
        .Solid(Line("62 62, 84 84", 16), Orange)
        .Solid(Circle(42, 42, 33), White)
        .Inked(Circle(42, 42, 20), Sky)
        .Gloss(Arc(42, 42, 13, -80, -15, 5));

    public static void Lock(Painter p) => p
        .Solid(Line("31 48, 31 34, 31 8 69 8 69 34, 69 48", 11), Stone)
        .Solid(Box(50, 66, 68, 50, 12), Gold)
        .Fill(Circle(50, 61, 7) | Line("50 62, 50 76", 7), Ink);

    /// <summary>
    /// The second box cuts the rounded door flat at 89, level with the walls, which end at 86 and
    /// grow by 3.
    /// </summary>
    public static void Home(Painter p) => p
        .Solid(Area("22 44, 50 20, 78 44, 78 86, 22 86").Grow(3), White)
        .Solid(Line("13 49, 50 16, 87 49", 14), Red)
        .Inked(Box(50, 79, 20, 44, 10) & Box(50, 64, 40, 50), Wood);

    public static void Question(Painter p) => Sign(p, Line("31 32, 32 8 72 10 69 34, 67 47 50 45 50 59", 16) | Circle(50, 84, 9));

    public static void Warning(Painter p) => p
        .Solid(Area("50 18, 85 80, 15 80").Grow(9), Yellow)
        .Fill(Line("50 35, 50 57", 11) | Circle(50, 73, 6), Ink);

    public static void Info(Painter p) => p.Solid(Circle(50, 50, 43), Blue).Fill(Line("50 47, 50 73", 14) | Circle(50, 27, 8), White);

    private static void Sign(Painter p, Figure figure, Color? color = null)
    {
        p.OutlineWidth = 5.5f;
        p.Solid(figure, color ?? White);
    }
}
