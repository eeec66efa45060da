namespace Rumpus.Rules;

/// <summary>A pooled projectile. Its subclass flies it.</summary>
public class Bullet : Component
{
    /// <summary>Nearer to its goal than this, a projectile has arrived.</summary>
    protected const float HitDistance = 0.1f;

    /// <summary>The queue that it goes back to.</summary>
    public required int id;

    /// <summary>The asset key of its model.</summary>
    public required string ObjName;

    /// <summary>Seconds from landing to going back to the pool.</summary>
    public float DelTime = 0.5f;
    public ParticleEffect? fire_eff;
    public ParticleEffect? Hit_eff;
    public ParticleEffect? fallground_eff;
    public Vector3 ballisticCurve;

    /// <summary>The marker that shows where it will land.</summary>
    public required SceneObject Target;

    /// <summary>What it leaves on the ground.</summary>
    public SceneObject? ground_obj;

    /// <summary>The shooter.</summary>
    public Character character = null!;
    public BulletData data = null!;

    /// <summary>The model, once it has loaded.</summary>
    public SceneObject? obj;
    public SceneObject startingPoint = null!;
    public SceneObject TargetPoint = null!;

    /// <summary>The flight is over.</summary>
    public bool isHit;

    private bool _isLoading;

    public virtual void Fire(SceneObject startingPoint, SceneObject TargetPoint, int id, Character character)
    {
        this.TargetPoint = TargetPoint;
        Launch(startingPoint, id, character);
    }

    public virtual void Fire(SceneObject startingPoint, Vector3 ballisticCurve, int id, Character character)
    {
        this.ballisticCurve = ballisticCurve;
        Launch(startingPoint, id, character);
    }

    public virtual void LoadOjb()
    {
        // A projectile fired again before its model arrived would load and wear a second copy that is never hidden.
        if (obj is not null || _isLoading)
        {
            return;
        }

        var models = BulletSystem.Instance.BulletObjDictionary;
        if (models.TryGetValue(ObjName, out var known))
        {
            Wear(known);
            return;
        }

        _isLoading = true;
        Assets.Load<Template>(ObjName, this, model => Wear(models[ObjName] = model));
    }

    public virtual void Move() { }

    public virtual void InitObj()
    {
        obj?.SetParent(Object, keepWorldPlacement: false);
        obj?.LocalPosition = Vector3.Zero;
    }

    public virtual void onHit()
    {
        isHit = true;
        obj?.Active = false;
        Stow(Target);
        this.After(DelTime, Recovery);
    }

    public virtual void Recovery() => BulletSystem.Instance.Recovery(this);

    public virtual bool IsHit(Character character) => !character.IsImmune();

    /// <summary>Takes back, hidden, a part that was set out in the world.</summary>
    protected void Stow(SceneObject? part)
    {
        part?.Active = false;
        part?.SetParent(Object);
    }

    private void Launch(SceneObject start, int row, Character shooter)
    {
        Object.Active = true;
        (startingPoint, character, data) = (start, shooter, DataManager.Instance.BulletDataDictionary[row]);
        Object.Position = start.Position;
        isHit = false;
        obj?.Active = true;
        LoadOjb();
    }

    private void Wear(Template model)
    {
        obj = model.Instantiate(Object);
        InitObj();
    }
}
