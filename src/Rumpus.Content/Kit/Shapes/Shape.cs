namespace Rumpus.Content;

/// <summary>
/// Coloured triangles to model with. A shape never changes: start from a solid, place and paint it, and add shapes together.
/// <code>
/// static readonly Mesh Cherries = new(() => (Shape.Sphere(0.2f).Painted(Palette.Red) + Stalk()).At(0.2f, 0, 0).Mirrored());
/// </code>
/// </summary>
public sealed partial class Shape
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    private Shape(Vertex[] vertices, int[] indices) => (_vertices, _indices) = (vertices, indices);

    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => _indices.Length / 3;

    /// <summary>The corners of the smallest box around the shape.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => _vertices.Length == 0
        ? default
        : _vertices.Aggregate(
            (Min: _vertices[0].Position, Max: _vertices[0].Position),
            (box, vertex) => (Vector3.Min(box.Min, vertex.Position), Vector3.Max(box.Max, vertex.Position)));

    public static implicit operator MeshData(Shape shape) => shape.ToMeshData();

    public static Shape operator +(Shape a, Shape b) => Merge(a, b);

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var shape in shapes)
        {
            foreach (var index in shape._indices)
            {
                indices.Add(vertices.Count + index);
            }

            vertices.AddRange(shape._vertices);
        }

        return new Shape([.. vertices], [.. indices]);
    }

    /// <summary>The shapes made for 0, 1, … <paramref name="count"/> - 1, merged.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Merge(Enumerable.Range(0, count).Select(make));

    public static Shape From(MeshData mesh) =>
        new([.. mesh.Positions.Select((position, i) => new Vertex(position, mesh.Normals[i], mesh.Colors[i]))], mesh.Indices);

    /// <param name="uv">For a textured material: where in the picture a position lies.</param>
    public MeshData ToMeshData(Func<Vector3, Vector2>? uv = null) => new(
        Array.ConvertAll(_vertices, vertex => vertex.Position),
        Array.ConvertAll(_vertices, vertex => vertex.Normal),
        Array.ConvertAll(_vertices, vertex => vertex.Color),
        _indices,
        uv is null ? null : Array.ConvertAll(_vertices, vertex => uv(vertex.Position)));

    private Shape Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(_vertices, change), _indices);

    private Vector3 AreaNormal(int firstIndex)
    {
        var corner = _vertices[_indices[firstIndex]].Position;
        return Vector3.Cross(_vertices[_indices[firstIndex + 1]].Position - corner, _vertices[_indices[firstIndex + 2]].Position - corner);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
}
