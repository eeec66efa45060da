namespace Rumpus.Engine;

/// <summary>
/// Lets physics move its object, about the object's origin. Moving the object by hand, by a tween or through a parent
/// puts the body there and keeps its velocity. A kinematic body only follows its object, and shoves dynamic ones aside.
/// </summary>
public sealed partial class RigidBody : Component
{
    public float Mass { get; init; } = 1;

    /// <summary>Against scenery this is the friction; between two bodies the greater one counts.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>From 0, a dead stop, to 1.</summary>
    public float Bounciness { get; init; }

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>For bullets: nothing that lies between two steps' positions is missed, solid or trigger.</summary>
    public bool IsFast { get; init; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Radians a second; the spin is cut down to this before each step.</summary>
    public float MaxAngularVelocity { get; set; } = 50;

    /// <summary>However hard the body is shoved aside, it comes away no faster than this, or than it already went.</summary>
    public float MaxDepenetrationVelocity { get; set; } = float.PositiveInfinity;

    public BodyConstraints Constraints { get; set; }

    /// <summary>A kinematic body has no velocity: it loses the one it had and takes no new one.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            (Velocity, AngularVelocity) = (Velocity, AngularVelocity);
        }
    }

    public Vector3 Velocity
    {
        get;
        set => field = Accept(value);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Accept(value);
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force:
                // Kept until the step, so that a velocity set later in the frame does not wipe it out.
                _pendingVelocity += Accept(force) * FrameClock.FrameSeconds / Mass;
                break;
            case ForceMode.Impulse:
                Velocity += force / Mass;
                break;
            default:
                Velocity += force;
                break;
        }
    }

    // One NaN would spread to everything that the body touches.
    private Vector3 Accept(Vector3 value) => !IsDynamic || !float.IsFinite(value.LengthSquared()) ? Vector3.Zero : value;
}
