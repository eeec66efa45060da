namespace Rumpus.Desktop;

/// <summary>Says how many logic frames real time has asked for.</summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>Time lost beyond this many frames is given up, so that a stall cannot spiral.</summary>
    public const int MostFramesAtOnce = 15;

    // Between these one frame is run, so a 60 Hz screen's jitter never turns 1, 1, 1 into 0, 2, 1.
    private const double EarliestFrame = 0.7;
    private const double LatestFrame = 2;

    private long _last = time.GetTimestamp();
    private double _owed;

    public int TakeDueFrames()
    {
        var now = time.GetTimestamp();
        _owed = Math.Min(_owed + time.GetElapsedTime(_last, now).TotalSeconds * FrameClock.FramesPerSecond, MostFramesAtOnce);
        _last = now;
        var frames = _owed < EarliestFrame ? 0 : _owed < LatestFrame ? 1 : (int)_owed;
        _owed -= frames;
        return frames;
    }
}
