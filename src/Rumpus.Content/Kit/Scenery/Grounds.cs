namespace Rumpus.Content;

/// <summary>What lies flat: patches and paths on level ground, an ice floe and the sea.</summary>
public static class Grounds
{
    /// <summary>Metres between flat things that lie on one another.</summary>
    public const float Layer = 0.006f;

    /// <summary>A blot of dirt, moss or ice around the origin.</summary>
    public static Shape Patch(float radius, Color color, int seed = 0, int layer = 1) =>
        Shape.Disc(1, 32).Warped(point => point * radius * (1 + 0.24f * Noise.At(point * 1.4f, seed))).At(0, layer * Layer, 0)
            .Painted(color);

    /// <summary>A trodden way on a smooth curve through the points.</summary>
    public static Shape Path(IReadOnlyList<Vector3> points, float width, Color color, int layer = 1)
    {
        var line = Curves.Smooth([.. points.Select(point => point.AsVector4())], 8).ConvertAll(point => point.AsVector3());
        var strip = Shape.Surface(1, line.Count - 1, (u, v) =>
        {
            var i = (int)MathF.Round(v * (line.Count - 1));
            var along = (line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]).Normalized;
            return line[i] + Vector3.Cross(along, Vector3.Up) * (u - 0.5f) * width * (1 + 0.25f * Noise.At(line[i] / 2, (int)u));
        });
        var end = Shape.Disc(width * 0.55f, 14);
        return (strip + end.At(line[0]) + end.At(line[^1])).At(0, layer * Layer, 0).Painted(color);
    }

    /// <summary>A slab of ice whose snowy top is at height 0. Its ragged edge never comes inside the radius.</summary>
    public static Shape Floe(float radius, float thickness = 2, int seed = 0)
    {
        var sides = Math.Clamp((int)(radius * 2.5f), 8, 64);
        var lip = Math.Min(0.5f, radius * 0.15f);
        var top = Shape.Lathe(
            [new(radius + lip, -lip), new(radius + lip * 0.7f, -lip * 0.3f), new(radius, 0), new(radius - lip, 0), default], sides);
        var wall = Shape.Lathe([new(radius + lip * 2, -thickness), new(radius + lip, -lip)], sides);
        return top.Warped(Ragged).Painted(Palette.Snow) + wall.Warped(Ragged).Faceted().Painted(Palette.Water.Lighten(0.35f), Palette.Ice);

        Vector3 Ragged(Vector3 point) =>
            point + point.Flat.Normalized * lip * 1.6f * (1 + Noise.At(point.Flat.Normalized * sides / 8, seed));
    }

    /// <summary>Water at height 0 around the origin, out to the fog, with foam lapping at a round shore.</summary>
    public static Shape Sea(float shoreRadius, float foamWidth = 4) =>
        Shape.Lathe([new(320, 0), new(shoreRadius + 30, 0), new(shoreRadius + foamWidth, 0), new(shoreRadius, 0), default], 48)
            .Painted(point => Color
                .Lerp(Color.Hex(0x4FC8EE), Palette.Water.Darken(0.08f), float.InverseLerp(shoreRadius, shoreRadius + 12, point.Length()))
                .WithAlpha(float.InverseLerp(shoreRadius, shoreRadius + foamWidth, point.Length())));
}
