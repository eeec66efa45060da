using Jitter2.Dynamics.Constraints;

namespace Rumpus.Engine;

/// <summary>Welds two bodies as they lie. When it breaks it destroys itself.</summary>
public sealed class FixedJoint : Joint
{
    private BallSocket _socket = null!;

    /// <summary>The pull in newtons at which it breaks; 0 breaks it in the next step.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    private protected override void Tie()
    {
        _socket = Create<BallSocket>();
        _socket.Initialize(Object.Position);
        Create<FixedAngle>().Initialize();
    }

    private protected override void Update()
    {
        if (_socket.Impulse.Length() / PhysicsWorld.SubstepSeconds >= BreakForce)
        {
            Destroy();
        }
    }
}
