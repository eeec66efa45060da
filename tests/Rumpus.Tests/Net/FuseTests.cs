/*
 * Pins the arithmetic of `Fuse`, whose end times are absolute milliseconds and are compared here
 * as time left after `Now`. Lengthening stops at 150,000 ms left, and counts from the old end even
 * when that has passed: -500 + 3000 gives 2500.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class FuseTests
{
    private const long Now = 1_700_000_000_000;

    // Remaining milliseconds before and after; a fuse already at or past its limit is left as it is.
    [Theory]
    [InlineData(150_000, 3000, 150_000)]
    [InlineData(149_999, 3000, 150_000)]
    [InlineData(147_000, 3000, 150_000)]
    [InlineData(100_000, 3000, 103_000)]
    [InlineData(200_000, 3000, 200_000)]
    [InlineData(-500, 3000, 2500)]
    public void ALengthenedFuseNeverRunsBeyondItsLongest(long remaining, long by, long expected) =>
        Assert.Equal(Now + expected, Fuse.Lengthened(Now + remaining, by, Now));

    /// <summary>
    /// Shortening stops at 2000 ms left: 4000 - 3000 would leave 1000, so 2000 remains, while a
    /// fuse already at 1000 is not raised.
    /// </summary>
    [Theory]
    [InlineData(2000, 3000, 2000)]
    [InlineData(1000, 3000, 1000)]
    [InlineData(4000, 3000, 2000)]
    [InlineData(6000, 3000, 3000)]
    [InlineData(5000, 3000, 2000)]
    [InlineData(2001, 3000, 2000)]
    public void AShortenedFuseNeverRunsUnderItsShortest(long remaining, long by, long expected) =>
        Assert.Equal(Now + expected, Fuse.Shortened(Now + remaining, by, Now));
}
