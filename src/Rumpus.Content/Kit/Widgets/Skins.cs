/*
 * Paints the interface's sprites from shapes, laid back to front: on the solid ones an ink
 * outline, a shaded underside, then a lit face. Sprites of fixed colour are static properties,
 * made once when the class initialises; those that take a colour go through InColour, which keeps
 * one per kind and colour for all callers. UiKit turns both into widgets. In the paintings y grows
 * downward, unlike the widgets' y-up positions.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Rumpus.Content.Figure;

namespace Rumpus.Content;

/// <summary>The sprites that widgets are made of. The white ones are meant to be tinted.</summary>
public static class Skins
{
    /// <summary>
    /// AddButton divides the wanted height by this to get BorderScale, so a button 55 high has its
    /// borders drawn at half size.
    /// </summary>
    public const float ButtonHeight = 110;
    public const float RibbonHeight = 120;
    /// <summary>
    /// Shared by Pill and BarFill, because UiKit scales the borders of both by their shorter side
    /// over this height: at 32 high the painted radius of 32 becomes 16, and the ends stay round.
    /// </summary>
    public const float PillHeight = 64;

    /// <summary>
    /// Nothing removes entries, so each distinct colour keeps its sprite. Ask for colours from a
    /// small set, and tint a white sprite where a colour animates.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Kind, Color Color), Sprite> Coloured = new();
    /// <summary>
    /// Must stay above the sprites: static initialisers run in textual order, and a painting made
    /// before this one ran would read a default colour.
    /// </summary>
    private static readonly Color Shadow = Theme.Ink.WithAlpha(0.3f);

    /// <summary>
    /// The ink leaves a rim of 6. Inside it the white spans y 6 to 132 and the cream 12 to 132,
    /// which leaves a highlight of 6 at the top and a darker lip of 12 at the bottom.
    /// </summary>
    public static Sprite Card { get; } = Painter.Sliced(150, 150, bleed: 34, paint: p => p
        .Soft(Box(75, 89, 150, 150, 48), Theme.Ink.WithAlpha(0.42f), 18)
        .Fill(Box(75, 75, 150, 150, 48), Theme.Ink)
        .Fill(Box(75, 75, 138, 138, 42), Color.Hex(0xE8BE7E))
        .Fill(Box(75, 69, 138, 126, 42), Color.White)
        .Fill(Box(75, 72, 138, 120, 42), Theme.Cream)
        .Fill(Box(75, 70, 112, 100, 30).Edge(3), Theme.Tan));

    /// <summary>A hollow in a card.</summary>
    public static Sprite Well { get; } = Painter.Sliced(72, 72, p => p
        .Fill(Box(36, 36, 72, 72, 24), Color.Hex(0xDDBC86))
        .Fill(Box(36, 39, 72, 66, 24), Theme.Tan));

    /// <summary>A small white card: a row, a cell, a speech bubble.</summary>
    public static Sprite Tile { get; } = Painter.Sliced(76, 76, bleed: 10, paint: p => p
        .Soft(Box(38, 43, 74, 74, 24), Shadow, 4)
        .Fill(Box(38, 38, 76, 76, 24), Theme.Ink)
        .Fill(Box(38, 38, 68, 68, 20), Color.Hex(0xE6DCD2))
        .Fill(Box(38, 35, 68, 62, 20), Color.White));

    /// <summary>A golden frame just outside a tile, to mark the chosen one.</summary>
    public static Sprite Selection { get; } = Painter.Sliced(76, 76, bleed: 20, paint: p => p
        .Soft(Box(38, 38, 84, 84, 28).Edge(14), Theme.Yellow.WithAlpha(0.7f), 8)
        .Inked(Box(38, 38, 78, 78, 25).Edge(7), Theme.Yellow));

    /// <summary>
    /// The white starts 6 below the grey's top edge and ends level with it, so the grey shows as an
    /// inner shadow and the box looks sunken.
    /// </summary>
    public static Sprite Field { get; } = Painter.Sliced(72, 72, p => p
        .Fill(Box(36, 36, 72, 72, 24), Theme.Ink)
        .Fill(Box(36, 36, 64, 64, 20), Color.Hex(0xDDD5D8))
        .Fill(Box(36, 39, 64, 58, 20), Color.White));

    /// <summary>Plain white with round corners.</summary>
    public static Sprite Plate { get; } = Painter.Sliced(52, 52, p => p.Fill(Box(26, 26, 52, 52, 22), Color.White));

    /// <summary>Plain white with round ends.</summary>
    public static Sprite Pill { get; } = Painter.Sliced(68, PillHeight, p => p.Fill(Box(34, 32, 68, 64, 32), Color.White));

    public static Sprite Disc { get; } = Painter.Icon(p => p.Fill(Circle(50, 50, 49), Color.White));

    public static Sprite Ring { get; } = Painter.Icon(p => p.Fill(Circle(50, 50, 45).Edge(8), Color.White));

    public static Sprite Glow { get; } = Painter.Picture(100, 100, p => p.Soft(Circle(50, 50, 26), Color.White, 23), 1);

    /// <summary>Beams from the middle, to turn behind a prize or a title.</summary>
    public static Sprite Rays { get; } = Painter.Picture(100, 100, pixelsPerUnit: 4, paint: p => p.Fill(Circle(50, 50, 50), point =>
    {
        var (x, y) = (point.X - 50, point.Y - 50);
        var radius = float.Hypot(x, y);
        // The sine gives 12 beams; a whole number is needed for them to meet where Atan2 jumps
        // from pi to -pi. Multiplying by the radius keeps a beam's edge equally sharp all the way
        // out, and the last factor fades it to nothing at 50.
        return Color.White.WithAlpha(float.Clamp01(0.5f + MathF.Sin(12 * MathF.Atan2(y, x)) * radius / 4) * float.Clamp01(1 - radius / 50));
    }));

    /// <summary>White at the edges and clear in the middle, for a flash of danger over the whole screen.</summary>
    public static Sprite Vignette { get; } =
        Painter.Picture(100, 100, p => p.Soft(Box(50, 50, 200, 200) - Box(50, 50, 98, 98, 30), Color.White, 18));

    /// <summary>White at the top, fading to clear at the bottom.</summary>
    public static Sprite Fade { get; } = Painter.Picture(2, 64, p => p.Fill(Box(1, 32, 8, 65), Color.White, Color.White.WithAlpha(0)));

    public static Sprite KeyCap { get; } = Painter.Sliced(44, 44, p => p
        .Fill(Box(22, 22, 44, 44, 12), Theme.Ink)
        .Fill(Box(22, 22, 38, 38, 9), Color.Hex(0xB9B4CC))
        .Fill(Box(22, 19, 38, 32, 9), Color.White));

    /// <summary>Hangs under a <see cref="Tile"/>, over its outline.</summary>
    public static Sprite BubbleTail { get; } = Painter.Picture(48, 40, p => p
        .Fill(Area("5 10, 43 10, 20 35").Grow(3) & Box(24, 25, 48, 30), Theme.Ink)
        .Fill(Area("4 4, 44 4, 42 8, 20 33, 6 9").Grow(-1), Color.Hex(0xE6DCD2))
        .Fill(Area("2 0, 44 0, 20 27").Grow(-1), Color.White));

    /// <summary>
    /// The face ends at y 93 and its shaded base at 105, which makes the lip of 12 under the
    /// button.
    /// </summary>
    public static Sprite Button(Color color) => InColour(color, () => Painter.Sliced(130, ButtonHeight, bleed: 14, paint: p => p
        .Soft(Box(65, 62, 126, 108, 40), Shadow, 6)
        .Fill(Box(65, 55, 130, 110, 40), Theme.Ink)
        .Fill(Box(65, 55, 120, 100, 35), Deep(color))
        .Fill(Box(65, 49, 120, 88, 35), color.Lighten(0.55f), color)
        .Fill(Box(65, 51, 114, 84, 33), color.Lighten(0.12f), color)
        .Fill(Box(65, 30, 100, 32, 16) & Box(65, 51, 104, 74, 28), Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.04f))
        .Gloss(Ellipse(26, 24, 9, 5).Turned(-38, 26, 24))));

    public static Sprite RoundButton(Color color) => InColour(color, () => Painter.Picture(100, 100, pixelsPerUnit: 3, paint: p => p
        .Soft(Circle(50, 52, 45), Shadow, 3)
        .Fill(Circle(50, 49, 47), Theme.Ink)
        .Fill(Circle(50, 49, 43), Deep(color))
        .Fill(Ellipse(50, 45.5f, 42, 39.5f), color.Lighten(0.55f), color)
        .Fill(Ellipse(50, 47, 39.5f, 37.5f), color.Lighten(0.15f), color)
        .Gloss(Arc(50, 47, 33, -58, -32, 5))));

    /// <summary>
    /// Tails come first, then the dark folds, then the band that covers their inner ends. Only the
    /// left side is drawn; mirroring about 120, half the width, gives the right.
    /// </summary>
    public static Sprite Ribbon(Color color) => InColour(color, () => Painter.Sliced(240, RibbonHeight, p =>
    {
        p.OutlineWidth = 5;
        p.Inked(Area("9 36, 80 36, 80 111, 9 111, 30 74").Grow(2).Mirrored(120), Deep(color))
            .Inked(Area("52 92, 82 92, 82 113").Mirrored(120), Deep(color).Darken(0.35f))
            .Inked(Box(120, 51, 144, 90, 16), Deep(color))
            .Fill(Box(120, 47, 144, 82, 16), color.Lighten(0.28f), color)
            .Fill(Box(120, 16, 120, 6, 3), Color.White.WithAlpha(0.45f));
    }));

    public static Sprite BarFill(Color color) => InColour(color, () => Painter.Sliced(68, PillHeight, p => p
        .Fill(Box(34, 32, 68, 64, 32), Deep(color))
        .Fill(Box(34, 27, 66, 54, 27), color.Lighten(0.25f), color)
        .Fill(Box(34, 16, 38, 10, 5), Color.White.WithAlpha(0.55f))));

    /// <summary>A colour that deepens from top to bottom.</summary>
    public static Sprite Wash(Color color) =>
        InColour(color, () => Painter.Picture(2, 64, p => p.Fill(Box(1, 32, 8, 65), color.Lighten(0.25f), Deep(color))));

    /// <summary>A colour's shaded side, which keeps its hue where black would muddy it.</summary>
    public static Color Deep(Color color) => Color.Lerp(color, color * color, 0.7f).Darken(0.16f);

    /// <summary>
    /// The compiler fills kind with the calling member's name, so a Button and a Ribbon of one
    /// colour stay apart. The key must cover all that make depends on: a further parameter, or an
    /// overload of the same name, would get another's sprite. Simultaneous first calls may run make
    /// twice, but one result is stored and returned to both.
    /// </summary>
    private static Sprite InColour(Color color, Func<Sprite> make, [CallerMemberName] string kind = "") =>
        Coloured.GetOrAdd((kind, color), _ => make());
}
