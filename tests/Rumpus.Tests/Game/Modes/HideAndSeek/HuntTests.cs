/*
 * Plays hide-and-seek matches on a GameRig and checks what each client shows of the tufts, the
 * hunts, the deaths and the revivals. A typical test starts a match, waits in AwaitTufts for a
 * layout, moves players with Place and then waits in AwaitVictims for the hunt, in that order,
 * because the markers and victims depend on who stands in a tuft when the hunt comes. Other tests
 * hand a client a server message directly, to fix its content or its timing. Markers and InSights
 * read one client's own picture, so calling them for several clients shows whether they agree.
 */
using Rumpus.Content;
using HuntingPlayerData = Rumpus.Rules.HideAndSeekRoomGameData.HuntingPlayerData;

namespace Rumpus.Tests;

/// <summary>Hide-and-seek's hunts, between real clients and the real server.</summary>
public sealed class HuntTests : IDisposable
{
    private static readonly Vector3 OpenGround = Clearing.Centre + new Vector3(6, 0, -5.5f);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no match, clock or client
    /// carries over from one case to the next.
    /// </summary>
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ATuftWithRoomSavesItsPlayerAndTheExposedAreShotAndRevived()
    {
        // Without robots the two players are the only possible victims, which lets the test assert
        // exact lists.
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        var (hidden, exposed) = (players[0], players[1]);
        var tuft = AwaitTufts(hidden)[0];
        Place(hidden, tuft.Object.Position);
        Place(exposed, OpenGround);
        // Gives both clients time to take in the new positions before their markers and sights are
        // read.
        _rig.Run(1);

        // The text reads occupants over capacity, so one player fills this tuft without
        // overflowing it.
        Assert.Equal("1/1", tuft.grassUI.counts_Text.Text);
        Assert.Equal((true, false), Markers(hidden));
        Assert.Equal((false, true), Markers(exposed));
        Assert.All(players, client => Assert.Equal([exposed.Id], InSights(client)));

        Assert.Equal([exposed.Id], AwaitVictims(hidden));
        // The key stays down to the end of the test. During the hunt it must not take the survivor
        // out of the tuft, and afterwards the same held key explains why the state is Move rather
        // than Idle.
        hidden.Hold(Key.D);
        _rig.Run(1.3f);
        Assert.All(players, client => Assert.Contains("gun", client.Sounds));
        Assert.IsType<BlendListCamera>(hidden.Runtime.Graphics.Camera!.Object.Require<CameraDirector>().Live);
        Assert.True(tuft.IsCharacterInGrass(hidden.Id), "a survivor waits for the hunt to end");

        // The hunt's end alone must not bring its victim back.
        exposed.Link.Lag = TimeSpan.FromSeconds(1);
        // The victim's own client ends the hunt by itself, while the news of the revival is still
        // held up by the second of lag. The Death check falls into that gap.
        exposed.Until("the hunt is over", () => !HideAndSeekRoom.Current!.isHunter);
        Assert.Equal(CharacterState.Death, exposed.Me.State);
        exposed.UntilEvent(BaseHEventType.onResurrection);

        Assert.Equal(CharacterState.Idle, exposed.Me.State);
        Assert.Equal(CharacterState.Move, hidden.Me.State);
        Assert.All(players, client => Assert.Empty(InSights(client)));
        Assert.False(tuft.IsRunning);
    }

    [Fact]
    public void SightsPulseByTheCycleClockAndASwitchedOffSightNeverShows()
    {
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        var (blind, seer) = (players[0], players[1]);
        blind.Do(() => HideAndSeekRoom.Current!.lockOn.isDebug = true);
        Place(blind, OpenGround);
        Place(seer, OpenGround + Vector3.Left * 2);
        AwaitTufts(seer);
        _rig.Run(1.5f);

        Assert.Empty(InSights(blind));
        // Both stand in the open, so the seer sees a sight on each, his own included. Sorting both
        // sides keeps the order of the character dictionary out of the comparison.
        Assert.Equal(new[] { blind.Id, seer.Id }.Order(), InSights(seer).Order());
        // Clock and speed are read in one call so that both belong to the same moment.
        var (clock, speed) = seer.Get(() => (HideAndSeekRoomGameData.Current!.GameTime,
            HideAndSeekRoom.Current!.lockOn.LockList[seer.Id].animator.Speed));
        // The speed follows 0.9 + clock % 30 - 20 but may have been set up to a second ago, so the
        // lower bound uses the clock one second back. At a clock of 22.5 the range is 2.39 to
        // 3.41.
        Assert.InRange(speed, 0.9f + (clock - 1) % 30 - 20 - 0.01f, 0.9f + clock % 30 - 20 + 0.01f);

        AwaitVictims(seer);
        _rig.Run(1.5f);
        Assert.Empty(InSights(blind));
        Assert.DoesNotContain(blind.Lines, line => line.Message == "猎杀");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARevivedAnimalsCopyComesBackWithItAndIsNotDrawnBackToWhereItFell(int framesLater)
    {
        // Used twice: as the Index in the revival message, and below to look up where that revival
        // puts the victim.
        const int SpawnPoint = 4;
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        var (watcher, victim) = (players[0], players[1]);
        AwaitTufts(watcher);
        watcher.Link.Lag = victim.Link.Lag = TimeSpan.FromMilliseconds(50);
        Place(victim, OpenGround);
        _rig.Run(0.5f);
        var copy = watcher.CharacterOf(victim.Id);
        // Both deaths are called by hand, on the owner's client and on the watcher's copy, so the
        // fall does not depend on the time of a hunt.
        victim.Do(victim.Me.Death);
        watcher.Do(copy.Death);
        _rig.Run(1);

        // Her first step may come on the movement tick between the news of her revival and its showing on her own client.
        victim.Hold(Key.D);
        _rig.Step(framesLater);
        // With three dollar signs only triple braces insert a value and shorter runs stay literal
        // JSON. The result has the form {"id":{"Index":4}}.
        var revival = $$$"""{"{{{victim.Id}}}":{"Index":{{{SpawnPoint}}}}}""";
        var command = $$$"""{"MyMgs":{"cmd":{{{(int)ServerCmd.Resurrection}}},"data":{{{revival}}}}}""";
        // Goes straight into each client's parser, past the lagged link, so both learn of the
        // revival at once while the victim's earlier movement items may still be under way.
        Array.ForEach(players, client => client.Do(() => Ravex.Instance.MessageParsing(command)));
        var afterRevival = WidestGapOver(frames: 60);

        // A robot goes on sending while it lies dead, and such an item can come in after the revival.
        watcher.Do(() => copy.OnRecvFrame($"1_{VectorText.Of(OpenGround)}_(0.0, 0.0, 0.0)_2_(0.0, 0.0, 0.0, 1.0)"));
        var afterLateItem = WidestGapOver(frames: 20);

        // Proves that the gap checks mean something: a copy drawn back to where it fell would be
        // over 10 away from its owner, far outside the range of 0 to 1.
        Assert.True(Vector3.Distance(OpenGround, victim.Rooms.Room!.GetResurrectionPos(SpawnPoint).Position) > 10);
        Assert.InRange(afterRevival, 0, 1);
        Assert.InRange(afterLateItem, 0, 1);
        Assert.Equal(CharacterState.Move, copy.State);

        // Compares the victim on her own client with the watcher's copy after every frame and
        // keeps the largest distance, so a jump that lasts a single frame still counts.
        float WidestGapOver(int frames)
        {
            var widest = 0f;
            for (var frame = 0; frame < frames; frame++)
            {
                _rig.Step();
                widest = Math.Max(widest, Vector3.Distance(victim.Me.Control!.Position, copy.Control!.Position));
            }

            return widest;
        }
    }

    [Fact]
    public void EverybodyInAnOverflowingTuftIsShot()
    {
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        var tuft = AwaitTufts(players[0])[0];
        // An offset of 0.7 to each side keeps both players inside the tuft without putting them on
        // the same spot.
        Place(players[0], tuft.Object.Position + Vector3.Left * 0.7f);
        Place(players[1], tuft.Object.Position + Vector3.Right * 0.7f);
        _rig.Run(1);

        // An overflowing tuft uses a separate text with the occupant count coloured: here two
        // players over a capacity of one.
        Assert.Equal("<color=#eaff00>2</color>/1", tuft.grassUI.counts_Text_Overflow.Text);
        Assert.All(players, player => Assert.Equal((false, true), Markers(player)));
        Assert.Equal(players.Select(player => player.Id).Order(), AwaitVictims(players[0]).Order());
    }

    [Fact]
    public void TheSickleCutsEveryClientsTuftAndOneWhoDiesInsideStaysCounted()
    {
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        var (mower, other) = (players[0], players[1]);
        // This cut comes before the test has waited for a layout, and the tufts fetched next must
        // still turn up.
        Mow();
        var tuft = AwaitTufts(other)[0];
        Place(other, tuft.Object.Position);
        Place(mower, OpenGround);
        Mow();
        _rig.Run(0.5f);
        // One occupant counts as an overflow only once the capacity has dropped below one, so the
        // cut made on the mower's client must have reached both.
        Assert.All(players, client => Assert.True(client.Get(() => HideAndSeekRoom.Current!.OnGrassOverflow(other.Id))));

        Mow();
        other.Do(other.Me.Death);
        // She is moved out only after her death. From here on the tuft counts her because she died
        // inside, not because of where she lies.
        Place(other, OpenGround + Vector3.Left * 2);
        _rig.Run(0.5f);
        // The further cut leaves the capacity at 0 rather than below it, and the dead player is
        // still the one occupant. Her own record no longer says that she is in the grass, so the
        // two sources differ at this point.
        Assert.Equal((true, "<color=#eaff00>1</color>/0"), (tuft.IsCharacterInGrass(other.Id), tuft.grassUI.counts_Text_Overflow.Text));
        Assert.False(other.Get(() => HideAndSeekRoomGameData.Current!.HideAndSeekPlayerDataDictionary[other.Id].isGrass));

        void Mow() => mower.Do(() => PropRunner.Use(mower.Me.Control!, PropId.HideAndSeek.Sickle));
    }

    [Fact]
    public void AnUnknownOrImmuneVictimDoesNotSpoilTheHunt()
    {
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        var (ann, bo) = (players[0], players[1]);
        // The order of the list matters: Bo comes last, so his death shows that the unknown id,
        // the immunity given as a string and the squirrel's id did not stop the entries after
        // them.
        ann.Receive(ServerCmd.Hunting, $$"""
            {"HuntingDateTime":1,"HuntingDataList":[{"playerId":"stranger","immune":false},{"playerId":"{{ann.Id}}","immune":"True"},
             {"playerId":"{{SquirrelNPC.Id}}","immune":false},{"playerId":"{{bo.Id}}","immune":false}]}
            """);

        Assert.Equal(4.2f, ann.Until("the hunt is over", () => !ann.Rooms.GameData!.cannotDo), 0.1f);
        // The Resurrection count goes up with a death, so 0 means that Ann was not shot at all,
        // and 1 means that Bo was shot once.
        Assert.Equal((CharacterState.Idle, 0), (ann.Me.State, ann.Me.PlayerData.Resurrection));
        Assert.Equal((CharacterState.Death, 1), (ann.CharacterOf(bo.Id).State, ann.CharacterOf(bo.Id).PlayerData.Resurrection));
    }

    [Fact]
    public void TheResetForgetsTheTuftsEveryDeathAndEveryHidingPlaceButKeepsTheFruit()
    {
        // Needs no match: each table gets one entry with values other than the defaults, so that
        // every reset shows.
        var data = new HideAndSeekRoomGameData();
        data.GrassDataDictionary[3] = new HideAndSeekRoomGameData.GrassData(3, 2, []);
        data.AllFruitDataDictionary[4] = new HideAndSeekRoomGameData.FruitData(4, 0, 1, Vector3.Zero);
        data.PlayerDataDictionary["a"] = new GameData.PlayerData { Resurrection = 2, Time = 5, State = CharacterState.Death };
        data.HideAndSeekPlayerDataDictionary["a"] = new HideAndSeekRoomGameData.HideAndSeekPlayerData(isGrass: true, capacity: 0.5f);

        data.ClearData();

        // The player entries themselves survive the reset and only their values return to the
        // defaults, while the tuft entries are removed.
        var (record, hiding) = (data.PlayerDataDictionary["a"], data.HideAndSeekPlayerDataDictionary["a"]);
        Assert.Equal((0, 0, CharacterState.Idle), (record.Resurrection, record.Time, record.State));
        Assert.Equal((false, 1f), (hiding.isGrass, hiding.capacity));
        Assert.Empty(data.GrassDataDictionary);
        Assert.True(data.AllFruitDataDictionary.ContainsKey(4));
    }

    [Fact]
    public void ANewLayoutReplacesTheWholeTuftTableHaystacksIncluded()
    {
        var ann = _rig.StartMatch(RoomTypes.HideAndSeek, people: 1, robots: 0)[0];
        // Adds a haystack that the following message does not mention. Had the layout been merged
        // into the table, the key list would hold more than the 3.
        ann.Do(() => HideAndSeekRoomGameData.Current!.InitHaystack(7));
        ann.Receive(ServerCmd.UpdateGrass_SC, """{"3":{"type":2,"playerList":[]}}""");

        Assert.Equal([3], ann.Get(() => HideAndSeekRoomGameData.Current!.GrassDataDictionary.Keys.ToList()));
    }

    [Fact]
    public void ARunnerStopsForTheHuntOnEveryClient()
    {
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        var (runner, watcher) = (players[0], players[1]);
        AwaitTufts(watcher);
        runner.Link.Lag = watcher.Link.Lag = TimeSpan.FromMilliseconds(50);
        Place(runner, OpenGround);
        runner.Hold(Key.D);
        _rig.Run(0.5f);

        // Only the immune watcher is named, twice. Nobody is shot and the runner is not on the
        // list, yet he has to stop as well.
        var spared = $$"""{"playerId":"{{watcher.Id}}","immune":true}""";
        var hunt = $$$"""{"HuntingDateTime":1,"HuntingDataList":[{{{spared}}},{{{spared}}}]}""";
        Array.ForEach(players, client => client.Do(() => Ravex.Instance.MessageParsing(
            $$$"""{"MyMgs":{"cmd":{{{(int)ServerCmd.Hunting}}},"data":{{{hunt}}}}}""")));
        var copy = watcher.CharacterOf(runner.Id);
        var (widest, frames) = (0f, 0);
        // At least two frames are stepped whatever the lock says, because it may not be set yet
        // after the first. From then on the loop runs until the watcher's client lifts it.
        do
        {
            _rig.Step();
            widest = Math.Max(widest, Vector3.Distance(runner.Me.Control!.Position, copy.Control!.Position));
        }
        while (++frames < 2 || watcher.Get(() => watcher.Rooms.GameData!.cannotDo));

        // Confirms that the lock really held for 3 to 3.5 seconds; otherwise a small gap would
        // prove little.
        Assert.InRange(frames * FrameClock.FrameSeconds, 3, 3.5f);
        Assert.InRange(widest, 0, 1.2f);
    }

    [Fact]
    public void ARevivalThatOvertakesTheShotStillHolds()
    {
        var ann = _rig.StartMatch(RoomTypes.HideAndSeek, robots: 0)[0];
        ann.Receive(ServerCmd.Hunting, $$"""{"HuntingDateTime":1,"HuntingDataList":[{"playerId":"{{ann.Id}}","immune":false}]}""");
        // Arrives directly behind the hunt, before any time has passed in which the shot could
        // fall. The shot must then not kill a player who is already revived.
        ann.Receive(ServerCmd.Resurrection, $$$"""{"{{{ann.Id}}}":{"Index":3}}""");
        _rig.Run(2.5f);

        Assert.Equal(CharacterState.Idle, ann.Me.State);
    }

    [Fact]
    public void APlayerWhoRejoinsSeesTheFruitButNotTheTuftsOfTheCycleUnderWay()
    {
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        var (stayer, room) = (players[0], (HideAndSeekRoom)players[0].Rooms.Room!);
        _rig.Run(8);
        // Standing on a fruit earns the stayer points, so that the score comparison at the end is
        // not merely zero against zero.
        Place(stayer, room.FruitDictionary.Values.First().Object.Position);
        Assert.NotEmpty(AwaitTufts(stayer));
        Place(stayer, OpenGround);

        // Restart returns a new client for the same player. What follows must read from it and not
        // from players[1].
        var back = _rig.Restart(players[1]);
        back.Until("he is back in the match", () => back.IsInMatch);
        _rig.Run(3.2f);

        var restored = (HideAndSeekRoom)back.Rooms.Room!;
        // The stayer had tufts before the restart, so an empty list here means that the running
        // cycle's layout is not handed to a rejoiner.
        Assert.Empty(restored.tmepGrassList);
        Assert.False(restored.isHunter);
        Assert.NotEmpty(restored.FruitDictionary);
        Assert.Equal(room.FruitDictionary.Keys.Order(), restored.FruitDictionary.Keys.Order());
        Assert.True(ScriptedMatch.ScoresOf(back)[stayer.Id] > 0);
        Assert.Equal(ScriptedMatch.ScoresOf(stayer), ScriptedMatch.ScoresOf(back));
    }

    [Fact]
    public void AWholeMatchGoesThroughEveryStageAndEndsWithTheSameScores()
    {
        var match = new ScriptedMatch(_rig, _rig.StartMatch(RoomTypes.HideAndSeek, people: 2));
        var (lead, other) = (match.Players[0], match.Players[1]);
        var (room, otherRoom) = ((HideAndSeekRoom)lead.Rooms.Room!, (HideAndSeekRoom)other.Rooms.Room!);

        match.PlayUntil("the first hunt is called", () => lead.Heard(BaseHEventType.onStatrHunting) > 0);
        // Whoever has a player record and is not one of the two people is a robot.
        var robots = room.hideAndSeekRoomGameData.PlayerDataDictionary.Keys.Except([lead.Id, other.Id]).ToList();
        // The lower bound uses integer division: of five robots at least two must be hiding when
        // the first hunt is called.
        Assert.InRange(robots.Count(id => room.tmepGrassList.Exists(tuft => tuft.IsCharacterInGrass(id))), robots.Count / 2, robots.Count);
        Assert.Contains(lead.Senders<ServerMsg.Pickup_Fruit>(BaseHEventType.Pickup_Fruit), pickup => robots.Contains(pickup.playerId));

        match.PlayUntil("the squirrel wanders", () => room.squirrel is { isStart: true, isShow: false });
        var grabbedAt = room.squirrel!.Object.Position;
        // The squirrel must have moved before the clients are compared, since two that never left
        // their start would agree anyway.
        match.PlayUntil("it has got somewhere", () => Vector3.Distance(room.squirrel.Object.Position, grabbedAt) > 3);
        Assert.InRange(Vector3.Distance(room.squirrel.Object.Position, otherRoom.squirrel!.Object.Position), 0, 1);

        // The pattern needs a list with at least one entry whose first entry is not null, so an
        // empty or unfilled list keeps the match playing.
        match.PlayUntil("logs roll", () => room.rollingWoods is [not null, ..]);
        Assert.False(room.squirrel!.Object.IsActiveInScene, "the hunted squirrel is back in its pool");
        Assert.Equal([2, 3], room.bigFruits.Keys.Order());

        match.PlayToPodium();
        Assert.True(match.ScoresAgree);
        Assert.Equal(4, lead.Heard(BaseHEventType.onHunting));
        Assert.Equal(Hunts(lead), Hunts(other));
        Assert.Empty(room.FruitDictionary);
        lead.Until("the match is cleared away", () => lead.HasQuit, 25);

        // Joins the victims of all hunts into one sequence in the order heard. Equal sequences
        // therefore mean the same victims in the same order on both clients.
        static IEnumerable<HuntingPlayerData> Hunts(RigClient client) =>
            client.Senders<List<HuntingPlayerData>>(BaseHEventType.onHunting).SelectMany(victims => victims);
    }

    private static (bool Safe, bool Dangerous) Markers(RigClient player) =>
        (player.Me.CharacterObj!.safe.Active, player.Me.CharacterObj.dangerous.Active);

    /// <summary>
    /// Lists the characters whose sight is switched on in the given client's scene, whoever they
    /// belong to; the same character can be marked on one client and not on another.
    /// </summary>
    private static List<string> InSights(RigClient client) =>
        [.. client.Runtime.Require<CharacterManager>().characterDictionary.Values.Where(one => one.CharacterObj!.lockOn.Active)
            .Select(one => one.Id)];

    /// <summary>
    /// The event's Sender carries the victim list, here reduced to ids. An empty list is a hunt
    /// that hit nobody.
    /// </summary>
    private static List<string> AwaitVictims(RigClient client) =>
        ((List<HuntingPlayerData>)client.UntilEvent(BaseHEventType.onHunting, 15).Sender!).ConvertAll(victim => victim.playerId);

    /// <summary>
    /// Waits on one client's event, then runs 0.2 seconds more so that the layout can settle, on
    /// the other clients too, before the room's tufts are handed back.
    /// </summary>
    private List<Grass> AwaitTufts(RigClient client)
    {
        client.UntilEvent(BaseHEventType.UpdateGrass_SC, 25);
        _rig.Run(0.2f);
        return ((HideAndSeekRoom)client.Rooms.Room!).tmepGrassList;
    }

    private void Place(RigClient player, Vector3 position) => _rig.Place(player.Id, position, Vector3.Back);
}
