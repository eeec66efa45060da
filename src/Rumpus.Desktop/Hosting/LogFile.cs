using System.Globalization;
using System.Text;

namespace Rumpus.Desktop;

/// <summary>The log on disk, safe to write from any thread. When full it becomes the one older file and starts again.</summary>
public sealed class LogFile : IDisposable
{
    private const int MostCopiesRunning = 64;

    private readonly Lock _gate = new();
    private readonly long _mostBytes;
    private FileStream? _file;

    /// <summary>Takes rumpus.log; further copies of the game on the same folder take rumpus-2.log and so on.</summary>
    public LogFile(string folder, long mostBytes = 4 << 20)
    {
        _mostBytes = mostBytes;
        for (var copy = 1; _file is null; copy++)
        {
            Path = System.IO.Path.Combine(folder, copy == 1 ? "rumpus.log" : $"rumpus-{copy}.log");
            try
            {
                _file = Open();
            }
            catch (IOException) when (copy < MostCopiesRunning)
            {
            }
        }
    }

    public string Path { get; } = "";

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:MM-dd HH:mm:ss.fff} {entry}\n"));
        lock (_gate)
        {
            try
            {
                if (_file is not null && _file.Position + line.Length > _mostBytes)
                {
                    _file.Dispose();
                    File.Move(Path, Path + ".old", overwrite: true);
                    _file = Open();
                }

                _file?.Write(line);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end a match.
                Console.Error.WriteLine($"The log can no longer be written: {problem.Message}");
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    // Unbuffered, so a crash loses nothing. Outside Windows only "share nothing" keeps a second writer out, and it stops no viewer.
    private FileStream Open() =>
        new(Path, FileMode.Append, FileAccess.Write, OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None, bufferSize: 0);
}
