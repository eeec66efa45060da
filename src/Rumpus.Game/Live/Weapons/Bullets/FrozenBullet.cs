/*
 * Gives BlasterBullet the frozen buff, 3 seconds and count 1, and pool 1201.
 */
namespace Rumpus.Rules;

public sealed class FrozenBullet() : BlasterBullet(BuffId.Frozen, "3,1", "hit_bingdong")
{
    protected override BulletType Type => BulletType.冰冻子弹;
}
