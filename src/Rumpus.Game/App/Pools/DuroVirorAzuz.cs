namespace Rumpus.Rules;

/// <summary>The program-wide pool of scene objects, by <see cref="PoolId"/>. It lives for the whole run.</summary>
public sealed class DuroVirorAzuz : Component
{
    private readonly Dictionary<int, Template> PrePoolDictionary = [];

    public static DuroVirorAzuz Instance => Runtime.Current.Require<DuroVirorAzuz>();

    public ParkedObjects<int> ObjectPoolDictionary { get; } = new();

    /// <summary>
    /// Hands over an active object, under <paramref name="transform"/> and at its position: at once if one is parked or the template
    /// is known, else in the next frame. If the parent is destroyed before the template has loaded, nothing is handed over.
    /// </summary>
    public void Find(int id, string objName, SceneObject transform, Action<SceneObject> callback)
    {
        var known = PrePoolDictionary.GetValueOrDefault(id);
        if ((ObjectPoolDictionary.Take(id) ?? known?.Build()) is { } item)
        {
            HandOver(item, transform, callback);
            return;
        }

        Assets.Load<Template>(objName, transform, template =>
        {
            PrePoolDictionary[id] = template;
            HandOver(template.Build(), transform, callback);
        });
    }

    /// <summary>Parks an object where it is. Parking it again changes nothing.</summary>
    public void Recovery(int id, SceneObject item) => ObjectPoolDictionary.Park(id, item);

    /// <summary>Loads a pool's template now, so that the first <see cref="Find"/> answers at once.</summary>
    public void PreloadObject(int id, string objName) => Assets.Load<Template>(objName, this, template => PrePoolDictionary[id] = template);

    protected override void OnCreate() => Runtime.Current.Set(this);

    private static void HandOver(SceneObject item, SceneObject parent, Action<SceneObject> callback)
    {
        item.Position = parent.Position;
        item.SetParent(parent);
        item.Active = true;
        callback(item);
    }
}
