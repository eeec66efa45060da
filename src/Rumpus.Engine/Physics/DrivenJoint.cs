using Jitter2.Dynamics.Constraints;

namespace Rumpus.Engine;

/// <summary>
/// A ball joint with a spring that turns its body toward a target. Tied to the world it only turns the body and leaves it free to move.
/// </summary>
public sealed class DrivenJoint : Joint
{
    /// <summary>Pulled farther apart than this, as by a jump of the connected body, the joint puts its own body back in place.</summary>
    private const float WidestGap = 0.6f;

    private AngularServo _servo = null!;
    private Vector3 _connectedAnchor;

    /// <summary>The pivot, in the object's frame. It is pinned to the point of the connected body where it lies at creation.</summary>
    public Vector3 Anchor { get; init; }

    public JointDrive SlerpDrive { get; set; }

    /// <summary>The share of the drive that reaches this joint, so that one drive can suit a trunk and a wrist.</summary>
    public float Strength { get; init; } = 1;

    /// <summary>
    /// How the connected body (or the world) should look from this body: the <b>inverse</b> of the rotation that the body is to take.
    /// It need not be of length 1.
    /// </summary>
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>The rotation, relative to the connected body, that <see cref="TargetRotation"/> stands for.</summary>
    public Quaternion Aim => TargetRotation.LengthSquared() is > 0.01f and < float.PositiveInfinity
        ? Quaternion.Conjugate(Quaternion.Normalize(TargetRotation))
        : Quaternion.Identity;

    /// <summary>Metres between the pivot on this body and its point on the connected body: zero while the joint holds.</summary>
    public float Gap => ConnectedBody is { Solver: { } other } ? Vector3.Distance(PivotOn(other), Object.ToWorld(Anchor)) : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        _connectedAnchor = ConnectedBody?.Object.ToLocal(Object.ToWorld(Anchor)) ?? default;
    }

    private protected override void Tie()
    {
        _servo = Create<AngularServo>();
        _servo.Initialize();
        if (ConnectedBody is { Solver: { } other })
        {
            var socket = Create<BallSocket>();
            socket.Initialize(Object.ToWorld(Anchor));
            socket.Anchor1 = PivotOn(other);
            socket.Softness = 0;
        }
    }

    private protected override void Update()
    {
        var (spring, damper) = (SlerpDrive.Spring * Strength, SlerpDrive.Damper * Strength);
        var resistance = Math.Max(damper + PhysicsWorld.SubstepSeconds * spring, 1e-6f);
        _servo.Softness = 1 / resistance;
        _servo.Bias = Math.Min(2 * FrameClock.FrameSeconds * spring / resistance, 1);
        _servo.MaximumTorque = SlerpDrive.MaximumForce;
        _servo.TargetRelativeOrientation = Aim;

        if (ConnectedBody is { Solver: { } other } && Body is { IsDynamic: true, Solver: { } own }
            && Vector3.Distance(PivotOn(other), Object.ToWorld(Anchor)) > WidestGap)
        {
            Object.Rotation = (Quaternion)other.Orientation * Aim;
            Object.Position += PivotOn(other) - Object.ToWorld(Anchor);
            (own.Position, own.Orientation) = (Object.Position, Quaternion.Normalize(Object.Rotation));
            (own.Velocity, own.AngularVelocity) = (other.Velocity, Vector3.Zero);
        }
    }

    private Vector3 PivotOn(Jitter2.Dynamics.RigidBody other) =>
        (Vector3)other.Position + (Quaternion)other.Orientation * (_connectedAnchor * ConnectedBody!.Object.WorldScale);
}
