namespace Rumpus.Content;

/// <summary>
/// Paints <see cref="Figure"/>s with smooth edges, each over the last. Units run right and down from the top-left corner.
/// </summary>
public sealed class Painter
{
    private const float IconUnits = 100;

    // Premultiplied, top row first.
    private readonly Vector4[] _pixels;
    private readonly int _width;
    private readonly int _height;
    private readonly float _pixelsPerUnit;
    private Matrix3x2 _placement = Matrix3x2.Identity;

    private Painter(int width, int height, float pixelsPerUnit) =>
        (_pixels, _width, _height, _pixelsPerUnit) = (new Vector4[width * height], width, height, pixelsPerUnit);

    /// <summary>The width of the dark line round a <see cref="Solid"/>.</summary>
    public float OutlineWidth { get; set; } = 3;

    /// <summary>A square picture, drawn in 100 by 100 units.</summary>
    public static Sprite Icon(Action<Painter> paint, int pixels = 192) => Picture(IconUnits, IconUnits, paint, pixels / IconUnits);

    /// <summary>A picture that is painted when it is first drawn. Keep it in a static field, or in the catalog.</summary>
    public static Sprite Picture(float width, float height, Action<Painter> paint, float pixelsPerUnit = 2)
    {
        var (columns, rows) = ((int)MathF.Round(width * pixelsPerUnit), (int)MathF.Round(height * pixelsPerUnit));
        return new Sprite(new Texture(columns, rows, Paint)) { PixelsPerUnit = pixelsPerUnit };

        byte[] Paint()
        {
            var painter = new Painter(columns, rows, pixelsPerUnit);
            paint(painter);
            return painter.ToBytes();
        }
    }

    /// <summary>A picture that stretches only across its middle lines, and may reach <paramref name="bleed"/> beyond its widget.</summary>
    public static Sprite Sliced(float width, float height, Action<Painter> paint, float bleed = 0)
    {
        var sprite = Picture(width + 2 * bleed, height + 2 * bleed, painter => painter.Inset(bleed, paint));
        var border = sprite.Size / 2 - Vector2.One;
        return sprite with { Border = new Vector4(border, border.X, border.Y), Bleed = bleed * sprite.PixelsPerUnit };
    }

    public Painter Fill(Figure figure, Color color) => Fill(figure, color, color);

    /// <summary>Fills with a gradient from the figure's top to its bottom.</summary>
    public Painter Fill(Figure figure, Color top, Color bottom)
    {
        figure = Place(figure);
        return Cover(figure, 0, (point, _) => Color.Lerp(top, bottom, float.InverseLerp(figure.Min.Y, figure.Max.Y, point.Y)));
    }

    /// <summary>Fills with a colour worked out for each point of the picture.</summary>
    public Painter Fill(Figure figure, Func<Vector2, Color> colorAt) => Cover(Place(figure), 0, (point, _) => colorAt(point));

    /// <summary>Fills with an edge that fades out over <paramref name="blur"/> on each side: a shadow or a glow.</summary>
    public Painter Soft(Figure figure, Color color, float blur) => Cover(Place(figure), blur, (_, _) => color);

    /// <summary>A flat colour inside the dark outline.</summary>
    public Painter Inked(Figure figure, Color color) =>
        Cover(Place(figure).Grow(OutlineWidth), 0, (_, d) => OverInk(color, d + OutlineWidth));

    /// <summary>A toy's part: outlined, lighter at the top, with a band of shade along its lower right.</summary>
    public Painter Solid(Figure figure, Color color)
    {
        figure = Place(figure);
        var size = figure.Max - figure.Min;
        var toShade = new Vector2(0.55f, 1) * Math.Clamp(Math.Min(size.X, size.Y) * 0.11f, 1.5f, 6);
        var shade = color * new Color(0.8f, 0.76f, 0.86f);
        return Cover(figure.Grow(OutlineWidth), 0, (point, distance) =>
        {
            var lit = color.Lighten(0.3f * (1 - float.InverseLerp(figure.Min.Y, figure.Max.Y - size.Y / 3, point.Y)));
            return OverInk(Color.Lerp(shade, lit, Coverage(figure.Distance(point + toShade))), distance + OutlineWidth);
        });
    }

    /// <summary>A white highlight.</summary>
    public Painter Gloss(Figure figure) => Fill(figure, Color.White.WithAlpha(0.75f));

    /// <summary>Paints another icon's recipe with its middle at a point. Outlines keep nearly their width.</summary>
    public Painter Stamp(Action<Painter> icon, float x, float y, float scale = 1, float degrees = 0)
    {
        var (placement, outline) = (_placement, OutlineWidth);
        _placement = Matrix3x2.CreateTranslation(new Vector2(-IconUnits / 2)) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y) * placement;
        OutlineWidth *= MathF.Cbrt(scale);
        icon(this);
        (_placement, OutlineWidth) = (placement, outline);
        return this;
    }

    private void Inset(float margin, Action<Painter> paint)
    {
        _placement = Matrix3x2.CreateTranslation(margin, margin);
        paint(this);
    }

    private Figure Place(Figure figure) => _placement.IsIdentity ? figure : figure.Transformed(_placement);

    private float Coverage(float distance) => float.ClampNative(0.5f - distance * _pixelsPerUnit, 0, 1);

    private Color OverInk(Color color, float distance) => Color.Lerp(Palette.Ink, color, Coverage(distance));

    private Painter Cover(Figure figure, float blur, Func<Vector2, float, Color> colorAt)
    {
        var min = Vector2.Max((figure.Min - new Vector2(blur)) * _pixelsPerUnit - Vector2.One, Vector2.Zero);
        var max = Vector2.Min((figure.Max + new Vector2(blur)) * _pixelsPerUnit + Vector2.One, new Vector2(_width, _height));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) / _pixelsPerUnit;
                var distance = figure.Distance(point);
                var coverage = blur > 0 ? float.SmoothStep(0, 1, 0.5f - distance / (2 * blur)) : Coverage(distance);
                if (coverage > 0)
                {
                    var color = colorAt(point, distance);
                    ref var pixel = ref _pixels[y * _width + x];
                    pixel = Vector4.Lerp(pixel, color.WithAlpha(1).AsVector(), color.A * coverage);
                }
                else
                {
                    // Nothing lies nearer than the distance; half of it allows for figures that only estimate theirs.
                    x += Math.Max(0, (int)((distance - blur) * _pixelsPerUnit / 2) - 1);
                }
            }
        }

        return this;
    }

    private byte[] ToBytes()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (var i = 0; i < _pixels.Length; i++)
        {
            if (_pixels[i].W is > 0 and var alpha)
            {
                var straight = Vector4.Min(new Vector4(_pixels[i].AsVector3() / alpha, alpha), Vector4.One) * 255 + new Vector4(0.5f);
                (bytes[4 * i], bytes[4 * i + 1]) = ((byte)straight.X, (byte)straight.Y);
                (bytes[4 * i + 2], bytes[4 * i + 3]) = ((byte)straight.Z, (byte)straight.W);
            }
        }

        return bytes;
    }
}
