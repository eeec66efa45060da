/*
 * Plays a duel between two clients and checks what Ann's props, on the digit keys, do to Bo and to
 * herself. Tests press a key and collect the buffs that arrive on each client within a time
 * window; the last one fires projectiles directly. Time adds up across the steps of a test, so
 * changing one window shifts the later ones.
 */
namespace Rumpus.Tests;

public sealed class PropTests : IDisposable
{
    private readonly Duel _duel = new();

    private RigClient Ann => _duel.Ann;

    private RigClient Bo => _duel.Bo;

    public void Dispose() => _duel.Dispose();

    [Fact]
    public void MudSlowsItsTargetOnBothClientsAndTheButtonCoolsDown()
    {
        _duel.FaceOff(7);
        Assert.Equal([[BuffId.Damp], [BuffId.Damp]], _duel.BuffsOf(Bo, 1.5f, () => Ann.Press(Key.Digit1)));
        Assert.Equal(0.7f, Bo.Me.Body!.characterSpeedMag);
        Assert.Empty(Ann.Me.Control!.buffList);

        // 3.5 seconds after the first throw the key is still cooling down; at 10.5 the button
        // works again.
        _duel.Rig.Run(2);
        Assert.Equal([[], []], _duel.BuffsOf(Bo, 7, () => Ann.Press(Key.Digit1)));
        Assert.Equal([[BuffId.Damp], [BuffId.Damp]], _duel.BuffsOf(Bo, 1.5f, () => Ann.Click(_duel.Bar.propsui_unit[0])));
        // The second throw reused the pooled bullet, so only one exists.
        Assert.Single(Ann.Runtime.Scene.FindAll<DampBullet>());
    }

    [Fact]
    public void MudThatMissesLiesInWait()
    {
        _duel.FaceOff(10);
        Ann.Press(Key.Digit1);
        // W takes Bo sideways out of the throw; S leads back over the place where the mud lies.
        Assert.Equal([[], []], _duel.BuffsOf(Bo, 1.2f, () => Bo.Press(Key.W, 0.5f)));
        Assert.Equal([[BuffId.Damp], [BuffId.Damp]], _duel.BuffsOf(Bo, 0.3f, () => Bo.Press(Key.S, 0.6f)));
    }

    /// <summary>
    /// The reach ends between 5 and 7.5, and -3 puts Bo behind Ann.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(7.5f, false)]
    [InlineData(-3, false)]
    public void TheFlashlightReversesWhoeverIsInItsCone(float apart, bool isDazzled)
    {
        _duel.FaceOff(apart);
        int[] once = isDazzled ? [BuffId.Reverse] : [];
        Assert.Equal([once, once], _duel.BuffsOf(Bo, 0.2f, () => Ann.Press(Key.Digit2)));
        Assert.All(_duel.Both, client => Assert.Contains(Content.SoundNames.Magic, client.Sounds));

        // W normally leads towards positive Z, so a reversed walk ends below 0.
        Bo.Press(Key.W, 0.5f);
        Assert.Equal(isDazzled, Bo.Me.Control!.Position.Z < 0);
    }

    [Theory]
    [InlineData(false, CharacterState.Idle)]
    [InlineData(true, CharacterState.Death)]
    public void PlayingDeadLastsThreeSecondsAndDoesNotRaiseTheDead(bool dies, CharacterState after)
    {
        Ann.Press(Key.Digit3);
        _duel.Rig.Run(2.7f);
        _duel.IsIn(Ann, CharacterState.DeathMimicry);
        // Death comes 0.3 seconds before the act would end, and that end must not set the animal
        // back to Idle.
        if (dies)
        {
            Ann.Do(() => Ann.Me.Control!.SendAddBuffFrame(BuffId.Death, Ann.Me.Control!, ""));
        }

        _duel.Rig.Run(0.8f);
        _duel.IsIn(Ann, after);
        Assert.All(_duel.Copies(Ann), copy => Assert.Equal(dies ? 1 : 0, copy.Animator.GetInt("Death")));
    }

    [Fact]
    public void AHoldShowsTheTipAndAStunnedAnimalUsesNothing()
    {
        Ann.Hold(Key.Digit3);
        _duel.Rig.Run(0.6f);
        Assert.True(Ann.Shows("假死"));
        Ann.Release(Key.Digit3);
        _duel.Rig.Run(0.1f);
        _duel.IsFree(Ann);

        Ann.Do(() => Ann.Me.Control!.AddBuff(BuffId.Giddy, Ann.Me.Control!, ""));
        Ann.Press(Key.Digit1);
        // A used prop would leave its button unusable while cooling down, so usable buttons show
        // that the stunned press did nothing.
        Assert.All(_duel.Bar.propsui_unit, prop => Assert.True(prop.button.Interactable));
    }

    [Fact]
    public void EveryProjectileArrivesAndGoesBackToItsPoolEvenFromNoDistance()
    {
        _duel.FaceOff(3);
        var (from, to) = (Ann.Me.CharacterObj!.shot_point, Ann.Get(() => Scene.Create("Spot")));
        to.Position = new Vector3(-4, 0, 0);
        int[] ids = [BulletId.Homing, BulletId.Arc, BulletId.DampMud, BulletId.BananaPeel];
        Ann.Do(() => Array.ForEach(ids, id =>
        {
            BulletSystem.Instance.Fire(from, to, id, Ann.Me);
            BulletSystem.Instance.Fire(to, to, id, Ann.Me);
        }));
        _duel.Rig.Run(7);

        var pools = Ann.Get(() => BulletSystem.Instance.ObjectPoolDictionary);
        // Pooled bullets stay where they finished, so two near the target mean that both shots,
        // also the one of no length, arrived and came back.
        Assert.All(ids, id => Assert.Equal(2, pools[id].Count(bullet => Vector3.Distance(bullet.Object.Position, to.Position) < 0.35f)));
    }
}
