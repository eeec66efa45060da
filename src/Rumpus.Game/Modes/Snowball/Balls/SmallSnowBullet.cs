namespace Rumpus.Rules;

/// <summary>The snowball that players throw at each other on the podium. It leaves nothing on the ground.</summary>
public sealed class SmallSnowBullet : SlowingBullet
{
    protected override string ContactLog => "小雪球碰到";

    protected override SceneObject SplashParent(CharacterControl struck) => struck.CharacterObj.Object;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFly && CharacterManager.Instance.Find(other.Object.Name) is not null)
        {
            base.OnTriggerEnter(other);
        }
    }
}
