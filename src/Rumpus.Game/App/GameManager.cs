namespace Rumpus.Rules;

public sealed partial class GameManager
{
    public static GameManager Instance => Runtime.Current.Get<GameManager>();

    public Queue<BaseHEvent> MsgObject { get; } = new();

    /// <summary>Queues an event for the end of this frame.</summary>
    public static void Queue(BaseHEventType type, object? sender = null) => Instance.MsgObject.Enqueue(new BaseHEvent(type, sender));
}
