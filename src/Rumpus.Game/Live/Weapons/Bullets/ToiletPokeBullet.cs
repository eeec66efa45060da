namespace Rumpus.Rules;

/// <summary>A plunger, which acts only through its solid body.</summary>
public sealed class ToiletPokeBullet : BulletBase
{
    protected override BulletType Type => BulletType.马桶戳子弹;

    public override void CollisionEnter(Collider coll)
    {
    }
}
