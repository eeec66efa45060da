/*
 * Plays hide-and-seek matches with two scripted players and checks the server's timetable and
 * rulings. Ann and Bob send claims for themselves and the robots they host, and the server
 * accepts, limits or ignores them depending on owner, timing and state. `Ask` sends a command and
 * returns the answers to it, so an empty result means the claim was ignored. Hunts, fruit, trap
 * deaths and the squirrel each have their own test.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class HideAndSeekRulesTests : IDisposable
{
    private readonly ServerBed _bed = new();
    private readonly ScriptedSocket _ann;
    private readonly ScriptedSocket _bob;

    // Ann hosts the even robots and Bob the odd ones.
    public HideAndSeekRulesTests()
    {
        var players = _bed.Match(ServerBed.Hide, 2);
        (_ann, _bob) = (players[0], players[1]);
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void HuntsHazardsAndFruitKeepToTheSchedule()
    {
        _ann.Await(5);
        int[] Times(int command) => [.. _ann.All(command).Select(heard => heard.Clock)];
        Assert.Equal([20, 50, 80, 110], Times(3));
        Assert.Equal([32, 62, 92, 122], Times(7));
        Assert.Equal([10, 45, 140, 155, 170], Times(11));
        Assert.Equal([135, 150, 165], Times(44));
        Assert.Equal([63, 94], Times(46));
        // Nobody sends a report in this match, so no player or robot is caught.
        Assert.Equal([[], [], ["NPC松鼠"], []], _ann.All(7).Select(Victims));
        // No fruit may appear in the twelve seconds from a hunt's start to its result, such as
        // clock 20 to 31.
        Assert.DoesNotContain(Times(32), t => t is >= 20 and < 122 && (t - 20) % 30 < 12);
        // The first argument is the superset: these five times must occur, and other batches may
        // come in between.
        Assert.Subset(Times(32).ToHashSet(), new HashSet<int> { 0, 33, 63, 94, 123 });
        Assert.Distinct(_ann.All(32).SelectMany(batch => batch.Keys));
        Assert.All(_ann.All(3), tufts => Assert.Equal(7, tufts.Keys.Sum(spot => (int)tufts.Data[spot]!["type"]!)));
        Assert.All(_ann.All(3).SelectMany(tufts => tufts.Keys), spot => Assert.True(ArenaSlots.TuftSpots.Contains(int.Parse(spot))));
    }

    [Fact]
    public void AnOwnersReportDecidesAndAnotherStandsInForASilentOwner()
    {
        _ann.Await(20);
        // Each player's report decides for that player and the robots it hosts. Ann's repeated Ai0
        // counts once, `nobody` is dropped, and her naming Bob has no effect because Bob reported
        // and left himself out.
        _ann.Send(21, $"{_ann.Id}_Ai0,Ai0,{_bob.Id},nobody");
        _bob.Send(21, $"{_bob.Id}_Ai1,{_ann.Id}");
        var hunt = _ann.Await(7);
        Assert.Equal(["Ai0", "Ai1"], Victims(hunt));
        var revival = _ann.Await(8);
        Assert.Equal(["Ai0", "Ai1"], revival.Keys);
        Assert.Equal(3.2, revival.At - hunt.At, 0.05);

        _ann.Await(20);
        // Bob says nothing this time, so Ann's word about him stands.
        _ann.Send(21, $"{_ann.Id}_{_bob.Id}");
        Assert.Equal([_bob.Id], Victims(_ann.Await(7)));
    }

    [Fact]
    public void TheReportOfALastMomentRejoinerIsNotUsed()
    {
        _ann.Await(20);
        // The new login takes over the second seat during the hunt. Its report names itself, Ai1
        // and Ai3, but only Ai3, which Ann names too, is caught.
        var back = _bed.LogIn("account1");
        back.Rejoin();
        back.Send(21, $"{back.Id}_{back.Id},Ai1,Ai3");
        _ann.Send(21, $"{_ann.Id}_Ai3");
        Assert.Equal(["Ai3"], Victims(_ann.Await(7)));
    }

    [Fact]
    public void FruitHasOneWinnerAndDropsKeepEveryPointOnTheField()
    {
        var batch = _ann.All(32)[0];
        foreach (var id in batch.Keys)
        {
            // Bob may not claim for Ann, and his own claim comes after hers, so each of the 20
            // fruits must go to Ann once.
            _bob.Send(33, $"{_ann.Id}_{id}");
            _ann.Send(33, $"{_ann.Id}_{id}");
            _bob.Send(33, $"{_bob.Id}_{id}");
        }

        _bed.Run();
        Assert.Equal(Enumerable.Repeat(_ann.Id, 20), _bob.All(33).Select(heard => heard.Text("characterId")));
        var score = Worth(batch);
        Assert.Equal(score, _bob.ScoreOf(_ann.Id));

        // The last field tells a strike (1) from a death (0). The repeated death and the strike on
        // Bob, who has no points, drop nothing.
        var struck = Assert.Single(_ann.Ask(32, $"{_ann.Id}_150_-375_1"));
        var died = Assert.Single(_ann.Ask(32, $"{_ann.Id}_90000_-90000_0"));
        Assert.Empty(_ann.Ask(32, $"{_ann.Id}_0_0_0"));
        Assert.Empty(_bob.Ask(32, $"{_bob.Id}_0_0_1"));
        Assert.Equal(_ann.Id, died.Text("playerid"));
        // A strike drops a twentieth and a death half of the rest, both rounded down: from 100
        // points, 5 and then 95 / 2 = 47.
        Assert.Equal((score / 20, (score - (score / 20)) / 2), (Worth(struck), Worth(died)));
        Assert.Equal(score - Worth(struck) - Worth(died), _bob.ScoreOf(_ann.Id));
        // Positions far outside are pulled back onto the field: y -375 ends up within -150 to 125,
        // and x 90000 becomes 400.
        Assert.InRange((int)struck.Data[struck.Keys[1]]!["posy"]!, -150, 125);
        Assert.True(died.Keys.Length <= 11 && (int)died.Data[died.Keys[1]]!["posx"]! == 400);
        // Fruit nobody takes is cleared about 15 s after it was dropped, by a command 33 with an
        // empty character.
        Assert.True(_ann.Await(33) is var expiry && expiry.Text("characterId") == "" && expiry.At - struck.At > 14.9);

        // During a hunt a strike drops nothing.
        _ann.Await(3);
        Assert.Empty(_ann.Ask(32, $"{_ann.Id}_0_0_1"));
    }

    [Fact]
    public void TrapDeathsTakeLongerEachTime()
    {
        Assert.Empty(_bob.Ask(12, "Ai0_5"));
        foreach (var wait in new[] { 3, 3, 5 })
        {
            _ann.Send(12, "Ai0_5");
            // The same death is sent twice and echoed once, so a repeat does not count towards the
            // longer wait.
            var echo = Assert.Single(_ann.Ask(12, "Ai0_5"));
            Assert.Equal("5", (string)echo.Data!);
            Assert.Equal(wait, _ann.Await(8).At - echo.At, 0.05);
        }
    }

    [Fact]
    public void TheSquirrelAndTheBigFruitScore()
    {
        Assert.Empty(_ann.Ask(45, _ann.Id));
        _ann.Await(46);
        Assert.Empty(_ann.Ask(46, $"1_{_ann.Id}"));
        Assert.Single(_ann.Ask(45, _ann.Id));
        // The squirrel can be claimed only after its command 46 has come, and is worth 3 points.
        Assert.Equal(3, _ann.ScoreOf(_ann.Id));

        Assert.Equal(["2", "3"], _ann.Await(46).Data["data"]!.AsObject().Select(fruit => fruit.Key));
        Assert.Empty(_ann.Ask(45, _ann.Id));
        Assert.Empty(_ann.Ask(34, $"{_ann.Id}_2"));
        Assert.Single(_ann.Ask(46, $"2_{_ann.Id}"));
        Assert.Empty(_ann.Ask(46, $"3_{_ann.Id}"));
        Assert.Empty(_bob.Ask(46, $"2_{_bob.Id}"));
        // A claim of 500 raises the score only from 3 to 5, and a further claim adds nothing.
        // Before Ann held fruit 2 the same command was ignored.
        Assert.Single(_ann.Ask(34, $"{_ann.Id}_500"));
        Assert.Empty(_ann.Ask(34, $"{_ann.Id}_2"));
        Assert.Equal(5, _ann.ScoreOf(_ann.Id));

        // Fruit 2 now goes to Bob. When he leaves with the odd robots, the server must name a new
        // holder from those still playing.
        Assert.Single(_ann.Ask(46, $"2_{_bob.Id}"));
        _bob.Room.LeaveRoom(null);
        Assert.Contains((string)_ann.Await(46).Data["data"]!["PlayerID"]!, new[] { _ann.Id, "Ai0", "Ai2", "Ai4" });
    }

    private static string[] Victims(ScriptedSocket.Heard hunt) =>
        [.. hunt.Data["HuntingDataList"]!.AsArray().Select(victim => (string)victim!["playerId"]!)];

    private static int Worth(ScriptedSocket.Heard batch) => batch.Keys.Except(["playerid"]).Sum(id => (int)batch.Data[id]!["size"]!);
}
