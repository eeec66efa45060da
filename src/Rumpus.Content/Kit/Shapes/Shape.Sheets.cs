namespace Rumpus.Content;

// One-sided sheets, and the solids made from a flat outline.
public sealed partial class Shape
{
    /// <summary>Lies flat around the origin, facing up.</summary>
    public static Shape Quad(float width, float depth) => Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * width, 0, (0.5f - v) * depth));

    /// <inheritdoc cref="Quad"/>
    public static Shape Disc(float radius, int sides = 24) => Ring(0, radius, sides);

    /// <summary>Lies flat around the origin, facing up. Less than a full turn gives a fan that is centred on +z.</summary>
    public static Shape Ring(float innerRadius, float outerRadius, int sides = 32, float degrees = 360) => Grid(sides, 1, (column, row) =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) * ((float)column / sides - 0.5f));
        return new Vertex(new Vector3(sin, 0, cos) * (row == 0 ? outerRadius : innerRadius), Vector3.UnitY, Color.White);
    });

    /// <summary>A smooth sheet through <c>point(u, v)</c>, each from 0 to 1. It faces cross(along u, along v).</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> point) =>
        Grid(columns, rows, (column, row) => new Vertex(point((float)column / columns, (float)row / rows), default, Color.White))
            .Smoothed();

    /// <summary>An outline in the xy plane that does not cross itself, filled, facing +z.</summary>
    public static Shape Polygon(IReadOnlyList<Vector2> outline)
    {
        var points = Anticlockwise(outline);
        var left = Enumerable.Range(0, points.Count).ToList();
        List<int> indices = [];
        while (left.Count >= 3)
        {
            // Cut off, again and again, a corner that bulges and holds no other point.
            var ear = Math.Max(0, Enumerable.Range(0, left.Count).ToList().FindIndex(IsEar));
            indices.AddRange(left[ear], left[(ear + 1) % left.Count], left[(ear + 2) % left.Count]);
            left.RemoveAt((ear + 1) % left.Count);
        }

        return new Shape([.. points.Select(point => new Vertex(new Vector3(point, 0), Vector3.UnitZ, Color.White))], [.. indices]);

        bool IsEar(int first)
        {
            var (a, b, c) = (points[left[first]], points[left[(first + 1) % left.Count]], points[left[(first + 2) % left.Count]]);
            return Turn(a, b, c) > 0 && !left.Select(i => points[i])
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    /// <summary>An outline in the xy plane, given a thickness that is centred on z = 0.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth)
    {
        var rim = WithNormals(Anticlockwise(outline), isClosed: true);
        var face = Polygon(outline).At(0, 0, depth / 2);
        var wall = Grid(rim.Count - 1, 1, (column, row) =>
            new Vertex(new Vector3(rim[column].Point, (row - 0.5f) * depth), new Vector3(rim[column].Normal, 0), Color.White));
        return face + face.Scaled(1, 1, -1) + wall;
    }

    /// <summary>
    /// A cushion: an outline in the xy plane, all in sight of the origin, that swells to a thickness. Stars, leaves, ears.
    /// </summary>
    public static Shape Puffed(IReadOnlyList<Vector2> outline, float depth, int rings = 4)
    {
        var points = Anticlockwise(outline);
        return Surface(points.Count, rings, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * v);
            return new Vector3(points[(int)MathF.Round(u * points.Count) % points.Count] * sin, -cos * depth / 2);
        });
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Turn(default, point, outline[(i + 1) % outline.Count])).Sum() >= 0 ? outline : [.. outline.Reverse()];
}
