/*
 * Halves the scaled size, because a volume holds half extents from its centre.
 */
namespace Rumpus.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Volume Shape(Vector3 scale) => new(default, Quaternion.Identity, Size * scale / 2, Rounding: 0);
}
