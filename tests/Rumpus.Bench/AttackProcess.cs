using System.Diagnostics;
using System.Globalization;

namespace Rumpus.Bench;

/// <summary>
/// One of the abuse verb's attacks in a process of its own, which says every half second how it fares, as
/// "attempts admitted cut", until it is killed.
/// </summary>
internal sealed class AttackProcess : IDisposable
{
    public const string Verb = "abuse-attack";

    private readonly Process _process;
    private string _last = "0 0 0";

    public AttackProcess(string attack, Uri url, string key, int count)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(AttackProcess).Assembly.Location, Verb, attack, url.ToString(), key, $"{count}"])
        {
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => _last = line.Data ?? _last;
        _process.BeginOutputReadLine();
    }

    /// <summary>Attempts, admitted and cut, as last told.</summary>
    public (long Attempts, long Admitted, long Cut) Counts
    {
        get
        {
            var fields = _last.Split(' ').Select(part => long.Parse(part, CultureInfo.InvariantCulture)).ToArray();
            return (fields[0], fields[1], fields[2]);
        }
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.HasExited ? TimeSpan.Zero : _process.TotalProcessorTime;
        }
    }

    public static async Task<int> RunAsync(string[] given)
    {
        var (attack, url, key, count) = (given[1], new Uri(given[2]), given[3], int.Parse(given[4], CultureInfo.InvariantCulture));
        var counts = new AttackCounts();
        using var stop = new CancellationTokenSource();
        _ = Enumerable.Range(0, count).Select(n => Task.Run(() => ShareAttacks.Run(attack, url, key, n, counts, stop.Token))).ToList();
        while (true)
        {
            Console.WriteLine($"{counts.Attempts} {counts.Admitted} {counts.Cut}");
            await Task.Delay(TimeSpan.FromMilliseconds(500));
        }
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
