using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Extensions.Configuration;
using Rumpus.Content;
using Rumpus.Server;

namespace Rumpus.Desktop;

/// <summary>Runs one runtime in real time, with a window and speakers or without, and keeps its data folder and log.</summary>
public sealed partial class GameHost : IDisposable
{
    public const string ConfigurationFile = "client.json";

    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;
    private const float WarmUpDelay = 0.8f;

    /// <param name="dataFolder">Null for the user's application-data folder.</param>
    /// <param name="server">Overrides the setting "Server".</param>
    /// <exception cref="StartException">The folder or the configuration file in it cannot be used.</exception>
    public GameHost(string? dataFolder, string? server = null)
    {
        try
        {
            DataFolder = Directory.CreateDirectory(dataFolder ?? ServerSettings.DefaultDataDir).FullName;
            Configuration = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(DataFolder, ConfigurationFile), optional: true)
                .AddEnvironmentVariables("RUMPUS_")
                .AddInMemoryCollection(server is null ? [] : [new("Server", server)])
                .Build();
            LogFile = new LogFile(DataFolder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            throw new StartException($"The data folder cannot be used: {problem.Message}");
        }
    }

    public string DataFolder { get; }

    /// <summary>The file in the data folder, then RUMPUS_* variables, then the command line.</summary>
    public IConfiguration Configuration { get; }

    public LogFile LogFile { get; }

    public bool IsHeadless { get; set; }

    /// <summary>Calls <paramref name="start"/> inside a new runtime, then steps it until it quits or the window is closed.</summary>
    /// <returns>The exit code.</returns>
    public int Run(Action<Runtime> start)
    {
        if (!IsHeadless)
        {
            WarmUp.BeforeWindow();
        }

        using var window = IsHeadless ? null : GameWindow.Open(WindowWidth, WindowHeight);
        using var runtime = new Runtime(new RuntimeOptions
        {
            Catalog = GameContent.Catalog,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            LogSink = LogFile.Write,
            DataFolder = DataFolder,
            IsDrawn = !IsHeadless,
        });
        using var speakers = IsHeadless ? null : Speakers.Open(runtime);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        runtime.Graphics.ScreenSize = window?.Size ?? runtime.Graphics.ScreenSize;
        using (runtime.Enter())
        {
            start(runtime);
        }

        if (window is not null)
        {
            // The first screen gets the machine to itself.
            using var scope = runtime.Enter();
            var timer = new SceneObject(nameof(WarmUp));
            runtime.Scene.KeepAcrossScenes(timer);
            timer.After(WarmUpDelay, () => WarmUp.Start(GameContent.Catalog, withSound: speakers is not null));
        }

        Loop(runtime, window, speakers);
        if (runtime.ExitMessage is { } message)
        {
            Console.Error.WriteLine(message);
        }

        return runtime.ExitCode ?? 0;

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            runtime.Post(() => runtime.Quit());
        }
    }

    public void Dispose() => LogFile.Dispose();

    private static void Loop(Runtime runtime, GameWindow? window, Speakers? speakers)
    {
        var pacer = new FramePacer(runtime.Clock.Wall);
        var devices = window is null ? null : new KeyboardAndMouse(runtime.Input);
        Action show = () => window?.Show(runtime);
        while (runtime.ExitCode is null && window is not { IsCloseRequested: true })
        {
            var frames = pacer.TakeDueFrames();
            if (frames == 0)
            {
                Thread.Sleep(1);
                continue;
            }

            devices?.Report();
            for (; frames > 0 && runtime.ExitCode is null; frames--)
            {
                runtime.Step();
            }

            speakers?.Update();
            runtime.Log.Guard(show);
        }
    }
}
