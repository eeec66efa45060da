/*
 * Plays out strikes, charges, guards and interruptions between two animals, Ann and Bo, on a
 * shared Duel, and checks where they end up, which buffs they took and what both clients heard. A
 * test usually places the pair with FaceOff, feeds keys or pointer input to a client, and lets
 * time pass with the rig's Run or Step before it asserts. The order matters, because a charge
 * depends on how much time passes between key down and key up. The Duel belongs to one test and is
 * disposed with it.
 */
namespace Rumpus.Tests;

public sealed class StrikeTests : IDisposable
{
    private readonly Duel _duel = new();

    private RigClient Ann => _duel.Ann;

    private RigClient Bo => _duel.Bo;

    public void Dispose() => _duel.Dispose();

    /// <summary>
    /// A tap of K for 0.1 s counts as the light strike that J gives, while 0.6 s and 1.9 s both
    /// give the same heavy one. Landing minus apart is the throw: 5 - 2 = 3 for the light strike
    /// and 11 - 5 = 6 for the heavy.
    /// </summary>
    [Theory]
    [InlineData(Key.J, 0, 2, BuffId.Touch, 5)]
    [InlineData(Key.K, 0.1f, 2, BuffId.Touch, 5)]
    [InlineData(Key.K, 0.6f, 5, BuffId.HeavyHit, 11)]
    [InlineData(Key.K, 1.9f, 5, BuffId.HeavyHit, 11)]
    public void AStrikeLandsOnceAndBothClientsAgreeOnWhereItLeavesThem(Key key, float hold, float apart, int buff, float landing)
    {
        Ann.Link.Lag = Bo.Link.Lag = TimeSpan.FromMilliseconds(25);
        _duel.FaceOff(apart);
        // BuffsOf gives one list per client, so a second hit, or a hit that one client missed,
        // would break the equality.
        Assert.Equal([[buff], [buff]], _duel.BuffsOf(Bo, 1.5f, () => Ann.Press(key, hold)));

        _duel.StandsAt(Bo, landing);
        // Ann's expected place is read from her own control, so this holds the clients to
        // agreement and not to a fixed spot.
        _duel.StandsAt(Ann, Ann.Me.Control!.Position.X);
        _duel.IsFree(Ann);
        _duel.IsFree(Bo);
        var sound = buff == BuffId.Touch ? Content.SoundNames.Swing : Content.SoundNames.Dash;
        Assert.All(_duel.Both, client => Assert.Single(client.Sounds, sound));
    }

    [Fact]
    public void StrikesOnTheRunLeaveTheCopyNearTheBody()
    {
        Ann.Link.Lag = Bo.Link.Lag = TimeSpan.FromMilliseconds(25);
        _duel.FaceOff(-10);
        _duel.Rig.Place(Ann.Id, new Vector3(-14, 0, 5), Vector3.Right);
        var (body, copy) = (_duel.Copies(Ann)[0], _duel.Copies(Ann)[1]);
        Ann.Hold(Key.D);
        // D stays down throughout, so each strike starts out of a run. The distance is measured
        // 0.7 s after the press, and a gap of more than 1 between body and copy fails.
        foreach (var (key, hold) in new[] { (Key.J, 0.05f), (Key.K, 0.4f), (Key.L, 0.05f) })
        {
            _duel.Rig.Run(0.3f);
            Ann.Press(key, hold);
            _duel.Rig.Run(0.7f);
            Assert.InRange(Vector3.Distance(body.Position, copy.Position), 0, 1);
        }

        // D is still held, so once the last strike is over she has to be running again without a
        // new key press.
        _duel.Rig.Run(0.6f);
        _duel.IsIn(Ann, CharacterState.Move);
    }

    [Fact]
    public void ADashBouncesOffAGuard()
    {
        _duel.FaceOff(5);
        Ann.Hold(Key.K);
        _duel.Rig.Run(0.5f);
        // The guard must be up before Ann lets go of K, since the dash starts on the release. The
        // Rebound then falls on Ann, the attacker, and Bo keeps his place at 5.
        Bo.Press(Key.L);
        Assert.Equal([[BuffId.Rebound], [BuffId.Rebound]], _duel.BuffsOf(Ann, 0.5f, () => Ann.Release(Key.K)));
        _duel.IsIn(Bo, CharacterState.Defense);

        _duel.Rig.Run(1);
        _duel.StandsAt(Bo, 5);
        _duel.StandsAt(Ann, -0.5f, within: 1);
        _duel.IsFree(Ann);
        _duel.IsFree(Bo);
    }

    [Fact]
    public void TwoDashesThatMeetThrowBothBack()
    {
        // A free dash covers 8, enough for either to reach the other's start. Meeting midway, they
        // end near -1 and 9 instead, about one unit behind where they began.
        _duel.FaceOff(8);
        Array.ForEach(_duel.Both, player => player.Hold(Key.K));
        _duel.Rig.Run(0.5f);
        Array.ForEach(_duel.Both, player => player.Release(Key.K));
        _duel.Rig.Run(1.5f);

        _duel.StandsAt(Ann, -1, within: 1.5f);
        _duel.StandsAt(Bo, 9, within: 1.5f);
        _duel.IsFree(Ann);
        _duel.IsFree(Bo);
    }

    /// <summary>
    /// Both numbers are distances from the wall. A free lunge covers 3, so 4 becomes 1 and 3.5
    /// becomes 0.5. From 2 she moves only 0.3, and from 1 not at all.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1.7f)]
    [InlineData(3.5f, 0.5f)]
    [InlineData(4, 1)]
    public void ALungeStopsShortOfAWallWithinItsReach(float before, float after)
    {
        _duel.Rig.Place(Ann.Id, new Vector3(Sparring.HalfWidth - before, 0, 0), Vector3.Right);
        _duel.Rig.Run(0.3f);
        Ann.Press(Key.J);
        _duel.Rig.Run(1);
        _duel.StandsAt(Ann, Sparring.HalfWidth - after, within: 0.15f);
    }

    [Fact]
    public void AChargeHeldPastItsTimeDashesOnceAndEndsItsGestureSoTheLiftDoesNothing()
    {
        _duel.FaceOff(5);
        // K is never released within these 2.5 s, so the single HeavyHit comes from the charge
        // running out by itself.
        Assert.Equal([[BuffId.HeavyHit], [BuffId.HeavyHit]], _duel.BuffsOf(Bo, 2.5f, () => Ann.Hold(Key.K)));
        Assert.Equal(FreedSkillState.NULL, _duel.Bar.skill_attackHigh.skillEvent.freedSkillState);

        // The late lift must not start a second dash, which would show as another Dash sound on
        // either client.
        Ann.Release(Key.K);
        _duel.Rig.Run(1.5f);
        Assert.All(_duel.Both, client => Assert.Single(client.Sounds, Content.SoundNames.Dash));
    }

    [Fact]
    public void TheMouseAimsAChargeAndTheMoveKeysDoNotTurnIt()
    {
        _duel.FaceOff(-10);
        Ann.Hold(Key.K);
        // W is held for half a second during the charge. Ann neither walks, so she is still at 0,
        // nor turns, so the dash runs along X to 8.
        Ann.Press(Key.W, 0.5f);
        _duel.StandsAt(Ann, 0);
        Ann.Release(Key.K);
        _duel.Rig.Run(1);
        _duel.StandsAt(Ann, 8, 0);

        // The drag of -100 pixels in screen Y sends the second dash along negative Z: X stays 8
        // and Z goes from 0 to -8.
        Drag(_duel.Bar.skill_attackHigh, new Vector2(0, -100), 0.5f);
        _duel.Rig.Run(1);
        _duel.StandsAt(Ann, 8, -8);
    }

    [Fact]
    public void AChargeKeyThatGoesDownDuringAStrikeIsRefusedUntilItIsPressedAgain()
    {
        _duel.FaceOff(-10);
        Ann.Press(Key.J);
        // K goes down while the strike from J is still running and stays down for 1.1 s. Ann ends
        // near 3, the length of the lunge alone; an accepted charge would have carried her a dash
        // further.
        Ann.Press(Key.K, 1.1f);
        _duel.Rig.Run(1);
        _duel.StandsAt(Ann, 3, within: 1);
        Assert.Equal(FreedSkillState.NULL, _duel.Bar.skill_attackHigh.skillEvent.freedSkillState);
    }

    /// <summary>
    /// The limits are inclusive and in screen pixels: an aimed button still fires at 250 and
    /// cancels at 251, an unaimed one fires at 50 and cancels at 51.
    /// </summary>
    [Theory]
    [InlineData(true, 250, true)]
    [InlineData(true, 251, false)]
    [InlineData(false, 50, true)]
    [InlineData(false, 51, false)]
    public void ALiftFarFromTheButtonCancels(bool isAimed, float distance, bool isUsed)
    {
        _duel.FaceOff(10);
        Drag(isAimed ? _duel.Bar.skill_attackHigh : _duel.Bar.skill_A, new Vector2(-distance, 0), 0.1f);
        _duel.Rig.Run(2);
        // Use is judged by movement: more than 2 units from the origin, height ignored, means that
        // the skill fired.
        Assert.Equal(isUsed, Ann.Me.Control!.Position.Flat.Length() > 2);
        _duel.IsFree(Ann);
    }

    [Theory]
    [InlineData(BuffId.Giddy, "")]
    [InlineData(BuffId.HeavyHit, "(0.0, 0.0, 0.0, 1.0)")]
    [InlineData(BuffId.Frozen, "1,1")]
    [InlineData(BuffId.Electricity, "2,1")]
    public void AChargeThatIsInterruptedNeverFiresAndNoneBeginsMeanwhile(int buff, string text)
    {
        _duel.FaceOff(10);
        Bo.Hold(Key.K);
        _duel.Rig.Run(0.5f);
        _duel.BuffBo(buff, text);
        _duel.Rig.Run(0.2f);
        Bo.Release(Key.K);
        // A step with the key up makes the next press a new one, so it tests whether a charge can
        // begin while the buff lasts.
        _duel.Rig.Step();
        Bo.Press(Key.K, 0.1f);
        _duel.Rig.Run(3);

        Assert.All(_duel.Both, client => Assert.DoesNotContain(client.Sounds, sound =>
            sound is Content.SoundNames.Dash or Content.SoundNames.Swing));
        _duel.IsFree(Bo);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoFlurryOfKeysAndBlowsLeavesAnAnimalStuckOrTheClientsApart(int seed)
    {
        Ann.Link.Lag = Bo.Link.Lag = TimeSpan.FromMilliseconds(40);
        var dice = new RandomSource(seed);
        // K is listed twice, so it is drawn twice as often as the other keys.
        Key[] keys = [Key.J, Key.K, Key.K, Key.L, Key.Space, Key.Digit2, Key.Digit3, Key.A, Key.D];
        int[] blows = [BuffId.Giddy, BuffId.Frozen, BuffId.Electricity, BuffId.Rooted, BuffId.Hit];
        for (var round = 0; round < 20; round++)
        {
            _duel.FaceOff(4);
            for (var move = 0; move < 30; move++)
            {
                // Reports are raw: a key may go down twice in a row or come up without having been
                // down.
                dice.Pick(_duel.Both).Runtime.Input.ReportKey(dice.Pick(keys), isDown: dice.Chance(0.5f));
                if (dice.Chance(0.04f))
                {
                    _duel.BuffBo(dice.Pick(blows), "1,1");
                }

                _duel.Rig.Step(dice.Range(1, 8));
            }

            // Lifting all the keys and waiting 4 s lets strikes and buffs run out, so whatever
            // still holds an animal afterwards is a real hang.
            Array.ForEach(_duel.Both, player => Array.ForEach(keys, player.Release));
            _duel.Rig.Run(4);
            foreach (var player in _duel.Both)
            {
                _duel.IsFree(player);
                var at = player.Me.Control!.Position;
                _duel.StandsAt(player, at.X, at.Z, within: 1);
                Assert.All(_duel.Copies(player), copy => Assert.Equal("DirectionMotion", copy.Animator.State));
            }
        }
    }

    /// <param name="offset">In screen pixels.</param>
    private void Drag(SkillUi_unit button, Vector2 offset, float seconds)
    {
        var from = button.Object.Widget.ScreenCentre;
        var to = from + offset;
        Ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Press, from));
        Ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Move, to));
        // The time passes between the move and the release, so seconds is how long the skill is
        // held at its aim.
        _duel.Rig.Run(seconds);
        Ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Release, to));
    }
}
