namespace Rumpus.Engine;

/// <summary>Game time. Every frame lasts exactly <see cref="FrameSeconds"/>, whatever the screen does.</summary>
public sealed class FrameClock(TimeProvider wall)
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>Frames begun since the runtime was made.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of this frame, and of its physics step.</summary>
    public float Delta => FrameSeconds;

    /// <summary>Seconds since the runtime was made.</summary>
    public float Time => (float)(Frame / (double)FramesPerSecond);

    public TimeProvider Wall { get; } = wall;

    public DateTimeOffset UtcNow => Wall.GetUtcNow();

    public long EpochMilliseconds => UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The whole frames that a wait takes: at least one, and no extra one for a rounding error.</summary>
    public static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * FramesPerSecond - 0.01f));

    internal void Advance() => Frame++;
}
