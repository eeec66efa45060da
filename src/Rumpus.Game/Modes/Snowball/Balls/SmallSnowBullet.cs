namespace Rumpus.Rules;

/// <summary>The snowball that players throw at each other on the podium. It leaves nothing on the ground.</summary>
public sealed class SmallSnowBullet : SlowingBullet
{
    protected override string ContactLog => "小雪球碰到";

    protected override SceneObject SplashParent(CharacterControl struck) => struck.CharacterObj.Object;

    /// <summary>On the ground it freezes nobody. In flight anything but the shooter ends it, and a character it meets is frozen.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (isFly)
        {
            // Met by something that is not a character, the flight ends without a lookup of a character by that name, which would fail.
            base.OnTriggerEnter(other);
        }
        else if (Object.Active)
        {
            Log.Info(ContactLog + other.Object.Name);
        }
    }
}
