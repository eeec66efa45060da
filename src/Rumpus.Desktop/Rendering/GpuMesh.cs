/*
 * Uploads one chunk's vertices and indices into buffers tied to a vertex array, which Draw then
 * binds. It owns all three until Dispose, and its calls need the thread that holds the graphics
 * context.
 */
namespace Rumpus.Desktop;

/// <summary>A mesh chunk on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(MeshChunk chunk)
    {
        Extent = chunk.Extent;
        Triangles = chunk.Indices.Length / 3;
        // Bound before the buffers are made, so that the array records the index buffer and the
        // attribute layout.
        Rlgl.EnableVertexArray(_array);
        fixed (void* vertices = chunk.Vertices, indices = chunk.Indices)
        {
            _vertices = Rlgl.LoadVertexBuffer(vertices, chunk.Vertices.Length * sizeof(MeshChunk.Vertex), false);
            _indices = Rlgl.LoadVertexBufferElement(indices, chunk.Indices.Length * sizeof(ushort), false);
        }

        var (attribute, offset) = (0u, 0);
        // Floats per field, in the order of MeshChunk.Vertex: byte offsets 0, 12, 20, 32 and 48. A
        // change to that struct must be matched here.
        foreach (var floats in (ReadOnlySpan<int>)[3, 2, 3, 4, 3])
        {
            Rlgl.SetVertexAttribute(attribute, floats, Rlgl.FLOAT, false, sizeof(MeshChunk.Vertex), offset);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += floats * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }

    public Extent Extent { get; }

    public int Triangles { get; }

    public void Draw()
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, Triangles * 3, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
