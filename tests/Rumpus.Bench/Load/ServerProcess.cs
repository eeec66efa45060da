using System.Diagnostics;
using Rumpus.Server;

namespace Rumpus.Bench;

/// <summary>The server as a process of its own, on a free loopback port, so that its cost can be told from the bench's.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly DirectoryInfo _dataDir = Directory.CreateTempSubdirectory("rumpus-load");
    private readonly Process _process;

    // Every load socket comes from 127.0.0.1, and thousands may be logging in at once: the one address must be let have it all.
    private static readonly string[] LoadSettings = ["--max-pending-logins", "10000", "--max-pending-logins-per-address", "10000",
        "--max-connections-per-address", "10000", "--max-players-per-address", "20000", "--max-rooms-per-address", "1000"];

    /// <param name="settings">In place of the load's own.</param>
    /// <param name="openFiles">A limit on the files that the process may open.</param>
    /// <param name="isTls">Serves HTTPS as well, on a port of its own, with a certificate made for the run.</param>
    public ServerProcess(string[]? settings = null, int? openFiles = null, bool isTls = false)
    {
        SecretKey = KeyFile.ReadOrCreate(Path.Combine(_dataDir.FullName, KeyFile.Name));
        OperatorKey = KeyFile.ReadOrCreate(Path.Combine(_dataDir.FullName, KeyFile.OperatorName));
        string[] urls = isTls ? ["--urls", $"https://127.0.0.1:{FreePort()};http://127.0.0.1:0", "--certificate-path", MakeCertificate()] : [];
        string[] arguments = [typeof(ServerHost).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", _dataDir.FullName,
            .. settings ?? LoadSettings, .. urls];
        var start = openFiles is { } limit
            ? new ProcessStartInfo("prlimit", [$"--nofile={limit}:{limit}", "dotnet", .. arguments])
            : new ProcessStartInfo("dotnet", arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Notes.Enqueue(line.Data ?? "");
        _process.BeginErrorReadLine();
        var listening = _process.StandardOutput.ReadLine()?.Split(' ') ?? throw new InvalidOperationException("The server did not start.");
        Url = listening[^1];
        TlsUrl = Array.Find(listening, word => word.StartsWith("https://", StringComparison.Ordinal));
    }

    public string Url { get; }

    /// <summary>Where it serves HTTPS, if it does.</summary>
    public string? TlsUrl { get; }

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

    private static int FreePort()
    {
        using var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        return ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
    }

    private string MakeCertificate()
    {
        using var key = System.Security.Cryptography.ECDsa.Create();
        var request = new System.Security.Cryptography.X509Certificates.CertificateRequest(
            "CN=localhost", key, System.Security.Cryptography.HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var path = Path.Combine(_dataDir.FullName, "bench.pfx");
        File.WriteAllBytes(path, certificate.Export(System.Security.Cryptography.X509Certificates.X509ContentType.Pfx));
        return path;
    }

    private Process Refreshed()
    {
        _process.Refresh();
        return _process;
    }
}
