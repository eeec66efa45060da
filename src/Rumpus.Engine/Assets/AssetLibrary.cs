namespace Rumpus.Engine;

/// <summary>One runtime's way into the catalog. A key that nothing answers to is a logged error.</summary>
public sealed class AssetLibrary(AssetCatalog catalog, Logger log)
{
    private readonly Queue<Action> _loads = new();

    public AssetCatalog Catalog { get; } = catalog;

    /// <summary>The asset at once, or null.</summary>
    public T? Get<T>(string key)
        where T : class
    {
        var asset = Catalog.Find<T>(key);
        if (asset is null)
        {
            log.Error(Missing<T>(key));
        }

        return asset;
    }

    /// <summary>An asset without which the caller cannot go on.</summary>
    public T Require<T>(string key)
        where T : class => Catalog.Find<T>(key) ?? throw new KeyNotFoundException(Missing<T>(key));

    /// <summary>Calls back at the start of the next frame, never inside this call, and not at all once the owner is destroyed.</summary>
    public void Load<T>(string key, IOwner owner, Action<T> onLoaded, Action? onFailed = null)
        where T : class => Defer(() =>
    {
        if (owner.IsDestroyed)
        {
            return;
        }

        if (Get<T>(key) is { } asset)
        {
            onLoaded(asset);
        }
        else
        {
            onFailed?.Invoke();
        }
    });

    internal void Defer(Action load) => _loads.Enqueue(load);

    internal void FinishLoads()
    {
        for (var left = _loads.Count; left > 0; left--)
        {
            log.Guard(_loads.Dequeue());
        }
    }

    private static string Missing<T>(string key) => $"There is no {typeof(T).Name} with the key \"{key}\".";
}
