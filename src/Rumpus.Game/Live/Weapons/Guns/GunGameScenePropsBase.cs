namespace Rumpus.Rules;

/// <summary>A scene weapon that aims along its muzzle and fires pooled bullets.</summary>
public abstract class GunGameScenePropsBase : GameScenePropsBase
{
    /// <summary>The room effect in which a gun disappears.</summary>
    public const string VanishEffect = "gun_vanish";

    private const float AimRange = 1000;

    private static readonly LayerMask Targets = LayerMask.Of(Layers.CharacterCollider, Layers.Obstacle);

    /// <summary>The muzzle.</summary>
    public required SceneObject m_GunPoint { get; init; }

    public required ParticleEffect openFire_Effe { get; init; }

    /// <summary>The aim line.</summary>
    public required LineRenderer m_LineRenderer { get; init; }

    public Ray m_Ray { get; private set; }

    public RayHit m_Hit { get; private set; }

    public required BulletType bulletType { get; init; }

    protected abstract WeaponKind Kind { get; }

    public static string? ChooseBullet(BulletType bulletType) => bulletType switch
    {
        BulletType.马桶戳子弹 => "zidan_mtc",
        BulletType.冰冻子弹 => "zidan_bd1",
        BulletType.电击子弹 => "zidan_dj",
        _ => null,
    };

    public override void Init()
    {
        base.Init();
        m_LineRenderer.Enabled = false;
    }

    public override void Attack() => Shoot();

    public virtual void Shoot()
    {
    }

    public void ShootReady()
    {
        m_Ray = new Ray(m_GunPoint.Position, m_GunPoint.Forward);
        var isBlocked = Physics.Raycast(m_Ray.Origin, m_Ray.Direction, AimRange, Targets, out var hit);
        m_Hit = hit;
        m_LineRenderer.Points[0] = m_Ray.Origin;
        m_LineRenderer.Points[1] = isBlocked ? hit.Point : m_Ray.At(AimRange);
    }

    public override void OnReset()
    {
        Log.Info($"销毁武器：{id}");
        isOnTrigger = false;

        // A held gun is destroyed with the model of a holder who leaves the match.
        if (IsDestroyed)
        {
            LeaveHolder();
            return;
        }

        if (RoomManager.Instance.Room is { IsRunning: true } room)
        {
            room.ParticleSystemControl.OnPlay(VanishEffect, m_Transform.Position, Quaternion.Identity, Vector3.One);
        }

        gun_Transform.SetParent(GameScenePropsFactory.Instance.Object);
        gun_Transform.ResetLocal();
        m_Transform.ResetLocal();
        LeaveHolder();
        DuroVirorAzuz.Instance.Recovery(Kind.PoolId, Object);
    }

    /// <summary>Ends the fall or the spin on the ground, with its effect.</summary>
    protected void StopOnGround()
    {
        gun_Transform.KillTweens();
        m_Animator.Play(WeaponStates.Taken, 0);
        m_ParticleSystem.Stop();
    }

    /// <summary>Hangs the gun, where it is, under one of its new holder's sockets.</summary>
    protected void AttachTo(string name, Func<CharacterObj, SceneObject> socket)
    {
        LeaveHolder();
        player = CharacterManager.Instance.characterDictionary[name];
        gun_Transform.SetParent(socket(player.CharacterObj!));
    }

    /// <summary>Sends a bullet from the muzzle as soon as the pool has one, unless the gun has lost its holder by then.</summary>
    /// <param name="isLevel">Whether the bullet turns to the world's axes when it is there, before anything else.</param>
    protected void Fire(int force, bool isLevel, Action<BulletBase> onFired)
    {
        if (ChooseBullet(bulletType) is not { } template)
        {
            return;
        }

        DuroVirorAzuz.Instance.Find((int)bulletType, template, m_GunPoint, item =>
        {
            var bullet = item.Require<BulletBase>();
            if (isLevel)
            {
                bullet.m_Transform.Rotation = Quaternion.Identity;
            }

            if (player is null)
            {
                bullet.OnReset();
                return;
            }

            bullet.Init(player.Id);
            item.SetParent(GameScenePropsManager.Instance.Object);
            bullet.Shoot(m_GunPoint.Forward, force, m_Hit);
            m_Animator.Play(WeaponStates.Recoil, 0);
            onFired(bullet);
        });
    }

    // After the frame, so that the line starts where the muzzle is drawn.
    protected override void OnAfterFrame() => ShootReady();

    private void LeaveHolder()
    {
        if (player?.Control is { } holder && (holder.currentArms is null || holder.currentArms == this))
        {
            holder.OnChangeSkillBtn();
        }

        player = null;
    }
}
