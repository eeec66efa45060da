/*
 * Runs two clients, Ann's and Bo's, over simulated links and compares Ann's own character with the
 * copy of her in Bo's client. The constructor places both and lets them settle, so tests start
 * with the two views in agreement. Input or a buff then enters on one client, the rig carries it
 * across, and positions and states are checked on one side or both. Code that touches game state
 * runs through Do on the client it belongs to.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

/// <summary>Two people in the sparring yard: what one does, and what the other sees of it.</summary>
public sealed class MovementTests : IDisposable
{
    private readonly GameRig _rig = new();
    private readonly RigClient _ann;
    private readonly RigClient _bo;

    public MovementTests()
    {
        var players = _rig.StartSparring();
        (_ann, _bo) = (players[0], players[1]);
        _rig.Place(_ann.Id, new Vector3(-12, 0, 0), Vector3.Right);
        _rig.Place(_bo.Id, new Vector3(0, 0, -12), Vector3.Right);
        _rig.Run(0.5f);
    }

    private Character Ann => _ann.Me;

    /// <summary>
    /// Looked up afresh on each use, so a test that must notice a replaced character keeps its own
    /// reference.
    /// </summary>
    private Character CopyOfAnn => _bo.CharacterOf(_ann.Id);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ABodyAnswersTheKeysAtOnceAndItsCopyStaysWithinAMetreAt100Milliseconds()
    {
        // Both links add 50 ms, so news from Ann reaches Bo after about 100 ms.
        _ann.Link.Lag = _bo.Link.Lag = TimeSpan.FromMilliseconds(50);
        var widest = 0f;
        foreach (var key in (Key[])[Key.D, Key.W, Key.S, Key.Right, Key.A])
        {
            _ann.Hold(key);
            for (var frame = 1; frame <= 80; frame++)
            {
                _rig.Step();
                // The first five frames after a key change are left for turning and speeding up.
                Assert.True(frame < 6 || Speed(Ann) > 5, $"{Speed(Ann)} m/s in frame {frame} of {key}");
                widest = Math.Max(widest, Vector3.Distance(At(Ann), At(CopyOfAnn)));
            }

            _ann.Release(key);
        }

        // The lower bound proves that the lag is in force: at 5 m/s, 100 ms are worth about half a
        // metre.
        Assert.InRange(widest, 0.3f, 1);
        var letGoAt = At(Ann);
        _rig.Run(1);
        Near.Equal(letGoAt, At(Ann), 0.25f);
        Near.Equal(At(Ann), At(CopyOfAnn), 0.2f);
        // Key.A was the last one held, so the copy must have ended up facing left.
        Near.Equal(Vector3.Left, CopyOfAnn.Body!.ragdollPlayer.Forward, 0.2f);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(11, Sparring.HalfWidth - 2)]
    [InlineData(14.5f, 14.5f)]
    public void AHeavyBlowFliesTheSameWayOnBothClientsAndStopsShortOfAWall(float from, float lands)
    {
        _rig.Place(_ann.Id, new Vector3(from, 0, 0), Vector3.Forward);
        _rig.Run(0.5f);
        // The blow is dealt on Bo's client to his copy of Ann, so it has to cross the network
        // before her own body flies. Open ground gives 6 m, from 0 to 6; from 11 the wall cuts the
        // flight short, and at 14.5 there is no room left, so she stays.
        _bo.Do(() => CopyOfAnn.Control!.SendAddBuffFrame(BuffId.Hit, _bo.Me.Control!, ""));
        _ann.Until("she flies", () => Ann.State == CharacterState.Hit);
        _ann.Until("she is up again", Ann.isMove, 1);
        _rig.Run(0.5f);

        Near.Equal(new Vector3(lands, 0, 0), At(Ann), 0.2f);
        Near.Equal(At(Ann), At(CopyOfAnn), 0.2f);
    }

    [Fact]
    public void ARevivalInMidFlightLeavesTheBodyFreeAtItsSpawnPoint()
    {
        _ann.Do(() => Ann.Control!.OnHit(Quaternion.Identity));
        _rig.Run(0.2f);
        // Death and revival happen in one call with no frame between them, so what is left of the
        // flight has no time to run out by itself.
        _ann.Do(() =>
        {
            Ann.Death();
            Ann.Resurrection(3);
        });
        _rig.Run(1);

        Near.Equal(_ann.Rooms.Room!.ResurrectionTransform[3].Position, At(Ann), 0.1f);
        Assert.True(Ann is { Body.useControls: true } && Ann.isMove() && Ann.IsImmune());
    }

    [Fact]
    public void ALeaverKeepsHerCharacterWhichStopsAndIsHersAgainWhenSheReturns()
    {
        var (character, record) = (CopyOfAnn, CopyOfAnn.PlayerData);
        // A mark on Bo's record of her: if her return made a new record, the 2 would be gone.
        record.Resurrection = 2;
        _ann.Hold(Key.D);
        _rig.Run(0.5f);
        _ann.Kill();
        _rig.Run(0.5f);
        var stoppedAt = At(character);
        _rig.Run(1);
        Near.Equal(stoppedAt, At(character), 0.05f);

        var back = _rig.Restart(_ann);
        _rig.Until("she is back", () => back.IsInMatch, 30);
        back.Press(Key.W, 0.5f);
        _rig.Run(2);

        Assert.Same(character, CopyOfAnn);
        Assert.Equal(2, _bo.Rooms.GameData!.PlayerDataDictionary[_ann.Id].Resurrection);
        // One model for each of the two characters; a third would mean that her return had built
        // another body.
        Assert.Equal(2, _bo.Runtime.Require<CharacterManager>().Object.GetAllInChildren<CharacterObj>().Count);
        Near.Equal(At(back.Me), At(character), 0.3f);
    }

    [Fact]
    public void ItemsThatNoBodyCouldSendHaveNoEffectAndDoNotHoldUpTheRest()
    {
        const string Upright = "(0.0, 0.0, 0.0, 1.0)";
        // The list covers empty text, missing or surplus fields, words in place of numbers, NaN, a
        // huge vector, state numbers 12 and -1 and an all-zero rotation. The last two are complete
        // in form but name Bo too, who must stay idle and unreversed. Neither player stands at (9,
        // 1, 9), so an accepted item would show as a jump.
        string[] items =
        [
            "", "1", "_", "x_y", "299_", "299_8|nobody|nobody|", "1000_x_y", "1000_7_", "77_2_", "1_2_3_4_5_6", "1_2_3_4_5_6_7_8_9",
            $"1_(NaN, 1.0, 0.0)_(0.0, 0.0, 0.0)_1_{Upright}",
            $"1_(9.0, 1.0, 9.0)_(1e30, 0.0, 0.0)_1_{Upright}",
            $"1_(9.0, 1.0, 9.0)_(0.0, 0.0, 0.0)_12_{Upright}",
            $"1_(9.0, 1.0, 9.0)_(0.0, 0.0, 0.0)_-1_{Upright}",
            "1_(9.0, 1.0, 9.0)_(0.0, 0.0, 0.0)_1_(0.0, 0.0, 0.0, 0.0)",
            $"1_(9.0, 1.0, 9.0)_(6.0, 0.0, 0.0)_2_{Upright}_{_ann.Id}_{_bo.Id}",
            $"299_{BuffId.Reverse}|{_bo.Id}|{_ann.Id}|",
        ];
        var (hers, his) = (CopyOfAnn.Object.Position, _bo.Me.Object.Position);
        _bo.Do(() => HEventDispatcher.GetInstance().DispatchEvent(
            new BaseHEvent(BaseHEventType.OnRecvFrame, new FrameBroadcast([.. items.Select(item => new FrameItem(_ann.Id, item))]))));

        Assert.Equal((hers, CharacterState.Idle), (CopyOfAnn.Object.Position, CopyOfAnn.State));
        Assert.Equal((his, CharacterState.Idle), (_bo.Me.Object.Position, _bo.Me.State));
        Assert.Equal(-1, _bo.Me.reverse);
    }

    [Fact]
    public void AShockOrAFreezeStopsTheKeysOnceAndGivesEverythingBack()
    {
        var (control, skin, body) = (Ann.Control!, Ann.CharacterObj!.SkinnedMeshRenderer, Ann.Body!);
        _ann.Hold(Key.D);
        // With "2,1" the shock still holds at 1.9 seconds and is over at 2.3. The key stays down
        // throughout, so she must run again without a new press.
        _ann.Do(() => control.AddBuff(BuffId.Electricity, control, "2,1"));
        var struckAt = At(Ann);
        _rig.Run(1.9f);

        // The electric look lies over the coat, which stays.
        Assert.Equal((null, _ann.Get(() => Game.Instance.electricity_mat), false), (skin.Material, skin.Overlay, body.useControls));
        Near.Equal(struckAt, At(Ann), 0.05f);
        _rig.Run(0.4f);
        Assert.True(skin.Overlay is null && body.useControls && Speed(Ann) > 5);

        // The frozen body refuses the shock, whose end must then not thaw it.
        _ann.Do(() => control.AddBuff(BuffId.Frozen, control, "3,1"));
        _ann.Do(() => control.AddBuff(BuffId.Electricity, control, "1,1"));
        struckAt = At(Ann);
        _ann.Release(Key.D);
        _rig.Run(2);
        // Two seconds in, a shock of "1,1" would have ended, while the freeze of "3,1" has not. At
        // four seconds the freeze is over as well.
        Assert.False(Ann.isMove() || body.useControls);
        _rig.Run(2);
        Assert.True(Ann.isMove() && body.useControls && skin.Overlay is null);
        Near.Equal(struckAt, At(Ann), 0.1f);
    }

    private static Vector3 At(Character character) => character.Control!.Position;

    private static float Speed(Character character) => character.Body!.physicsBody.Velocity.Flat.Length();
}
