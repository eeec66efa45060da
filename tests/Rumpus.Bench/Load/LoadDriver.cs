using System.Diagnostics;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>One thread's share of the load's rooms.</summary>
internal sealed class LoadDriver(LoadTarget server, IEnumerable<int> rooms)
{
    private const int PumpIntervalMs = 2;
    private static readonly int[] RoomTypes = [0, 1, 3];

    private readonly List<LoadSocket> _sockets = [];

    public DelayHistogram Delays { get; } = new();

    public long Sent { get; private set; }

    /// <summary>Each item should reach all eight sockets of its room.</summary>
    public long Lost => (Sent * Protocol.MaxPlayers) - Delays.Total;

    public void StartMatches()
    {
        // A room at a time, so that the server's accept queue does not overflow.
        foreach (var room in rooms)
        {
            _sockets.AddRange(Enumerable.Range(0, Protocol.MaxPlayers)
                .Select(seat => new LoadSocket(server, $"load-{room}-{seat}", room, RoomTypes[room % RoomTypes.Length], Delays)));
            Pump();
        }

        if (!PumpUntil(() => _sockets.TrueForAll(socket => socket.IsInMatch), TimeSpan.FromSeconds(60)))
        {
            throw new TimeoutException("Not every socket got into its match.");
        }
    }

    public void Play(TimeSpan time, bool isMeasured)
    {
        _sockets.ForEach(socket => socket.Begin());
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time; Pump())
        {
            var sent = _sockets.Sum(socket => socket.SendDueItems(isMeasured));
            Sent += isMeasured ? sent : 0;
        }
    }

    public void Drain() => PumpUntil(() => Lost == 0, TimeSpan.FromSeconds(5));

    private bool PumpUntil(Func<bool> condition, TimeSpan patience)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < patience && !condition();)
        {
            Pump();
        }

        return condition();
    }

    private void Pump()
    {
        _sockets.ForEach(socket => socket.Pump());
        Thread.Sleep(PumpIntervalMs);
    }
}
