using System.Collections.Concurrent;
using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Rumpus.Engine;

/// <summary>A TrueType file. What it answers never changes, so all runtimes share it.</summary>
public sealed unsafe class Font
{
    private const int MissingMark = '□';

    private static readonly Lazy<Font> Display = new(() => new Font("ZCOOLKuaiLe.ttf"));
    private static readonly Lazy<Font> Plain = new(() => new Font("WenQuanYiMicroHei.ttf"));

    private readonly ConcurrentDictionary<int, Glyph?> _glyphs = new();
    private readonly stbtt_fontinfo _file;

    private Font(string fileName) => _file = CreateFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", fileName)), 0);

    /// <summary>The character from that typeface, else from the other, else an empty box.</summary>
    public static Glyph GlyphFor(Rune character, Typeface typeface)
    {
        var (first, second) = typeface == Typeface.Display ? (Display, Plain) : (Plain, Display);
        return first.Value.Find(character.Value) ?? second.Value.Find(character.Value) ?? Plain.Value.Find(MissingMark)!;
    }

    /// <summary>How much ink covers each pixel of a glyph, top row first, with a clear margin all round.</summary>
    /// <returns>The pixels, and where they lie from the pen's place on the baseline, y up.</returns>
    public (byte[] Coverage, Rect Box) Rasterise(Glyph glyph, int pixelsPerEm, int margin)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(_file, pixelsPerEm);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(_file, glyph.Index, scale, scale, &left, &top, &right, &bottom);
        var (width, height) = (right - left + 2 * margin, bottom - top + 2 * margin);
        var coverage = new byte[width * height];
        fixed (byte* corner = &coverage[margin * width + margin])
        {
            stbtt_MakeGlyphBitmap(_file, corner, right - left, bottom - top, width, scale, scale, glyph.Index);
        }

        return (coverage, new Rect(left - margin, -bottom - margin, width, height));
    }

    private Glyph? Find(int codePoint) => _glyphs.GetOrAdd(codePoint, static (codePoint, font) => font.Read(codePoint), this);

    private Glyph? Read(int codePoint)
    {
        var index = stbtt_FindGlyphIndex(_file, codePoint);
        int advance, bearing;
        stbtt_GetGlyphHMetrics(_file, index, &advance, &bearing);
        return index == 0 ? null : new Glyph(this, index, advance * stbtt_ScaleForMappingEmToPixels(_file, 1));
    }
}
