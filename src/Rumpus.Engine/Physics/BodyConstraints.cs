namespace Rumpus.Engine;

/// <summary>What physics may not do to a <see cref="RigidBody"/>. Moving its object still works.</summary>
public enum BodyConstraints
{
    None,
    FreezeRotation,
    FreezeAll,
}
