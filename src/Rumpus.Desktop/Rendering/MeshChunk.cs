using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>
/// A compact piece of a mesh, laid out for the graphics card. Merged scenery is cut into several, so most of it can be culled.
/// </summary>
internal sealed record MeshChunk(MeshChunk.Vertex[] Vertices, ushort[] Indices, Extent Extent)
{
    private const int MostTriangles = ushort.MaxValue / 3;
    private const int FewTriangles = 700;
    private const float SmallHalfSize = 5;

    // A sharper corner than this is blunted, or its outline would be a spike.
    private const float LongestMitre = 1.5f;

    public static List<MeshChunk> Cut(MeshData mesh)
    {
        var chunks = new List<MeshChunk>();
        var hull = HullDirections(mesh);
        Split([.. Enumerable.Range(0, mesh.Indices.Length / 3)]);
        return chunks;

        void Split(int[] triangles)
        {
            if (triangles.Length == 0)
            {
                return;
            }

            var extent = Extent.Around(Corners(mesh, triangles).Select(index => mesh.Positions[index]));
            var half = extent.HalfSize;
            var axis = half.X >= half.Y && half.X >= half.Z ? 0 : half.Y >= half.Z ? 1 : 2;
            if (triangles.Length <= FewTriangles || (half[axis] <= SmallHalfSize && triangles.Length <= MostTriangles))
            {
                // The order of the triangles decides which of two in one plane shows.
                Array.Sort(triangles);
                chunks.Add(Pack(mesh, hull, triangles, extent));
                return;
            }

            Array.Sort(Array.ConvertAll(triangles, triangle => mesh.Positions[mesh.Indices[triangle * 3]][axis]), triangles);
            Split(triangles[..(triangles.Length / 2)]);
            Split(triangles[(triangles.Length / 2)..]);
        }
    }

    private static IEnumerable<int> Corners(MeshData mesh, int[] triangles) =>
        triangles.SelectMany(triangle => new ArraySegment<int>(mesh.Indices, triangle * 3, 3));

    private static MeshChunk Pack(MeshData mesh, Vector3[] hull, int[] triangles, Extent extent)
    {
        var slots = new Dictionary<int, ushort>();
        var vertices = new List<Vertex>();
        var indices = new List<ushort>();
        foreach (var index in Corners(mesh, triangles))
        {
            if (slots.TryAdd(index, (ushort)vertices.Count))
            {
                var uv = mesh.Uvs?[index] ?? default;
                vertices.Add(new Vertex(mesh.Positions[index], uv, mesh.Normals[index], mesh.Colors[index], hull[index]));
            }

            indices.Add(slots[index]);
        }

        return new MeshChunk([.. vertices], [.. indices], extent);
    }

    // Vertices that share a place must swell the same way, or an outline splits open at every hard edge.
    private static Vector3[] HullDirections(MeshData mesh)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        var seen = new HashSet<(Vector3 Place, Vector3 Normal)>();
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            if (seen.Add((PlaceOf(i), Vector3.Round(mesh.Normals[i] * 20))))
            {
                sums[PlaceOf(i)] = sums.GetValueOrDefault(PlaceOf(i)) + mesh.Normals[i];
            }
        }

        var hull = new Vector3[mesh.Positions.Length];
        for (var i = 0; i < hull.Length; i++)
        {
            var shared = sums[PlaceOf(i)].Normalized;
            hull[i] = shared == Vector3.Zero ? mesh.Normals[i] : shared / Math.Max(Vector3.Dot(shared, mesh.Normals[i]), 1 / LongestMitre);
        }

        return hull;

        Vector3 PlaceOf(int vertex) => Vector3.Round(mesh.Positions[vertex] * 2000);
    }

    /// <summary>The fields are the shaders' attributes 0 to 4.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector3 Normal, Color Color, Vector3 Hull);
}
