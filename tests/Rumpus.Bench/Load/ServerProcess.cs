using System.Diagnostics;
using Rumpus.Server;

namespace Rumpus.Bench;

/// <summary>The server as a process of its own, on a free loopback port, so that its cost can be told from the bench's.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly DirectoryInfo _dataDir = Directory.CreateTempSubdirectory("rumpus-load");
    private readonly Process _process;

    public ServerProcess()
    {
        SecretKey = KeyFile.ReadOrCreate(Path.Combine(_dataDir.FullName, KeyFile.Name));
        OperatorKey = KeyFile.ReadOrCreate(Path.Combine(_dataDir.FullName, KeyFile.OperatorName));
        string[] arguments = [typeof(ServerHost).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", _dataDir.FullName];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Url = _process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? throw new InvalidOperationException("The server did not start.");
    }

    public string Url { get; }

    public string SecretKey { get; }

    public string OperatorKey { get; }

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    public long PeakMegabytes => Refreshed().PeakWorkingSet64 >> 20;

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
