using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>
/// Attacks a server process from processes of its own, from 127.0.0.1 or spread over many loopback addresses, while honest
/// players come from 127.0.0.2 and 127.0.1.x (fresh logins), 127.0.0.3 (the probe's room of four) and 127.0.0.4 (a whole
/// match of the game's own clients), and says how the server and they fared, failing when an honest figure breaks its bound.
/// A second probe, from 127.0.0.5, plays on a server process of its own that nobody attacks, as the machine's control.
/// </summary>
internal static class AbuseVerb
{
    private static readonly IPAddress Newcomer = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress Player = IPAddress.Parse("127.0.0.3");
    private static readonly IPAddress Side = IPAddress.Parse("127.0.0.4");
    private static readonly IPAddress ControlPlayer = IPAddress.Parse("127.0.0.5");

    // How long the probe plays before the attack, and how far past that its p99 may go under attack.
    private static readonly TimeSpan BaselineTime = TimeSpan.FromSeconds(10);
    private const double ProbeBound = 1.5;

    // The rows whose attack costs the server for each message or handshake, and what it may take for them.
    private static readonly Dictionary<string, double> CoresBound = new() { ["pongs"] = 2, ["handshakes"] = 2, ["pings"] = 2 };

    // The kept-messages row: what the server may grow to while players hold what they were sent.
    private const long MostMegabytes = 600;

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
        attack.AcceptOnlyFromAmong(["none", .. ShareAttacks.Names]);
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
        using var probe = await HonestProbe.StartAsync(url, server.SecretKey, Player);

        // The same probe against a server process that nobody attacks tells what the attack costs the machine (its
        // processor, the system's loopback) from what it costs the attacked server.
        using var control = new ServerProcess([]);
        using var controlProbe = await HonestProbe.StartAsync(new Uri(control.Url), control.SecretKey, ControlPlayer);

        // A flood of handles holds every place that the server has, and new connections wait until it ends; what it must
        // go on serving is what it already holds, so that match is under way before the flood, as a server's players would be.
        var matchFirst = attack == "handles";
        SideMatch.Playing? match = null;
        if (matchFirst)
        {
            match = SideMatch.Start(url, server.SecretKey, Side, MatchVerb.Modes[mode]);
            await match.Begun;
        }

        // The probe's baseline is taken on the same server in the same run, just before the attack.
        await Task.WhenAll(probe.MarkAsync(), controlProbe.MarkAsync());
        var loadBefore = LoadAverage();
        await Task.Delay(BaselineTime);
        var (baseline, controlBaseline) = (await probe.MarkAsync(), await controlProbe.MarkAsync());

        var count = sockets ?? (attack == "none" ? 0 : ShareAttacks.DefaultCount(attack));
        using var attacking = attack == "none" ? null : new AttackProcess(attack, attackUrl, server.SecretKey, count, AttackProcesses(attack));
        using var stop = new CancellationTokenSource();
        var queues = attack == "slow" ? SendQueues.WatchAsync(url.Port, stop.Token) : null;

        // The first seconds are the attack's build-up.
        await Task.Delay(TimeSpan.FromSeconds(3));
        await Task.WhenAll(probe.MarkAsync(), controlProbe.MarkAsync());
        var (busyBefore, attackBusyBefore) = (server.ProcessorTime, attacking?.ProcessorTime ?? TimeSpan.Zero);
        var clock = Stopwatch.StartNew();
        match ??= SideMatch.Start(url, server.SecretKey, Side, MatchVerb.Modes[mode]);
        var (welcomed, tried, served) = (0, 0, 0);
        while (!match.Over.IsCompleted || clock.Elapsed.TotalSeconds < seconds)
        {
            tried++;
            var (loggedIn, isServed) = await NewcomerIsServedAsync(url, server.SecretKey, $"newcomer-{tried}", tried);
            (welcomed, served) = (welcomed + (loggedIn ? 1 : 0), served + (isServed ? 1 : 0));
            await Task.Delay(TimeSpan.FromMilliseconds(250));
        }

        var (cores, attackSeconds) = ((server.ProcessorTime - busyBefore) / clock.Elapsed, clock.Elapsed.TotalSeconds);
        var attackCores = attacking is null ? 0 : (attacking.ProcessorTime - attackBusyBefore) / clock.Elapsed;
        var (attempts, admitted, cut) = attacking?.Counts ?? (0, 0, 0);
        var (under, controlUnder) = (await probe.MarkAsync(), await controlProbe.MarkAsync());
        var loadAfter = LoadAverage();
        var side = await match.Over;
        await stop.CancelAsync();
        attacking?.Dispose();
        (long MostQueuedKb, double LongestSeconds)? slow = queues is null ? null : await queues;
        var probeLost = await probe.EndAsync();

        // Once the flood has ended, the server must serve again.
        await Task.Delay(TimeSpan.FromSeconds(2));
        var servesAfter = await NewcomerLogsInAsync(url, server.SecretKey, "after");
        var notes = server.Notes.ToList();
        if (side.Failure is { } failure)
        {
            Console.Error.WriteLine(failure);
        }

        // Each bound that an honest figure must keep; a run that breaks one fails and says which.
        var broken = new List<string>();
        void Hold(bool isKept, string bound)
        {
            if (!isKept)
            {
                broken.Add(bound);
            }
        }

        Hold(server.IsRunning, "the server stopped");
        Hold(baseline.Items > 0 && under.Items > 0, "the probe's items did not arrive");
        Hold(under.P99Ms <= ProbeBound * baseline.P99Ms,
            $"the probe's p99 of {under.P99Ms} ms is above {ProbeBound} times its baseline of {baseline.P99Ms} ms");
        Hold(probeLost == 0, $"the probe lost {probeLost} items");
        Hold(!CoresBound.ContainsKey(attack) || cores <= CoresBound[attack],
            $"the server took {cores:0.00} cores, above {CoresBound.GetValueOrDefault(attack)}");
        Hold(attack != "kept" || server.PeakMegabytes <= MostMegabytes, $"the server peaked at {server.PeakMegabytes} MB, above {MostMegabytes}");
        Hold(side is { Finished: true, Errors: 0 }, $"the match on the side {(side.Finished ? "finished" : "did not finish")} with {side.Errors} errors");
        Hold(servesAfter, "a login after the attack was not served");

        // During a flood of handles new connections wait for the flood to end, as they do at any server out of files.
        Hold(attack == "handles" || (tried > 0 && served == tried), $"the newcomer was served {served} times of {tried}");

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            attack,
            seconds = Math.Round(attackSeconds),
            attempts,
            admitted,
            cut,
            attackProcesses = AttackProcesses(attack),
            attackCores = Math.Round(attackCores, 2),
            serverCores = Math.Round(cores, 2),
            serverMb = server.PeakMegabytes,
            running = server.IsRunning,
            servesAfter,
            newcomersWelcomed = $"{welcomed}/{tried}",
            newcomersServed = $"{served}/{tried}",
            loadAverageBaseline = loadBefore,
            loadAverageAttack = loadAfter,
            slowMostQueuedKb = slow?.MostQueuedKb,
            slowLongestHeldSeconds = slow?.LongestSeconds,
            probeBaselineItems = baseline.Items,
            probeBaselineP50Ms = baseline.P50Ms,
            probeBaselineP99Ms = baseline.P99Ms,
            probeItems = under.Items,
            probeP50Ms = under.P50Ms,
            probeP99Ms = under.P99Ms,
            probeLost,
            controlBaselineP99Ms = controlBaseline.P99Ms,
            controlP99Ms = controlUnder.P99Ms,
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
            failed = broken,
        }));
        broken.ForEach(bound => Console.Error.WriteLine($"FAILED {attack}: {bound}"));
        return broken.Count == 0 ? 0 : 1;
    }

    // One process cannot make a thousand TLS handshakes a second.
    private static int AttackProcesses(string attack) => attack == "handshakes" ? 6 : 1;

    private static string LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "";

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
}
