using System.Diagnostics;

namespace Rumpus.Bench;

/// <summary>The time and memory that frames cost on this thread: the server's and every client's together.</summary>
internal sealed class FrameMeter
{
    private readonly List<double> _milliseconds = new(capacity: 12_000);
    private (long Timestamp, long Bytes)? _begun;
    private long _bytes;

    /// <summary>Simulated seconds for each second of work.</summary>
    public double Speedup => _milliseconds.Count == 0 ? 0 : 1000 * FrameClock.FrameSeconds / _milliseconds.Average();

    public double P99Milliseconds => _milliseconds.Percentile(0.99);

    public double KilobytesPerFrame => _bytes / 1024.0 / Math.Max(_milliseconds.Count, 1);

    public void BeginFrame() => _begun = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void EndFrame()
    {
        if (_begun is var (timestamp, bytes))
        {
            _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            _milliseconds.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);
        }
    }
}
