using System.Diagnostics;
using System.Globalization;

namespace Rumpus.Bench;

/// <summary>
/// Watches, from the system's table of sockets, what the server's sockets towards the slow readers (127.17.x.y) hold unsent,
/// and how long each stays open: a reader that reads nothing never sees the server's close.
/// </summary>
internal static class SendQueues
{
    public static async Task<(long MostQueuedKb, double LongestSeconds)> WatchAsync(int serverPort, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        var firstSeen = new Dictionary<string, double>();
        var lastOpen = new Dictionary<string, double>();
        long most = 0;
        while (!stop.IsCancellationRequested)
        {
            var now = clock.Elapsed.TotalSeconds;
            foreach (var (peer, state, queued) in Read(serverPort))
            {
                most = Math.Max(most, queued);
                firstSeen.TryAdd(peer, now);
                if (state == "ESTAB")
                {
                    lastOpen[peer] = now;
                }
            }

            await Task.Delay(TimeSpan.FromMilliseconds(500), CancellationToken.None);
        }

        var longest = lastOpen.Count == 0 ? 0 : lastOpen.Max(open => open.Value - firstSeen[open.Key]);
        return (most >> 10, Math.Round(longest, 1));
    }

    private static List<(string Peer, string State, long Queued)> Read(int port)
    {
        var start = new ProcessStartInfo("ss", ["-Htn", "state", "all", "sport", "=", $":{port}", "dst", "127.17.0.0/16"])
        {
            RedirectStandardOutput = true,
        };
        using var ss = Process.Start(start)!;
        var found = new List<(string, string, long)>();
        while (ss.StandardOutput.ReadLine() is { } line)
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && long.TryParse(fields[2], CultureInfo.InvariantCulture, out var queued))
            {
                found.Add((fields[4], fields[0], queued));
            }
        }

        ss.WaitForExit();
        return found;
    }
}
