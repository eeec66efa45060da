using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Rumpus.Bench;

/// <summary>
/// The abuse verb's honest probe: a room of four players, each sending a movement item every 33 ms, in a process of its own so
/// that neither the attack nor the match on the side shares its threads. Its figure is how late those items reach the room's
/// players. Told "mark" on its input, it answers with the delays since the last mark; told "end", with what was lost in all.
/// </summary>
internal sealed class HonestProbe : IDisposable
{
    public const string Verb = "abuse-probe";
    private const int Players = 4;

    // A pool of its own, so that no other match of the run is put in its room.
    private const int Pool = 9_001;

    private readonly Process _process;

    private HonestProbe(Process process) => _process = process;

    /// <summary>Starts the probe and waits until its four players are in their match.</summary>
    public static async Task<HonestProbe> StartAsync(Uri url, string key, IPAddress from)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(HonestProbe).Assembly.Location, Verb, url.ToString(), key, from.ToString()])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var probe = new HonestProbe(Process.Start(start)!);
        var ready = await probe._process.StandardOutput.ReadLineAsync();
        return ready == "ready" ? probe : throw new InvalidOperationException($"The honest probe did not get into its match: {ready}");
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.HasExited ? TimeSpan.Zero : _process.TotalProcessorTime;
        }
    }

    /// <summary>How late the items were that arrived since the last mark.</summary>
    public async Task<Figures> MarkAsync()
    {
        await _process.StandardInput.WriteLineAsync("mark");
        return JsonSerializer.Deserialize<Figures>(await _process.StandardOutput.ReadLineAsync() ?? "null")
            ?? throw new InvalidOperationException("The honest probe ended early.");
    }

    /// <summary>Stops sending, waits for what is still on its way, and says how many items never reached a player.</summary>
    public async Task<long> EndAsync()
    {
        await _process.StandardInput.WriteLineAsync("end");
        return long.Parse(await _process.StandardOutput.ReadLineAsync() ?? "-1", CultureInfo.InvariantCulture);
    }

    /// <summary>The hidden verb: runs in the probe's own process.</summary>
    public static async Task<int> RunAsync(string[] given)
    {
        var target = new LoadTarget(given[1], given[2], IPAddress.Parse(given[3]));
        var asked = new BlockingCollection<string>();
        var answers = new BlockingCollection<string>();
        var playing = new Thread(() => Play(target, asked, answers)) { IsBackground = true, Name = "probe" };
        playing.Start();
        Console.WriteLine(answers.Take());
        while (await Console.In.ReadLineAsync() is { } line)
        {
            asked.Add(line);
            Console.WriteLine(answers.Take());
            if (line == "end")
            {
                break;
            }
        }

        return 0;
    }

    // A match lasts a few minutes, and an attack may last longer: when the probe's match is settled, its players go on in a
    // new one, and the seconds between the two are not measured.
    private static void Play(LoadTarget target, BlockingCollection<string> asked, BlockingCollection<string> answers)
    {
        var (done, marked, lost, isEnded) = (new Dictionary<int, long>(), new Dictionary<int, long>(), 0L, false);
        List<LoadDriver> drivers = [];
        for (var pool = Pool; !isEnded; pool++)
        {
            var driver = new LoadDriver(target, [pool], Players);
            drivers.Add(driver);
            try
            {
                driver.StartMatches(() => _ = drivers.Count > 1 && !isEnded && asked.TryTake(out var request) && Answer(request));
            }
            catch (TimeoutException error)
            {
                answers.Add(drivers.Count == 1 ? error.Message : $"{lost}");
                return;
            }

            if (drivers.Count == 1)
            {
                answers.Add("ready");
            }

            if (!isEnded)
            {
                driver.Play(() => isEnded || driver.IsSettled || (asked.TryTake(out var request) && Answer(request)), isMeasured: true);
            }

            driver.Drain();
            lost += driver.Lost;
            foreach (var (bucket, count) in driver.Delays.ToCounts())
            {
                done[bucket] = done.GetValueOrDefault(bucket) + count;
            }

            bool Answer(string request)
            {
                if (request != "mark")
                {
                    isEnded = true;
                    return true;
                }

                var now = driver.Delays.ToCounts();
                foreach (var (bucket, count) in done)
                {
                    now[bucket] = now.GetValueOrDefault(bucket) + count;
                }

                var delays = DelayHistogram.FromCounts(now.ToDictionary(pair => pair.Key, pair => pair.Value - marked.GetValueOrDefault(pair.Key)));
                marked = now;
                answers.Add(JsonSerializer.Serialize(new Figures(
                    delays.Total, DelayHistogram.Percentile([delays], 0.5), DelayHistogram.Percentile([delays], 0.99))));
                return false;
            }
        }

        answers.Add($"{lost}");
        drivers.ForEach(driver => driver.Dispose());
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
        }

        _process.WaitForExit();
        _process.Dispose();
    }

    /// <param name="Items">Items that arrived, an item counted once for each player that it reached.</param>
    public sealed record Figures(long Items, double P50Ms, double P99Ms);
}
