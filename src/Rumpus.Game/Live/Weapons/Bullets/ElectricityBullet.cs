/*
 * Gives BlasterBullet the electricity buff, 2 seconds and count 1, and pool 1202.
 */
namespace Rumpus.Rules;

public sealed class ElectricityBullet() : BlasterBullet(BuffId.Electricity, "2,1", "hit_dj")
{
    protected override BulletType Type => BulletType.电击子弹;
}
