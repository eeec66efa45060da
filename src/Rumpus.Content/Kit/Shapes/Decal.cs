namespace Rumpus.Content;

/// <summary>Flat marks in the xy plane, facing +z, cut finely enough to be wrapped onto an <see cref="Ovoid"/>.</summary>
public static class Decal
{
    private const float LongestEdge = 0.11f;
    private const float LayerGap = 0.004f;

    public static Shape Oval(float x, float y, Color color, int points = 14) => Patch(Curves.Oval(x, y, points), color);

    /// <summary>An anticlockwise outline that is all in sight of the origin.</summary>
    public static Shape Patch(IReadOnlyList<Vector2> outline, Color color)
    {
        var rings = (int)MathF.Ceiling(outline.Max(point => point.Length()) / LongestEdge);
        return Shape.Surface(outline.Count, rings, (u, v) => new(outline[(int)MathF.Round(u * outline.Count) % outline.Count] * (1 - v), 0))
            .Painted(color);
    }

    /// <summary>A brush stroke that thins toward both ends, along x, with its middle bowed up by <paramref name="bow"/>.</summary>
    public static Shape Stroke(float length, float width, float bow, Color color) => Shape
        .Surface(6, 1, (u, v) =>
        {
            var swell = MathF.Sin(MathF.PI * u);
            return new Vector3((u - 0.5f) * length, bow * swell + (v - 0.5f) * width * (0.25f + 0.75f * swell), 0);
        })
        .Painted(color);

    /// <summary>Marks laid on one another, the last on top.</summary>
    public static Shape Layered(params Shape[] layers) => Shape.Many(layers.Length, i => layers[i].At(0, 0, i * LayerGap));
}
