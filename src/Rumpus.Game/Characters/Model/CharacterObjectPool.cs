namespace Rumpus.Rules;

/// <summary>Idle animal models by template name, so that the line-up can switch animals without building them anew.</summary>
public sealed class CharacterObjectPool
{
    public static CharacterObjectPool Instance => Runtime.Current.Get<CharacterObjectPool>();

    public Dictionary<string, Queue<SceneObject>> ObjectPoolDictionary { get; } = [];

    public void Recovery(SceneObject obj) => QueueOf(obj.Name).Enqueue(obj);

    /// <summary>The oldest idle model of that name, or a new one whose <see cref="CharacterObj"/> is not enabled yet.</summary>
    public SceneObject Find(string name)
    {
        // The pool outlives scenes and its models do not: a model left from a closed scene is destroyed, and handing it out would crash the line-up.
        while (QueueOf(name).TryDequeue(out var idle))
        {
            if (!idle.IsDestroyed)
            {
                return idle;
            }
        }

        var model = CharacterManager.Instance.CharacterObjDictionary[name].Build();
        model.Name = name;
        model.Require<CharacterObj>().Enabled = false;
        return Scene.Add(model);
    }

    private Queue<SceneObject> QueueOf(string name) =>
        ObjectPoolDictionary.TryGetValue(name, out var queue) ? queue : ObjectPoolDictionary[name] = [];
}
