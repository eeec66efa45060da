using System.Collections.Concurrent;

namespace Rumpus.Engine;

/// <summary>
/// Geometry made from a recipe on first use, so a client that draws nothing builds nothing. The renderer uploads each
/// instance once: keep a mesh in a static readonly field, or use <see cref="Shared"/>, rather than making one per copy.
/// A recipe may run on any thread and must not touch a runtime.
/// </summary>
public sealed class Mesh(Func<MeshData> recipe)
{
    private static readonly ConcurrentDictionary<object, Mesh> ByKey = new();

    private readonly Lazy<MeshData> _data = new(recipe);

    public MeshData Data => _data.Value;

    public bool IsBuilt => _data.IsValueCreated;

    /// <summary>One mesh for all callers with an equal key: a tuple of the recipe's name and its parameters, say.</summary>
    public static Mesh Shared(object key, Func<MeshData> recipe) => ByKey.GetOrAdd(key, static (_, recipe) => new Mesh(recipe), recipe);
}
