namespace Rumpus.Rules;

/// <summary>A mud ball. Its splash sticks to the animal it strikes.</summary>
public sealed class DampBullet : SlowingBullet
{
    protected override string ContactLog => "湿泥巴碰到";

    protected override SceneObject SplashParent(CharacterControl struck) => struck.CharacterObj.Chicken_Ragdoll_Transform;
}
