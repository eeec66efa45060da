using System.Diagnostics;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>
/// A share of the load's rooms, driven by a copy of the bench in a process of its own, so that one process's thread pool does
/// not limit the load. It is told each step on its input and answers on its output when the step is done.
/// </summary>
internal sealed class LoadShare : IDisposable
{
    public const string Verb = "load-share";

    private readonly Process _process;

    public LoadShare(LoadTarget target, int firstRoom, int rooms, int seconds)
    {
        string[] arguments = [typeof(LoadShare).Assembly.Location, Verb, target.Url, target.SecretKey, $"{firstRoom}", $"{rooms}", $"{seconds}"];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }

    /// <summary>What the share's process has used of the processor so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    public Task StepAsync() => _process.StandardInput.WriteLineAsync("next");

    /// <summary>Waits for the share's answer to the last step.</summary>
    public async Task<string> DoneAsync() =>
        await _process.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException("A load share ended early.");

    public static Result Read(string line) => JsonSerializer.Deserialize<Result>(line)!;

    /// <summary>The hidden verb: runs in the share's own process.</summary>
    public static async Task<int> RunAsync(string[] given)
    {
        var target = new LoadTarget(given[1], given[2]);
        var (first, rooms, seconds) = (int.Parse(given[3]), int.Parse(given[4]), int.Parse(given[5]));
        var drivers = Enumerable.Range(first, rooms).GroupBy(room => room % LoadVerb.Drivers).Select(share => new LoadDriver(target, share)).ToList();
        Task AllDrivers(Action<LoadDriver> work) =>
            Task.WhenAll(drivers.Select(driver => Task.Factory.StartNew(() => work(driver), TaskCreationOptions.LongRunning)));

        async Task Step(Action<LoadDriver> work)
        {
            await Console.In.ReadLineAsync();
            await AllDrivers(work);
            Console.WriteLine("done");
        }

        await Step(driver => driver.StartMatches());
        await Step(driver => driver.Play(TimeSpan.FromSeconds(3), isMeasured: false));
        await Step(driver => driver.Play(TimeSpan.FromSeconds(seconds), isMeasured: true));
        await Console.In.ReadLineAsync();
        await AllDrivers(driver => driver.Drain());
        Console.WriteLine(JsonSerializer.Serialize(new Result(
            drivers.Sum(driver => driver.Sent),
            drivers.Sum(driver => driver.Lost),
            DelayHistogram.FromCounts(drivers.Select(driver => driver.Delays.ToCounts()).SelectMany(counts => counts)
                .GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value))).ToCounts())));
        drivers.ForEach(driver => driver.Dispose());
        return 0;
    }

    public void Dispose()
    {
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            _process.Kill();
        }

        _process.Dispose();
    }

    public sealed record Result(long Sent, long Lost, Dictionary<int, long> Delays);
}
