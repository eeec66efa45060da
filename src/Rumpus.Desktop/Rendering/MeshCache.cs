/*
 * Keeps the uploaded chunks of each mesh and readies new ones in two stages. Prepare cuts missing
 * meshes in parallel, then uploads them on the calling thread, since graphics calls belong to the
 * context's thread. The cut chunks wait in a weak table until Upload takes them out.
 */
using System.Runtime.CompilerServices;

namespace Rumpus.Desktop;

internal sealed class MeshCache : UploadCache<Mesh, GpuMesh[]>
{
    private readonly ConditionalWeakTable<Mesh, List<MeshChunk>> _prepared = [];
    /// <summary>
    /// A set, because many renderers may share a mesh that should be cut only once.
    /// </summary>
    private readonly HashSet<Mesh> _missing = [];

    /// <summary>Builds on all cores the meshes that have just appeared: a new scene brings hundreds.</summary>
    public void Prepare(IReadOnlyList<Drawable> drawables)
    {
        for (var i = 0; i < drawables.Count; i++)
        {
            if (drawables[i] is MeshRenderer { IsVisible: true } renderer && !Has(renderer.Mesh))
            {
                _missing.Add(renderer.Mesh);
            }
        }

        if (_missing.Count > 0)
        {
            var missing = _missing.ToArray();
            _missing.Clear();
            Parallel.ForEach(missing, mesh => _prepared.AddOrUpdate(mesh, MeshChunk.Cut(mesh.Data)));
            Array.ForEach(missing, mesh => Get(mesh));
        }
    }

    /// <summary>
    /// A mesh that did not go through Prepare is cut here, on the spot.
    /// </summary>
    protected override GpuMesh[] Upload(Mesh source) =>
        [.. (_prepared.Remove(source, out var chunks) ? chunks : MeshChunk.Cut(source.Data)).Select(chunk => new GpuMesh(chunk))];

    protected override void Free(GpuMesh[] upload) => Array.ForEach(upload, chunk => chunk.Dispose());
}
