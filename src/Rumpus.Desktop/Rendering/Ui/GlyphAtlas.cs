namespace Rumpus.Desktop;

/// <summary>Keeps the distance field of every glyph drawn so far, on as many textures as that takes.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>How far a field reaches beyond its glyph, in the atlas's pixels; it bounds the width of outlines.</summary>
    public const int Reach = 16;

    private const int PixelsPerEm = 64;

    private readonly Dictionary<(Engine.Font Font, int Index), Entry> _entries = [];
    private readonly List<uint> _pages = [];
    private int _x;
    private int _y;
    private int _shelfHeight;

    /// <summary>The field's value at a distance outside the glyph, in ems.</summary>
    public static float EdgeAt(float ems) => Math.Max(0.08f, 0.5f - ems * PixelsPerEm / (2 * Reach));

    public Entry Get(Glyph glyph) =>
        _entries.TryGetValue((glyph.Font, glyph.Index), out var entry) ? entry : _entries[(glyph.Font, glyph.Index)] = Add(glyph);

    public void Dispose() => _pages.ForEach(Rlgl.UnloadTexture);

    private Entry Add(Glyph glyph)
    {
        var (coverage, box) = glyph.Font.Rasterise(glyph, PixelsPerEm, Reach);
        var (width, height) = ((int)box.Width, (int)box.Height);
        if (_x + width > PageSize)
        {
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        }

        if (_pages.Count == 0 || _y + height > PageSize)
        {
            AddPage();
        }

        fixed (byte* field = DistanceField.From(coverage, width, Reach))
        {
            Rlgl.UpdateTexture(_pages[^1], _x, _y, width, height, PixelFormat.UncompressedGrayscale, field);
        }

        var source = new Rect(new Vector2(_x, PageSize - _y - height) / PageSize, box.Size / PageSize);
        (_x, _shelfHeight) = (_x + width, Math.Max(_shelfHeight, height));
        return new Entry(_pages[^1], new Rect(box.Min / PixelsPerEm, box.Size / PixelsPerEm), source);
    }

    private void AddPage()
    {
        fixed (byte* blank = new byte[PageSize * PageSize])
        {
            _pages.Add(Rlgl.LoadTexture(blank, PageSize, PageSize, PixelFormat.UncompressedGrayscale, 1));
        }

        Rlgl.TextureParameters(_pages[^1], Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(_pages[^1], Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        (_x, _y, _shelfHeight) = (0, 0, 0);
    }

    /// <param name="Box">In ems from the pen.</param>
    /// <param name="Source">Shares of the page, y up.</param>
    internal readonly record struct Entry(uint Page, Rect Box, Rect Source);
}
