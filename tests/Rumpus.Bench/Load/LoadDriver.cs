using System.Diagnostics;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>One thread's share of the load's rooms, all its sockets served by one loop.</summary>
/// <param name="players">Players a room, each a socket; robots take the other seats.</param>
internal sealed class LoadDriver(LoadTarget server, IEnumerable<int> rooms, int players = Protocol.MaxPlayers) : IDisposable
{
    // How long the loop may sleep when nothing arrives: items fall due every 1/30 s, but at staggered times.
    private const int SendCheckMs = 1;

    // The service clients' own upkeep (replies, pings, reconnecting) need not run as often as items are sent.
    private static readonly long PumpInterval = Stopwatch.Frequency / 30;
    private static readonly int[] RoomTypes = [0, 1, 3];

    private readonly SocketLoop _loop = new();
    private readonly FrameWriter _frame = new();
    private readonly List<LoadSocket> _sockets = [];
    private long _nextPumpAt;

    public DelayHistogram Delays { get; } = new();

    public long Sent { get; private set; }

    /// <summary>Each item should reach every socket of its room, its sender's too.</summary>
    public long Lost => (Sent * players) - Delays.Total;

    /// <summary>True once every socket's match has been settled.</summary>
    public bool IsSettled => _sockets.TrueForAll(socket => socket.IsSettled);

    /// <param name="between">Asked on this thread between two waits on the sockets while they are matched.</param>
    public void StartMatches(Action? between = null)
    {
        // A room at a time, so that the server's accept queue does not overflow.
        foreach (var room in rooms)
        {
            _sockets.AddRange(Enumerable.Range(0, players)
                .Select(seat => new LoadSocket(server, $"load-{room}-{seat}", room, RoomTypes[room % RoomTypes.Length], players, _loop, Delays)));
            Step();
        }

        if (!StepUntil(() => { between?.Invoke(); return _sockets.TrueForAll(socket => socket.IsInMatch); }, TimeSpan.FromSeconds(60)))
        {
            throw new TimeoutException("Not every socket got into its match.");
        }
    }

    public void Play(TimeSpan time, bool isMeasured)
    {
        var clock = Stopwatch.StartNew();
        Play(() => clock.Elapsed >= time, isMeasured);
    }

    /// <summary>Plays until <paramref name="isOver"/>, which is asked on this thread between two waits on the sockets.</summary>
    public void Play(Func<bool> isOver, bool isMeasured)
    {
        // Soonest due first, so that a pass looks only at the sockets that have items to send.
        var due = new PriorityQueue<LoadSocket, long>(_sockets.Select(socket => (socket, socket.Begin())));
        for (; !isOver(); Step())
        {
            for (var now = Stopwatch.GetTimestamp(); due.TryPeek(out var socket, out var at) && at <= now;)
            {
                var sent = socket.SendDueItems(now, isMeasured, _frame);
                Sent += isMeasured ? sent : 0;
                due.DequeueEnqueue(socket, socket.NextItemAt);
            }
        }
    }

    public void Drain() => StepUntil(() => Lost == 0, TimeSpan.FromSeconds(5));

    public void Dispose() => _loop.Dispose();

    private bool StepUntil(Func<bool> condition, TimeSpan patience)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < patience && !condition();)
        {
            Step();
        }

        return condition();
    }

    private void Step()
    {
        _loop.Wait(SendCheckMs);
        if (Stopwatch.GetTimestamp() >= _nextPumpAt)
        {
            _nextPumpAt = Stopwatch.GetTimestamp() + PumpInterval;
            _sockets.ForEach(socket => socket.Pump());
        }
    }
}
