namespace Rumpus.Rules;

/// <summary>
/// Gives the buff of its own row's id to whoever it strikes in flight, or who walks into it on the ground.
/// Every client flies its own copy and sees the contact itself, so no buff item is sent.
/// </summary>
public abstract class SlowingBullet : ProjectileBullet
{
    public bool isFly;

    protected abstract string ContactLog { get; }

    public override void Fire(SceneObject startingPoint, SceneObject TargetPoint, int id, Character character)
    {
        // Set before the base fire, which lands a projectile aimed within reach at once: set after, a landed one would count as flying.
        isFly = true;
        base.Fire(startingPoint, TargetPoint, id, character);
    }

    public override void onHit()
    {
        base.onHit();
        isFly = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info(ContactLog + other.Object.Name);
        var struck = CharacterManager.Instance.Find(other.Object.Name)?.Control;
        if (!isFly)
        {
            if (struck?.IsBuffToId(data.id) == false)
            {
                struck.AddBuff(data.id, struck, "");
            }
        }
        else if (character.CharacterObj is not { } shooter || !other.Object.IsAtOrBelow(shooter.Object))
        {
            Recovery();
            if (struck is not null)
            {
                struck.AddBuff(data.id, struck, "");
                Splash(struck);
            }
        }
    }

    /// <summary>What carries the hit effect, which must outlive the projectile's return to its pool.</summary>
    protected abstract SceneObject SplashParent(CharacterControl struck);

    private void Splash(CharacterControl struck)
    {
        // The effect goes down with a character that it was left on.
        if (Hit_eff is { IsDestroyed: false } effect)
        {
            effect.Object.SetParent(SplashParent(struck));
            (effect.Object.Position, effect.Object.Rotation) = (Object.Position, Quaternion.Identity);
            effect.Play();
            BulletSystem.Instance.After(effect.Duration, () =>
            {
                if (effect is { IsDestroyed: false, IsPlaying: false })
                {
                    effect.Object.SetParent(Object);
                }
            });
        }
    }
}
