using System.Globalization;

namespace Rumpus.Server;

/// <summary>The process's limit on open files, which every connection takes one of.</summary>
internal static class HandleLimit
{
    // For the program's files that are still to open (its libraries take two each), its event queues and listening sockets.
    private const int Spare = 128;

    /// <summary>The connections that the server can hold: at most as many as the limit leaves room for.</summary>
    public static int Check(int maxConnections, Action<string>? onNote)
    {
        var reserve = OpenNow() + Spare;
        if (OpenFiles() is not { } limit || maxConnections <= limit - reserve)
        {
            return maxConnections;
        }

        var most = Math.Max(1, limit - reserve);
        onNote?.Invoke($"MaxConnections is {maxConnections}, but this process may open only {limit} files; it will hold at most "
            + $"{most} connections. Raise the limit (ulimit -n) or lower MaxConnections.");
        return most;
    }

    private static int OpenNow() => Directory.Exists("/proc/self/fd") ? Directory.GetFileSystemEntries("/proc/self/fd").Length : 0;

    // The soft limit, which the runtime has already raised as far as the hard one allows.
    private static int? OpenFiles()
    {
        try
        {
            var line = File.Exists("/proc/self/limits")
                ? File.ReadLines("/proc/self/limits").FirstOrDefault(text => text.StartsWith("Max open files", StringComparison.Ordinal))
                : null;
            var soft = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            return int.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out var limit) ? limit : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
