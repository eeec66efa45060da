namespace Rumpus.Bench;

/// <summary>Counts delays by the tenth of a millisecond. Anything over a minute counts as a minute.</summary>
internal sealed class DelayHistogram
{
    private const double BucketsPerMs = 10;
    private const int Buckets = 600_001;

    private readonly long[] _counts = new long[Buckets];

    public long Total { get; private set; }

    public static double Percentile(IReadOnlyList<DelayHistogram> parts, double share)
    {
        var wanted = share * parts.Sum(part => part.Total);
        var bucket = 0;
        for (var seen = parts.Sum(part => part._counts[0]); seen < wanted; seen += parts.Sum(part => part._counts[bucket]))
        {
            bucket++;
        }

        return bucket / BucketsPerMs;
    }

    /// <summary>The buckets that are not empty, to hand to another process.</summary>
    public Dictionary<int, long> ToCounts()
    {
        var counts = new Dictionary<int, long>();
        for (var bucket = 0; bucket < Buckets; bucket++)
        {
            if (_counts[bucket] > 0)
            {
                counts[bucket] = _counts[bucket];
            }
        }

        return counts;
    }

    public static DelayHistogram FromCounts(Dictionary<int, long> counts)
    {
        var histogram = new DelayHistogram();
        foreach (var (bucket, count) in counts)
        {
            histogram._counts[bucket] += count;
            histogram.Total += count;
        }

        return histogram;
    }

    public void Add(TimeSpan delay)
    {
        _counts[Math.Min(Buckets - 1, (int)(delay.TotalMilliseconds * BucketsPerMs))]++;
        Total++;
    }
}
