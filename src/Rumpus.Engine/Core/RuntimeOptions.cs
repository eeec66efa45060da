namespace Rumpus.Engine;

/// <summary>What a host gives a <see cref="Runtime"/>. The defaults suit a test: no files, no window.</summary>
public sealed record RuntimeOptions
{
    public AssetCatalog Catalog { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Receives every log line, on the thread that steps the runtime.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Where stored settings and recordings go; without it, settings last only for the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether anyone looks. When false, work that only feeds the picture (particles, say) is skipped.</summary>
    public bool IsDrawn { get; init; }
}
