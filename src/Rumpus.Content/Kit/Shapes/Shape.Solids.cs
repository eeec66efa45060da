namespace Rumpus.Content;

// Every solid is white. `sides` counts the faces around: 6 to 8 for small things, 12 for most, 20 for what fills the screen.
public sealed partial class Shape
{
    /// <summary>Centred on the origin; about <paramref name="sides"/> squared triangles.</summary>
    public static Shape Sphere(float radius, int sides = 12)
    {
        var rings = Math.Max(3, (int)MathF.Round(sides * 0.6f));
        return Grid(sides, rings, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * row / rings);
            var normal = Compass(column, sides) * sin - Vector3.UnitY * cos;
            return new Vertex(normal * radius, normal, Color.White);
        });
    }

    /// <summary>Centred on the origin, with a radius along each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) => Sphere(1, sides).Scaled(x, y, z);

    /// <summary>Centred on the origin, with sharp edges: 12 triangles. An outline needs <see cref="RoundedBox"/>.</summary>
    public static Shape Box(float width, float height, float depth) => Extrude(
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)], depth);

    /// <summary>Centred on the origin; 44 triangles with one step to an edge, 92 with two.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var perCorner = steps + 1;

        // A sphere cut into eighths that are pulled apart. Its poles open into rectangles, which become the two lids.
        var walls = Grid(4 * perCorner, 2 * perCorner - 1, (column, row) =>
        {
            var (quarter, upper) = (column / perCorner % 4, row / perCorner);
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (row - upper) / steps);
            var normal = Compass(quarter * steps + column % perCorner, 4 * steps) * sin - Vector3.UnitY * cos;
            var corner = new Vector3(quarter < 2 ? 1 : -1, upper * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            return new Vertex(corner * core + normal * radius, normal, Color.White);
        });
        var lid = Quad(core.X * 2, core.Z * 2).At(0, half.Y, 0);
        return walls + lid + lid.Scaled(1, -1, 1);
    }

    /// <summary>Two balls and the skin between them.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10) =>
        Tube([from, to], [radius, endRadius ?? radius], sides, smoothing: 1);

    /// <summary>Stands on the origin; a bevel rounds both rims.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) => bevel > 0
        ? Lathe([new(0, 0), new(radius - bevel, 0), new(radius, bevel), new(radius, height - bevel), new(radius - bevel, height),
            new(0, height)], sides)
        : Cone(radius, height, sides, radius);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe([new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)], sides);

    /// <summary>Lies flat around the origin.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) => Grid(sides, tubeSides, (column, row) =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * row / tubeSides);
        var outward = Compass(column, sides);
        var normal = outward * cos + Vector3.UnitY * sin;
        return new Vertex(outward * radius + normal * thickness, normal, Color.White);
    });

    /// <summary>A profile of (radius, height) points, bottom to top, turned about y. Corners of over 50 degrees stay sharp.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 12)
    {
        var rim = WithNormals(profile, isClosed: false);
        return Grid(sides, rim.Count - 1, (column, row) =>
        {
            var (point, normal) = rim[row];
            var outward = Compass(column, sides);
            return new Vertex(outward * point.X + Vector3.UnitY * point.Y, outward * normal.X + Vector3.UnitY * normal.Y, Color.White);
        });
    }

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, int smoothing = 3) =>
        Tube(path, [.. path.Select(_ => radius)], sides, smoothing);

    /// <summary>A round-ended tube on a smooth curve through the points, with a radius at each.</summary>
    /// <param name="smoothing">Pieces from one point to the next.</param>
    public static Shape Tube(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides = 8, int smoothing = 3)
    {
        var spine = Curves.Smooth([.. path.Select((point, i) => new Vector4(point, radii[i]))], smoothing);
        var capSteps = Math.Max(1, (sides + 2) / 4);
        List<(Vector4 Ball, Quaternion Frame, float Lean)> rings = [];
        var frame = Quaternion.Identity;
        for (var i = 0; i < spine.Count; i++)
        {
            var step = spine[Math.Min(i + 1, spine.Count - 1)] - spine[Math.Max(i - 1, 0)];
            frame = Quaternion.FromTo(frame * Vector3.UnitY, step.AsVector3()) * frame;

            // The skin touches each ball a little toward the thinner end; the caps go on from there to the poles.
            var lean = MathF.Asin(Math.Clamp(-step.W / step.AsVector3().Length(), -0.9f, 0.9f));
            for (var cap = capSteps; i == 0 && cap > 0; cap--)
            {
                rings.Add((spine[i], frame, float.Lerp(lean, -MathF.PI / 2, (float)cap / capSteps)));
            }

            rings.Add((spine[i], frame, lean));
            for (var cap = 1; i == spine.Count - 1 && cap <= capSteps; cap++)
            {
                rings.Add((spine[i], frame, float.Lerp(lean, MathF.PI / 2, (float)cap / capSteps)));
            }
        }

        return Grid(sides, rings.Count - 1, (column, row) =>
        {
            var (ball, turn, lean) = rings[row];
            var normal = turn * (Compass(column, sides) * MathF.Cos(lean) + Vector3.UnitY * MathF.Sin(lean));
            return new Vertex(ball.AsVector3() + normal * ball.W, normal, Color.White);
        });
    }

    private static Vector3 Compass(int step, int steps)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (step % steps) / steps);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>Faces cross(along the columns, along the rows). Triangles that collapse, as at a pole, are left out.</summary>
    private static Shape Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        const float Collapsed = 1e-6f;
        var stride = columns + 1;
        var vertices = Enumerable.Range(0, stride * (rows + 1)).Select(i => vertexAt(i % stride, i / stride)).ToArray();
        List<int> indices = [];
        for (var i = 0; i < columns * rows; i++)
        {
            var corner = i / columns * stride + i % columns;
            Add(corner, corner + 1, corner + stride + 1);
            Add(corner, corner + stride + 1, corner + stride);
        }

        return new Shape(vertices, [.. indices]);

        void Add(int a, int b, int c)
        {
            if (AreApart(a, b) && AreApart(b, c) && AreApart(c, a))
            {
                indices.AddRange(a, b, c);
            }
        }

        bool AreApart(int a, int b) => Vector3.Distance(vertices[a].Position, vertices[b].Position) > Collapsed;
    }

    /// <summary>Each point with the normal on the right of the line. A sharp corner comes twice, once for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool isClosed)
    {
        const float CosineOfSharpTurn = 0.64f;
        var points = line.Where((point, i) => i == 0 || point != line[i - 1]).ToList();
        var edges = isClosed ? points.Count : points.Count - 1;
        List<(Vector2, Vector2)> result = [];
        for (var i = 0; i <= edges; i++)
        {
            var (before, after) = (NormalOf(i - 1), NormalOf(i));
            var point = points[i % points.Count];
            if (Vector2.Dot(before, after) < CosineOfSharpTurn)
            {
                result.AddRange((point, before), (point, after));
            }
            else
            {
                result.Add((point, Vector2.Normalize(before + after)));
            }
        }

        return result;

        Vector2 NormalOf(int edge)
        {
            edge = isClosed ? (edge + edges) % edges : Math.Clamp(edge, 0, edges - 1);
            var along = Vector2.Normalize(points[(edge + 1) % points.Count] - points[edge]);
            return new Vector2(along.Y, -along.X);
        }
    }
}
