namespace Rumpus.Content;

// Turning and scaling are about the origin, so do them before moving.
public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Euler angles in degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion turn) => Map(vertex => new Vertex(turn * vertex.Position, turn * vertex.Normal, vertex.Color));

    /// <summary>Tipped so that what pointed up points along <paramref name="direction"/>.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.UnitY, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor reflects.</summary>
    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var moved = Map(vertex => new Vertex(
            Vector3.Transform(vertex.Position, matrix), Vector3.TransformNormal(vertex.Normal, forNormals).Normalized, vertex.Color));
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>This shape and its reflection across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Facing inward, as a sky or the lining of a tent does.</summary>
    public Shape InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>A sheet that shows from both sides.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Every point moved by a function, and the result shaded smoothly.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Map(vertex => vertex with { Position = move(vertex.Position) }).Smoothed();

    /// <summary>Shaded as if each point faced the given way: a decal like what it lies on, a blade of grass like the ground.</summary>
    public Shape ShadedAs(Func<Vector3, Vector3> normalAt) => Map(vertex => vertex with { Normal = Direction(normalAt(vertex.Position)) });

    /// <summary>Shaded with no sharp edge, which also keeps an outline from tearing at corners.</summary>
    public Shape Smoothed()
    {
        Dictionary<Vector3, Vector3> sums = [];
        for (var i = 0; i < _indices.Length; i++)
        {
            var place = Welded(_vertices[_indices[i]]);
            sums[place] = sums.GetValueOrDefault(place) + AreaNormal(i - i % 3);
        }

        return Map(vertex => vertex with { Normal = Direction(sums.GetValueOrDefault(Welded(vertex))) });

        // Adding zero turns -0 into 0.
        static Vector3 Welded(Vertex vertex) => Vector3.Round(vertex.Position * 4096) + Vector3.Zero;
    }

    /// <summary>Every triangle shaded flat: rocks, ice, gems.</summary>
    public Shape Faceted() => new(
        [.. _indices.Select((index, i) => _vertices[index] with { Normal = Direction(AreaNormal(i - i % 3)) })],
        [.. Enumerable.Range(0, _indices.Length)]);

    private static Vector3 Direction(Vector3 areaNormal) => areaNormal.LengthSquared() > 0 ? Vector3.Normalize(areaNormal) : Vector3.UnitY;

    private Shape Rewound() => new(_vertices, [.. Enumerable.Reverse(_indices)]);
}
