namespace Rumpus.Rules;

public sealed class BombPool : Component
{
    public Queue<SceneObject> bombPoolQueue { get; } = new();

    /// <summary>The bomb parked longest, activated; or null.</summary>
    public SceneObject? GetObject()
    {
        bombPoolQueue.TryDequeue(out var bomb);
        bomb?.Active = true;
        return bomb;
    }

    public void AddObject(SceneObject bomb)
    {
        // Off its last holder's head, so that it is not destroyed with him.
        bomb.Active = false;
        bomb.SetParent(Object);
        bombPoolQueue.Enqueue(bomb);
    }

    /// <summary>Whether the pool is empty.</summary>
    public bool Data() => AllData(1);

    /// <summary>Whether the pool holds fewer than <paramref name="n"/>.</summary>
    public bool AllData(int n) => bombPoolQueue.Count < n;
}
