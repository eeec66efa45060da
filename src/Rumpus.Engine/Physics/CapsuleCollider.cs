/*
 * Rounds an upright core line by the radius; a half height within the radius leaves a ball.
 */
namespace Rumpus.Engine;

public sealed class CapsuleCollider : RoundCollider
{
    private protected override Volume Upright(float radius, float halfHeight) =>
        new(default, Quaternion.Identity, new Vector3(0, Math.Max(halfHeight - radius, 0), 0), radius);
}
