/*
 * Uses radius and half height directly as half extents, unrounded and flagged as a cylinder.
 */
namespace Rumpus.Engine;

public sealed class CylinderCollider : RoundCollider
{
    private protected override Volume Upright(float radius, float halfHeight) =>
        new(default, Quaternion.Identity, new Vector3(radius, halfHeight, radius), Rounding: 0, IsCylinder: true);
}
