using System.Diagnostics;
using Rumpus.Content;
using Rumpus.Desktop;

namespace Rumpus.Bench;

/// <summary>What a scenario works with: a window, a folder for its pictures, and sets to pose things on.</summary>
internal sealed class Studio(GameWindow window, string folder)
{
    private const int WarmUpFrames = 10;
    private const int MeasuredFrames = 60;

    private readonly Stack<IDisposable> _owned = new();

    /// <summary>The window's size in pixels; it is put back after each scenario.</summary>
    public Vector2 Size
    {
        get => window.Size;
        set => window.Resize((int)value.X, (int)value.Y);
    }

    public int Shots { get; private set; }

    public int Errors { get; private set; }

    public Dictionary<string, double> DrawMs { get; } = [];

    /// <summary>
    /// For each picture with labels in the world: the largest share of any label's text that others' labels cover, in per cent,
    /// as the label layout drew them.
    /// </summary>
    public Dictionary<string, double> LabelCover { get; } = [];

    /// <summary>The same for the player's own labels, where a picture has them.</summary>
    public Dictionary<string, double> OwnCover { get; } = [];

    private (float Any, float Own)? _cover;

    /// <summary>A runtime with all content and a camera. It is the current runtime until the scenario ends or makes another set.</summary>
    public StudioSet NewSet()
    {
        var runtime = Own(new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, IsDrawn = true, LogSink = Record }));
        runtime.Graphics.ScreenSize = Size;
        Own(runtime.Enter());
        return new StudioSet(runtime);
    }

    /// <summary>Disposes something when the scenario ends.</summary>
    public T Own<T>(T thing)
        where T : IDisposable
    {
        _owned.Push(thing);
        return thing;
    }

    public Screenshot Capture(Runtime runtime)
    {
        var picture = window.Capture(runtime);
        var drawn = runtime.Ui.WorldLabels.Drawn;
        if (drawn.Count > 0)
        {
            var (any, own) = LabelLayout.WorstCover(drawn);
            _cover = (Math.Max(any, _cover?.Any ?? 0), drawn.Any(label => label.IsPinned) ? Math.Max(own, _cover?.Own ?? 0) : _cover?.Own ?? -1);
        }

        return picture;
    }

    /// <summary>Saves what a runtime shows now as NAME.png.</summary>
    public void Save(string name, Runtime runtime) => Save(name, Capture(runtime));

    public void Save(string name, Screenshot picture)
    {
        var path = Path.Combine(folder, name + ".png");
        picture.SavePng(path);
        Shots++;
        Console.WriteLine(path);
        if (_cover is var (any, own))
        {
            LabelCover[name] = Math.Round(100 * any, 1);
            if (own >= 0)
            {
                OwnCover[name] = Math.Round(100 * own, 1);
            }

            Console.WriteLine($"{name}: labels' text covered up to {LabelCover[name]} %, the player's own up to {Math.Max(own, 0) * 100:0.0} %");
        }

        _cover = null;
    }

    /// <summary>Saves a run of frames as one picture; <paramref name="prepare"/> steps or poses the runtime before each.</summary>
    public void SaveSheet(string name, Runtime runtime, int frames, Action<int> prepare, int columns = 4, float cellAspect = 0)
    {
        var sheet = new ContactSheet(frames, columns, cellAspect > 0 ? cellAspect : Size.X / Size.Y);
        for (var frame = 0; frame < frames; frame++)
        {
            prepare(frame);
            sheet.Place(frame, Capture(runtime));
        }

        Save(name, sheet.Picture);
    }

    /// <summary>
    /// Reports the median time to draw and show a frame, as drawMs.NAME. <paramref name="step"/> runs, untimed, before each.
    /// </summary>
    public void Measure(string name, Runtime runtime, Action? step = null)
    {
        var times = new List<double>();
        var work = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            step?.Invoke();
            var (start, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            window.Show(runtime);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            work.Add((Environment.CpuUsage.TotalTime - used).TotalMilliseconds);
        }

        DrawMs[name] = Median(times);
        Console.WriteLine(
            $"{name}: {DrawMs[name]} ms, fastest {times.Min():0.0} ms, {Median(work)} ms on all cores, {window.Triangles} triangles");

        static double Median(List<double> values) => Math.Round(values.Skip(WarmUpFrames).Order().ElementAt(MeasuredFrames / 2), 1);
    }

    /// <summary>A log sink that prints errors and counts them against the run.</summary>
    public void Record(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
        {
            Errors++;
            Console.Error.WriteLine(entry);
        }
    }

    /// <summary>A scenario that fails is reported, and the others still run.</summary>
    public void Run(IScenario scenario)
    {
        var size = Size;
        Guard(() => scenario.Run(this));
        while (_owned.TryPop(out var thing))
        {
            Guard(thing.Dispose);
        }

        if (Size != size)
        {
            Size = size;
        }

        void Guard(Action action)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Record(new LogEntry(0, LogSeverity.Error, $"{scenario.GetType().Name} failed.", exception));
            }
        }
    }
}
