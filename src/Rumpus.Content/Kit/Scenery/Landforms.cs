namespace Rumpus.Content;

/// <summary>Rocks, hills, mountains and clouds, each resting on the origin.</summary>
public static class Landforms
{
    /// <summary>Three boulders of about the given radius.</summary>
    public static IReadOnlyList<Shape> Rocks(float radius, Color color) =>
        [Rock(radius, color), Rock(radius, color, 1), Rock(radius * 0.85f, color, 2) + Rock(radius * 0.45f, color, 3).At(radius, 0, 0)];

    /// <param name="cap">Moss or snow on top.</param>
    public static Shape Rock(float radius, Color color, int seed = 0, Color? cap = null)
    {
        var rock = Shape.Sphere(1, 7).Turned(25 + seed * 40, seed * 70, 10)
            .Warped(point => point * (1 + 0.25f * Noise.At(point * 1.7f, seed)))
            .Scaled(1.05f, 0.75f, 0.9f).At(0, 0.35f, 0).Faceted().Painted(color.Darken(0.16f), color.Lighten(0.14f));
        return (cap is { } top ? rock.PaintedWhere(point => point.Y > 0.72f, top) : rock).Scaled(radius);
    }

    /// <summary>A soft mound: a hill, a dune or a snowdrift.</summary>
    public static Shape Hill(float radius, float height, Color color, int sides = 16) => Shape
        .Lathe(Curves.Rounded([new(1.1f, -0.05f), new(0.8f, 0.36f), new(0.42f, 0.85f), new(0, 1)], 2), sides)
        .Scaled(radius, height, radius).Smoothed().Painted(color, color.Lighten(0.14f));

    /// <summary>A jagged peak, or in ice colours a berg.</summary>
    public static Shape Mountain(float radius, float height, Color color, Color cap, int seed = 0) => Shape
        .Lathe([new(1, -0.1f), new(0.62f, 0.36f), new(0.3f, 0.72f), new(0, 1)], 8)
        .Warped(point => point
            + new Vector3(Noise.At(point * 3, seed), Noise.At(point * 3, seed + 1), Noise.At(point * 3, seed + 2)) * 0.13f)
        .Faceted().Painted(color).PaintedWhere(point => point.Y > 0.58f + 0.1f * Noise.At(point * 6, seed), cap)
        .Scaled(radius, height, radius);

    /// <summary>Flat underneath and about nine metres long. The sky has far clouds of its own; this is for near ones.</summary>
    public static Shape Cloud(int seed = 0) => Shape
        .Many(5, i => Shape.Sphere(2.1f - Math.Abs(i - 2) * 0.5f + 0.3f * Noise.At(new(i, 0, 0), seed), 10)
            .At((i - 2) * 1.7f, 0.5f, Noise.At(new(i, 5, 0), seed)))
        .Warped(point => point with { Y = Math.Max(point.Y, point.Y * 0.2f) })
        .ShadedAs(point => point with { X = point.X * 0.2f } + Vector3.Up).Painted(Palette.Snow, Palette.White);
}
