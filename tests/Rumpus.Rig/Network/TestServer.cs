using System.Text.Json;
using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Rig;

/// <summary>The real server with no threads and no sockets. It acts only inside <see cref="Pump"/> and web calls.</summary>
public sealed class TestServer
{
    private readonly TimeProvider _time;
    private readonly Random _random;
    private readonly List<MemoryLink> _links = [];

    /// <param name="time">A manual clock, shared with the clients.</param>
    public TestServer(TimeProvider time, int seed = 1, int maxRooms = 1000)
    {
        _time = time;
        _random = new Random(seed);
        SecretKey = _random.GetHexString(40, lowercase: true);
        OperatorKey = _random.GetHexString(40, lowercase: true);
        Server = new RoomServer(new ServerSettings { SecretKey = SecretKey, OperatorKey = OperatorKey, MaxRooms = maxRooms }, _time, seed);
        Server.Faulted += Errors.Add;
        Server.CommandSent += command => CommandsSent[(int)command] = CommandsSent.GetValueOrDefault((int)command) + 1;
        Http = new MemoryHttpHandler(Server.Web, isReachable: () => true);
    }

    public RoomServer Server { get; }

    /// <summary>Any address would do: links and web handlers lead here whatever they are asked for.</summary>
    public string Url => "http://rumpus.test";

    public string GameId => Protocol.DefaultGameId;

    public string SecretKey { get; }

    /// <summary>The gift endpoint's key, which no player holds.</summary>
    public string OperatorKey { get; }

    /// <summary>Answers the web endpoints at once. <see cref="MemoryLink.Http"/> does too, but fails while its link is cut.</summary>
    public HttpMessageHandler Http { get; }

    /// <summary>Errors inside the server. A test must fail on any.</summary>
    public List<Exception> Errors { get; } = [];

    /// <summary>Command number to times sent; a broadcast counts once.</summary>
    public SortedDictionary<int, int> CommandsSent { get; } = [];

    /// <summary>One client's way to this server.</summary>
    public MemoryLink NewLink()
    {
        _links.Add(new MemoryLink(Server, _time, new Random(_random.Next())));
        return _links[^1];
    }

    /// <summary>The id that an account gets when it logs in.</summary>
    public string PlayerIdOf(string openId) => KeyProof.PlayerId(SecretKey, openId);

    /// <summary>Sends a viewer's gift through the gift endpoint. It is counted at the next second of the match.</summary>
    public WebReply SendGift(string roomId, string key, string nick) => Server.Web.Handle(new WebCall(
        "POST",
        $"/rooms/{roomId}/gifts",
        Authorization: "Bearer " + OperatorKey,
        Body: JsonSerializer.Serialize(new { key, nick })));

    /// <summary>Call once a step, after advancing the clock: takes in what has arrived, then runs the server's timers.</summary>
    public void Pump()
    {
        foreach (var link in _links)
        {
            link.DeliverToServer();
        }

        Server.Tick();
    }
}
