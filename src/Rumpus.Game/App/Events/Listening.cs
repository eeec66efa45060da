namespace Rumpus.Rules;

/// <summary>
/// Subscriptions that end with their owner and cannot double up. A component that listens while it is enabled writes
/// <c>WhileEnabled.Listen(type, handler)</c> in <c>OnEnable</c>, and nothing in <c>OnDisable</c>.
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

    /// <summary>Ends all of an owner's subscriptions before the owner itself ends.</summary>
    public static void StopListening(this IOwner owner) => HEventDispatcher.GetInstance().RemoveOwned(owner);
}
