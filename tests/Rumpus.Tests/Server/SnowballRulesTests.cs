/*
 * Plays a two-player snowball match on a server bed and checks that repeated reports of one
 * robot's fall give bob a single revival, three seconds later.
 */
namespace Rumpus.Tests;

public sealed class SnowballRulesTests
{
    [Fact]
    public void AFallCountsOnceAndTheDryerAndSnowmanAreRelayed()
    {
        using var bed = new ServerBed();
        var players = bed.Match(ServerBed.Snowball, 2);
        var (ann, bob) = (players[0], players[1]);
        bob.Send(40, "Ai2");
        bob.Send(40, "Ai0");
        ann.Send(40, "Ai0");
        ann.Send(40, "Ai0");
        ann.Send(22, "Ai0_-10");
        var fellAt = bed.Now;
        bed.Run(7);
        var revival = Assert.Single(bob.All(8));
        Assert.Equal(["Ai0"], revival.Keys);
        Assert.Equal(3, revival.At - fellAt, 0.05);
        Assert.Equal(-10, bob.ScoreOf("Ai0"));

        // Bob's request straight after ann's gets no answer, while the same request one second
        // later does.
        Assert.Single(ann.Ask(41));
        Assert.Empty(bob.Ask(41));
        bed.Run(1);
        Assert.Single(bob.Ask(41));
        Assert.Equal("""{"id":2,"x":4.3,"y":1,"z":-15.9}""", Assert.Single(bob.Ask(43, "4.3_1_-15.9_2")).Data.ToJsonString());
    }
}
