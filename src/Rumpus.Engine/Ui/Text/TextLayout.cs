/*
 * Update reads the text into glyphs through Markup, then PlaceLines breaks them into lines and
 * sets their pens, again at each smaller size while a shrinking text overflows. PlaceLines works
 * downwards from a top edge at y 0, because the total height is known only afterwards; Update then
 * lifts the glyphs to their place in the box.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Rumpus.Engine;

/// <summary>Breaks a text into lines and places its characters. The result is kept until the text or the style changes.</summary>
internal sealed class TextLayout
{
    // Chinese characters, capitals and digits all look centred this far above the baseline, in ems.
    private const float MiddleHeight = 0.36f;
    private const float ShrinkStep = 0.93f;
    /// <summary>
    /// 0.93 to the 14th power is about 0.36, so size 36 goes no lower than about 13, even if the
    /// text still overflows.
    /// </summary>
    private const int MostShrinkSteps = 14;
    private const string NeverStartsLine = "，。、！？：；）》」』】”’…,.!?:;)% ";
    private const string NeverEndsLine = "（《「『【“‘(";

    private readonly List<PlacedGlyph> _glyphs = [];
    private string? _text;
    private TextStyle _style;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public Vector2 Size { get; private set; }

    public TextLayout Update(string text, TextStyle style)
    {
        if (text == _text && style == _style)
        {
            return this;
        }

        (_text, _style) = (text, style);
        _glyphs.Clear();
        Markup.Read(text, style, _glyphs);
        // A view of the list's own storage: writes through it change _glyphs, and the list must
        // not grow while it is in use.
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        Size = PlaceLines(glyphs);
        for (var step = 0; style.Shrinks && step < MostShrinkSteps && Overflows(); step++)
        {
            foreach (ref var glyph in glyphs)
            {
                glyph = glyph with { Size = glyph.Size * ShrinkStep };
            }

            Size = PlaceLines(glyphs);
        }

        // Y points up: a text 40 high, centred in a box of 100, has its top at 70 and its bottom
        // at 30.
        var top = Size.Y + (style.Box.Y - Size.Y) * style.Alignment.Y;
        foreach (ref var glyph in glyphs)
        {
            glyph = glyph with { Pen = glyph.Pen + new Vector2(0, top) };
        }

        return this;
    }

    /// <summary>
    /// Latin words stay whole, as two ASCII characters part only after a space; next to any other
    /// character a break is allowed unless the punctuation sets forbid it.
    /// </summary>
    private static bool CanBreakBetween(Rune before, Rune after) =>
        !IsAmong(after, NeverStartsLine) && !IsAmong(before, NeverEndsLine) && (before.Value == ' ' || !before.IsAscii || !after.IsAscii);

    /// <summary>
    /// A character beyond the BMP would be cut short by the cast and could match a wrong one.
    /// </summary>
    private static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    /// <summary>
    /// Height counts only for wrapped text.
    /// </summary>
    private bool Overflows() => Size.X > _style.Box.X || (_style.Wraps && Size.Y > _style.Box.Y);

    private Vector2 PlaceLines(Span<PlacedGlyph> rest)
    {
        var size = Vector2.Zero;
        while (!rest.IsEmpty)
        {
            var line = rest[..LengthOfFirstLine(rest)];
            rest = rest[line.Length..];
            var (width, largest) = (0f, 0f);
            foreach (var glyph in line)
            {
                (width, largest) = (width + glyph.Advance, Math.Max(largest, glyph.Size));
            }

            // The space at which a line wraps takes no width, so it does not push centred or
            // right-aligned text aside.
            width -= !rest.IsEmpty && line[^1].Character.Value == ' ' ? line[^1].Advance : 0;
            var height = largest * _style.LineSpacing;
            var pen = new Vector2((_style.Box.X - width) * _style.Alignment.X, -size.Y - height / 2 - largest * MiddleHeight);
            foreach (ref var glyph in line)
            {
                glyph = glyph with { Pen = pen };
                pen.X += glyph.Advance;
            }

            size = new Vector2(Math.Max(size.X, width), size.Y + height);
        }

        return size;
    }

    /// <summary>
    /// Returns at least 1 for a non-empty span, without which PlaceLines would never finish. A line
    /// feed belongs to the line it ends.
    /// </summary>
    private int LengthOfFirstLine(ReadOnlySpan<PlacedGlyph> glyphs)
    {
        var (width, lastBreak) = (0f, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            if (character.Value == '\n')
            {
                return i + 1;
            }

            lastBreak = i > 0 && CanBreakBetween(glyphs[i - 1].Character, character) ? i : lastBreak;
            width += glyphs[i].Advance;
            // A space may hang over the edge. With a box of 100 and advances of 30, "ab cd"
            // overflows at c (120) and breaks before it; a word with no break is split at the
            // overflowing character.
            if (_style.Wraps && i > 0 && width > _style.Box.X && character.Value != ' ')
            {
                return lastBreak > 0 ? lastBreak : i;
            }
        }

        return glyphs.Length;
    }
}
