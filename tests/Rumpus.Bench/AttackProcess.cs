using System.Diagnostics;
using System.Globalization;

namespace Rumpus.Bench;

/// <summary>
/// One of the abuse verb's attacks in processes of its own, each of which says every half second how it fares, as
/// "attempts admitted cut", until it is killed. An attack that one process cannot make fast enough, such as TLS
/// handshakes, is spread over several, each with its own attacking tasks and addresses.
/// </summary>
internal sealed class AttackProcess : IDisposable
{
    public const string Verb = "abuse-attack";

    private readonly List<Process> _processes = [];
    private readonly string[] _last;

    /// <param name="count">Attacking tasks in all, shared out between the processes.</param>
    public AttackProcess(string attack, Uri url, string key, int count, int processes = 1)
    {
        _last = [.. Enumerable.Repeat("0 0 0", processes)];
        for (var n = 0; n < processes; n++)
        {
            var (first, end) = (count * n / processes, count * (n + 1) / processes);
            var start = new ProcessStartInfo("dotnet", [typeof(AttackProcess).Assembly.Location, Verb, attack, url.ToString(), key, $"{first}", $"{end - first}"])
            {
                RedirectStandardOutput = true,
            };
            var process = Process.Start(start)!;
            var which = n;
            process.OutputDataReceived += (_, line) => _last[which] = line.Data ?? _last[which];
            process.BeginOutputReadLine();
            _processes.Add(process);
        }
    }

    /// <summary>Attempts, admitted and cut, as last told, in all.</summary>
    public (long Attempts, long Admitted, long Cut) Counts
    {
        get
        {
            var fields = _last.Select(last => last.Split(' ').Select(part => long.Parse(part, CultureInfo.InvariantCulture)).ToArray()).ToList();
            return (fields.Sum(told => told[0]), fields.Sum(told => told[1]), fields.Sum(told => told[2]));
        }
    }

    /// <summary>What its processes have used of the processor so far, while they run.</summary>
    public TimeSpan ProcessorTime => _processes.Aggregate(TimeSpan.Zero, (sum, process) =>
    {
        process.Refresh();
        return sum + (process.HasExited ? TimeSpan.Zero : process.TotalProcessorTime);
    });

    public static async Task<int> RunAsync(string[] given)
    {
        var (attack, url, key) = (given[1], new Uri(given[2]), given[3]);
        var (first, count) = (int.Parse(given[4], CultureInfo.InvariantCulture), int.Parse(given[5], CultureInfo.InvariantCulture));
        var counts = new AttackCounts();
        using var stop = new CancellationTokenSource();
        _ = Enumerable.Range(first, count).Select(n => Task.Run(() => ShareAttacks.Run(attack, url, key, n, counts, stop.Token))).ToList();
        while (true)
        {
            Console.WriteLine($"{counts.Attempts} {counts.Admitted} {counts.Cut}");
            await Task.Delay(TimeSpan.FromMilliseconds(500));
        }
    }

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }

        _processes.Clear();
    }
}
