using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>
/// Attacks on what the server shares out, each as a hostile key holder would make it, from one loopback address or spread
/// over many (127.x.y.z). Each loops until told to stop, counting its tries, what it was let have and what was cut.
/// </summary>
internal static class ShareAttacks
{
    public static readonly string[] Names = ["handles", "logins", "pings", "sockets", "accounts", "rooms", "claims", "silent", "kept", "pongs", "handshakes", "slow"];

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    /// <summary>How many attacking tasks each attack runs unless told.</summary>
    public static int DefaultCount(string attack) => attack switch
    {
        "handles" => 1400,
        "logins" => 10_500,
        "pings" => 48,
        "sockets" => 2000,
        "accounts" => 100,
        "rooms" => 300,
        "claims" => 70,
        "silent" => 1200,
        "kept" => 250,
        "pongs" => 480,
        "handshakes" => 200,
        _ => 20,
    };

    /// <summary>The n-th address of an attack spread over many: 127.A.B.C, never one of the honest players' 127.0.0.x.</summary>
    public static IPAddress Spread(int attack, int n) => new([127, (byte)(10 + attack), (byte)(n / 250), (byte)(1 + (n % 250))]);

    public static Task Run(string attack, Uri url, string key, int n, AttackCounts counts, CancellationToken stop) => attack switch
    {
        // Idle TCP connections from one address, past the limit on open files.
        "handles" => Loop(counts, stop, async () =>
        {
            using var socket = await RawClient.OpenAsync(url, IPAddress.Loopback, stop);
            counts.Admit();
            using var ending = stop.Register(socket.Dispose);
            var buffer = new byte[16];
            while (await socket.ReceiveAsync(buffer) > 0)
            {
            }
        }, pause: TimeSpan.FromMilliseconds(250)),

        // WebSockets from one address that never log in.
        "logins" => Loop(counts, stop, async () =>
        {
            using var client = await RawClient.ConnectAsync(url, IPAddress.Loopback);
            if (client is not null)
            {
                counts.Admit();
                using var ending = stop.Register(client.Dispose);
                await client.DrainAsync();
            }
        }, pause: TimeSpan.FromMilliseconds(250)),

        // Logged-in sockets from one address that send WebSocket pings as fast as they go.
        "pings" => Loop(counts, stop, async () =>
        {
            using var client = await RawClient.ConnectAsync(url, IPAddress.Loopback);
            if (client is not null && await client.LogInAsync(key, $"flood-{n}-{Guid.NewGuid():N}"))
            {
                counts.Admit();
                await client.FloodPingsAsync(stop);
            }
        }, pause: TimeSpan.FromMilliseconds(250)),

        // One address logs in as many sockets as it can and keeps them with pings.
        "sockets" => Loop(counts, stop, async () =>
        {
            using var client = await RawClient.ConnectAsync(url, IPAddress.Loopback);
            if (client is not null && await client.LogInAsync(key, $"held-{n}-{Guid.NewGuid():N}"))
            {
                counts.Admit();
                while (!stop.IsCancellationRequested && await client.PingAsync() is not null)
                {
                    await Task.Delay(TimeSpan.FromSeconds(3), CancellationToken.None);
                }
            }
        }),

        // Fresh accounts that log in and leave at once, to fill the table of players awaited back.
        "accounts" => Loop(counts, stop, async () =>
        {
            using var client = await RawClient.ConnectAsync(url, IPAddress.Loopback);
            if (client is not null && await client.LogInAsync(key, $"fresh-{Guid.NewGuid():N}"))
            {
                counts.Admit();
            }
        }, pause: TimeSpan.Zero),

        // One address holds private rooms, and makes and drops others.
        "rooms" => Loop(counts, stop, async () =>
        {
            using var client = await RawClient.ConnectAsync(url, IPAddress.Loopback);
            if (client is not null && await client.LogInAsync(key, $"rooms-{n}-{Guid.NewGuid():N}"))
            {
                for (var seq = 1; !stop.IsCancellationRequested; seq += 2)
                {
                    if (await client.RequestAsync(Create(seq, isPrivate: true)) is not { } made)
                    {
                        return;
                    }

                    counts.Admit(made == ReplyCode.Ok);
                    if (n % 2 == 0 && made == ReplyCode.Ok)
                    {
                        // Holds it, pinging so as not to be cut for silence.
                        while (!stop.IsCancellationRequested && await client.PingAsync() is not null)
                        {
                            await Task.Delay(TimeSpan.FromSeconds(3), CancellationToken.None);
                        }

                        return;
                    }

                    await client.RequestAsync(new Packet(Op.LeaveRoom) { Seq = seq + 1 });
                }
            }
        }),

        // Many addresses, each keeping its share of launch claims with valid proofs, four calls a second.
        "claims" => ClaimAsync(url, key, n, counts, stop),

        // Many addresses, each holding sockets that never send a byte, reopened when cut.
        "silent" => Loop(counts, stop, async () =>
        {
            using var socket = await RawClient.OpenAsync(url, Spread(4, n / 20), stop);
            counts.Admit();
            using var ending = stop.Register(socket.Dispose);
            var buffer = new byte[16];
            while (await socket.ReceiveAsync(buffer) > 0)
            {
            }
        }),

        // Players that each make a room and then ask for the whole list, reading it all and confirming none.
        "kept" => Loop(counts, stop, async () =>
        {
            using var client = await RawClient.ConnectAsync(url, Spread(5, n));
            if (client is null || !await client.LogInAsync(key, $"kept-{n}"))
            {
                return;
            }

            counts.Admit();
            await client.RequestAsync(Create(1, isPrivate: false));
            var draining = client.DrainAsync();
            for (var seq = 2; !stop.IsCancellationRequested && !draining.IsCompleted; seq++)
            {
                var sent = await client.TrySendAsync(new Packet(Op.ListRooms) { Seq = seq, Page = 1, Size = 1000 })
                    && (seq % 5 != 0 || await client.TrySendAsync(new Packet(Op.Ping) { Received = 0 }));
                if (!sent)
                {
                    break;
                }

                await Task.Delay(TimeSpan.FromMilliseconds(200), CancellationToken.None);
            }

            client.Dispose();
            await draining;
        }),

        // Our own keep-alive message as fast as the server takes it, from many logged-in clients.
        "pongs" => Loop(counts, stop, async () =>
        {
            using var client = await RawClient.ConnectAsync(url, Spread(6, n / 50));
            if (client is not null && await client.LogInAsync(key, $"pongs-{n}"))
            {
                counts.Admit();
                await client.FloodAsync(new Packet(Op.Ping).Encode(), stop, burst: 20);
            }
        }),

        // TLS handshakes from many addresses, each dropped as soon as it is done.
        "handshakes" => Loop(counts, stop, async () =>
        {
            using var socket = await RawClient.OpenAsync(url, Spread(8, n), stop);
            await using var tls = new SslStream(new NetworkStream(socket, ownsSocket: false), false, (_, _, _, _) => true);
            await tls.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = "localhost" }, stop);
            counts.Admit();
        }, pause: TimeSpan.Zero),

        // Readers that ask for much and read none of it; they confirm all, so that only their slowness is left to cut them.
        "slow" => Loop(counts, stop, async () =>
        {
            using var client = await RawClient.ConnectAsync(url, Spread(7, n));
            if (client is null || !await client.LogInAsync(key, $"slow-{n}"))
            {
                return;
            }

            counts.Admit();
            await client.RequestAsync(Create(1, isPrivate: false));
            var reading = client.HoldUnreadAsync(stop);
            for (var seq = 2; !stop.IsCancellationRequested && !reading.IsCompleted; seq++)
            {
                var sent = await client.TrySendAsync(new Packet(Op.ListRooms) { Seq = seq, Page = 1, Size = 1000 })
                    && (seq % 5 != 0 || await client.TrySendAsync(new Packet(Op.Ping) { Received = 1 << 30 }));
                if (!sent)
                {
                    break;
                }

                await Task.Delay(TimeSpan.FromMilliseconds(200), CancellationToken.None);
            }
        }),

        _ => throw new ArgumentOutOfRangeException(nameof(attack)),
    };

    /// <summary>A launch claim from this address; true if it was granted.</summary>
    public static async Task<bool> ClaimAsync(HttpClient http, Uri url, string key, string caller, string number)
    {
        var proof = KeyProof.Launch(key, caller, number, "", DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{url}{Protocol.CreateRoomPath.TrimStart('/')}?open_id={caller}&room_id={number}");
        request.Headers.TryAddWithoutValidation("Authorization", proof);
        using var reply = await http.SendAsync(request);
        return (await reply.Content.ReadAsStringAsync()).Contains("\"code\":200", StringComparison.Ordinal);
    }

    private static Packet Create(int seq, bool isPrivate) => new(Op.CreateRoom)
    {
        Seq = seq,
        Type = RoomTypes.Bomb,
        Text = "x",
        Size = 8,
        Private = isPrivate,
        Player = new PlayerDeclaration("x", 0, ""),
    };

    private static async Task ClaimAsync(Uri url, string key, int n, AttackCounts counts, CancellationToken stop)
    {
        using var http = new HttpClient(Rig.FromAddress.Handler(Spread(3, n)));
        for (var number = 0; !stop.IsCancellationRequested; number++)
        {
            counts.Attempt();
            try
            {
                counts.Admit(await ClaimAsync(http, url, key, $"claimer-{n}", $"{n}{number:D6}"));
            }
            catch (HttpRequestException)
            {
            }

            await Task.Delay(TimeSpan.FromMilliseconds(250), CancellationToken.None);
        }
    }

    private static async Task Loop(AttackCounts counts, CancellationToken stop, Func<Task> once, TimeSpan? pause = null)
    {
        while (!stop.IsCancellationRequested)
        {
            counts.Attempt();
            try
            {
                await once();
            }
            catch (Exception error) when (error is SocketException or IOException or OperationCanceledException or ObjectDisposedException
                or System.Security.Authentication.AuthenticationException)
            {
            }

            counts.Cutoff();
            if (pause != TimeSpan.Zero)
            {
                await Task.Delay(pause ?? Pause, CancellationToken.None);
            }
        }
    }
}

/// <summary>What an attack tried, was let have and lost.</summary>
internal sealed class AttackCounts
{
    private long _attempts;
    private long _admitted;
    private long _cut;

    public long Attempts => _attempts;

    public long Admitted => _admitted;

    public long Cut => _cut;

    public void Attempt() => Interlocked.Increment(ref _attempts);

    public void Admit(bool isAdmitted = true)
    {
        if (isAdmitted)
        {
            Interlocked.Increment(ref _admitted);
        }
    }

    public void Cutoff() => Interlocked.Increment(ref _cut);
}
