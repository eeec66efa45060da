namespace Rumpus.Rules;

/// <summary>A gun's bullet. Every client flies its own copy under physics, until it strikes something or its time is up.</summary>
public abstract class BulletBase : Component
{
    public const float LifeSeconds = 5;

    public SceneObject m_Transform => Object;

    /// <summary>Kinematic while pooled.</summary>
    public required RigidBody m_Rigidbody { get; init; }

    /// <summary>The trail.</summary>
    public required ParticleEffect shooting_Effe { get; init; }

    /// <summary>The shooter; empty while pooled.</summary>
    public string playerId { get; private set; } = "";

    protected abstract BulletType Type { get; }

    public virtual void Init(string playerId)
    {
        this.playerId = playerId;
        WhileEnabled.After(LifeSeconds, OnReset);
    }

    public virtual void Shoot(Vector3 dir, int force, RayHit hit)
    {
        m_Rigidbody.IsKinematic = false;
        m_Rigidbody.AddForce(dir * force);
        shooting_Effe.Play();
    }

    public virtual void CollisionEnter(Collider coll)
    {
        if (coll.Object.Name != playerId)
        {
            CharacterManager.Instance.Find(coll.Object.Name)?.Control?.OnBulletStrike();
            shooting_Effe.Stop();
        }
    }

    public virtual void OnReset()
    {
        playerId = "";
        m_Rigidbody.IsKinematic = true;
        m_Transform.LocalEuler = new Vector3(90, 0, 0);
        DuroVirorAzuz.Instance.Recovery((int)Type, Object);
    }

    /// <summary>True for a character that bullets leave alone.</summary>
    public virtual bool IsHit(Character character) => character.IsImmune();

    public virtual void PlayEffe()
    {
    }

    protected override void OnTriggerEnter(Collider other) => CollisionEnter(other);
}
