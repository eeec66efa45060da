/*
 * Builds small scenes from a floor whose top is at y = 0, solids and bodies, steps them, and
 * compares positions and reported contacts with values worked out from the shapes' sizes. Solid
 * makes an object with a collider, Body gives it a rigid body, and Listener records the contact
 * callbacks by name. The query test runs no frames at all, and the last test steps several
 * runtimes side by side.
 */
namespace Rumpus.Tests;

public sealed class PhysicsTests
{
    /// <summary>
    /// The height is half that of the shape at scale 1, which is where its centre rests on the
    /// floor.
    /// </summary>
    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("sphere", 0.5f)]
    [InlineData("capsule", 1)]
    [InlineData("cylinder", 1)]
    public void ABodyComesToRestOnTheFloorAndRisesWhenItGrows(string shape, float height)
    {
        using var stage = Stage.WithContent();
        Floor();
        var body = Body(new Vector3(0, 3, 0), shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new CylinderCollider(),
        });
        // A toppled capsule or cylinder would rest at another height.
        body.Constraints = BodyConstraints.FreezeRotation;
        var heard = body.Object.Add<Listener>();

        stage.Run(2);
        Assert.Equal(height, body.Object.Position.Y, 0.03f);
        // One event in two seconds: lying on the floor does not report the hit again.
        Assert.Equal(["hit floor"], heard.Events);

        // The body grows about its centre and so into the floor, which has to push it up to three
        // times its first height.
        body.Object.TweenScale(3, 0.5f);
        stage.Run(2);
        Assert.Equal(3 * height, body.Object.Position.Y, 0.03f);
    }

    [Fact]
    public void AThingCanGrowFromNothingGainABodyLoseItAndBeUsedAgain()
    {
        using var stage = Stage.WithContent();
        Floor();
        var bystander = Body(new Vector3(0.2f, 0.5f, 0), new SphereCollider());
        var helmet = Solid("helmet", Vector3.Up * 0.5f, new BoxCollider());
        // Starts without any volume, then grows to full size over the bystander.
        helmet.LocalScale = Vector3.Zero;
        helmet.TweenScale(1, 0.5f).WithDelay(0.1f);
        stage.Run(1);
        // Half a box and the sphere's radius add up to 1, so the bystander, which began 0.2 from
        // the middle, must have been pushed out almost that far.
        Assert.True(bystander.Object.Position.Flat.Length() > 0.95f);

        // The second round repeats everything on the same object, to show that a removed body
        // leaves nothing behind.
        for (var use = 0; use < 2; use++)
        {
            helmet.Position = new Vector3(-9, 3, 0);
            stage.Run(0.5f);
            // Without a body the helmet hangs exactly where it was put.
            Assert.Equal(3, helmet.Position.Y);

            var body = helmet.Add<RigidBody>();
            stage.Run(0.2f);
            // Switched off and on in mid-fall, the body must still come down to the floor.
            helmet.Active = false;
            helmet.Active = true;
            stage.Run(2);
            Assert.Equal(0.5f, helmet.Position.Y, 0.03f);
            body.Destroy();
            // Destruction is carried out during a frame, so one has to pass before the next round
            // moves the helmet.
            stage.Step();
        }

        // A position that is not a number must cost one logged error, after which the body is back
        // at its resting height.
        bystander.Object.Position = new Vector3(float.NaN);
        stage.Step(2);
        Assert.Single(stage.TakeErrors());
        Assert.Equal(0.5f, bystander.Object.Position.Y, 0.03f);
    }

    [Fact]
    public void ATriggerReportsWhatIsCarriedInAndOutAndIsEnteredAfreshAfterPooling()
    {
        using var stage = Stage.WithContent();
        Floor();
        var pickup = Solid("pickup", Vector3.Zero, new SphereCollider { IsTrigger = true });
        var heard = pickup.Add<Listener>();
        var carrier = Body(new Vector3(5, 0, 0), new SphereCollider(), Layers.Player);
        // Kinematic, so the tween moves it and gravity does not.
        carrier.IsKinematic = true;
        var touch = Solid("touch", Vector3.Zero, new SphereCollider { IsTrigger = true }, Layers.CharacterCollider);
        stage.Step();
        // Both triggers already overlap at the origin, but touch is not yet carried by a body and
        // nothing is reported.
        Assert.Empty(heard.Events);

        // Dropping the world placement takes touch to the carrier, 5 away from the pickup, so that
        // the tween can carry it in.
        touch.SetParent(carrier.Object, keepWorldPlacement: false);
        carrier.Object.TweenPosition(Vector3.Zero, 0.2f);
        stage.Run(0.5f);
        // The carrier's own collider arrives at the same spot but is on the Player layer, and it
        // must not be reported.
        Assert.Equal(["enter touch"], heard.Events);
        Assert.True(heard.Stays > 10);

        pickup.Active = false;
        // Pooling between two steps gives a second enter without an exit before it.
        pickup.Active = true;
        stage.Step();
        // A change of layer while overlapping ends the contact, with a proper exit.
        touch.Layer = Layers.Measured;
        stage.Step();
        Assert.Equal(["enter touch", "enter touch", "exit touch"], heard.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastBulletMissesNothingThin(bool isTrigger)
    {
        using var stage = Stage.WithContent();
        // At 0.1 thick, the wall can be jumped over between two steps by a bullet tested only at
        // its end positions.
        Solid("wall", new Vector3(0, 0, 11.3f), new BoxCollider { Size = new Vector3(9, 9, 0.1f) }, Layers.Obstacle);
        var layer = isTrigger ? Layers.GunBullet : Layers.Default;
        var bullet = Solid("bullet", Vector3.Zero, new SphereCollider { Radius = 0.1f, IsTrigger = isTrigger }, layer);
        var heard = bullet.Add<Listener>();
        bullet.Add(new RigidBody { IsFast = true, UsesGravity = false }).AddForce(Vector3.Forward * 9000);

        stage.Run(0.5f);

        // A trigger flies through and so reports an exit too, while a solid bullet is stopped by
        // the wall.
        Assert.Equal(isTrigger ? ["enter wall", "exit wall"] : ["hit wall"], heard.Events);
    }

    [Fact]
    public void QueriesSeeCollidersWhereTheyAreNow()
    {
        using var stage = Stage.WithContent();
        Floor();
        var crate = Solid("crate", Vector3.Zero, new BoxCollider(), Layers.Obstacle);
        Solid("mist", new Vector3(0, 1, 2), new SphereCollider { IsTrigger = true });
        (crate.Position, crate.LocalScale, crate.Euler) = (new Vector3(0, 1, 6), new Vector3(2), new Vector3(0, 45, 0));
        var eye = Vector3.Up;

        Assert.True(Physics.Raycast(eye, Vector3.Forward * 7, 50, LayerMask.All, out var hit));
        // The mist is centred at z = 2 with radius 0.5. The distance is in world units although
        // the direction has length 7.
        Assert.Equal(1.5f, hit.Distance, 0.02f);
        Assert.True(Physics.Raycast(eye, Vector3.Forward, 50, LayerMask.All, out hit, hitsTriggers: false));
        // Turned by 45 degrees, the crate of side 2 shows an edge to the ray, half a diagonal or
        // about 1.41 before its centre.
        Assert.Equal(6 - MathF.Sqrt(2), hit.Distance, 0.02f);
        // The edge is about 4.59 away, beyond a reach of 4, and the mask leaves out the nearer
        // mist.
        Assert.False(Physics.Raycast(eye, Vector3.Forward, 4, LayerMask.Of(Layers.Obstacle), out _));
        // A ray that starts inside a collider does not hit it.
        Assert.False(Physics.Raycast(crate.Position, Vector3.Forward, 50, LayerMask.All, out _));
        // Far from the middle, the floor is still met within 1.1 from a height of 1.
        Assert.True(Physics.Raycast(new Vector3(31, 1, -17), Vector3.Down, 1.1f, LayerMask.All, out hit));
        Assert.Equal(1, hit.Normal.Y, 0.01f);

        // The corner of the turned crate's bounds is empty.
        Assert.Empty(Physics.OverlapSphere(new Vector3(1.3f, 1, 4.7f), 0.5f, LayerMask.All));
        Assert.Equal([crate.Require<Collider>()], Physics.OverlapSphere(new Vector3(0, 1, 4.3f), 0.5f, LayerMask.All));
        Assert.Equal(2, Physics.OverlapBox(new Vector3(0, 1, 4), new Vector3(1, 1, 4), Quaternion.Identity, LayerMask.All).Count);
        Near.Equal(new Vector3(0, 2, 6), crate.Require<Collider>().ClosestPoint(new Vector3(0, 9, 6)));
    }

    /// <summary>
    /// A mass of 10 pulls with about 98 under standard gravity, which lies between the two break
    /// forces.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(60, false)]
    public void AFixedJointHoldsAWeightUpToItsBreakForce(float breakForce, bool holds)
    {
        using var stage = Stage.WithContent();
        var weight = Scene.Create("weight");
        weight.Add(new RigidBody { Mass = 10 });
        var joint = weight.Add(new FixedJoint { BreakForce = breakForce });

        stage.Run(1);

        // A joint that breaks is destroyed, and the weight then falls.
        Assert.Equal(holds, !joint.IsDestroyed);
        Assert.Equal(holds, weight.Position.Y > -0.1f);
    }

    [Fact]
    public void TwoWorldsSideBySideTumbleAlikeFromTheSameSeed()
    {
        // Stepped in turn, so that any state that the worlds wrongly share would part the two piles of the same seed.
        Runtime[] runtimes = [new(new RuntimeOptions { Seed = 5 }), new(new RuntimeOptions { Seed = 5 }), new(new RuntimeOptions { Seed = 6 })];
        var piles = runtimes.Select(runtime =>
        {
            using var _ = runtime.Enter();
            Floor();
            // The list has to be built here, while the runtime is entered; a lazy query would
            // create its bodies after it had been left.
            return Enumerable.Range(0, 12).Select(i =>
            {
                // The drift comes from each runtime's own source, so the seed alone decides how a
                // pile is set up. The spacing of 1.1 keeps unit boxes apart at the start.
                var drift = runtime.Rng.InsideUnitCircle() * 0.3f;
                return Body(new Vector3(drift.X, 1 + i * 1.1f, drift.Y), new BoxCollider());
            }).ToList();
        }).ToList();

        for (var frame = 0; frame < 200; frame++)
        {
            Array.ForEach(runtimes, runtime => runtime.Step());
        }

        List<Vector3>[] positions = [.. piles.Select(pile => pile.ConvertAll(body => body.Object.Position))];
        // Exact equality, with no tolerance: the smallest difference in order or state would show
        // after 200 frames.
        Assert.Equal(positions[0], positions[1]);
        Assert.NotEqual(positions[0], positions[2]);
        Assert.All(positions[0], position => Assert.True(position.Y > 0.4f, $"{position} fell through the floor"));
        Array.ForEach(runtimes, runtime => runtime.Dispose());
    }

    /// <summary>
    /// Two thick and centred at -1, which puts the top at y = 0, the level that the expected
    /// heights count from.
    /// </summary>
    private static void Floor() => Solid("floor", Vector3.Down, new BoxCollider { Size = new Vector3(100, 2, 100) });

    private static RigidBody Body(Vector3 at, Collider collider, int layer = 0) => Solid("body", at, collider, layer).Add<RigidBody>();

    /// <summary>
    /// The collider is added before the object enters the scene, so the object arrives complete.
    /// </summary>
    private static SceneObject Solid(string name, Vector3 at, Collider collider, int layer = 0)
    {
        var solid = new SceneObject(name) { LocalPosition = at, Layer = layer };
        solid.Add(collider);
        return Scene.Add(solid);
    }

    /// <summary>
    /// Keeps enters, exits and hits in order of arrival. Stays come again and again, so they are
    /// counted apart and the event lists can be compared whole.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Events { get; } = [];

        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Object.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Object.Name}");

        protected override void OnCollisionEnter(Collider other) => Events.Add($"hit {other.Object.Name}");
    }
}
