namespace Rumpus.Rules;

/// <summary>A log that rolls across the arena, flings aside whom it meets, and bursts at the near edge.</summary>
public sealed class RollingWood : Component
{
    public const string TemplateKey = "RollingWood";

    /// <summary>The world z at which it bursts.</summary>
    public const float EndOfRun = -36;

    private const float SecondsBetweenHits = 0.3f;

    private LivePropsTips? _pointer;

    public Bounds bounds { get; set; }

    /// <summary>It is rolling.</summary>
    public bool isStart { get; private set; }

    /// <summary>Its place in the launch.</summary>
    public int id { get; private set; }

    public Vector3 dirtion { get; private set; }

    public float speed { get; set; } = 10;

    /// <summary>Speed gained each second.</summary>
    public float accelerated { get; init; }

    public float maxSpeed { get; init; } = 10;

    /// <summary>Degrees a second.</summary>
    public float rotaSpeed { get; init; } = 1;

    /// <summary>How far its burst stuns.</summary>
    public float attackDistance { get; init; }

    public LivePropsTips? livePropsTips => _pointer;

    public HideAndSeekRoom hideAndSeekRoom { get; private set; } = null!;

    /// <summary>Seconds until it may hit a player again; one who is not listed can be hit.</summary>
    public OrderedDictionary<string, float> hitTimeDic { get; } = [];

    public void InitWood(HideAndSeekRoom room, int id)
    {
        (hideAndSeekRoom, this.id, isStart) = (room, id, false);
        Object.Active = false;
        hitTimeDic.Clear();
        foreach (var character in CharacterManager.Instance.characterDictionary.Keys)
        {
            hitTimeDic[character] = 0;
        }
        LivePropsTips.Take(PoolId.RollingWoodPointer, Object, pointer => _pointer = pointer);
    }

    /// <summary>Shows the log at a start, from which it rolls off after <paramref name="time"/> seconds.</summary>
    public void OnStart(SceneObject start, float time)
    {
        Object.SetParent(start);

        // Not the position alone: a log from the pool keeps the turn of its last run, and would roll along it into the ground.
        Object.ResetLocal();
        dirtion = -Object.Forward;
        Object.Active = true;
        this.After(time, () => isStart = true);
    }

    public void OnWoodUpdate(float time)
    {
        if (!isStart)
        {
            return;
        }

        speed = Math.Clamp(speed + accelerated * time, 0, maxSpeed);
        Object.Position += dirtion * speed * time;
        Object.Rotate(Vector3.Left * rotaSpeed * time);
        for (var i = 0; i < hitTimeDic.Count; i++)
        {
            hitTimeDic.SetAt(i, hitTimeDic.GetAt(i).Value - time);
        }

        if (Object.Position.Z < EndOfRun)
        {
            isStart = false;
            OnBoom();
            Return();
        }
    }

    public void OnBoom()
    {
        hideAndSeekRoom.ParticleSystemControl.OnPlay("58_baoliexingge", Object.Position);
        foreach (var character in CharacterManager.Instance.characterDictionary.Values)
        {
            if (character is { CharacterObj.CharacterCollider.IsActiveInScene: true, Control: { } control }
                && Vector3.Distance(control.Position, Object.Position) <= attackDistance)
            {
                control.SendAddBuffFrame(BuffId.Giddy, control, "");
            }
        }
    }

    /// <summary>Takes the log off the field, without a burst.</summary>
    public void Return()
    {
        isStart = false;
        hideAndSeekRoom.OnResetRollingWood(id);
        LivePropsTips.Release(ref _pointer);
        hideAndSeekRoom.Pool.OnIntoPool(TemplateKey, Object);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HideAndSeekControl.Of(other) is { IsMine: true } victim && hitTimeDic.GetValueOrDefault(victim.PlayerId) <= 0)
        {
            hitTimeDic[victim.PlayerId] = SecondsBetweenHits;
            victim.SendAddBuffFrame(BuffId.HeavyHit, victim, $"{VectorText.Of(Quaternion.LookRotation(dirtion))}");
            Log.Info("滚木击中");
        }
    }
}
