using System.Collections.Concurrent;
using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Rumpus.Engine;

/// <summary>A TrueType file. What it answers never changes, so all runtimes share it.</summary>
public sealed unsafe class Font
{
    // In ems. Characters borrowed from the plain font are thickened to sit well beside the display font's.
    private const float PlainWeight = 0.005f;
    private const float DisplayWeight = 0.008f;
    private const float BorrowedWeight = 0.018f;
    private const float BoldLatinWeight = 0.032f;
    private const float DisplayTracking = 0.05f;

    private static readonly Lazy<Font> Display = new(() => new Font("ZCOOLKuaiLe.ttf"));
    private static readonly Lazy<Font> Plain = new(() => new Font("WenQuanYiMicroHei.ttf"));

    private readonly ConcurrentDictionary<int, Glyph?> _glyphs = new();
    private readonly stbtt_fontinfo _file;

    private Font(string fileName) => _file = CreateFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", fileName)), 0);

    private static Glyph Missing => Plain.Value.Find('□')!.Value;

    /// <summary>The character from that typeface, else from the other, else an empty box.</summary>
    public static Glyph GlyphFor(Rune character, Typeface typeface)
    {
        var code = character.Value;
        if (typeface == Typeface.Plain)
        {
            return (Plain.Value.Find(code) ?? Display.Value.Find(code) ?? Missing) with { Weight = PlainWeight };
        }

        // The display font's 0 and o are squares, which read as missing characters in scores, room numbers and names.
        var own = character.IsAscii ? null : Display.Value.Find(code);
        var glyph = own ?? Plain.Value.Find(code) ?? Missing;
        var weight = own is not null ? DisplayWeight : character.IsAscii ? BoldLatinWeight : BorrowedWeight;
        return glyph with { Advance = glyph.Advance + DisplayTracking, Weight = weight };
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
