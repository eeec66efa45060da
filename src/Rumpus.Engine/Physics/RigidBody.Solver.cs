using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Rumpus.Engine;

// Hands the body to the solver before each step and takes the result back after it.
public sealed partial class RigidBody
{
    /// <summary>A kinematic body that moved farther than this in one step has jumped, and shoves nothing on the way.</summary>
    private const float LongestStride = 1.5f;

    /// <summary>How widely the mass of a body without solid colliders is spread.</summary>
    private const float DefaultRadius = 0.3f;

    private Vector3 _pendingVelocity;
    private Vector3 _startPosition;
    private float _unhinderedSpeed;

    /// <summary>The object's placement that the solver last gave it; 0 while kinematic, -1 before the first step.</summary>
    private int _seenVersion;

    /// <summary>Null while the body is switched off.</summary>
    internal SolverBody? Solver { get; private set; }

    /// <summary>How far physics carried the body in the last step.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>How many objects lie above this one, as of the last step.</summary>
    internal int Depth { get; private set; }

    internal bool IsDynamic => !IsKinematic && Constraints != BodyConstraints.FreezeAll;

    internal void UpdateMass()
    {
        var radius = 0f;
        foreach (SolidShape shape in Solver!.Shapes)
        {
            radius = Math.Max(radius, shape.Volume.Center.Length() + shape.Volume.Half.Length() + shape.Volume.Rounding);
        }

        // That of a ball of the same reach: near enough for toys, and never ill-conditioned.
        radius = radius > 0.01f ? radius : DefaultRadius;
        Solver.SetMassInertia(JSymmetricMatrix.Identity * (0.4f * Mass * radius * radius), Mass);
    }

    internal void BeforeStep()
    {
        var solver = Solver!;
        if (!float.IsFinite(Object.Position.LengthSquared() + Object.Rotation.LengthSquared()))
        {
            Log.Error($"{Object} was moved to {Object.Position}, {Object.Rotation}, and has been put back.");
            (Object.Position, Object.Rotation) = (solver.Position, solver.Orientation);
        }

        var motion = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (solver.MotionType != motion)
        {
            solver.MotionType = motion;
        }

        var allowed = Constraints == BodyConstraints.FreezeRotation && IsDynamic ? MotionAxes.Linear : MotionAxes.All;
        if (solver.AllowedMotion != allowed)
        {
            solver.AllowedMotion = allowed;
        }

        if (IsDynamic)
        {
            PrepareToMove(solver);
        }
        else
        {
            PrepareToFollow(solver);
        }

        _pendingVelocity = Travel = Vector3.Zero;
        Depth = 0;
        for (var node = Object.Parent; node is not null; node = node.Parent)
        {
            Depth++;
        }
    }

    internal void AfterStep()
    {
        var solver = Solver!;
        Travel = (Vector3)solver.Position - _startPosition;
        Velocity = ((Vector3)solver.Velocity).ClampLength(Math.Max(_unhinderedSpeed, MaxDepenetrationVelocity));
        AngularVelocity = solver.AngularVelocity;
        (Object.Position, Object.Rotation) = (solver.Position, solver.Orientation);
        _seenVersion = Object.PlacementVersion;
    }

    protected override void OnEnable()
    {
        Solver = Object.Runtime.Physics.Add(this);
        Solver.Friction = Friction;
        Solver.Restitution = Bounciness;
        Solver.EnableCcd = IsFast;
        _seenVersion = -1;
        MoveSolverToObject(Solver);
        UpdateMass();
    }

    protected override void OnDisable()
    {
        Object.Runtime.Physics.Remove(this);
        Solver = null;
        Velocity = AngularVelocity = _pendingVelocity = Vector3.Zero;
    }

    private void PrepareToMove(SolverBody solver)
    {
        if (_seenVersion != Object.PlacementVersion)
        {
            MoveSolverToObject(solver);
        }

        _startPosition = solver.Position;
        solver.AffectedByGravity = UsesGravity;
        solver.Damping = (float.Clamp01(Drag * FrameClock.FrameSeconds), float.Clamp01(AngularDrag * FrameClock.FrameSeconds));
        solver.Velocity = Velocity + _pendingVelocity;
        var fall = UsesGravity ? PhysicsWorld.Gravity * FrameClock.FrameSeconds : Vector3.Zero;
        _unhinderedSpeed = (Velocity + _pendingVelocity + fall).Length();
        solver.AngularVelocity = AngularVelocity.ClampLength(MaxAngularVelocity);
    }

    private void PrepareToFollow(SolverBody solver)
    {
        if (_seenVersion == -1 || Vector3.Distance(Object.Position, solver.Position) > LongestStride)
        {
            MoveSolverToObject(solver);
        }

        var turn = Object.Rotation * Quaternion.Conjugate(solver.Orientation);
        solver.Damping = (0, 0);
        solver.Velocity = (Object.Position - (Vector3)solver.Position) * FrameClock.FramesPerSecond;
        solver.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 * FrameClock.FramesPerSecond, turn.W);
        _seenVersion = 0;
    }

    private void MoveSolverToObject(SolverBody solver)
    {
        solver.Position = Object.Position;
        solver.Orientation = Quaternion.Normalize(Object.Rotation);
    }
}
