/*
 * Turns a string into a flat list of glyphs, each with its own size and optional colour, for
 * TextLayout to place. Read consumes the text from the front and lets ApplyTag push or pop the
 * current colour and size; a tag it refuses is drawn as text. Escape is the counterpart for
 * outside text, and its result reads correctly only where mark-up is on.
 */
using System.Globalization;
using System.Text;

namespace Rumpus.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> spans. Anything else in angle brackets is ordinary text.</summary>
public static class Markup
{
    private const string LessThan = "<lt>";

    /// <summary>Makes outside text, such as a player's name, safe to put inside mark-up: it is then shown exactly as it is.</summary>
    public static string Escape(string? text) => text?.Replace("<", LessThan, StringComparison.Ordinal) ?? "";

    internal static void Read(ReadOnlySpan<char> text, TextStyle style, List<PlacedGlyph> glyphs)
    {
        var colors = style.UsesMarkup ? new Stack<Color>() : null;
        var sizes = style.UsesMarkup ? new Stack<float>() : null;
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out var character, out var length);
            if (colors is not null && sizes is not null && text[0] == '<')
            {
                // Without a closing bracket IndexOf gives -1, so the tag is empty and ApplyTag
                // refuses it.
                var tag = text[..(text.IndexOf('>') + 1)];
                if (ApplyTag(tag, colors, sizes))
                {
                    text = text[tag.Length..];
                    continue;
                }

                // The four characters of an escaped bracket become one glyph, as character still
                // holds '<'. Any other refused tag advances by its '<' alone.
                length = tag is LessThan ? tag.Length : length;
            }

            text = text[length..];
            // Control characters other than the line feed are dropped, so "\r\n" gives one line
            // break.
            if (character.Value == '\n' || !Rune.IsControl(character))
            {
                // The innermost size wins: 24 at a scale of 1.5 gives 36 canvas units.
                var size = sizes is { Count: > 0 } ? sizes.Peek() * style.MarkupSizeScale : style.Size;
                glyphs.Add(new PlacedGlyph(
                    character, Font.GlyphFor(character, style.Typeface), size, colors is { Count: > 0 } ? colors.Peek() : null));
            }
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, Stack<Color> colors, Stack<float> sizes)
    {
        var value = tag.IsEmpty ? tag : tag[(tag.IndexOf('=') + 1)..^1].Trim('"');
        if (tag.StartsWith("<color=") && ParseColor(value) is { } color)
        {
            colors.Push(color);
            return true;
        }

        // Digits only: a sign or a space makes the tag ordinary text.
        if (tag.StartsWith("<size=") && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var size))
        {
            sizes.Push(size);
            return true;
        }

        // A closing tag with nothing to close fails here and is shown. The stacks are separate, so
        // colour and size spans may overlap.
        return (tag is "</color>" && colors.TryPop(out _)) || (tag is "</size>" && sizes.TryPop(out _));
    }

    /// <summary>
    /// Eight digits end in the opacity: #FF000080 is red at 128/255. Null leaves the tag as text.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var hex) =>
            digits.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8, (hex & 0xFF) / 255f),
        "red" => Color.Hex(0xFF0000),
        "orange" => Color.Hex(0xFFA500),
        "yellow" => Color.Hex(0xFFFF00),
        "green" => Color.Hex(0x008000),
        "blue" => Color.Hex(0x0000FF),
        "white" => Color.White,
        "black" => Color.Black,
        _ => null,
    };
}
