namespace Rumpus.Engine;

// Single instances, one of each type per runtime. A static Instance property is a look-up here, never a static field.
public sealed partial class Runtime
{
    private readonly Dictionary<Type, object> _singles = [];
    private readonly List<IDisposable> _owned = [];

    /// <summary>The single instance of a type, made on first use and disposed with the runtime.</summary>
    public T Get<T>()
        where T : class, new() => Get(static () => new T());

    /// <inheritdoc cref="Get{T}()"/>
    public T Get<T>(Func<T> make)
        where T : class
    {
        if (Find<T>() is { } known)
        {
            return known;
        }

        var made = make();
        Set(made);
        if (made is IDisposable disposable)
        {
            _owned.Add(disposable);
        }

        return made;
    }

    /// <summary>The single instance of a type, or null when none was set or it has been destroyed.</summary>
    public T? Find<T>()
        where T : class => _singles.TryGetValue(typeof(T), out var single) && single is not IOwner { IsDestroyed: true } ? (T)single : null;

    /// <summary>The single instance of a type that the host or a component must have set by now.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this runtime.");

    public void Set<T>(T single)
        where T : class => _singles[typeof(T)] = single;

    private void DisposeSingles()
    {
        foreach (var disposable in _owned.ToArray())
        {
            Log.Guard(disposable.Dispose);
        }

        _owned.Clear();
        _singles.Clear();
    }
}
