namespace Rumpus.Rules;

/// <summary>Hands out pooled projectiles by id, and takes them back.</summary>
public sealed class BulletSystem : Component
{
    public static BulletSystem Instance => Runtime.Current.Require<BulletSystem>();

    public Dictionary<int, Queue<Bullet>> ObjectPoolDictionary { get; } = [];

    /// <summary>The projectiles' models by <see cref="Bullet.ObjName"/>.</summary>
    public Dictionary<string, Template> BulletObjDictionary { get; } = [];

    public void Fire(SceneObject startingPoint, SceneObject TargetPoint, int id, Character character) =>
        Find(id, bullet => bullet.Fire(startingPoint, TargetPoint, id, character));

    /// <summary>Calls back at once with an idle projectile, or on a later frame with a new one.</summary>
    public void Find(int id, Action<Bullet> callback)
    {
        if (QueueOf(id).TryDequeue(out var idle))
        {
            callback(idle);
        }
        else
        {
            var row = DataManager.Instance.BulletDataDictionary[id];
            Assets.Load<Template>(row.PreName, this, template => callback(template.Instantiate(Object).Require<Bullet>()));
        }
    }

    public void Recovery(Bullet bullet)
    {
        var queue = QueueOf(bullet.id);

        // Two contacts in one step both end a flight: queued twice, one projectile would be handed to two throws.
        if (!queue.Contains(bullet))
        {
            queue.Enqueue(bullet);
        }

        bullet.Object.Active = false;
    }

    protected override void OnCreate() => Runtime.Current.Set(this);

    private Queue<Bullet> QueueOf(int id) => ObjectPoolDictionary.TryGetValue(id, out var queue) ? queue : ObjectPoolDictionary[id] = new();
}
