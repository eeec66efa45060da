namespace Rumpus.Content;

// Painting by position sees the shape as it is placed at that moment.
public sealed partial class Shape
{
    public Shape Painted(Color color) => Map(vertex => vertex with { Color = color });

    /// <summary>A colour for each vertex's position; they blend across the triangles.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Blends from one colour at the shape's lowest point to another at its highest.</summary>
    public Shape Painted(Color bottom, Color top)
    {
        var (min, max) = Bounds;
        return Painted(point => Color.Lerp(bottom, top, float.InverseLerp(min.Y, max.Y, point.Y)));
    }

    /// <summary>Multiplies the colours that are there.</summary>
    public Shape Tinted(Color tint) => Tinted(_ => tint);

    /// <inheritdoc cref="Tinted(Color)"/>
    public Shape Tinted(Func<Vector3, Color> tintAt) => Map(vertex => vertex with { Color = vertex.Color * tintAt(vertex.Position) });

    /// <summary>Paints a region with a crisp edge, by cutting the triangles on its border. It must hold a vertex to be found.</summary>
    public Shape PaintedWhere(Func<Vector3, bool> isInside, Color color)
    {
        var (inside, outside) = Split(isInside);
        return outside + inside.Painted(color);
    }

    /// <summary>Paints every other band of a width along a direction, however few vertices the shape has.</summary>
    public Shape Striped(Vector3 direction, float width, Color color)
    {
        var axis = direction.Normalized / width;
        var rest = this;
        List<Shape> bands = [];
        var first = _vertices.Select(vertex => (int)MathF.Floor(Vector3.Dot(vertex.Position, axis))).DefaultIfEmpty().Min();
        for (var band = first; rest.TriangleCount > 0; band++)
        {
            (var slice, rest) = rest.Split(point => Vector3.Dot(point, axis) < band + 1);
            bands.Add(band % 2 == 0 ? slice.Painted(color) : slice);
        }

        return Merge(bands);
    }

    /// <summary>Only what lies in a region; the cut is left open.</summary>
    public Shape Where(Func<Vector3, bool> isKept) => Split(isKept).Inside;

    private (Shape Inside, Shape Outside) Split(Func<Vector3, bool> isInside)
    {
        List<Vertex> vertices = [.. _vertices];
        var flags = Array.ConvertAll(_vertices, vertex => isInside(vertex.Position));
        Dictionary<(int Inner, int Outer), int> crossings = [];
        List<int> inside = [];
        List<int> outside = [];
        for (var i = 0; i < _indices.Length; i += 3)
        {
            var (a, b, c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            if (flags[a] == flags[b] && flags[b] == flags[c])
            {
                (flags[a] ? inside : outside).AddRange(a, b, c);
                continue;
            }

            // Turn the triangle until a is the corner that stands alone on its side.
            while (flags[b] != flags[c])
            {
                (a, b, c) = (b, c, a);
            }

            var (ab, ac) = (Crossing(a, b), Crossing(a, c));
            (flags[a] ? inside : outside).AddRange(a, ab, ac);
            (flags[a] ? outside : inside).AddRange(ab, b, c, ab, c, ac);
        }

        return (Compact(vertices, inside), Compact(vertices, outside));

        int Crossing(int from, int to)
        {
            var edge = flags[from] ? (Inner: from, Outer: to) : (Inner: to, Outer: from);
            if (crossings.TryAdd(edge, vertices.Count))
            {
                vertices.Add(OnBorder(_vertices[edge.Inner], _vertices[edge.Outer], isInside));
            }

            return crossings[edge];
        }
    }

    private static Vertex OnBorder(Vertex inner, Vertex outer, Func<Vector3, bool> isInside)
    {
        var share = 0.5f;
        for (var step = 0.25f; step > 1e-4f; step /= 2)
        {
            share += isInside(Vector3.Lerp(inner.Position, outer.Position, share)) ? step : -step;
        }

        return new Vertex(
            Vector3.Lerp(inner.Position, outer.Position, share),
            Direction(Vector3.Lerp(inner.Normal, outer.Normal, share)),
            Color.Lerp(inner.Color, outer.Color, share));
    }

    private static Shape Compact(List<Vertex> vertices, List<int> indices)
    {
        var used = indices.Distinct().ToList();
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Shape([.. used.Select(index => vertices[index])], [.. indices.Select(index => renumbered[index])]);
    }
}
