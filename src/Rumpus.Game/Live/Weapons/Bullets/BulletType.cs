namespace Rumpus.Rules;

/// <summary>The guns' bullets: plunger, freeze, electric. A value is also the bullet's pool id.</summary>
public enum BulletType
{
    马桶戳子弹 = 1200,
    冰冻子弹 = 1201,
    电击子弹 = 1202,
}
