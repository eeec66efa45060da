using System.Collections.Concurrent;
using System.Globalization;

namespace Rumpus.Engine;

/// <summary>One client's whole world. Runtimes share nothing that changes, so several can run in one process.</summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private bool _isDisposed;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        IsDrawn = options.IsDrawn;
        DataFolder = options.DataFolder;
        Clock = new FrameClock(options.Time);
        Log = new Logger(Clock, options.LogSink);
        Rng = new RandomSource(options.Seed);
        Settings = new SettingsStore(DataFolder is null ? null : Path.Combine(DataFolder, SettingsStore.FileName), Log);
        Assets = new AssetLibrary(options.Catalog, Log);
        Scene = new SceneTree(this);
        Scheduler = new Scheduler(Log);
        Tweens = new TweenRunner(Log);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
    }

    /// <summary>Raised first in every frame: the place to pump a connection.</summary>
    public event Action? FrameStarting;

    /// <summary>The runtime that is stepping, or was entered, on this thread.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is stepping or entered on this thread.");

    public bool IsDrawn { get; }

    public string? DataFolder { get; }

    public FrameClock Clock { get; }

    public Logger Log { get; }

    public RandomSource Rng { get; }

    public SettingsStore Settings { get; }

    public AssetLibrary Assets { get; }

    public SceneTree Scene { get; }

    public TweenRunner Tweens { get; }

    public PhysicsWorld Physics { get; }

    public UiSystem Ui { get; }

    public InputState Input { get; } = new();

    public AudioMixer Audio { get; } = new();

    public RenderWorld Graphics { get; } = new();

    /// <summary>Set once <see cref="Quit"/> has been called; the host then stops stepping.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>One line for the person who started the program, when it quit over a problem.</summary>
    public string? ExitMessage { get; private set; }

    internal Scheduler Scheduler { get; }

    /// <summary>
    /// Makes this the current runtime until the scope is disposed. The culture is invariant meanwhile,
    /// so no number in a text depends on where the player lives.
    /// </summary>
    public Scope Enter() => new(this);

    /// <summary>Runs one frame of 1/60 s. An error in one callback is logged and the frame goes on.</summary>
    public void Step()
    {
        using var scope = Enter();
        Clock.Advance();

        foreach (var pump in Delegate.EnumerateInvocationList(FrameStarting))
        {
            Log.Guard(pump);
        }

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }

        Assets.FinishLoads();

        Input.BeginFrame();
        Ui.HandleInput();

        Scene.RunStarts();

        Scene.Run(FramePhase.PhysicsStep);
        Physics.Step();

        Scene.Run(FramePhase.Frame);
        Scheduler.Step();
        Tweens.Step();

        Scene.Run(FramePhase.Animate);
        Scene.Run(FramePhase.AfterFrame);
        Scene.Run(FramePhase.Present);

        Scene.FinishDestruction();
    }

    /// <summary>Hands work over from any thread; it runs at the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Quit(int exitCode = 0, string? message = null)
    {
        if (ExitCode is null)
        {
            ExitCode = exitCode;
            ExitMessage = message;
        }
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        using var scope = Enter();
        Scene.DestroyEverything();
        DisposeSingles();
        Physics.Dispose();
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Runtime? _outer;
        private readonly CultureInfo _outerCulture;

        internal Scope(Runtime runtime)
        {
            _outer = _current;
            _outerCulture = CultureInfo.CurrentCulture;
            _current = runtime;
            Use(CultureInfo.InvariantCulture);
        }

        public void Dispose()
        {
            _current = _outer;
            Use(_outerCulture);
        }

        // Setting the culture allocates, so leave it alone when it is already right.
        private static void Use(CultureInfo culture)
        {
            if (CultureInfo.CurrentCulture.Name != culture.Name)
            {
                CultureInfo.CurrentCulture = culture;
            }
        }
    }
}
