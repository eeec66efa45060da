using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class HideAndSeekRulesTests : IDisposable
{
    private readonly ServerBed bed = new();
    private readonly ScriptedSocket ann;
    private readonly ScriptedSocket bob;

    // Ann hosts the even robots and Bob the odd ones.
    public HideAndSeekRulesTests()
    {
        var players = bed.Match(ServerBed.Hide, 2);
        (ann, bob) = (players[0], players[1]);
    }

    public void Dispose() => bed.Dispose();

    [Fact]
    public void HuntsHazardsAndFruitKeepToTheSchedule()
    {
        ann.Await(5);
        int[] Times(int command) => [.. ann.All(command).Select(heard => heard.Clock)];
        Assert.Equal([20, 50, 80, 110], Times(3));
        Assert.Equal([32, 62, 92, 122], Times(7));
        Assert.Equal([10, 45, 140, 155, 170], Times(11));
        Assert.Equal([135, 150, 165], Times(44));
        Assert.Equal([63, 94], Times(46));
        Assert.Equal([[], [], ["NPC松鼠"], []], ann.All(7).Select(Victims));
        Assert.DoesNotContain(Times(32), t => t is >= 20 and < 122 && (t - 20) % 30 < 12);
        Assert.Subset(Times(32).ToHashSet(), new HashSet<int> { 0, 33, 63, 94, 123 });
        Assert.Distinct(ann.All(32).SelectMany(batch => batch.Keys));
        Assert.All(ann.All(3), tufts => Assert.Equal(7, tufts.Keys.Sum(spot => (int)tufts.Data[spot]!["type"]!)));
        Assert.All(ann.All(3).SelectMany(tufts => tufts.Keys), spot => Assert.True(ArenaSlots.TuftSpots.Contains(int.Parse(spot))));
    }

    [Fact]
    public void AnOwnersReportDecidesAndAnotherStandsInForASilentOwner()
    {
        ann.Await(20);
        ann.Send(21, $"{ann.Id}_Ai0,Ai0,{bob.Id},nobody");
        bob.Send(21, $"{bob.Id}_Ai1,{ann.Id}");
        var hunt = ann.Await(7);
        Assert.Equal(["Ai0", "Ai1"], Victims(hunt));
        var revival = ann.Await(8);
        Assert.Equal(["Ai0", "Ai1"], revival.Keys);
        Assert.Equal(3.2, revival.At - hunt.At, 0.05);

        ann.Await(20);
        ann.Send(21, $"{ann.Id}_{bob.Id}");
        Assert.Equal([bob.Id], Victims(ann.Await(7)));
    }

    [Fact]
    public void TheReportOfALastMomentRejoinerIsNotUsed()
    {
        ann.Await(20);
        var back = bed.LogIn("account1");
        back.Rejoin();
        back.Send(21, $"{back.Id}_{back.Id},Ai1,Ai3");
        ann.Send(21, $"{ann.Id}_Ai3");
        Assert.Equal(["Ai3"], Victims(ann.Await(7)));
    }

    [Fact]
    public void FruitHasOneWinnerAndDropsKeepEveryPointOnTheField()
    {
        var batch = ann.All(32)[0];
        foreach (var id in batch.Keys)
        {
            bob.Send(33, $"{ann.Id}_{id}");
            ann.Send(33, $"{ann.Id}_{id}");
            bob.Send(33, $"{bob.Id}_{id}");
        }

        bed.Run();
        Assert.Equal(Enumerable.Repeat(ann.Id, 20), bob.All(33).Select(heard => heard.Text("characterId")));
        var score = Worth(batch);
        Assert.Equal(score, bob.ScoreOf(ann.Id));

        var struck = Assert.Single(ann.Ask(32, $"{ann.Id}_150_-375_1"));
        var died = Assert.Single(ann.Ask(32, $"{ann.Id}_90000_-90000_0"));
        Assert.Empty(ann.Ask(32, $"{ann.Id}_0_0_0"));
        Assert.Empty(bob.Ask(32, $"{bob.Id}_0_0_1"));
        Assert.Equal(ann.Id, died.Text("playerid"));
        Assert.Equal((score / 20, (score - (score / 20)) / 2), (Worth(struck), Worth(died)));
        Assert.Equal(score - Worth(struck) - Worth(died), bob.ScoreOf(ann.Id));
        Assert.InRange((int)struck.Data[struck.Keys[1]]!["posy"]!, -150, 125);
        Assert.True(died.Keys.Length <= 11 && (int)died.Data[died.Keys[1]]!["posx"]! == 400);
        Assert.True(ann.Await(33) is var expiry && expiry.Text("characterId") == "" && expiry.At - struck.At > 14.9);

        ann.Await(3);
        Assert.Empty(ann.Ask(32, $"{ann.Id}_0_0_1"));
    }

    [Fact]
    public void TrapDeathsTakeLongerEachTime()
    {
        Assert.Empty(bob.Ask(12, "Ai0_5"));
        foreach (var wait in new[] { 3, 3, 5 })
        {
            ann.Send(12, "Ai0_5");
            var echo = Assert.Single(ann.Ask(12, "Ai0_5"));
            Assert.Equal("5", (string)echo.Data!);
            Assert.Equal(wait, ann.Await(8).At - echo.At, 0.05);
        }
    }

    [Fact]
    public void TheSquirrelAndTheBigFruitScore()
    {
        Assert.Empty(ann.Ask(45, ann.Id));
        ann.Await(46);
        Assert.Empty(ann.Ask(46, $"1_{ann.Id}"));
        Assert.Single(ann.Ask(45, ann.Id));
        Assert.Equal(3, ann.ScoreOf(ann.Id));

        Assert.Equal(["2", "3"], ann.Await(46).Data["data"]!.AsObject().Select(fruit => fruit.Key));
        Assert.Empty(ann.Ask(45, ann.Id));
        Assert.Empty(ann.Ask(34, $"{ann.Id}_2"));
        Assert.Single(ann.Ask(46, $"2_{ann.Id}"));
        Assert.Empty(ann.Ask(46, $"3_{ann.Id}"));
        Assert.Empty(bob.Ask(46, $"2_{bob.Id}"));
        Assert.Single(ann.Ask(34, $"{ann.Id}_500"));
        Assert.Empty(ann.Ask(34, $"{ann.Id}_2"));
        Assert.Equal(5, ann.ScoreOf(ann.Id));

        Assert.Single(ann.Ask(46, $"2_{bob.Id}"));
        bob.Room.LeaveRoom(null);
        Assert.Contains((string)ann.Await(46).Data["data"]!["PlayerID"]!, new[] { ann.Id, "Ai0", "Ai2", "Ai4" });
    }

    private static string[] Victims(ScriptedSocket.Heard hunt) =>
        [.. hunt.Data["HuntingDataList"]!.AsArray().Select(victim => (string)victim!["playerId"]!)];

    private static int Worth(ScriptedSocket.Heard batch) => batch.Keys.Except(["playerid"]).Sum(id => (int)batch.Data[id]!["size"]!);
}
