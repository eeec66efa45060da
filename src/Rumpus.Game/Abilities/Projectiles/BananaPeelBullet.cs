namespace Rumpus.Rules;

public sealed class BananaPeelBullet : SlowingBullet
{
    protected override string ContactLog => "香蕉皮碰到";

    protected override SceneObject SplashParent(CharacterControl struck) => BulletSystem.Instance.Object;
}
