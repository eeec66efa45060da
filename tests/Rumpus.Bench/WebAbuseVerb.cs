using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Encodings.Web;
using System.Text.Json;
using Rumpus.Server;

namespace Rumpus.Bench;

/// <summary>Calls a server process's web endpoints as a hostile client would, and says what each case got.</summary>
internal static class WebAbuseVerb
{
    private const int FloodClaims = 1000;
    private const int HonestAsks = 10;

    // All of 127/8 is this machine: the flood comes from a second loopback address, the honest host from the first.
    private static readonly IPAddress FloodAddress = IPAddress.Parse("127.0.0.2");

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Create()
    {
        var verb = new Command(
            "web-abuse",
            "Floods a server process with launch claims from one address while an honest host asks, sends a stranger after another "
            + "player's private room without a proof, and fires a gift with a player's key and with the operator's.");
        verb.SetAction(_ => RunAsync());
        return verb;
    }

    private static async Task<int> RunAsync()
    {
        using var server = new ServerProcess();
        using var flooder = new HttpClient(From(FloodAddress));
        using var http = new HttpClient(From(IPAddress.Loopback));
        var flood = await FloodAsync(server, flooder, http);
        using var ann = await Player.LogInAsync(server, "ann");
        var stranger = await StrangerAsync(server, http, ann);

        // The room's match must be running for a gift to be taken.
        var gifts = $"{server.Url}/rooms/{stranger.PrivateRoom}/gifts";
        const string Gift = """{"key":"头盔","nick":"Ann"}""";
        ann.Ready();
        var withOperatorsKey = "";
        for (var waited = Stopwatch.StartNew(); !withOperatorsKey.StartsWith("200", StringComparison.Ordinal) && waited.Elapsed.TotalSeconds < 60;)
        {
            await ann.PumpForAsync(TimeSpan.FromSeconds(0.5));
            withOperatorsKey = await SendAsync(http, gifts, "Bearer " + server.OperatorKey, Gift);
        }

        var withPlayersKey = await SendAsync(http, gifts, "Bearer " + server.SecretKey, Gift);

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            flood.Claims,
            flood.Seconds,
            flood.ClaimsTaken,
            flood.UnprovenTaken,
            flood.HonestClaims,
            HonestAsks,
            stranger.PrivateRoom,
            strangerReplies = stranger.Replies,
            strangerGotTheRoom = stranger.Replies.Any(reply => reply.Contains(stranger.PrivateRoom, StringComparison.Ordinal)),
            giftWithPlayersKey = withPlayersKey,
            giftWithOperatorsKey = withOperatorsKey,
        }, Readable));
        var isSound = flood.HonestClaims == HonestAsks && flood.ClaimsTaken <= WebService.MaxClaimsPerAddress && flood.UnprovenTaken == 0
            && !stranger.Replies.Any(reply => reply.Contains(stranger.PrivateRoom, StringComparison.Ordinal))
            && withPlayersKey.StartsWith("401", StringComparison.Ordinal) && withOperatorsKey.StartsWith("200", StringComparison.Ordinal);
        return isSound ? 0 : 1;
    }

    /// <summary>Claims by one key holder from one address, proven and not, while an honest host asks from another.</summary>
    private static async Task<(int Claims, double Seconds, int ClaimsTaken, int UnprovenTaken, int HonestClaims)> FloodAsync(
        ServerProcess server, HttpClient flooder, HttpClient http)
    {
        using var host = await Player.LogInAsync(server, "host");
        var clock = Stopwatch.StartNew();
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var proven = Task.WhenAll(Enumerable.Range(0, FloodClaims).Select(number => SendAsync(
            flooder, $"{server.Url}{Protocol.CreateRoomPath}?open_id=a&room_id={number}", KeyProof.Launch(server.SecretKey, "a", $"{number}", "", now))));
        var unproven = Task.WhenAll(Enumerable.Range(FloodClaims, FloodClaims).Select(number => SendAsync(
            flooder, $"{server.Url}{Protocol.CreateRoomPath}?open_id=a&room_id={number}", null)));
        var honest = 0;
        for (var ask = 0; ask < HonestAsks; ask++)
        {
            var number = $"{(10 * FloodClaims) + ask}";
            var url = $"{server.Url}{Protocol.CreateRoomPath}?open_id={host.Service.PlayerId}&room_id={number}";
            honest += (await SendAsync(http, url, host.Service.LaunchProof(number))).Contains("\"code\":200", StringComparison.Ordinal) ? 1 : 0;
        }

        var (claims, refusals) = (await proven, await unproven);
        return (2 * FloodClaims, clock.Elapsed.TotalSeconds, claims.Count(Claimed), refusals.Count(Claimed), honest);
    }

    /// <summary>The case: a private room, then calls without a proof that try to map it and to be sent into it.</summary>
    private static async Task<(string PrivateRoom, List<string> Replies)> StrangerAsync(ServerProcess server, HttpClient http, Player ann)
    {
        var privateRoom = await ann.CreatePrivateRoomAsync();
        using var stranger = await Player.LogInAsync(server, "stranger");
        List<string> replies =
        [
            await SendAsync(http, $"{server.Url}{Protocol.CreateRoomPath}?open_id={ann.Service.PlayerId}&room_id=4242", null),
            await SendAsync(http, $"{server.Url}{Protocol.UpdateRoomPath}?open_id={ann.Service.PlayerId}&room_id=4243&quastel_room_id={privateRoom}", null),
            await SendAsync(http, $"{server.Url}{Protocol.CreateRoomPath}?open_id=stranger&room_id=4243", null),
            await SendAsync(
                http, $"{server.Url}{Protocol.CreateRoomPath}?open_id={stranger.Service.PlayerId}&room_id=4243", stranger.Service.LaunchProof("4243")),
        ];
        return (privateRoom, replies);
    }

    private static bool Claimed(string reply) => reply.Contains("\"code\":200", StringComparison.Ordinal);

    private static SocketsHttpHandler From(IPAddress address)
    {
        var handler = FromAddress.Handler(address);
        handler.MaxConnectionsPerServer = 32;
        return handler;
    }

    /// <returns>The status, a space and the body.</returns>
    private static async Task<string> SendAsync(HttpClient http, string url, string? authorization, string? body = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url);
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        request.Content = body is null ? null : new StringContent(body);
        using var reply = await http.SendAsync(request);
        return $"{(int)reply.StatusCode} {await reply.Content.ReadAsStringAsync()}";
    }

    /// <summary>A logged-in service client, pumped on this thread.</summary>
    private sealed class Player(RoomService service, ServiceRoom room) : IDisposable
    {
        public RoomService Service => service;

        public static async Task<Player> LogInAsync(ServerProcess server, string account)
        {
            var service = new RoomService(new WebSocketTransport(), TimeProvider.System);
            var room = new ServiceRoom(service);
            service.Register(room);
            service.Init(new ServiceGameInfo { OpenId = account, SecretKey = server.SecretKey }, new ServiceConfig { Url = server.Url }, null);
            var player = new Player(service, room);
            await player.PumpUntil(() => service.IsOnline);
            return player;
        }

        public async Task<string> CreatePrivateRoomAsync()
        {
            string? id = null;
            room.CreateRoom(new CreateRoomRequest("mine", RoomTypes.Bomb, true, 8, "", new PlayerDeclaration("ann", 0, "")), reply => id = reply.RoomInfo?.id ?? "");
            await PumpUntil(() => id is not null);
            return id!;
        }

        /// <summary>Tells the server who this is, as the game does on entering, and that it is ready.</summary>
        public void Ready()
        {
            room.StartFrameSync(null);
            room.SendToGameSvr(new(ServerMsg.ServerCmd.upLoadGameOpenid, $"{service.PlayerId}~ann~1~~-1~ann~0~(7)"));
            room.ChangeStatus(1, null);
        }

        public async Task PumpForAsync(TimeSpan time)
        {
            var clock = Stopwatch.StartNew();
            await PumpUntil(() => clock.Elapsed >= time);
        }

        public void Dispose() => service.Dispose();

        private async Task PumpUntil(Func<bool> condition)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
            {
                if (waited.Elapsed > TimeSpan.FromSeconds(30))
                {
                    throw new TimeoutException("The server did not answer.");
                }

                service.Pump();
            }
        }
    }
}
