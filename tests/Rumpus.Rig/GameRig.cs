using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Rumpus.Rig;

/// <summary>
/// The real server and any number of real clients on one manual clock, without threads or sockets: the same seed gives the same run.
/// A step throws <see cref="RigException"/> as soon as any of them has logged an error.
/// A rig made with a <see cref="LiveServer"/> instead plays against that server on the system clock, each frame in its time.
/// </summary>
/// <example><code>
/// using var rig = new GameRig();
/// var players = rig.StartMatch(RoomTypes.Bomb, people: 2);
/// players[0].Press(Key.J);
/// players[1].Until("a bomb lands", () => players[1].Heard(BaseHEventType.Add_bomb) > 0);
/// </code></example>
public sealed partial class GameRig : IDisposable
{
    public const float DefaultLimit = 10;

    // A live rig that has fallen further behind than this gives the time up, as the window does.
    private const int MostFramesBehind = 15;

    private static readonly DateTimeOffset Dawn = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FrameClock.FramesPerSecond);

    private readonly List<RigClient> _clients = [];
    private readonly int _seed;
    private readonly FakeTimeProvider? _manualClock;
    private readonly TestServer? _server;
    private readonly Stopwatch _wall = new();
    private TimeSpan _due;
    private bool _hasFailed;

    public GameRig(int seed = 1)
    {
        _seed = seed;
        Time = _manualClock = new FakeTimeProvider(Dawn);
        _server = new TestServer(Time, seed);
    }

    /// <summary>A rig whose clients play against a server elsewhere, over real sockets and in real time.</summary>
    public GameRig(LiveServer live, int seed = 1)
    {
        _seed = seed;
        Live = live;
        Time = TimeProvider.System;
        _wall.Start();
    }

    /// <summary>A manual clock, unless the rig is live.</summary>
    public TimeProvider Time { get; }

    /// <summary>The rig's own server; a live rig has none.</summary>
    public TestServer Server => _server ?? throw new InvalidOperationException("A live rig has no server of its own.");

    public LiveServer? Live { get; }

    /// <summary>Whether a step throws as soon as a client has logged an error. Otherwise they are only counted.</summary>
    public bool StopsAtErrors { get; init; } = true;

    /// <summary>What the clients have logged that fails a step, each with its account.</summary>
    public IEnumerable<string> ErrorsLogged => _clients.SelectMany(client => client.Errors.Select(entry => $"{client.Account}: {entry}"));

    /// <summary>What every new client's link starts with, each way.</summary>
    public TimeSpan Lag { get; init; }

    /// <inheritdoc cref="Lag"/>
    public TimeSpan Jitter { get; init; }

    public IReadOnlyList<RigClient> Clients => _clients;

    public long Frame { get; private set; }

    public float Seconds => Frame * FrameClock.FrameSeconds;

    /// <summary>Starts a client on its own link. It does nothing until the rig steps.</summary>
    public RigClient Start(ClientSetup setup)
    {
        _clients.Add(new RigClient(this, setup, seed: _seed * 1000 + _clients.Count));
        return _clients[^1];
    }

    /// <summary>Runs frames of 1/60 s: the clock, then the server, then each client that is still running.</summary>
    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Frame++;
            if (_manualClock is { } clock)
            {
                clock.SetUtcNow(Dawn.AddTicks(Frame * TimeSpan.TicksPerSecond / FrameClock.FramesPerSecond));
                Server.Pump();
            }
            else
            {
                AwaitFrame();
            }

            foreach (var client in _clients)
            {
                client.Step();
            }

            CheckForErrors();
        }
    }

    public void Run(float seconds) => Step(FrameClock.FramesIn(seconds));

    /// <summary>Steps until a condition holds, and returns the seconds that took.</summary>
    /// <param name="what">Completes "waited in vain until …".</param>
    public float Until(string what, Func<bool> condition, float limit = DefaultLimit)
    {
        var start = Frame;
        while (!condition())
        {
            if (Frame - start >= FrameClock.FramesIn(limit))
            {
                throw Failure($"Waited {limit} s in vain until {what}.\n{string.Join('\n', _clients.Select(client => client.Describe()))}");
            }

            Step();
        }

        return (Frame - start) * FrameClock.FrameSeconds;
    }

    /// <summary>Steps until a condition holds inside every client that is still running.</summary>
    public float UntilAll(string what, Func<bool> condition, float limit = DefaultLimit) =>
        Until(what, () => _clients.TrueForAll(client => !client.IsRunning || client.Get(condition)), limit);

    public void Dispose()
    {
        _clients.ForEach(static client => client.Runtime.Dispose());
        if (!_hasFailed)
        {
            CheckForErrors();
        }
    }

    internal RigException Failure(string message)
    {
        _hasFailed = true;
        return new RigException($"At {Seconds:0.00} s: {message}");
    }

    private void AwaitFrame()
    {
        _due += FrameLength;
        var early = _due - _wall.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }
        else if (-early > FrameLength * MostFramesBehind)
        {
            _due = _wall.Elapsed;
        }
    }

    private void CheckForErrors()
    {
        if (_server is { Errors: [var first, ..] })
        {
            throw Failure($"the server failed: {first}");
        }

        if (!StopsAtErrors)
        {
            return;
        }

        foreach (var client in _clients)
        {
            if (client.Errors.Count > 0)
            {
                throw Failure($"{client.Account} logged {string.Join('\n', client.Errors.Take(3))}");
            }
        }
    }
}
