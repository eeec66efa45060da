using Rumpus.Server;

namespace Rumpus.Tests;

public sealed class FrameBatchTests
{
    [Fact]
    public void ABatchIsNotHandedOutAgainUntilEveryHolderHasLetGo()
    {
        var first = FrameBatch.Rent("[\"p1\",\"a\"]"u8, holders: 2);
        first.Release();
        var second = FrameBatch.Rent("[\"p2\",\"b\"]"u8, holders: 1);

        Assert.NotSame(first, second);
        Assert.Equal("[\"p1\",\"a\"]"u8.ToArray(), first.ToArray());

        // Other tests share the pool, so the batch is not let go a second time here: it could be anyone's by then.
        second.Release();
    }
}
