/*
 * Tests single guns in a duel between two clients, Ann and Bo, where Ann holds the gun. The tests
 * usually arm her through the rig, set the distance with FaceOff, press J and run time on. They
 * then compare the copies of both characters on both clients, the bullets still running and the
 * shot count on Ann's skill button. The later ones send gun orders directly, including repeated
 * and overlapping ones.
 */
namespace Rumpus.Tests;

public sealed class GunTests : IDisposable
{
    private readonly Duel _duel = new Duel().WithGuns();

    private GameRig Rig => _duel.Rig;

    private RigClient Ann => _duel.Ann;

    private RigClient Bo => _duel.Bo;

    private SkillUi_unit Button => _duel.Bar.skill_A;

    public void Dispose() => _duel.Dispose();

    /// <summary>
    /// The distance of 1.05 is a shot at point-blank range, where the target stands almost at the
    /// shooter's position.
    /// </summary>
    [Theory]
    [InlineData(1, BuffId.Frozen, 8, 3)]
    [InlineData(1, BuffId.Frozen, 1.05f, 3)]
    [InlineData(2, BuffId.Electricity, 8, 2)]
    public void AShotIsCountedAndAfflictsItsTargetOnceOnEveryClient(int kind, int buff, float distance, float seconds)
    {
        Rig.Arm(Ann.Id, WeaponKind.All[kind]);
        _duel.FaceOff(distance);
        // Only the shooter's own client draws the aiming line.
        Assert.Equal([true, false], _duel.Both.Select(client => GunOn(client).m_LineRenderer.Enabled));
        // At distance 8 the line must end between 7 and 8, just short of the target. At
        // point-blank range only the lower bound is checked.
        Assert.InRange(GunOn(Ann).m_LineRenderer.Points[1].X, distance - 1, distance > 2 ? distance : float.MaxValue);

        Ann.Press(Key.J);
        Rig.Run(0.5f);

        // Exactly one such buff on each copy of Bo: a bolt runs on both clients, but must not
        // afflict him twice.
        Assert.All(_duel.Copies(Bo), bo => Assert.Single(bo.buffList, found => found.data.id == buff));
        Assert.All(_duel.Copies(Ann), ann => Assert.Empty(ann.buffList));
        Assert.Equal("14", Button.attackNum.Text);
        Assert.Equal(0, BulletsInFlight());
        // Half a second has already passed since the shot, so a 3-second buff has about 2.5 left,
        // within the range 2.4 to 3.
        Assert.InRange(Rig.Until("it wears off", () => !_duel.Copies(Bo).Any(bo => bo.IsBuffToId(buff))), seconds - 0.6f, seconds);
    }

    [Fact]
    public void ImmunityAndObstaclesStopABolt()
    {
        Rig.Arm(Ann.Id, WeaponKind.Freeze);
        _duel.FaceOff(8);
        _duel.BuffBo(BuffId.Immune);
        Ann.Press(Key.J);
        Rig.Run(0.5f);
        Assert.Equal(0, BulletsInFlight());
        Assert.False(Bo.Me.Control!.IsBuffToId(BuffId.Frozen));

        foreach (var client in _duel.Both)
        {
            // A thin wall halfway between the two, put into both scenes because each client flies
            // its own bullet.
            client.Do(() => Scene.Add(new SceneObject { Layer = Layers.Obstacle, Position = new(4, 1, 0) })
                .Add(new BoxCollider { Size = new(0.1f, 2, 4) }));
            // Takes the immunity away again, so that only the wall can explain the second miss.
            client.Do(() => client.CharacterOf(Bo.Id).Control!.ClearBuff());
        }

        Ann.Press(Key.J);
        Rig.Run(0.3f);
        var burst = Ann.Runtime.Scene.FindAll<ParticleEffect>().Single(effect => effect.Object.Name == "hit_bingdong");
        Assert.InRange(burst.Object.Position.X, 3, 5);
        Assert.Equal(0, BulletsInFlight());
        Assert.False(Bo.Me.Control!.IsBuffToId(BuffId.Frozen));
    }

    [Fact]
    public void APlungerGunCaughtInTheAirEndsInTheHandAndItsPlungersOnlyBump()
    {
        Rig.Arm(Ann.Id, WeaponKind.Plunger);
        _duel.FaceOff(6);
        Near.Equal(Vector3.Zero, GunOn(Ann).gun_Transform.LocalPosition);

        Ann.Press(Key.J);
        Rig.Run(0.8f);
        Assert.False(((ToiletPoke)GunOn(Bo)).mtc_Obj.Active);
        Assert.Contains(Ann.Lines, line => line.Message.StartsWith("撞击目标：", StringComparison.Ordinal));
        Assert.Empty(Bo.Me.Control!.buffList);
        // A plunger's shot is not counted, so the button still says 15. The 2 is one plunger on
        // each client, still running after the bump.
        Assert.Equal(("15", 2), (Button.attackNum.Text, BulletsInFlight()));

        Rig.Run(4.5f);
        // The plunger on the gun vanished with the shot and is back once the flying one has gone.
        Assert.True(((ToiletPoke)GunOn(Bo)).mtc_Obj.Active);
        Assert.Equal(0, BulletsInFlight());
    }

    [Fact]
    public void TheServerTakesAGunAwayAfterItsLastShot()
    {
        // A plunger gun would not do here, since its shots are not counted and it would never run
        // empty.
        Ann.Until("a gun that counts its shots drops", () => Ann.Guns().Values.OfType<Blaster>().Any(), 120);
        var gun = Ann.Guns().Values.OfType<Blaster>().First();
        Rig.Place(Ann.Id, gun.Object.Position.Flat, Vector3.Right);
        Ann.Until("it is in the hand", () => GunOn(Ann) == gun);

        for (var shot = 0; shot < Armoury.Shots; shot++)
        {
            // Checked before each press, so the gun must still be there for its last shot. The
            // test sends no removal itself; the gun has to go on its own afterwards.
            Assert.Equal($"{Armoury.Shots - shot}", Button.attackNum.Text);
            Assert.NotNull(GunOn(Bo));
            Ann.Press(Key.J);
            Rig.Run(0.35f);
        }

        Assert.All(_duel.Copies(Ann), ann => Assert.Null(ann.currentArms));
    }

    [Fact]
    public void AnEmptyGunFiresOnBelowZeroAndItsRemovalGivesTheStrikeBack()
    {
        Rig.Arm(Ann.Id, WeaponKind.Electric);
        // Empties only Ann's local count. The shot is still fired and takes the count to -1
        // instead of being held back.
        GunOn(Ann).attackNum = 0;
        Ann.Press(Key.J);
        Rig.Run(0.1f);
        Assert.Equal(("-1", -1), (Button.attackNum.Text, GunOn(Ann).attackNum));

        Rig.RemoveGun();
        Rig.Step(2);
        Assert.Equal(SkillId.LightStrike, Button.Id);
        Assert.All(_duel.Copies(Ann), ann => Assert.Null(ann.currentArms));
    }

    [Fact]
    public void RepeatedAndCrossingOrdersLeaveTheRightGunInTheHand()
    {
        const int Second = Armoury.FirstId + 1;
        Rig.Arm(Ann.Id, WeaponKind.Freeze);
        // Repeats the order for a gun she already holds, which must change nothing.
        Rig.GiveGun(Ann.Id);
        Rig.Run(1);
        Assert.Same(Ann.Me, GunOn(Ann).player);

        // The second gun is removed in mid-flight, and must neither arrive nor take the first one with it.
        Rig.DropGun(WeaponKind.Freeze, Second);
        Rig.GiveGun(Ann.Id, Second);
        Rig.Run(0.2f);
        Rig.RemoveGun(Second);
        Rig.Run(1);
        Assert.Equal((Armoury.FirstId, SkillId.Weapon), (GunOn(Ann).id, Button.Id));

        // A drop under the held gun's id replaces it.
        Rig.DropGun(WeaponKind.Plunger);
        Rig.Run(0.2f);
        Assert.Null(Ann.Me.Control!.currentArms);
        var guns = Ann.Runtime.Scene.FindAll<GameScenePropsBase>();
        // Exactly one running gun from the server's id range is left, so the replaced one has
        // stopped and not merely left the hand.
        Assert.IsType<ToiletPoke>(Assert.Single(guns, gun => gun.IsRunning && gun.id >= Armoury.FirstId));
    }

    /// <summary>
    /// Gives Ann's gun as the given client sees it. An empty hand yields null, as casting null does
    /// not throw, but her character and its control must exist.
    /// </summary>
    private GunGameScenePropsBase GunOn(RigClient client) => (GunGameScenePropsBase)client.CharacterOf(Ann.Id).Control!.currentArms!;

    /// <summary>
    /// Adds up both clients, so one shot in flight counts as two.
    /// </summary>
    private int BulletsInFlight() => _duel.Both.Sum(client => client.Runtime.Scene.FindAll<BulletBase>().Count(bullet => bullet.IsRunning));
}
