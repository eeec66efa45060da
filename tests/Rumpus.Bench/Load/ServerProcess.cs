using System.Diagnostics;
using Rumpus.Server;

namespace Rumpus.Bench;

/// <summary>The server as a process of its own, on a free loopback port, so that its cost can be told from the bench's.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly DirectoryInfo _dataDir = Directory.CreateTempSubdirectory("rumpus-load");
    private readonly Process _process;

    // Every load socket comes from 127.0.0.1, and thousands may be logging in at once.
    private static readonly string[] LoadSettings = ["--max-pending-logins", "10000", "--max-pending-logins-per-address", "10000"];

    /// <param name="settings">In place of the load's own.</param>
    /// <param name="openFiles">A limit on the files that the process may open.</param>
    public ServerProcess(string[]? settings = null, int? openFiles = null)
    {
        SecretKey = KeyFile.ReadOrCreate(Path.Combine(_dataDir.FullName, KeyFile.Name));
        OperatorKey = KeyFile.ReadOrCreate(Path.Combine(_dataDir.FullName, KeyFile.OperatorName));
        string[] arguments = [typeof(ServerHost).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", _dataDir.FullName,
            .. settings ?? LoadSettings];
        var start = openFiles is { } limit
            ? new ProcessStartInfo("prlimit", [$"--nofile={limit}:{limit}", "dotnet", .. arguments])
            : new ProcessStartInfo("dotnet", arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Notes.Enqueue(line.Data ?? "");
        _process.BeginErrorReadLine();
        Url = _process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? throw new InvalidOperationException("The server did not start.");
    }

    public string Url { get; }

    public string SecretKey { get; }

    public string OperatorKey { get; }

    /// <summary>What the server has written to its error stream.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> Notes { get; } = new();

    public bool IsRunning => !Refreshed().HasExited;

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    public long PeakMegabytes => Refreshed().PeakWorkingSet64 >> 20;

    public long Megabytes => Refreshed().WorkingSet64 >> 20;

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _dataDir.Delete(recursive: true);
    }

    private Process Refreshed()
    {
        _process.Refresh();
        return _process;
    }
}
