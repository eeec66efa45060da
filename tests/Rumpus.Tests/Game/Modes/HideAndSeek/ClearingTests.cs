/*
 * Checks the finds and dangers of the hide-and-seek clearing with two people, Ann and Bo. The
 * constructor starts the match, lets it run for five seconds and parks Bo in a corner, so that he
 * meets nothing until a test moves him. _room is the room as Ann's client has it, and what Bo sees
 * is read through his own client. The local Place turns a player to face back, while tests in
 * which the facing matters for a strike call the rig directly.
 */
using System.Text.Json.Nodes;
using Rumpus.Content;

namespace Rumpus.Tests;

/// <summary>What happens between the hunts: fruit, traps, logs, the squirrel and the big fruit.</summary>
public sealed class ClearingTests : IDisposable
{
    private static readonly Vector3 Corner = Clearing.Centre + new Vector3(-19, 0, 0);

    private readonly GameRig _rig = new();
    private readonly RigClient _ann;
    private readonly RigClient _bo;
    private readonly HideAndSeekRoom _room;

    public ClearingTests()
    {
        var players = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0);
        (_ann, _bo, _room) = (players[0], players[1], (HideAndSeekRoom)players[0].Rooms.Room!);
        _rig.Run(5);
        Place(_bo, Corner);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void FruitScoresItsSizeAndAStrikeShakesSomeLoose()
    {
        var (before, fruit) = (Score(_ann), _room.FruitDictionary.Values.MaxBy(one => one.FruitData!.size)!);
        // The record is kept before she takes the fruit, because the fruit's object may be reused
        // afterwards.
        var record = fruit.FruitData!;
        Place(_ann, fruit.Object.Position);
        _rig.Run(0.6f);
        // She may touch smaller fruit at the same spot, so the score can rise by more than this
        // one's size.
        Assert.True(Score(_ann) >= before + record.size);
        Assert.Contains("shiqu", _ann.Sounds);
        Assert.DoesNotContain(record.id, ((HideAndSeekRoom)_bo.Rooms.Room!).FruitDictionary.Keys);

        // Bo stands 1.5 units behind her and faces her, so that his strike lands.
        _rig.Place(_bo.Id, _ann.Me.Control!.Position + Vector3.Back * 1.5f, Vector3.Forward);
        _bo.Press(Key.J);
        _ann.Until("her fruit flies", () => _room.FruitDictionary.Values.Any(one => one.FruitData!.Dropper == _ann.Id), 1);
    }

    [Fact]
    public void BatchesThatComeTogetherOrRepeatAnIdArePlacedAndAStrangersDropLiesWithoutAFlight()
    {
        _ann.Do(() =>
        {
            // The cases are a dropper who is not in the match, two batches from one player in the
            // same frame, and an id that comes twice.
            foreach (var (dropper, id) in new[] { ("stranger", 901), (_bo.Id, 902), (_bo.Id, 903), (_bo.Id, 903) })
            {
                _room.hideAndSeekRoomGameData.InitFruit(
                    JsonFields.ParseObject($$$"""{"playerid":"{{{dropper}}}","{{{id}}}":{"type":1,"size":1,"posx":343,"posy":312}}"""));
            }
        });
        _rig.Run(1);

        // The positions sent are scaled by 0.04: 343 gives 13.72 and 312 gives 12.48.
        var place = ArenaSlots.FruitParent + new Vector3(13.72f, 0, 12.48f);
        Assert.All([901, 902, 903], id => Assert.InRange(Vector3.Distance(place, _room.FruitDictionary[id].Object.Position), 0, 0.01f));
        Assert.True(_room.FruitDictionary[901].Object.Active);

        // One of an older batch shrinks at a touch, and an answer about it must not reach its reused object.
        Place(_ann, place);
        _rig.Run(1);
        Assert.DoesNotContain(902, _room.FruitDictionary.Keys);
    }

    [Fact]
    public void ATrapCatchesFromItsPlacingUntilItGoesAndTheServerRevives()
    {
        _ann.Until("a trap is laid", () => _room.tmepClipList.Count > 0);
        var trap = _room.tmepClipList[0];
        Place(_ann, trap.Object.Position + Vector3.Right * 1.5f);

        var caught = _ann.Until("she is caught", () => _ann.Me.State == CharacterState.Death);
        // So short a wait shows that the trap works from the moment it is laid, with no delay to
        // arm it.
        Assert.InRange(caught, 0, 0.1f);
        var seen = _bo.Until("he sees it", () => _bo.CharacterOf(_ann.Id).State == CharacterState.Death
            && _ann.Manager.Panel_waitResurgence is { IsShown: true }, 1);

        // The same trap, just before it goes, catches another.
        _rig.Run(Clip.Seconds - 0.4f - caught - seen);
        // The run above left out the seconds both waits had used, so the trap has about 0.4 s to
        // go, enough for the 0.2 s in which Bo must be caught.
        Assert.False(trap.IsDestroyed);
        Place(_bo, trap.Object.Position + Vector3.Left * 1.5f);
        _bo.Until("he is caught", () => _bo.Me.State == CharacterState.Death, 0.2f);

        _ann.UntilEvent(BaseHEventType.onResurrection, 4);
        Assert.Equal((CharacterState.Idle, 1), (_ann.Me.State, _ann.Me.PlayerData.Resurrection));
        _ann.Until("the trap is gone", () => trap.IsDestroyed, 0.5f);
    }

    [Fact]
    public void ALogFlingsWhomItMeetsAndStunsWhereItBursts()
    {
        _ann.Receive(ServerCmd.OnPlayRollingWood, "[0,1,2]");
        _rig.Run(0.5f);
        _ann.Receive(ServerCmd.OnPlayRollingWood, "[3,4,5]");
        _rig.Run(0.1f);
        // The second batch comes while the first still rolls, and the three logs must now all hang
        // on the last three tracks.
        Assert.Equal(_room.rollingWoodTrans.Skip(3), _room.rollingWoods.Select(log => log!.Object.Parent));

        var start = _room.rollingWoodTrans[3].Position;
        Place(_ann, start + Vector3.Back * 5);
        // She stood 5 units down the track, so she has to be carried at least 4 more, which
        // walking is not asked to do here.
        _ann.Until("she is flung", () => _ann.Me.Control!.Position.Z < start.Z - 9, 2);

        // Both stand 3.8 units beside the track and one unit before its end, out of the log's way
        // but near the burst.
        Place(_ann, start with { X = start.X - 3.8f, Z = RollingWood.EndOfRun + 1 });
        Place(_bo, start with { X = start.X + 3.8f, Z = RollingWood.EndOfRun + 1 });
        _ann.Until("it bursts", () => _room.rollingWoods[0] is null);
        Assert.Equal(CharacterState.Giddy, _ann.Me.State);
        Assert.True(_ann.CharacterOf(_bo.Id).Control!.IsBuffToId(BuffId.Giddy), "every client stuns everyone near the burst");
    }

    [Fact]
    public void TheSquirrelPaysForHitsAndLeavesBigFruitThatScoreAndPassByTouch()
    {
        // The bounds on stateTime pick a moment within its rest, so that it is still there when
        // Ann has been placed and strikes.
        _ann.Until("the squirrel rests", () => _room.squirrel is { isStart: true, isShow: false, stateTime: < 2.8f and > 2 }, 90);
        var before = Score(_ann);
        _rig.Place(_ann.Id, _room.squirrel!.Object.Position + Vector3.Back * 1.5f, Vector3.Forward);
        _ann.Press(Key.J);
        _ann.UntilEvent(BaseHEventType.NpcBehavior, 1);
        _ann.Until("the hit has scored", () => Score(_ann) >= before + 3, 1);

        _ann.Until("the big fruit lie there", () => _room.bigFruits.ContainsKey(2), 40);
        var fruit = _room.bigFruits[2];
        Place(_bo, Corner);
        Place(_ann, fruit.Object.Position);
        _ann.Until("she carries it", () => fruit.myPlayer == _ann.Me.Control && fruit.isTransmit());
        before = Score(_ann);
        _rig.Run(2.1f);
        // Carrying pays over time: from a score of 20, these 2.1 seconds must bring it to between
        // 24 and 32.
        Assert.InRange(Score(_ann), before + 4, before + 12);

        Place(_bo, _ann.Me.Control!.Position + Vector3.Right * 1.1f);
        _ann.Until("he carries it", () => fruit.myPlayer?.PlayerId == _bo.Id, 1);
        // Her control must let go of the fruit as well, or she would still count as its carrier.
        Assert.Null(((HideAndSeekControl)_ann.Me.Control).bigFruit);
    }

    [Fact]
    public void APlayerWhoRejoinsFindsTheSquirrelAndLaterTheBigFruitWithItsCarrier()
    {
        _ann.Until("the squirrel wanders", () => _room.squirrel is { isStart: true, isShow: false }, 90);
        // The rejoined client replaces _bo, whose old client has been shut down, so the rest of
        // the test uses back.
        var back = Rejoin(_bo);
        var squirrel = back.Get(() => HideAndSeekRoom.Current!.squirrel!);
        Assert.NotNull(squirrel.bigFruit);
        // Her squirrel is the measure, and the rejoined copy has five seconds to catch up with it.
        back.Until("it is where hers is", () => Vector3.Distance(squirrel.Object.Position, _room.squirrel!.Object.Position) < 1, 5);

        _ann.Until("the big fruit lie there", () => _room.bigFruits.ContainsKey(2), 40);
        Place(_ann, _room.bigFruits[2].Object.Position);
        back = Rejoin(back);
        var carriedAt = back.Get(() => HideAndSeekRoom.Current!.bigFruits[2].Object.Parent);
        Assert.Same(back.CharacterOf(_ann.Id).CharacterObj!.BigFruitPos, carriedAt);
    }

    [Fact]
    public void TheCameraComesBackFromASquirrelWhoseEntranceAHuntCutsShort()
    {
        var camera = SendInTheSquirrel();
        _ann.Do(() => GameManager.Queue(BaseHEventType.onStatrHunting));
        // The hunt's start is only queued, so it takes a step or two before it is handled.
        _rig.Step(2);
        Assert.Same(_ann.Me.Body!.ragdollPlayer, camera.Follow);
    }

    [Fact]
    public void ASquirrelWhoseFruitIsGoneWaitsForItAndThenRunsOn()
    {
        var camera = SendInTheSquirrel();
        _ann.Do(_room.bigFruits[1].OnReset);
        _rig.Run(1);
        var squirrel = _room.squirrel!;
        // Without its fruit the squirrel neither gives up nor moves on, and the camera stays with
        // it.
        Assert.Equal((true, true), (squirrel.isStart, squirrel.isShow));
        Assert.Same(squirrel.Object, camera.Follow);
        Assert.Contains(_ann.Lines, line => line.Message == "大果子不存在");

        // The same fruit is sent again, which is what the waiting squirrel needs to go on.
        _ann.Do(() => _room.hideAndSeekRoomGameData.OnBigFruit(FirstBigFruit()));
        _ann.Until("it has the fruit", () => squirrel.bigFruit is not null, 10);
        _ann.Until("the camera is back", () => camera.Follow == _ann.Me.Body!.ragdollPlayer, 4);
    }

    private static JsonObject FirstBigFruit() => JsonFields.ParseObject("""{"type":1,"data":{"1":{"ID":1,"index":0}}}""");

    private VirtualCamera SendInTheSquirrel()
    {
        var camera = _room.cameraControl.playerFollowCamera;
        // Setting the clock right after an update gives the new value the longest time before the
        // next update overwrites it.
        _ann.UntilEvent(BaseHEventType.Update_GameTime);
        _room.hideAndSeekRoomGameData.GameTime = 60;
        _ann.Do(() => _room.hideAndSeekRoomGameData.OnBigFruit(FirstBigFruit()));
        _ann.Until("the camera is on the squirrel", () => camera.Follow == _room.squirrel?.Object);
        return camera;
    }

    private static float Score(RigClient player) => ScriptedMatch.ScoresOf(player)[player.Id];

    /// <summary>
    /// Returns the client that takes the old one's place, once it is in the match and has had a
    /// second to build the scene.
    /// </summary>
    private RigClient Rejoin(RigClient player)
    {
        var back = _rig.Restart(player);
        back.Until("he is back in the match", () => back.IsInMatch);
        _rig.Run(1);
        return back;
    }

    private void Place(RigClient player, Vector3 position) => _rig.Place(player.Id, position, Vector3.Back);
}
