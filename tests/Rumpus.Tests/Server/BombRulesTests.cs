/*
 * Plays bomb matches with three scripted players and checks the server's rulings: when bombs come,
 * who is hit, who is revived and whose score counts. Each test sends numbered commands as a client
 * would, then reads back what a player heard, with the match clock. Robots belong to the player
 * who hosts them, and the server weighs a report by whether its sender owns the character.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class BombRulesTests : IDisposable
{
    private readonly ServerBed _bed = new();
    private readonly ScriptedSocket[] _players;
    private readonly ScriptedSocket _ann;

    // Ann hosts Ai0 and Ai3, the second player Ai1 and Ai4, the third Ai2.
    public BombRulesTests()
    {
        _players = _bed.Match(ServerBed.Bomb, 3);
        _ann = _players[0];
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void EveryBombIsAnsweredAndOnlyThoseStillPlayedGetOne()
    {
        // Leaving takes the player's robots Ai1 and Ai4 out of play too, so no bomb may name any
        // of the three.
        _players[1].Leave();
        _ann.Await(5);
        var bombs = _ann.All(14);
        Assert.Equal(5, bombs[0].Clock);
        Assert.Equal(bombs.Count, _ann.All(16).Count);
        Assert.InRange(_ann.All(31)[^1].Clock, 160, 178);
        Assert.All(bombs, heard =>
        {
            var bomb = heard.Data["bomb"]!;
            Assert.Equal(heard.Clock < 150 ? 15000 : 10000, (long)bomb["Time2"]! - (long)bomb["Time1"]!);
            Assert.DoesNotContain((string)bomb["playerId"]!, new[] { _players[1].Id, "Ai1", "Ai4" });
        });
        Assert.Equal([30, 60, 90, 120, 150], _ann.All(17).Select(heard => heard.Clock));
        var slots = _ann.All(17).SelectMany(heard => heard.Array).Select(bomb => (int)bomb!["Index"]!);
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
        // The three reports share one bomb. Ann owns Ai0, so her flag settles its shield even
        // against two others; if she is silent, another player's flag is used. One vote each for
        // Ai1 and Ai0 is no majority, so the holder the server followed, Ai2, is hit.
        _ann.Await(14);
        _ann.Room.SendFrame("99_0,Ai2");
        _ann.Room.SendFrame("99_1,Ai4");
        var call = _ann.Await(31);
        foreach (var (player, report) in _players.Zip(reports.Split(' ')).Where(pair => pair.Second != "-"))
        {
            // `Ai0:1` is sent as `Ai0_0_<sender>_1`: holder, bomb index, sender, shield flag.
            player.Send(16, $"{report[..3]}_0_{player.Id}_{report[4]}");
        }

        _bed.Run(3.8);
        var answer = Assert.Single(_ann.All(16), heard => heard.Text("index") == "0");
        Assert.Equal(victim, answer.Text("playerId"));
        // Once all three have reported the answer comes at once; a missing report is waited for
        // half a second.
        Assert.Equal(reports.Contains('-') ? 0.5 : 0, answer.At - call.At, 0.05);
        Assert.Equal(dies, _ann.All(8).Exists(revival => revival.Keys.Contains(victim)));
    }

    [Fact]
    public void ScoresGoToTheOthersAndAStalledScoreEarnsARevival()
    {
        var bob = _players[1];
        // Neither may count: Bob does not host Ai0, and NaN is not a usable score.
        bob.Send(22, "Ai0_999");
        _ann.Send(22, "Ai3_NaN");
        for (var second = 0; second < 4; second++)
        {
            Assert.Empty(_ann.All(8));
            // The first send raises the score to 5 and the next three repeat it. Ai0 is revived
            // only after the last, some 4.4 s into the stall.
            _ann.Send(22, "Ai0_5");
            _bed.Run(1.1);
        }

        Assert.Equal(["Ai0"], Assert.Single(_ann.All(8)).Keys);
        Assert.Equal((5, 0), (bob.ScoreOf("Ai0"), bob.ScoreOf("Ai3")));
        // Ann reports Ai0 herself, so the running scores sent to her leave it out.
        Assert.All(_ann.All(34), scores => Assert.Null(scores.Data["PlayerDataList"]!["Ai0"]));
        _ann.Await(5);
        Assert.Equal(5, _ann.ScoreOf("Ai0"));
    }
}
