namespace Rumpus.Rules;

/// <summary>A bomb in the arena. It shows a record of the match data, or has none and is a physics bomb.</summary>
public sealed partial class Bomb : Component
{
    public const string TemplateKey = "Boom";

    /// <summary>The milliseconds that the fuse line is drawn for.</summary>
    public const long FullFuse = 15_000;

    // The fuse line's local height; it sinks into the bomb as it burns.
    private const float FreshFuseHeight = -0.5f;
    private const float BurntFuseHeight = -0.833f;

    private const float TrailSeconds = 0.5f;
    private const float BlastSeconds = 2.5f;

    /// <summary>The visible bomb.</summary>
    public required SceneObject m_Bomb { get; init; }

    /// <summary>The fuse line.</summary>
    public required SceneObject line_Transform { get; init; }

    public required ParticleEffect boom_effect { get; init; }

    /// <summary>The trail of a flight.</summary>
    public required SceneObject tail_effect { get; init; }

    /// <summary>The puff at the end of a pass.</summary>
    public required ParticleEffect cuan_effectl { get; init; }

    public required AudioSource audioSource { get; init; }

    public required Animator Animator { get; init; }

    public required Animator m_Animator { get; init; }

    public string PlayerId { get; private set; } = "";

    public BombPool? Pool { get; private set; }

    public BombRoomData.bomb? bomb { get; private set; }

    /// <summary>Milliseconds of fuse left.</summary>
    public float gameTime { get; private set; }

    /// <summary>Milliseconds of the whole fuse.</summary>
    public float grandMaster { get; private set; }

    /// <summary>Seconds since it was placed or passed.</summary>
    public float currentTime { get; private set; }

    /// <summary>What a bomb does to the victim whom the server names.</summary>
    public static void BombExplosion(BombRoomData.bomb record, string playerId)
    {
        // Not the state: a robot's item can say dead before the death is shown here, and the victim would never fall on this client.
        if (CharacterManager.Instance.Find(playerId) is not { HasDiedHere: false } victim)
        {
            return;
        }

        record.State = BombRoomData.bomb.Spent;
        if ((victim.Control as BombControl)?.UseShield() == true)
        {
            return;
        }

        victim.Death();
        if (victim.IsLocal)
        {
            Log.Info("我在爆炸");
        }

        victim.PlayerData.Resurrection++;
        record.playerId = BombRoomData.bomb.Nobody;
        if (victim.IsLocal)
        {
            GameManager.Instance.Open_Panel_waitResurgence();
        }
    }

    public void Init(BombRoomData.bomb? bomb, BombPool? pool)
    {
        (this.bomb, Pool, currentTime) = (bomb, pool, 0);
        line_Transform.LocalPosition = Vector3.Up * FreshFuseHeight;
        if (bomb is null)
        {
            return;
        }

        PlayerId = bomb.playerId;
        Animator.Enabled = m_Animator.Enabled = true;
        Animator.Play("zhadan");
        m_Animator.Play("Boom");
        PlayAnimator();
    }

    public void UpadateBomb(BombRoomData.bomb bomb)
    {
        this.bomb = bomb;
        PlayAnimator();
    }

    public void PlayAnimator()
    {
        grandMaster = bomb is null ? 0 : bomb.Time2 - bomb.Time1;
        this.After(TrailSeconds, HideEffect);
    }

    public void HideEffect() => tail_effect.Active = false;

    /// <param name="now">Epoch milliseconds.</param>
    public void MyUpdate(long now)
    {
        if (bomb is not null)
        {
            currentTime += Clock.Delta;
            gameTime = bomb.Time2 - Clock.EpochMilliseconds;
            var height = float.Lerp(BurntFuseHeight, FreshFuseHeight, (float)(bomb.Time2 - now) / FullFuse);
            line_Transform.LocalPosition = line_Transform.LocalPosition with { Y = height };
        }
    }

    /// <summary>Tells the server, once, who holds this bomb.</summary>
    public void BombUpLoad()
    {
        if (bomb is not { bombDelay: false }
            || RoomManager.Instance.GameData is not BombRoomData data
            || BombControl.Of(bomb.playerId) is not { } holder)
        {
            return;
        }

        bomb.bombDelay = true;
        if (holder.Shield)
        {
            data.bomb_bomb_1(bomb.index, bomb.playerId, 1);
        }
        else
        {
            data.bomb_bomb(bomb.index, bomb.playerId, 0);
        }
    }

    public void NewBombExplosion()
    {
        bomb?.State = BombRoomData.bomb.Spent;
        Blast();
    }

    public void Playeffect() => boom_effect.Play();

    public void PlaySound() => AudioManager.Instance.PlaySound("baozha", audioSource);

    public void AddPool()
    {
        // A call or tween left running would hide or move the object once the pool hands it out again.
        this.CancelCalls();
        Object.KillTweens();
        HideEffect();
        boom_effect.Object.LocalPosition = Vector3.Zero;
        m_Bomb.ResetLocal();
        m_Bomb.Active = true;
        Pool?.AddObject(Object);
    }

    protected override void OnEnable() => WhileEnabled.Listen(BaseHEventType.RequestBomb, RequestBomb);

    private void RequestBomb() => BombUpLoad();

    private void Blast()
    {
        PlaySound();
        Playeffect();
        m_Bomb.Active = false;
        this.After(BlastSeconds, AddPool);
    }
}
