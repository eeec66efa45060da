namespace Rumpus.Rules;

/// <summary>
/// Subscriptions that end with their owner. A component that listens while it is enabled writes
/// <c>WhileEnabled.Listen(type, handler)</c> in <c>OnEnable</c>, and nothing in <c>OnDisable</c>. Like
/// <see cref="HEventDispatcher.AddEventListener"/>, a handler that is added twice is called twice.
/// </summary>
public static class Listening
{
    public static void Listen(this IOwner owner, BaseHEventType type, HEventListenerDelegate handler) =>
        HEventDispatcher.GetInstance().AddOwned(owner, type, handler, handler);

    public static void Listen(this IOwner owner, BaseHEventType type, Action handler) =>
        HEventDispatcher.GetInstance().AddOwned(owner, type, handler, _ => handler());

    /// <summary>Hands over the event's sender, which must be a <typeparamref name="TSender"/>.</summary>
    public static void Listen<TSender>(this IOwner owner, BaseHEventType type, Action<TSender> handler) =>
        HEventDispatcher.GetInstance().AddOwned(owner, type, handler, evt => handler((TSender)evt.Sender!));

    /// <summary>The same as <see cref="Listen{TSender}"/>, unless the owner already has this handler on this type.</summary>
    public static void ListenOnce<TSender>(this IOwner owner, BaseHEventType type, Action<TSender> handler)
    {
        if (!HEventDispatcher.GetInstance().IsListening(owner, type, handler))
        {
            owner.Listen(type, handler);
        }
    }

    /// <summary>The same as <see cref="Listen(IOwner, BaseHEventType, Action)"/>, unless the owner already has this handler on this type.</summary>
    public static void ListenOnce(this IOwner owner, BaseHEventType type, Action handler)
    {
        if (!HEventDispatcher.GetInstance().IsListening(owner, type, handler))
        {
            owner.Listen(type, handler);
        }
    }

    /// <summary>Ends all of an owner's subscriptions before the owner itself ends.</summary>
    public static void StopListening(this IOwner owner) => HEventDispatcher.GetInstance().RemoveOwned(owner);
}
