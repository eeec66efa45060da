/*
 * Plays whole matches with real clients and checks how they get in, what they hear on the way, and
 * how they leave, crash, reconnect or finish. Most tests start from the rig's StartMatch, which
 * hands back the clients of a running match. CreateAndBegin takes the longer way, from the lobby
 * through a room the client creates, for tests that need the lobby or a particular build. Game
 * time is moved on by Run, Until and UntilEvent, so the durations and limits in the tests are part
 * of what they check.
 */
using static Rumpus.Rules.GameManager.BaseHEventType;

namespace Rumpus.Tests;

/// <summary>Into a match and out of it, by every way there is.</summary>
public sealed class MatchFlowTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The count takes in the person as well as the robots, so 8 means one person and seven robots,
    /// and the tutorial's 2 leaves one robot.
    /// </summary>
    [Theory]
    [InlineData(RoomTypes.HideAndSeek, 8)]
    [InlineData(RoomTypes.Bomb, 8)]
    [InlineData(RoomTypes.Snowball, 8)]
    [InlineData(RoomTypes.Tutorial, 2)]
    public void EveryModeIsEnteredWithItsRobotsAndLosesItsLoadingScreen(string roomType, int characters)
    {
        var ann = _rig.StartMatch(roomType)[0];
        Assert.Equal(roomType, ann.Rooms.Room!.RoomType);
        Assert.Equal(SceneIndex.Of(roomType), ann.Runtime.Scene.Loaded!.Index);
        Assert.Equal(characters, ann.Get(() => CharacterManager.Instance.characterDictionary.Count));
        Assert.False(ann.Manager.Panel_Loading!.IsShown);
    }

    [Fact]
    public void FrameItemsArriveInOrderAndLaunchRobotsOutliveRoomBroadcasts()
    {
        var players = _rig.StartMatch(RoomTypes.Bomb, people: 2);
        var (ann, bo) = (players[0], players[1]);
        // Both values become 80 ms. Jitter varies the delay from message to message, so the order
        // asserted below is not just the gift of a steady link.
        bo.Link.Lag = bo.Link.Jitter = TimeSpan.FromMilliseconds(80);
        // Read before the room broadcasts that follow, so that a broadcast which resets the
        // robots' launch choices shows up as a difference at the end.
        var animals = bo.Get(RobotAnimals);
        _rig.Run(1);
        ann.Do(() =>
        {
            Ravex.Instance.UseSkillSendFrame(7001, "first");
            Ravex.Instance.UseSkillSendFrame(7002, "second");
            Ravex.Instance.ChangeCustomPlayerStatus(0);
            Ravex.Instance.ChangeRoomPlayerProfile(Ravex.StartingProfile(RoomTypes.Bomb));
        });
        _rig.Run(1);

        var items = bo.Senders<FrameBroadcast>(OnRecvFrame).SelectMany(frame => frame.Items)
            .Where(item => item.PlayerId == ann.Id).Select(item => item.Data).ToList();
        // The prefix picks the two skills out of the other items ann sends, and they must arrive
        // in the order she sent them. The next check wants at least one item of five parts, which
        // neither skill can be, as "7001_first" splits into two.
        Assert.Equal(["7001_first", "7002_second"], items.Where(text => text.StartsWith("700", StringComparison.Ordinal)));
        Assert.Contains(items, text => text.Split('_').Length == 5);
        // People come first in order of joining, then robots by seat. Two people leave six seats,
        // Ai0 to Ai5, to make up the eight.
        Assert.Equal([ann.Id, bo.Id, "Ai0", "Ai1", "Ai2", "Ai3", "Ai4", "Ai5"], bo.Room!.playerList.Select(player => player.id));
        Assert.Equal(animals, bo.Get(RobotAnimals));

        // Run through Get, so that CharacterManager.Instance is the one that belongs to bo. The
        // six seats match the six robots of a match with two people.
        static List<int> RobotAnimals() =>
            [.. Enumerable.Range(0, 6).Select(seat => CharacterManager.Instance.PropAndSkillDictionary[RobotIds.Of(seat)].AnimalType)];
    }

    [Fact]
    public void TheServersCommandsReachEveryPlayerAsEventsInTheOrderOfTheMatch()
    {
        var players = _rig.StartMatch(RoomTypes.Bomb, people: 2, robots: 1);
        _rig.Until("both have been settled", () => Array.TrueForAll(players, player => player.Heard(SettlementGame) > 0), 200);

        BaseHEventType[] flow = [InitAi, SetPrepareNameUi, onBeginsCountdown_SC, onStartGame, Receive, SettlementGame];
        foreach (var player in players)
        {
            var heard = player.Events.Select(evt => evt.Type).Where(flow.Contains).ToList();
            // Distinct keeps the first appearance of each type, so this fails if a type is missing
            // or first comes too early or too late, while repeats do no harm.
            Assert.Equal(flow, heard.Distinct());
            Assert.Equal(flow.Select(type => heard.IndexOf(type)).Order(), flow.Select(type => heard.IndexOf(type)));
            // InitAi and SetPrepareNameUi may come more than once, but each of these four must be
            // heard exactly once by each player.
            Assert.Equal([1, 1, 1, 1], new[] { onBeginsCountdown_SC, onStartGame, Receive, SettlementGame }.Select(player.Heard));
            Assert.Equal(players.Select(person => person.Id).Order(), player.Senders<string>(SetPrepareNameUi).Distinct().Order());
        }
    }

    [Fact]
    public void TheBroadcastersReportsFollowItsBody()
    {
        var ann = _rig.StartMatch(RoomTypes.HideAndSeek, robots: 0)[0];
        var body = ann.Me.Body!.ragdollPlayer;
        _rig.Run(5);
        var start = body.Position;
        ann.Press(Key.S, seconds: 1.5f);
        _rig.Run(1);
        for (var viewer = 0; viewer < 10; viewer++)
        {
            _rig.Server.SendGift(ann.Room!.id, "落叶", $"viewer{viewer}");
        }

        var gift = (ServerMsg.BarrageGift)ann.UntilEvent(BarrageGift).Sender!;
        // The walk has to carry the body more than 2 units from its start. Otherwise a gift
        // dropped at the old position could pass the next check, which wants it within 0.5 of
        // where the body is now.
        Assert.True(Vector3.Distance(start, body.Position) > 2);
        Assert.InRange((gift.pos - body.Position).Flat.Length(), 0, 0.5f);
    }

    [Fact]
    public void APlayerWhoLeavesDuringAMatchCanPlayAnother()
    {
        var ann = _rig.InLobby("ann");
        CreateAndBegin(ann, RoomTypes.Bomb);
        _rig.Run(2);
        ann.Do(() => ann.Manager.onLeaveRoom());
        _rig.Run(2);
        // One leave event and no quit: leaving by choice returns the client to its lobby with the
        // program still running. No MyRoom may remain either, or the next match would start beside
        // the old one.
        Assert.Equal((1, false), (ann.Heard(onLeaveRoom), ann.HasQuit));
        Assert.True(ann.Manager.Panel_Start!.IsShown);
        Assert.Empty(ann.Runtime.Scene.FindAll<MyRoom>());

        CreateAndBegin(ann, RoomTypes.HideAndSeek);
        Assert.Equal(RoomTypes.HideAndSeek, ann.Rooms.GameData!.RoomType);
        // Frames arriving show that the second match really runs, not only that its data was
        // loaded.
        ann.UntilEvent(OnRecvFrame);
    }

    [Theory]
    [InlineData(Game.GameType.initGame)]
    [InlineData(Game.GameType.zoduvuridiz_odo)]
    public void ACrashedClientFindsItsWayBackIntoTheMatch(Game.GameType build)
    {
        var ann = build == Game.GameType.initGame
            ? CreateAndBegin(_rig.InLobby("ann"), RoomTypes.Bomb)
            : _rig.StartMatch(RoomTypes.Bomb)[0];
        _rig.Run(2);
        var again = _rig.Restart(ann);
        // Only the initGame build has to log in by hand after the restart; the other build is
        // expected to find its way back unaided.
        if (build == Game.GameType.initGame)
        {
            again.LogIn();
        }

        again.Until("it is back", () => again.IsInMatch && !again.Manager.Panel_Loading!.IsShown);
        Assert.False(again.Get(() => again.Rooms.Panel_PatchRoom!.windows.Active));
        Assert.False(again.Rooms.isStartGame);
        Assert.False(again.Manager.Panel_Start!.IsShown);
        Assert.Equal(8, again.Get(() => CharacterManager.Instance.characterDictionary.Count));
    }

    [Fact]
    public void AReconnectionInTheMiddleOfAMatchEntersItAfresh()
    {
        var ann = CreateAndBegin(_rig.InLobby("ann"), RoomTypes.Bomb);
        ann.Link.Cut();
        _rig.Run(8);
        ann.Link.Mend();
        ann.Click("重新连接");
        ann.UntilEvent(onInitRoomEnd);
        // The character must hold the very object found in the new match data. A copy kept from
        // before the cut would be equal at first but would miss later updates.
        Assert.Same(ann.Rooms.GameData!.PlayerDataDictionary[ann.Id], ann.Me.PlayerData);
        ann.UntilEvent(OnRecvFrame);
        Assert.Single(ann.Runtime.Scene.FindAll<MyRoom>());
    }

    [Fact]
    public void ThePackageBuildGoesBackToItsLobbyAndHoldsEarlyEventsAgain()
    {
        var ann = CreateAndBegin(_rig.InLobby(new("ann") { Build = Game.GameType.Apk }), RoomTypes.Bomb);
        ann.UntilEvent(Receive, limit: 200);
        ann.UntilEvent(SettlementGame, limit: 20);
        // Until returns the time it waited, so this pins the delay between the settlement event
        // and the lobby to between 4 and 4.2 seconds.
        Assert.InRange(ann.Until("the lobby shows", () => ann.Manager.Panel_Start!.IsShown), 4, 4.2f);
        Assert.Equal((false, 2), (ann.HasQuit, ann.Manager.playNum));
        Assert.Null(ann.Room);

        ann.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        ann.UntilEvent(onInitRoom);
        ann.Events.Clear();
        // Sent while the client is in its second room but not yet in the match. The event must be
        // held back, with none heard here, and then delivered once when the match begins.
        ann.Receive(ServerCmd.Update_GameTime, """{"GameTime":"0"}""");
        Assert.Equal(0, ann.Heard(Update_GameTime));
        _rig.BeginMatch(ann);
        Assert.Equal(1, ann.Heard(Update_GameTime));
        Assert.False(ann.Manager.Panel_Start!.IsShown);
    }

    /// <summary>
    /// The client gets no further than its room before the final commands arrive, and one of them
    /// names a player it does not know. It must still quit with code 0, about three seconds after
    /// the settlement.
    /// </summary>
    [Fact]
    public void TheEndOfAMatchThatWasNeverEnteredStillQuits()
    {
        var ann = _rig.Play(RoomTypes.HideAndSeek, "ann", robots: 0);
        ann.UntilEvent(onInitRoom);
        ann.Receive(ServerCmd.Resurrection, """{"nobody":{"Index":3}}""");
        ann.Receive(ServerCmd.DecisiveVictory_SC);
        ann.Receive(ServerCmd.SettlementGame);
        var wait = _rig.Until("ann quits", () => ann.HasQuit, 3.5f);
        Assert.InRange(wait, 2.9f, 3.5f);
        Assert.Equal(0, ann.Runtime.ExitCode);
    }

    /// <summary>
    /// The player must already be in the lobby. Waiting for onInitRoom ensures there is a room
    /// before the match is begun in it. The same client is returned so that the call can be used
    /// inside an expression.
    /// </summary>
    private RigClient CreateAndBegin(RigClient player, string roomType)
    {
        player.Do(() => Ravex.Instance.CreateNewRoom("den", roomType));
        player.UntilEvent(onInitRoom);
        _rig.BeginMatch(player);
        return player;
    }
}
