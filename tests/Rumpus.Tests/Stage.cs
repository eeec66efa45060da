namespace Rumpus.Tests;

/// <summary>One runtime, entered for the length of a test. Disposing it fails the test on any error that was not taken.</summary>
public sealed class Stage : IDisposable
{
    private readonly List<LogEntry> _errors = [];
    private readonly Runtime.Scope _scope;

    public Stage(RuntimeOptions? options = null)
    {
        Runtime = new Runtime((options ?? new RuntimeOptions()) with { LogSink = Record });
        _scope = Runtime.Enter();
    }

    public Runtime Runtime { get; }

    public List<LogEntry> Lines { get; } = [];

    /// <summary>A stage that can load all of the game's templates, sprites and sounds.</summary>
    public static Stage WithContent(bool isDrawn = false) => new(new RuntimeOptions { Catalog = Content.GameContent.Catalog, IsDrawn = isDrawn });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step();
        }
    }

    public void Run(float seconds) => Step(FrameClock.FramesIn(seconds));

    /// <summary>The errors logged so far, for a test that expects them.</summary>
    public List<LogEntry> TakeErrors()
    {
        var taken = _errors.ToList();
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _scope.Dispose();
        Assert.True(_errors.Count == 0, string.Join('\n', _errors.Take(5)));
    }

    private void Record(LogEntry entry)
    {
        Lines.Add(entry);
        if (entry.Severity == LogSeverity.Error)
        {
            _errors.Add(entry);
        }
    }
}
