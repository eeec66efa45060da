/*
 * Puts a real animal model into a small physics scene and checks how its body walks, turns, flies
 * from blows, falls and stays inside the scenery. The constructor builds the floor and wall and
 * lets the animal settle. After that a test either moves it with Drive, hands it to a flight or
 * tween after Hold, or feeds it a sender's state with synPlayerMove. Position follows
 * ragdollPlayer, which rests at a height of 1.
 */
using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Tests;

/// <summary>An animal's body on a floor with one wall, driven as the movement tick drives it.</summary>
public sealed class BodyTests : IDisposable
{
    private const float WallZ = 20;

    private readonly Stage _stage = Stage.WithContent();
    private readonly CharacterObj _model;
    private readonly PlayerController _body;

    public BodyTests()
    {
        Scene.Create("floor").Add(new BoxCollider { Size = new Vector3(60, 0.2f, 60), Center = Vector3.Down * 0.1f });
        // The wall is 0.2 thick and centred 0.1 behind WallZ, so the face towards the animal lies
        // at WallZ itself. The floor's top is likewise at height 0.
        Scene.Add(new SceneObject("wall") { Layer = Layers.Aiwall })
            .Add(new BoxCollider { Size = new Vector3(60, 9, 0.2f), Center = new Vector3(0, 4, WallZ + 0.1f) });
        _model = Animal(Vector3.Zero);
        _body = _model.PlayerController;
        Drive(Vector3.Zero, 0.2f);
    }

    private Vector3 Position => _body.ragdollPlayer.Position;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ItAnswersTheStickAtOnceAndStopsDead()
    {
        // 0.07 s comes to three movement ticks, within which the body must be close to full speed.
        Drive(Vector3.Right, 0.07f);
        Assert.InRange(_body.physicsBody.Velocity.X, 5.5f, 6);

        Drive(Vector3.Right, 0.3f);
        Near.Equal(Vector3.Right, _body.ragdollPlayer.Forward, 0.06f);
        var stoppedAt = Position;
        Drive(Vector3.Zero, 1);

        Near.Equal(stoppedAt, Position, 0.01f);
        Assert.Equal(1, Position.Y, 0.02f);
        Assert.False(_body.inAir);
    }

    [Theory]
    [InlineData(CharacterState.Move)]
    [InlineData(CharacterState.Gather)]
    public void ATurnAtOnceLastsAndACopyFacesTheSameWay(CharacterState state)
    {
        var facing = new Vector3(-3, 0, -1).Normalized;
        var copy = Animal(new Vector3(5, 0, 0)).PlayerController;
        copy.useControls = false;

        _body.Set_PlayerRotation(facing);
        for (var frame = 0; frame < 20; frame++)
        {
            // What is sent depends on the state: the body's actual rotation while gathering, the
            // joint's target otherwise. It passes through text as it would between clients.
            var sent = state == CharacterState.Gather ? _body.ragdollPlayer.Rotation : _body.physicsJoint.TargetRotation;
            copy.synPlayerMove(default, default, state, CharacterManager.GetVec4ByString($"{VectorText.Of(sent)}")!.Value, null);
            _stage.Step();
            // The rotation was set only once, before the loop, so this catches anything that turns
            // the body back in a later frame.
            Near.Equal(facing, _body.ragdollPlayer.Forward, 0.02f);
        }

        Near.Equal(facing, copy.ragdollPlayer.Forward, 0.15f);
    }

    /// <summary>
    /// A free flight covers 6 per unit of power. From 5 before the wall it stops after 3, which
    /// leaves 2 to the wall, and from 1 before it there is no room to move at all.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 6)]
    [InlineData(0, 2, 12)]
    [InlineData(WallZ - 5, 1, 3)]
    [InlineData(WallZ - 1, 1, 0)]
    public void AFlightLandsOnItsMarkerOrShortOfAWall(float startZ, float power, float distance)
    {
        _model.Object.Position = Vector3.Forward * startZ;
        var control = Hold();

        _model.OnHit.DoAnim(_body.ragdollPlayer, control, Quaternion.Euler(40, 0, 0), power, isSyn: false);
        _stage.Run(_model.OnHit._times);

        Near.Equal(new Vector3(0, 1, startZ + distance), Position, 0.05f);
        // RestHit must come once per flight, including one that the wall cuts short.
        Assert.Equal(1, control.Landings);
    }

    [Fact]
    public void ASecondBlowReplacesTheFlightAndTheLimbsSwingAndSettle()
    {
        var control = Hold();
        var (shown, posed) = (_model.Elephant_Ragdoll.FindDeep("LeftArm")!, _model.root1.FindDeep("LeftArm")!);
        var widestSwing = 0f;

        _model.onTap.DoAnim(_body.ragdollPlayer, control, Quaternion.Identity, isSyn: false);
        _stage.Step(7);
        // The second blow starts from wherever the first flight had got to, so the landing is
        // expected 4 behind this point. The replaced flight must not report a landing of its own.
        var turnedBackAt = Position.Z;
        _model.OnRepel.NewDoAnim(_body.ragdollPlayer, control, isSyn: false);
        for (var frame = 0; frame < 120; frame++)
        {
            _stage.Step();
            // The swing is the angle between the shown arm and the same arm in the posed skeleton.
            // It has to pass 20 degrees at some time and be within 3 at the end.
            widestSwing = Math.Max(widestSwing, Quaternion.Angle(shown.LocalRotation, posed.LocalRotation));
        }

        Assert.Equal(1, control.Landings);
        Near.Equal(new Vector3(0, 1, turnedBackAt - 4), Position, 0.2f);
        Assert.InRange(widestSwing, 20, 90);
        Assert.InRange(Quaternion.Angle(shown.LocalRotation, posed.LocalRotation), 0, 3);
    }

    [Fact]
    public void ACopyThatIsInTheAirFallsThoughItsSenderStandsOnTheGround()
    {
        // The body starts 2 above its resting height. The synced movement must leave the fall to
        // physics and still keep the sideways speed of 4.
        _body.ragdollPlayer.Position = new Vector3(0, 3, 0);
        for (var tick = 0; tick < 15; tick++)
        {
            _body.synPlayerMove(Vector3.Right * 4, Vector3.Zero, CharacterState.Move, Quaternion.Identity, null);
            _stage.Step(2);
        }

        Assert.Equal(1, Position.Y, 0.05f);
        Assert.False(_body.inAir);
        Assert.Equal(4, _body.physicsBody.Velocity.X, 0.1f);
    }

    /// <summary>
    /// The first goal lies 6 behind the wall, with a victim standing 1 before it. The second lies 5
    /// below the floor, with the body raised by 3 and the victim beside its path.
    /// </summary>
    [Theory]
    [InlineData(0, 1, WallZ + 6)]
    [InlineData(3, -5, 0)]
    public void NoTweenOrShoveTakesAnAnimalThroughTheScenery(float x, float y, float z)
    {
        var goal = new Vector3(x, y, z);
        var victim = Animal(y < 0 ? new Vector3(1, 0, 0) : Vector3.Forward * (WallZ - 1)).PlayerController.ragdollPlayer;
        var victimStart = victim.Position;
        _body.ragdollPlayer.Position += Vector3.Up * (y < 0 ? 3 : 0);
        Hold();

        _body.ragdollPlayer.TweenPosition(goal, 1).WithEase(Ease.Linear);
        _stage.Run(1.2f);
        // Undoes Hold, so that physics takes the body back and Drive can let it settle before the
        // positions are read.
        _body.physicsBody.IsKinematic = _body.isTrg = false;
        Drive(Vector3.Zero, 1);

        Assert.All([Position, victim.Position], at => Assert.True(at is { Y: > 0.95f and < 1.1f, Z: < WallZ - 0.4f }, $"It is at {at}."));
        Near.Equal(victimStart, victim.Position, 2);
    }

    [Fact]
    public void LimbsComeAlongOnATeleportAndABodyThatFallsFreelyGoesLimp()
    {
        // The floor reaches only to X = 30, so at 100 there is nothing below and the body falls.
        _body.ragdollPlayer.Position = new Vector3(100, 1, 0);
        _stage.Step(3);
        Assert.All(_body.ragdollParts, limb => Near.Equal(Position, limb.Object.Position, 1));
        Assert.True(_body.inAir);
        Assert.False(_body.ragdollMode);

        _stage.Run(1.5f);
        _body.PlayerMove(Vector3.Right, Vector3.Zero, CharacterState.Move);

        // Going limp takes time in the air: three steps after the teleport it has not happened,
        // 1.5 s later it has, and the stick then no longer moves the body.
        Assert.True(_body.ragdollMode);
        Assert.Equal(0, _body.physicsBody.Velocity.X, 0.01f);
    }

    private static CharacterObj Animal(Vector3 at)
    {
        var model = Assets.Require<Template>("Character_4").Instantiate(at, Quaternion.Identity).Require<CharacterObj>();
        model.PlayerController.Release();
        return model;
    }

    private LandingCounter Hold()
    {
        // With both flags set the body is moved by a flight or tween instead of by physics. Drive
        // needs them cleared again.
        _body.physicsBody.IsKinematic = _body.isTrg = true;
        return new LandingCounter();
    }

    private void Drive(Vector3 stick, float seconds)
    {
        // Thirty ticks make a second, with two stage steps to each. A fraction rounds up: 0.07 s
        // is 2.1 ticks and runs three.
        for (var tick = 0; tick < seconds * 30; tick++)
        {
            if (stick == Vector3.Zero)
            {
                _body.UpdateMove();
            }
            else
            {
                _body.PlayerMove(stick, Vector3.Zero, CharacterState.Move);
            }

            _stage.Step(2);
        }
    }

    private sealed class LandingCounter : CharacterControl
    {
        public int Landings { get; private set; }

        /// <summary>
        /// Replaces the character's own reaction to a landing with a count, so a flight can be
        /// tested without a match.
        /// </summary>
        public override void RestHit() => Landings++;
    }
}
