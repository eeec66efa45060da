namespace Rumpus.Rules;

/// <summary>Hands each event to its type's listeners, oldest first. Subscribe through <see cref="Listening"/>.</summary>
public sealed class HEventDispatcher
{
    // A chain is replaced, never edited, so a dispatch runs the chain that it began with.
    private readonly Dictionary<BaseHEventType, Link[]> listeners = [];

    public static HEventDispatcher GetInstance() => Runtime.Current.Get<HEventDispatcher>();

    /// <summary>Listeners whose owners are still alive.</summary>
    public int Count => listeners.Keys.ToArray().Sum(type => LiveChain(type).Length);

    /// <summary>Adds a listener that stays until it is removed. One that is added twice is called twice.</summary>
    public void AddEventListener(BaseHEventType type, HEventListenerDelegate listener) =>
        listeners[type] = [.. LiveChain(type), new Link(null, listener, listener)];

    /// <summary>Removes the last occurrence of the listener, if there is one.</summary>
    public void RemoveEventListener(BaseHEventType type, HEventListenerDelegate listener)
    {
        var chain = LiveChain(type);
        var index = Array.FindLastIndex(chain, link => link.Handler.Equals(listener));
        if (index >= 0)
        {
            listeners[type] = [.. chain[..index], .. chain[(index + 1)..]];
        }
    }

    /// <summary>Calls the listeners now. One that throws ends the chain, and the error goes to the caller.</summary>
    public void DispatchEvent(BaseHEvent evt)
    {
        try
        {
            foreach (var link in LiveChain(evt.Type))
            {
                link.Call(evt);
            }
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Error Dispatch event{evt.Type}:{error.Message} {error.StackTrace}", error);
        }
    }

    internal void AddOwned(IOwner owner, BaseHEventType type, Delegate handler, HEventListenerDelegate call) =>
        listeners[type] = [.. LiveChain(type), new Link(owner, handler, call)];

    internal bool IsListening(IOwner owner, BaseHEventType type, Delegate handler) =>
        Array.Exists(LiveChain(type), link => link.Owner == owner && link.Handler.Equals(handler));

    internal void RemoveOwned(IOwner owner)
    {
        foreach (var type in listeners.Keys.ToArray())
        {
            listeners[type] = Array.FindAll(listeners[type], link => link.Owner != owner);
        }
    }

    private Link[] LiveChain(BaseHEventType type)
    {
        var chain = listeners.GetValueOrDefault(type, []);
        return Array.TrueForAll(chain, static link => link.IsLive)
            ? chain
            : listeners[type] = Array.FindAll(chain, static link => link.IsLive);
    }

    private sealed record Link(IOwner? Owner, Delegate Handler, HEventListenerDelegate Call)
    {
        public bool IsLive => Owner is not { IsDestroyed: true };
    }
}
