using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>Plays matches against a server process over real sockets, and measures how late their frame items arrive.</summary>
internal static class LoadVerb
{
    private const int Drivers = 4;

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
        var drivers = Enumerable.Range(0, rooms).GroupBy(room => room % Drivers).Select(share => new LoadDriver(server, share)).ToList();
        Task AllDrivers(Action<LoadDriver> work) =>
            Task.WhenAll(drivers.Select(driver => Task.Factory.StartNew(() => work(driver), TaskCreationOptions.LongRunning)));

        await AllDrivers(driver => driver.StartMatches());
        await AllDrivers(driver => driver.Play(TimeSpan.FromSeconds(3), isMeasured: false));
        var (clock, busyBefore) = (Stopwatch.StartNew(), server.ProcessorTime);
        await AllDrivers(driver => driver.Play(TimeSpan.FromSeconds(seconds), isMeasured: true));
        var cores = (server.ProcessorTime - busyBefore) / clock.Elapsed;
        await AllDrivers(driver => driver.Drain());

        var lost = drivers.Sum(driver => driver.Lost);
        var delays = drivers.ConvertAll(driver => driver.Delays);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            rooms,
            itemsPerSecond = drivers.Sum(driver => driver.Sent) / seconds,
            p50Ms = DelayHistogram.Percentile(delays, 0.5),
            p99Ms = DelayHistogram.Percentile(delays, 0.99),
            lost,
            serverCores = Math.Round(cores, 2),
            serverMb = server.PeakMegabytes,
        }));
        return lost == 0 ? 0 : 1;
    }
}
