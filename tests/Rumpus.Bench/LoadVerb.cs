using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>Plays matches against a server process over real sockets, and measures how late their frame items arrive.</summary>
internal static class LoadVerb
{
    /// <summary>Threads in each process that drives a share of the rooms, each serving its sockets from one loop.</summary>
    public const int Drivers = 2;

    // A loop of 125 rooms (1,000 sockets) takes about half a core, so that it keeps up with what arrives even on a busy machine.
    private const int RoomsPerShare = 250;

    public static Command Create()
    {
        var rooms = new Option<int>("--rooms") { Description = "Rooms of eight sockets.", DefaultValueFactory = _ => 200 };
        var seconds = new Option<int>("--seconds") { Description = "How long to measure.", DefaultValueFactory = _ => 20 };
        var verb = new Command("load", "Measures a server process under eight sockets a room, each sending 30 items a second.")
        {
            rooms,
            seconds,
        };
        verb.SetAction(given => RunAsync(given.GetValue(rooms), given.GetValue(seconds)));
        return verb;
    }

    private static async Task<int> RunAsync(int rooms, int seconds)
    {
        if (rooms is < 1 or > 1000 || seconds < 1)
        {
            await Console.Error.WriteLineAsync("Give 1 to 1000 rooms and at least 1 second.");
            return 1;
        }

        using var server = new ServerProcess();
        var target = new LoadTarget(server.Url, server.SecretKey);
        var shares = Enumerable.Range(0, (rooms + RoomsPerShare - 1) / RoomsPerShare)
            .Select(n => new LoadShare(target, n * RoomsPerShare, Math.Min(RoomsPerShare, rooms - (n * RoomsPerShare)), seconds)).ToList();
        TimeSpan SharesTime() => shares.Aggregate(TimeSpan.Zero, (sum, share) => sum + share.ProcessorTime);
        async Task<List<string>> AllShares()
        {
            await Task.WhenAll(shares.Select(share => share.StepAsync()));
            return [.. await Task.WhenAll(shares.Select(share => share.DoneAsync()))];
        }

        await AllShares();
        await AllShares();
        var (clock, busyBefore, sharesBefore) = (Stopwatch.StartNew(), server.ProcessorTime, SharesTime());
        await AllShares();
        var cores = (server.ProcessorTime - busyBefore) / clock.Elapsed;
        var loadGenCores = (SharesTime() - sharesBefore) / clock.Elapsed;
        var results = (await AllShares()).ConvertAll(LoadShare.Read);
        shares.ForEach(share => share.Dispose());

        var lost = results.Sum(result => result.Lost);
        var delays = results.ConvertAll(result => DelayHistogram.FromCounts(result.Delays));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            rooms,
            itemsPerSecond = results.Sum(result => result.Sent) / seconds,
            p50Ms = DelayHistogram.Percentile(delays, 0.5),
            p99Ms = DelayHistogram.Percentile(delays, 0.99),
            lost,
            serverCores = Math.Round(cores, 2),
            serverMb = server.PeakMegabytes,
            loadGenCores = Math.Round(loadGenCores, 2),
        }));
        return lost == 0 ? 0 : 1;
    }
}
