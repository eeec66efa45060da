/*
 * Plays whole matches between scripted clients and a server on ServerBed's manual clock, then
 * checks which numbered commands each client heard, in what order and at what second. xUnit builds
 * the class anew for each case, so no server state passes between tests. Time moves only while a
 * helper such as Run, Await, Ask or Call steps the bed, which is why exact timings can be
 * asserted. Match returns once the first player has heard 19, the clock tick, so a test's own
 * commands come after the start.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class MatchTests : IDisposable
{
    private readonly ServerBed _bed = new();

    /// <summary>
    /// Runs after each case and fails it if the server recorded an error, even when the assertions
    /// passed.
    /// </summary>
    public void Dispose() => _bed.Dispose();

    [Theory]
    [InlineData(ServerBed.Hide, "FruitList", "落叶", false)]
    [InlineData(ServerBed.Bomb, "bombList", "头盔", true)]
    [InlineData(ServerBed.Snowball, "SnowBallList", "雪人", true)]
    public void AMatchRunsToSettlementThoughOneClientSaysNothing(string type, string modeMember, string gift, bool isDecisive)
    {
        // The callback runs after both have joined but before either is ready, so the second
        // player leaves the roll call (28) and the start (2) unanswered.
        var players = _bed.Match(type, 2, players => players[1].IsSilent = true);
        var (ann, silent) = (players[0], players[1]);
        ann.Await(4);

        double At(int command) => Assert.Single(ann.All(command)).At;
        var clock = ann.All(19);
        // Seconds after command 1, rounded because the bed moves in sixtieths. The clock starts 10
        // s after the start (15 - 5) since one client never reports loading; 180 s of play reach
        // 195, and 4 follows 17 s later. Single also proves that each of these commands came once.
        Assert.Equal([4, 5, 15, 195, 212], new[] { At(28), At(2), clock[0].At, At(5), At(4) }.Select(at => Math.Round(at - At(1), 1)));
        Assert.Equal(Enumerable.Range(0, 181), clock.Select(tick => tick.Clock));
        Assert.All(clock, tick => Assert.True(tick.Data["BarrageGifts"]!.AsObject() is { Count: 2 } gifts && gifts.ContainsKey(gift)));
        // Heard.Clock is the last tick heard, so 9 comes at second 150 in the decisive types and
        // not at all in the other.
        Assert.Equal(isDecisive ? [150] : [], ann.All(9).Select(heard => heard.Clock));
        Assert.Equal([19, 34, 5, 4], ann.Commands[^4..].Select(heard => heard.Number));
        Assert.Equal(8, ann.All(5)[0].Keys.Length);

        var start = ann.All(2)[0].Data;
        var records = start["PlayerDataList"]!.AsObject().Select(record => record.Value!).ToList();
        Assert.NotNull(start[modeMember]);
        Assert.Equal(Enumerable.Range(0, 8).Select(seat => (999, seat)), records.Select(record => ((int)record["x"]!, (int)record["y"]!)));
        // The first two records are the people. The client that missed the roll call is given no
        // robots, so ann hosts all six.
        Assert.All(records[2..], robot => Assert.Equal(ann.Id, (string)robot["Ai"]!["playerId"]!));
        // No ticks reach a client that has not reported loading, but the closing 4 does.
        Assert.Equal([2, 4], silent.Commands[^2..].Select(heard => heard.Number));

        Assert.Equal(ReplyCode.NotInRoom, ann.Call(ann.Service.GetMyRoom).Code);
        Assert.Equal(ReplyCode.Ok, ann.Leave().Code);
        // The silent client has not left, so the room has to go by timeout, and without a
        // Dismissed event.
        _bed.Run(10.1);
        Assert.Equal(0, _bed.Server.Server.RoomCount);
        Assert.False(silent.IsDismissed);
        Array.ForEach(players, player => player.Service.Dispose());
        _bed.Run(10.5);
        Assert.True(_bed.Server.Server is { PlayerCount: 0, ConnectionCount: 0 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialHasOneRobotNoClockAndEndsOnRequest(bool hasLaunchRobots)
    {
        var ann = _bed.LogIn("ann");
        // Calls Room directly because the MatchPlayers helper would send 24 at once; here 23 has
        // to go first.
        ann.Room.MatchPlayers(ann.Declaration, ServiceMatchCodes.Tutorial, null);
        if (hasLaunchRobots)
        {
            Assert.Equal(["Ai0", "Ai1"], ann.Ask(23, "0,Bo,0_1,Li,0")[0].Keys);
        }

        ann.Rejoin();
        // Even after two robots were launched with 23, the start names just Ai0.
        Assert.Equal("""{"Ai0":{"type":5}}""", ann.Await(2).Data["PlayerAiDataList"]!.ToJsonString());
        Assert.Equal(hasLaunchRobots ? 0 : 1, ann.Broadcasts.Count);
        _bed.Run(300);
        Assert.Equal(2, ann.Commands[^1].Number);
        Assert.Empty(ann.Ask(35, $"{ann.Id}_1"));
        Assert.Single(ann.Ask(37, "1"));

        // Await sees only what arrives after it is called, and operands run left to right, so 5
        // must be awaited before 4. The difference is then negative: 4 comes 17 s after 5.
        ann.Send(4);
        Assert.Equal(-17, ann.Await(5).At - ann.Await(4).At, 0.1);
        Assert.Equal(ReplyCode.Ok, ann.Create(ServerBed.Bomb).Code);
    }

    [Fact]
    public void ARestartedTutorialIsNotRejoined()
    {
        // A second login under the same account, with the first socket still open, plays the part
        // of a restarted program.
        _bed.LogIn("ann").MatchPlayers(ServiceMatchCodes.Tutorial, type: 2);
        Assert.Equal(ReplyCode.NotInRoom, _bed.LogIn("ann").Rejoin().Code);
    }

    [Fact]
    public void ASlowLoaderGetsWhatWasHeldButNothingMomentary()
    {
        var players = _bed.Match(ServerBed.Hide, 3, players => players[1].IsSilent = true);
        var (ann, slow) = (players[0], players[1]);
        // Counted before the third player leaves, to show that the broadcast of it is held back
        // too.
        var broadcasts = slow.Broadcasts.Count;
        players[2].Leave();
        ann.AwaitClock(21);
        Assert.Equal((2, broadcasts), (slow.Commands[^1].Number, slow.Broadcasts.Count));

        slow.ReportLoaded();
        _bed.Run();
        Assert.Equal("left", slow.Broadcasts[^1].Kind);
        static IEnumerable<int> FromStart(ScriptedSocket socket) => socket.Commands.Select(heard => heard.Number).SkipWhile(n => n != 2);
        // From the start on, the slow client ends up with ann's sequence in ann's order, less the
        // momentary 3 and 11.
        Assert.Equal(FromStart(ann).Where(n => n is not (3 or 11)), FromStart(slow));
    }

    [Fact]
    public void ARestartedClientAloneGetsTheFullStateAndItsOwnDecisivePhase()
    {
        var players = _bed.Match(ServerBed.Snowball, 3);
        var (ann, bob) = (players[0], players[1]);
        // With three people hosting in turn, Ai1 is bob's, so this score is accepted and shows up
        // in the state below.
        bob.Send(22, "Ai1_-4.5");
        bob.Send(39, $"{bob.Id}_3_1.5_0.6_4.5_2_0_7");
        // Names ann but comes from bob, so her grade must still be 0 below, while his own report
        // gives him 3.
        bob.Send(39, $"{ann.Id}_5_0_1_6_3_0_0");
        bob.Send(40, bob.Id);
        _bed.Run();
        bob.Service.Dispose();
        players[2].Leave();
        // Past second 150, so bob is away when 9 goes out and has to get it on his return.
        ann.AwaitClock(155);
        Assert.Empty(ann.All(8));
        Assert.Equal("游戏已经开始", _bed.LogIn("late").Join(ann.Room.RoomId).Msg);

        // Room names accounts by the number of sockets so far, which makes the second player
        // account1.
        bob = _bed.LogIn("account1");
        _bed.Run(2);
        // Logging in alone brings nothing; the state comes after Rejoin, which sends 0 for a room
        // already playing.
        Assert.Empty(bob.Commands);
        Assert.Equal(4, bob.Rejoin().RoomInfo!.state);
        var state = bob.Await(0).Data;
        var records = state["PlayerDataList"]!.AsObject();
        Assert.Equal("""{"Resurrection":1,"Time":0,"x":1.5,"y":1,"z":-2,"Score":0}""", records[bob.Id]!.ToJsonString());
        Assert.Equal(-4.5, (double)records["Ai1"]!["Score"]!);
        Assert.False(records.ContainsKey(players[2].Id));
        Assert.Equal((3, 0), ((int)state["SnowBallList"]![bob.Id]!["grade"]!, (int)state["SnowBallList"]![ann.Id]!["grade"]!));
        Assert.Equal([bob.Id], ann.Await(8).Keys);
        Assert.Single(bob.All(9));
        Assert.Empty(ann.All(0));
    }

    [Fact]
    public void AClientThatRestartsDuringTheCountdownStillGetsTheStart()
    {
        var ann = _bed.Room(ServerBed.Bomb, 1)[0];
        ann.Ready();
        ann.Await(28);
        ann = _bed.LogIn("account0");
        // Uses Call rather than Rejoin, which would send 24 at once and hide that the start waits
        // for it.
        Assert.Equal(0, ann.Call(ann.Service.GetMyRoom).RoomInfo!.state);
        _bed.Run(2);
        ann.Send(24, $"{ann.Id}~ann~1~~-1~Ann~0~(7)");
        ann.Await(19);
        Assert.Equal([24, 2, 19], ann.Commands[..3].Select(heard => heard.Number));
    }

    [Fact]
    public void ALateJoinerTakesAFreedSeat()
    {
        var players = _bed.Match(ServerBed.Bomb, 2);
        var cat = _bed.LogIn("cat");
        // Robots fill the other six seats, so the room is full until a person leaves.
        Assert.Equal(ReplyCode.NoSuchRoom, cat.Join(players[0].Room.RoomId).Code);
        players[1].Leave();
        Assert.Equal(ReplyCode.Ok, cat.Join(players[0].Room.RoomId).Code);
        Assert.NotNull(cat.Await(0).Data["PlayerDataList"]![cat.Id]);
        Assert.Contains(cat.Id, players[0].Await(5).Keys);
    }

    [Fact]
    public void AWeaponHasOneWinnerAndGoesWhenEmptyHeldTooLongOrUnclaimed()
    {
        var players = _bed.Match(ServerBed.Snowball, 2);
        var (ann, bob) = (players[0], players[1]);
        Assert.Equal(8, ann.Await(36).Clock);
        // Ann hosts Ai0, so bob cannot claim for it.
        Assert.Empty(bob.Ask(35, "Ai0_1"));
        ann.Send(35, "Ai0_1");
        Assert.Equal("Ai0", Assert.Single(bob.Ask(35, $"{bob.Id}_1")).Text("playerId"));

        Assert.Empty(bob.Ask(37, "1"));
        // Bob's shots must not count: if they did, the weapon would be empty in the eighth round
        // instead of after ann's fifteenth shot.
        for (var shot = 0; shot < 15; shot++)
        {
            Assert.Empty(ann.All(37));
            bob.Send(42, "1");
            ann.Ask(42, "1");
        }

        Assert.Equal("1", Assert.Single(bob.All(37)).Text("WeaponId"));
        ann.AwaitClock(32);
        var taken = bob.Ask(35, $"{bob.Id}_3")[0];
        // Weapon 2 appeared before second 32 and lasts 20 s, and weapon 3 was taken at about 32
        // and lasts 15 s, so both are gone by 60.
        ann.AwaitClock(60);
        double GoneAt(string id) => ann.All(37).Single(heard => heard.Text("WeaponId") == id).At;
        Assert.Equal(20, GoneAt("2") - ann.All(36)[1].At, 0.1);
        Assert.Equal(15, GoneAt("3") - taken.At, 0.1);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameMatch()
    {
        static string Transcript(int seed)
        {
            using var other = new ServerBed(seed);
            var player = other.Match(ServerBed.Hide, 1)[0];
            player.AwaitClock(40);
            return string.Concat(player.Commands.Select(heard => heard.Data.ToJsonString()));
        }

        Assert.Equal(Transcript(5), Transcript(5));
        // Guards against a transcript with nothing random in it, which would pass the check above
        // for any seed.
        Assert.NotEqual(Transcript(5), Transcript(6));
    }
}
