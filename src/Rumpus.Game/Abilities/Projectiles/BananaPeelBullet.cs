namespace Rumpus.Rules;

public sealed class BananaPeelBullet : SlowingBullet
{
    protected override string ContactLog => "香蕉皮碰到";

    // Left under the projectile, which its return to the pool has just switched off, the splash would never be seen.
    protected override SceneObject SplashParent(CharacterControl struck) => BulletSystem.Instance.Object;
}
