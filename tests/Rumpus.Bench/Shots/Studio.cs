using System.Diagnostics;
using Rumpus.Content;
using Rumpus.Desktop;

namespace Rumpus.Bench;

/// <summary>What a scenario works with: a window, a folder for its pictures, and sets to pose things on.</summary>
internal sealed class Studio(GameWindow window, string folder)
{
    private const int WarmUpFrames = 10;
    private const int MeasuredFrames = 60;

    /// <summary>The world canvas of the seconds on a bomb.</summary>
    private const string BombCountdown = "Countdown";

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

    /// <summary>
    /// For each picture with labels in the world: the share of bombs' countdowns, and of other labels, that lie nearer another
    /// animal than their own, in per cent, as drawn; the worst frame of a sheet.
    /// </summary>
    public Dictionary<string, (double Bomb, double Other)> LabelAstray { get; } = [];

    /// <summary>The pictures in which a row of a leaderboard was not wholly drawn, or lay over another row.</summary>
    public List<string> RowsBlank { get; } = [];

    private (float Any, float Own)? _cover;
    private (float Bomb, float Other)? _astray;
    private bool _rowsBlank;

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
            var (bomb, other) = (Astray(drawn, runtime.Ui.WorldLabels.Homes, true), Astray(drawn, runtime.Ui.WorldLabels.Homes, false));
            _astray = (Math.Max(bomb, _astray?.Bomb ?? 0), Math.Max(other, _astray?.Other ?? 0));
        }

        _rowsBlank |= runtime.Scene.FindAll<PanelPlayLeaderboard>().Exists(HasBlankRow);
        return picture;
    }

    private static float Astray(IReadOnlyList<LabelBox> drawn, IReadOnlyList<(object Holder, Vector2 Point)> homes, bool bombs)
    {
        var (count, astray) = (0, 0);
        foreach (var label in drawn)
        {
            if (label is { Holder: not null, Home: not null } && (label.Name == BombCountdown) == bombs)
            {
                count++;
                astray += LabelLayout.IsAstray(label, homes) ? 1 : 0;
            }
        }

        return count == 0 ? 0 : astray / (float)count;
    }

    /// <summary>A row of a board that is seen is blank when it is not drawn whole, or another row's box lies over it.</summary>
    private static bool HasBlankRow(PanelPlayLeaderboard board)
    {
        if (Seen(board.Object) is not { } plate || !new Rect(Vector2.Zero, board.Object.Runtime.Graphics.ScreenSize).Contains(plate.Centre))
        {
            return false;
        }

        var boxes = board.panelPlayLeaderboardItemDic.Values.Select(row => Seen(row.Object)).ToList();
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i] is not { } box)
            {
                return true;
            }

            for (var j = 0; j < i; j++)
            {
                if (boxes[j] is { } other && box.Intersect(other) is { Width: > 1, Height: > 1 })
                {
                    return true;
                }
            }
        }

        return false;

        // Where a widget is seen, moved by its own flourishes; null when it, or anything over it, is hidden or faded.
        static Rect? Seen(SceneObject widget)
        {
            var (offset, alpha) = (Vector2.Zero, 1f);
            for (var node = widget; node is not null; node = node.Parent)
            {
                alpha *= node.WidgetOrNull?.Opacity ?? 1;
                foreach (var flourish in node.Components.OfType<Flourish>().Where(flourish => flourish.IsRunning))
                {
                    alpha *= flourish.Tint.A;
                    offset += node == widget ? flourish.Offset * widget.WorldScale.AsVector2() : Vector2.Zero;
                }
            }

            var rect = widget.Widget.ScreenRect;
            return widget.IsActiveInScene && alpha > 0.98f ? new Rect(rect.Min + offset, rect.Size) : null;
        }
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

        if (_astray is var (bomb, other))
        {
            LabelAstray[name] = (Math.Round(100 * bomb, 1), Math.Round(100 * other, 1));
            Console.WriteLine($"{name}: countdowns nearer another animal {LabelAstray[name].Bomb} %, other labels {LabelAstray[name].Other} %");
        }

        if (_rowsBlank)
        {
            RowsBlank.Add(name);
            Console.WriteLine($"{name}: a leaderboard row was blank");
        }

        (_cover, _astray, _rowsBlank) = (null, null, false);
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
