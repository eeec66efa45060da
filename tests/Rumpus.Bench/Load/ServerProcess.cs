using System.Diagnostics;
using Rumpus.Server;

namespace Rumpus.Bench;

/// <summary>The server as a process of its own, on a free loopback port, so that its cost can be told from the bench's.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("rumpus-load");
    private readonly Process process;

    public ServerProcess()
    {
        SecretKey = KeyFile.ReadOrCreate(Path.Combine(dataDir.FullName, KeyFile.Name));
        string[] arguments = [typeof(ServerHost).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", dataDir.FullName];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Url = process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? throw new InvalidOperationException("The server did not start.");
    }

    public string Url { get; }

    public string SecretKey { get; }

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    public long PeakMegabytes => Refreshed().PeakWorkingSet64 >> 20;

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        dataDir.Delete(recursive: true);
    }

    private Process Refreshed()
    {
        process.Refresh();
        return process;
    }
}
