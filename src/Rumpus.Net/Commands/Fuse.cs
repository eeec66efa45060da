namespace Rumpus.Net;

/// <summary>How far a bomb's fuse may be changed, for client and server alike. Ends are epoch milliseconds.</summary>
public static class Fuse
{
    /// <summary>What one use of a remote-control prop adds or takes off.</summary>
    public const long PropStep = 3000;

    private const long Longest = 150_000;
    private const long Shortest = 2000;

    /// <summary>A fuse that is already past the limit stays as it is.</summary>
    public static long Lengthened(long end, long by, long now, long limit = Longest) => Math.Max(end, Math.Min(end + by, now + limit));

    /// <inheritdoc cref="Lengthened"/>
    public static long Shortened(long end, long by, long now) => Math.Min(end, Math.Max(end - by, now + Shortest));
}
