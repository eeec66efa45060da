namespace Rumpus.Engine;

/// <summary>
/// Everything that can be asked for by name: templates, sprites, sounds, materials and scenes. It is filled once and then
/// only read, so runtimes on any thread can share it and what it has made.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<(Type Kind, string Key), Lazy<object>> _assets = [];
    private readonly List<SceneDefinition> _scenes = [];

    /// <summary>Which physics layers meet.</summary>
    public LayerRules LayerRules { get; init; } = LayerRules.EverythingMeets;

    /// <summary>Answers for whatever this catalog does not have itself, so that a few assets can be replaced.</summary>
    public AssetCatalog? Fallback { get; init; }

    public IReadOnlyList<SceneDefinition> Scenes => _scenes;

    /// <summary>Registers an asset that is made on first use. Each type has its own keys.</summary>
    public void Add<T>(string key, Func<T> make)
        where T : class
    {
        if (!_assets.TryAdd((typeof(T), key), new Lazy<object>(make)))
        {
            throw new InvalidOperationException($"Two assets of type {typeof(T).Name} share the key \"{key}\".");
        }
    }

    /// <summary>Registers a template, which is named after the last part of its key.</summary>
    public void AddTemplate(string key, Func<SceneObject> build) => Add(key, () => new Template(key[(key.LastIndexOf('/') + 1)..], build));

    public void AddScene(int? index, string name, Func<IEnumerable<SceneObject>> build) => _scenes.Add(new SceneDefinition(index, name, build));

    public T? Find<T>(string key)
        where T : class => _assets.TryGetValue((typeof(T), key), out var asset) ? (T)asset.Value : Fallback?.Find<T>(key);

    public IEnumerable<string> KeysOf<T>() => _assets.Keys.Where(entry => entry.Kind == typeof(T)).Select(entry => entry.Key);

    internal SceneDefinition? FindScene(int index) => _scenes.Find(scene => scene.Index == index) ?? Fallback?.FindScene(index);

    internal SceneDefinition? FindScene(string name) => _scenes.Find(scene => scene.Name == name) ?? Fallback?.FindScene(name);
}
