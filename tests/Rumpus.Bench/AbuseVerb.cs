using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>
/// Attacks a server process at the connection level from 127.0.0.1, while honest players come from 127.0.0.2 (fresh
/// logins), 127.0.0.3 (one logged-in player that keeps pinging) and 127.0.0.4 (a whole match of the game's own clients),
/// and says how the server and they fared.
/// </summary>
internal static class AbuseVerb
{
    private static readonly IPAddress Attacker = IPAddress.Loopback;
    private static readonly IPAddress Newcomer = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress Player = IPAddress.Parse("127.0.0.3");
    private static readonly IPAddress Side = IPAddress.Parse("127.0.0.4");
    // A few round trips a second, within what the server answers.
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    public static Command Create()
    {
        var attack = new Argument<string>("attack")
        {
            Description = "handles: idle TCP connections past a limit of 1024 open files; logins: WebSockets that never log in; "
                + "pings: logged-in sockets that flood WebSocket pings; sockets: one address logs in all it can; accounts: fresh "
                + "accounts log in and leave; rooms: one address holds and churns rooms; claims: 70 addresses hold launch claims; "
                + "silent: 60 addresses hold silent sockets; kept: 250 players list rooms and confirm nothing; pongs: our own "
                + "pings as fast as they go; handshakes: TLS handshakes from many addresses; slow: readers that stop reading; "
                + "none: nothing, for the baseline.",
        };
        attack.AcceptOnlyFromAmong(["handles", "logins", "pings", "none", .. ShareAttacks.Names]);
        var sockets = new Option<int?>("--sockets") { Description = "Attacking sockets or tasks (1400, 10500, 48, and each attack's own)." };
        var seconds = new Option<int>("--seconds")
        {
            Description = "How long the attack lasts at least; it goes on until the match on the side is over.",
            DefaultValueFactory = _ => 20,
        };
        var mode = new Option<string>("--mode") { Description = "The mode of the match on the side.", DefaultValueFactory = _ => "bomb" };
        mode.AcceptOnlyFromAmong([.. MatchVerb.Modes.Keys]);
        var verb = new Command("abuse", "Floods a server process at the connection level, and measures what honest players meet.")
        {
            attack,
            sockets,
            seconds,
            mode,
        };
        verb.SetAction(given => RunAsync(
            given.GetValue(attack)!, given.GetValue(sockets), given.GetValue(seconds), given.GetValue(mode)!));
        return verb;
    }

    private static async Task<int> RunAsync(string attack, int? sockets, int seconds, string mode)
    {
        using var server = attack switch
        {
            "handles" => new ServerProcess(["--max-pending-logins", "10000", "--max-pending-logins-per-address", "10000"], openFiles: 1024),
            "pings" => new ServerProcess(["--max-pending-logins-per-address", "1000"]),
            "handshakes" => new ServerProcess([], isTls: true),
            _ => new ServerProcess([]),
        };
        var url = new Uri(server.Url);
        var attackUrl = new Uri(server.TlsUrl ?? server.Url);
        using var stop = new CancellationTokenSource();
        var player = await RawClient.ConnectAsync(url, Player) ?? throw new InvalidOperationException("The player could not connect.");
        if (!await player.LogInAsync(server.SecretKey, "player"))
        {
            throw new InvalidOperationException("The player could not log in.");
        }

        // The player pings from its login on, since the server cuts a logged-in socket that has been silent for 8 s; only
        // the round trips during the flood count.
        var clock = new Stopwatch();
        SideMatch.Playing? match = null;
        bool IsAttacking() => !clock.IsRunning || match?.Over.IsCompleted != true || clock.Elapsed.TotalSeconds < seconds;
        var playing = PlayAsync(player, IsAttacking, () => clock.IsRunning);

        // A flood of handles holds every place that the server has, and new connections wait until it ends; what it must
        // go on serving is what it already holds, so that match is under way before the flood, as a server's players would be.
        var matchFirst = attack == "handles";
        if (matchFirst)
        {
            match = SideMatch.Start(url, server.SecretKey, Side, MatchVerb.Modes[mode]);
            await match.Begun;
        }

        var counts = new AttackCounts();
        var count = sockets ?? attack switch
        {
            "handles" => 1400,
            "logins" => 10_500,
            "pings" => 48,
            "none" => 0,
            _ => ShareAttacks.DefaultCount(attack),
        };
        using var attacking = ShareAttacks.Names.Contains(attack) ? new AttackProcess(attack, attackUrl, server.SecretKey, count) : null;
        var attackers = Enumerable.Range(0, attacking is null ? count : 0)
            .Select(n => Task.Run(() => attack switch
            {
                "handles" => HoldIdleAsync(url, counts, stop.Token),
                "logins" => HoldUnloggedAsync(url, counts, stop.Token),
                _ => FloodPingsAsync(url, server.SecretKey, n, counts, stop.Token),
            }))
            .ToList();
        var queues = attack == "slow" ? SendQueues.WatchAsync(url.Port, stop.Token) : null;

        // The first seconds are the attack's build-up.
        await Task.Delay(TimeSpan.FromSeconds(3));
        var (busyBefore, attackBusyBefore) = (server.ProcessorTime, attacking?.ProcessorTime ?? TimeSpan.Zero);
        clock.Start();
        match ??= SideMatch.Start(url, server.SecretKey, Side, MatchVerb.Modes[mode]);
        var (welcomed, tried, served) = (0, 0, 0);
        while (IsAttacking())
        {
            tried++;
            var (loggedIn, isServed) = await NewcomerIsServedAsync(url, server.SecretKey, $"newcomer-{tried}", tried);
            (welcomed, served) = (welcomed + (loggedIn ? 1 : 0), served + (isServed ? 1 : 0));
            await Task.Delay(TimeSpan.FromMilliseconds(250));
        }

        var (cores, attackSeconds) = ((server.ProcessorTime - busyBefore) / clock.Elapsed, clock.Elapsed.TotalSeconds);
        var attackCores = attacking is null ? 0 : (attacking.ProcessorTime - attackBusyBefore) / clock.Elapsed;
        var (attempts, admitted, cut) = attacking?.Counts ?? (counts.Attempts, counts.Admitted, counts.Cut);
        var side = await match!.Over;
        var pings = await playing;
        await stop.CancelAsync();
        await Task.WhenAll(attackers).WaitAsync(TimeSpan.FromSeconds(30)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        (long MostQueuedKb, double LongestSeconds)? slow = queues is null ? null : await queues;

        // Once the flood has ended, the server must serve again.
        await Task.Delay(TimeSpan.FromSeconds(2));
        var servesAfter = await NewcomerLogsInAsync(url, server.SecretKey, "after");
        pings.Sort();
        var notes = server.Notes.ToList();
        if (side.Failure is { } failure)
        {
            Console.Error.WriteLine(failure);
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            attack,
            seconds = Math.Round(attackSeconds),
            attempts,
            admitted,
            cut,
            attackCores = Math.Round(attackCores, 2),
            serverCores = Math.Round(cores, 2),
            serverMb = server.PeakMegabytes,
            running = server.IsRunning,
            servesAfter,
            newcomersWelcomed = $"{welcomed}/{tried}",
            newcomersServed = $"{served}/{tried}",
            loadAverage = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "",
            slowMostQueuedKb = slow?.MostQueuedKb,
            slowLongestHeldSeconds = slow?.LongestSeconds,
            playerPings = pings.Count,
            playerPingP50Ms = pings.Count > 0 ? Math.Round(pings[pings.Count / 2], 1) : -1,
            playerPingP99Ms = pings.Count > 0 ? Math.Round(pings[(int)(pings.Count * 0.99)], 1) : -1,
            serverNotes = notes.Count,
            firstNotes = notes.Distinct().Take(3),
            matchMode = mode,
            matchBeforeFlood = matchFirst,
            matchFinished = side.Finished,
            matchErrors = side.Errors,
            matchSeconds = Math.Round(side.Seconds),
            matchLaterConnections = side.LaterConnections,
            matchFirstErrors = side.FirstErrors,
            matchStopped = side.Failure?.Split('\n')[0],
        }));
        var isHonestServed = ShareAttacks.Names.Contains(attack) || attack == "none" ? served == tried : true;
        return server.IsRunning && servesAfter && isHonestServed && side is { Finished: true, Errors: 0 } ? 0 : 1;
    }

    /// <summary>A newcomer from a fresh address (127.0.1.x) logs in, makes a room and claims a launch.</summary>
    private static async Task<(bool LoggedIn, bool Served)> NewcomerIsServedAsync(Uri url, string key, string account, int n)
    {
        var from = new IPAddress([127, 0, 1, (byte)(1 + (n % 250))]);
        using var web = new HttpClient(Rig.FromAddress.Handler(from));
        try
        {
            using var newcomer = await RawClient.ConnectAsync(url, from);
            if (newcomer is null || !await newcomer.LogInAsync(key, account))
            {
                return (false, false);
            }

            // As a host does: claims its launch first, then makes the room.
            var claimed = await ShareAttacks.ClaimAsync(web, url, key, newcomer.PlayerId!, $"honest-{n}");
            var made = await newcomer.RequestAsync(new Rumpus.Net.Packet(Rumpus.Net.Op.CreateRoom)
            {
                Seq = 1,
                Type = Rumpus.Net.RoomTypes.Bomb,
                Text = "mine",
                Size = 8,
                Player = new Rumpus.Net.PlayerDeclaration(account, 0, ""),
            });
            return (true, made == Rumpus.Net.ReplyCode.Ok && claimed);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or HttpRequestException)
        {
            return (false, false);
        }
    }

    private static async Task<bool> NewcomerLogsInAsync(Uri url, string key, string account)
    {
        try
        {
            using var newcomer = await RawClient.ConnectAsync(url, Newcomer);
            return newcomer is not null && await newcomer.LogInAsync(key, account);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            return false;
        }
    }

    // Four round trips a second; a dropped player counts no more.
    private static async Task<List<double>> PlayAsync(RawClient player, Func<bool> isAttacking, Func<bool> isCounted)
    {
        var trips = new List<double>();
        while (isAttacking() && await player.PingAsync() is { } trip)
        {
            if (isCounted())
            {
                trips.Add(trip.TotalMilliseconds);
            }

            await Task.Delay(Pause);
        }

        return trips;
    }

    private static async Task HoldIdleAsync(Uri url, AttackCounts counts, CancellationToken stop)
    {
        var buffer = new byte[16];
        while (!stop.IsCancellationRequested)
        {
            counts.Attempt();
            try
            {
                using var socket = await RawClient.OpenAsync(url, Attacker, stop);
                counts.Admit();
                using var ending = stop.Register(socket.Dispose);
                while (await socket.ReceiveAsync(buffer) > 0)
                {
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException or OperationCanceledException)
            {
            }

            counts.Cutoff();
            await Task.Delay(Pause, CancellationToken.None);
        }
    }

    private static async Task HoldUnloggedAsync(Uri url, AttackCounts counts, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            counts.Attempt();
            try
            {
                using var client = await RawClient.ConnectAsync(url, Attacker);
                if (client is not null)
                {
                    counts.Admit();
                    using var ending = stop.Register(client.Dispose);
                    await client.DrainAsync();
                    counts.Cutoff();
                }
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
            }

            await Task.Delay(Pause, CancellationToken.None);
        }
    }

    private static async Task FloodPingsAsync(Uri url, string key, int n, AttackCounts counts, CancellationToken stop)
    {
        for (var round = 0; !stop.IsCancellationRequested; round++)
        {
            counts.Attempt();
            try
            {
                using var client = await RawClient.ConnectAsync(url, Attacker);
                if (client is not null && await client.LogInAsync(key, $"flood-{n}-{round}"))
                {
                    counts.Admit();
                    await client.FloodPingsAsync(stop);
                    counts.Cutoff();
                }
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
            }

            await Task.Delay(Pause, CancellationToken.None);
        }
    }
}
