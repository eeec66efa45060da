namespace Rumpus.Server;

/// <summary>Actions that wait for their moment, in seconds of server time. Those due together run in the order they were planned.</summary>
internal sealed class Timeline(RoomServer server)
{
    /// <summary>Sixty ticks of a sixtieth of a second fall just short of a second.</summary>
    public const double Tolerance = 0.001;

    // Moments are kept in whole ticks, so that two ways of adding up to the same second give the same moment.
    private readonly PriorityQueue<Action, (long Due, long Order)> _waiting = new();
    private long _planned;
    private double? _running;

    /// <summary>Inside an action this is the moment it was due, so that a chain of delays does not drift.</summary>
    public double Now => _running ?? server.Now;

    public void After(double seconds, Action action) => _waiting.Enqueue(action, (Ticks(Now + seconds), _planned++));

    /// <summary>When the next action is due, if any is planned.</summary>
    public double? NextDue => _waiting.TryPeek(out _, out var when) ? (double)when.Due / TimeSpan.TicksPerSecond : null;

    public void Clear() => _waiting.Clear();

    public void Run(double now)
    {
        while (_waiting.TryPeek(out var action, out var when) && when.Due <= Ticks(now + Tolerance))
        {
            _waiting.Dequeue();
            _running = (double)when.Due / TimeSpan.TicksPerSecond;
            action();
        }

        _running = null;
    }

    private static long Ticks(double seconds) => (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
}
