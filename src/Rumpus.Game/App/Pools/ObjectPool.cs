namespace Rumpus.Rules;

/// <summary>A room's own pool, by template key. The caller places and activates what it takes.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>Made empty, and read by nothing.</summary>
    public Dictionary<string, Template> objType { get; } = [];

    public ParkedObjects<string> objPoolDic { get; } = new();

    /// <summary>Hands over a parked object at once, inactive; or in the next frame a new one, active and without a parent.</summary>
    public void OnOutPool(string name, Action<SceneObject> callBack)
    {
        if (objPoolDic.Take(name) is { } parked)
        {
            callBack(parked);
        }
        else
        {
            Assets.Load<Template>(name, this, template => callBack(template.Instantiate()));
        }
    }

    public void OnIntoPool(string name, SceneObject item)
    {
        item.SetParent(Object);
        objPoolDic.Park(name, item);
    }

    /// <summary>Fills an empty queue; one that holds anything gets no more.</summary>
    public void InitPool(string name, int num)
    {
        for (var i = 0; i < num; i++)
        {
            OnOutPool(name, item => OnIntoPool(name, item));
        }
    }
}
