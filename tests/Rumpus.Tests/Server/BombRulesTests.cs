using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class BombRulesTests : IDisposable
{
    private readonly ServerBed bed = new();
    private readonly ScriptedSocket[] players;
    private readonly ScriptedSocket ann;

    // Ann hosts Ai0 and Ai3, the second player Ai1 and Ai4, the third Ai2.
    public BombRulesTests()
    {
        players = bed.Match(ServerBed.Bomb, 3);
        ann = players[0];
    }

    public void Dispose() => bed.Dispose();

    [Fact]
    public void EveryBombIsAnsweredAndOnlyThoseStillPlayedGetOne()
    {
        players[1].Leave();
        ann.Await(5);
        var bombs = ann.All(14);
        Assert.Equal(5, bombs[0].Clock);
        Assert.Equal(bombs.Count, ann.All(16).Count);
        Assert.InRange(ann.All(31)[^1].Clock, 160, 178);
        Assert.All(bombs, heard =>
        {
            var bomb = heard.Data["bomb"]!;
            Assert.Equal(heard.Clock < 150 ? 15000 : 10000, (long)bomb["Time2"]! - (long)bomb["Time1"]!);
            Assert.DoesNotContain((string)bomb["playerId"]!, new[] { players[1].Id, "Ai1", "Ai4" });
        });
        Assert.Equal([30, 60, 90, 120, 150], ann.All(17).Select(heard => heard.Clock));
        var slots = ann.All(17).SelectMany(heard => heard.Array).Select(bomb => (int)bomb!["Index"]!);
        Assert.All(slots, slot => Assert.True(ArenaSlots.PhysicsBombSlots.Contains(slot)));
    }

    // The server has followed a pass to Ai2. Each report is a holder and a shield flag; "-" is silence.
    [Theory]
    [InlineData("Ai1:0 Ai0:0 Ai0:0", "Ai0", true)]
    [InlineData("Ai1:0 Ai0:0 -", "Ai2", true)]
    [InlineData("- - -", "Ai2", true)]
    [InlineData("Ai0:1 Ai0:0 Ai0:0", "Ai0", false)]
    [InlineData("Ai0:0 Ai0:1 Ai0:1", "Ai0", true)]
    [InlineData("- Ai0:1 -", "Ai0", false)]
    public void TheMajorityNamesTheVictimAndItsOwnerTheShield(string reports, string victim, bool dies)
    {
        ann.Await(14);
        ann.Room.SendFrame("99_0,Ai2");
        ann.Room.SendFrame("99_1,Ai4");
        var call = ann.Await(31);
        foreach (var (player, report) in players.Zip(reports.Split(' ')).Where(pair => pair.Second != "-"))
        {
            player.Send(16, $"{report[..3]}_0_{player.Id}_{report[4]}");
        }

        bed.Run(3.8);
        var answer = Assert.Single(ann.All(16), heard => heard.Text("index") == "0");
        Assert.Equal(victim, answer.Text("playerId"));
        Assert.Equal(reports.Contains('-') ? 0.5 : 0, answer.At - call.At, 0.05);
        Assert.Equal(dies, ann.All(8).Exists(revival => revival.Keys.Contains(victim)));
    }

    [Fact]
    public void ScoresGoToTheOthersAndAStalledScoreEarnsARevival()
    {
        var bob = players[1];
        bob.Send(22, "Ai0_999");
        ann.Send(22, "Ai3_NaN");
        for (var second = 0; second < 4; second++)
        {
            Assert.Empty(ann.All(8));
            ann.Send(22, "Ai0_5");
            bed.Run(1.1);
        }

        Assert.Equal(["Ai0"], Assert.Single(ann.All(8)).Keys);
        Assert.Equal((5, 0), (bob.ScoreOf("Ai0"), bob.ScoreOf("Ai3")));
        Assert.All(ann.All(34), scores => Assert.Null(scores.Data["PlayerDataList"]!["Ai0"]));
        ann.Await(5);
        Assert.Equal(5, ann.ScoreOf("Ai0"));
    }
}
