using Microsoft.Extensions.Time.Testing;
using Rumpus.Net;

namespace Rumpus.Tests;

/// <summary>The server and scripted sockets on one manual clock, with no game behind them. Fails on any error in the server.</summary>
internal sealed class ServerBed : IDisposable
{
    public const string Hide = "0";
    public const string Bomb = "1";
    public const string Snowball = "3";

    private static readonly TimeSpan Frame = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / 60) + 1);

    private readonly List<ScriptedSocket> _sockets = [];
    private long _frames;

    public ServerBed(int seed = 1, int maxRooms = 1000) => Server = new TestServer(Time, seed, maxRooms);

    public FakeTimeProvider Time { get; } = new();

    public TestServer Server { get; }

    public double Now => _frames / 60.0;

    public ScriptedSocket Add(string account)
    {
        _sockets.Add(new ScriptedSocket(this, account));
        return _sockets[^1];
    }

    public ScriptedSocket LogIn(string account)
    {
        var socket = Add(account);
        Assert.Equal(ReplyCode.Ok, socket.Init().Code);
        return socket;
    }

    /// <summary>A room made in the lobby, entered by this many people.</summary>
    public ScriptedSocket[] Room(string type, int people)
    {
        var players = Enumerable.Range(0, people).Select(_ => LogIn($"account{_sockets.Count}")).ToArray();
        var roomId = players[0].Create(type).RoomInfo!.id;
        Assert.All(players[1..], player => Assert.Equal(ReplyCode.Ok, player.Join(roomId).Code));
        return players;
    }

    /// <summary>A match at its first second. Robots fill the room, and the people host them in turn.</summary>
    public ScriptedSocket[] Match(string type, int people, Action<ScriptedSocket[]>? beforeStart = null)
    {
        var players = Room(type, people);
        beforeStart?.Invoke(players);
        Array.ForEach(players, player => player.Ready());
        players[0].Await(19);
        return players;
    }

    public void Run(double seconds = 0.1)
    {
        for (var left = Math.Round(seconds * 60); left > 0; left--)
        {
            Step();
        }
    }

    public void Until(Func<bool> condition, double seconds = 250)
    {
        var deadline = Now + seconds;
        while (!condition())
        {
            Assert.True(Now < deadline, $"Still waiting after {seconds} s.");
            Step();
        }
    }

    public void Dispose() => Assert.Empty(Server.Errors);

    private void Step()
    {
        _frames++;
        Time.Advance(Frame);
        Server.Pump();
        foreach (var socket in _sockets.Where(socket => !socket.IsFrozen))
        {
            socket.Service.Pump();
        }
    }
}
