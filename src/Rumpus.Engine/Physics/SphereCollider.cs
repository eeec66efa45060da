/*
 * Builds a rounded point sized by the largest scale axis: 0.5 at (1, 2, 3) gives 1.5.
 */
namespace Rumpus.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Volume Shape(Vector3 scale) =>
        new(default, Quaternion.Identity, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
