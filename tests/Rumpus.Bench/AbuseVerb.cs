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
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    public static Command Create()
    {
        var attack = new Argument<string>("attack")
        {
            Description = "handles: idle TCP connections past a limit of 1024 open files; logins: WebSockets that never log in; "
                + "pings: logged-in sockets that flood WebSocket pings.",
        };
        attack.AcceptOnlyFromAmong("handles", "logins", "pings");
        var sockets = new Option<int?>("--sockets") { Description = "Attacking sockets (1400, 10500, 48)." };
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
            _ => new ServerProcess([]),
        };
        var url = new Uri(server.Url);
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

        var counts = new Counts();
        var attackers = Enumerable.Range(0, sockets ?? attack switch { "handles" => 1400, "logins" => 10_500, _ => 48 })
            .Select(n => Task.Run(() => attack switch
            {
                "handles" => HoldIdleAsync(url, counts, stop.Token),
                "logins" => HoldUnloggedAsync(url, counts, stop.Token),
                _ => FloodPingsAsync(url, server.SecretKey, n, counts, stop.Token),
            }))
            .ToList();

        // The first seconds are the attack's build-up.
        await Task.Delay(TimeSpan.FromSeconds(3));
        var busyBefore = server.ProcessorTime;
        clock.Start();
        match ??= SideMatch.Start(url, server.SecretKey, Side, MatchVerb.Modes[mode]);
        var (welcomed, tried) = (0, 0);
        while (IsAttacking())
        {
            tried++;
            welcomed += await NewcomerLogsInAsync(url, server.SecretKey, $"newcomer-{tried}") ? 1 : 0;
            await Task.Delay(TimeSpan.FromMilliseconds(250));
        }

        var (cores, attackSeconds) = ((server.ProcessorTime - busyBefore) / clock.Elapsed, clock.Elapsed.TotalSeconds);
        var side = await match!.Over;
        var pings = await playing;
        await stop.CancelAsync();
        await Task.WhenAll(attackers).WaitAsync(TimeSpan.FromSeconds(30));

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
            attempts = counts.Attempts,
            admitted = counts.Admitted,
            cut = counts.Cut,
            serverCores = Math.Round(cores, 2),
            serverMb = server.PeakMegabytes,
            running = server.IsRunning,
            servesAfter,
            newcomersWelcomed = $"{welcomed}/{tried}",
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
        return server.IsRunning && servesAfter && side is { Finished: true, Errors: 0 } ? 0 : 1;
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

    // Ten round trips a second; a dropped player counts no more.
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

    private static async Task HoldIdleAsync(Uri url, Counts counts, CancellationToken stop)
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

    private static async Task HoldUnloggedAsync(Uri url, Counts counts, CancellationToken stop)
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

    private static async Task FloodPingsAsync(Uri url, string key, int n, Counts counts, CancellationToken stop)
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

    private sealed class Counts
    {
        private long _attempts;
        private long _admitted;
        private long _cut;

        public long Attempts => _attempts;

        public long Admitted => _admitted;

        public long Cut => _cut;

        public void Attempt() => Interlocked.Increment(ref _attempts);

        public void Admit() => Interlocked.Increment(ref _admitted);

        public void Cutoff() => Interlocked.Increment(ref _cut);
    }
}
