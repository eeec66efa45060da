namespace Rumpus.Rules;

/// <summary>The queues behind a pool. An object waits in at most one place, and one destroyed while it waited is passed over.</summary>
public sealed class ParkedObjects<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Queue<SceneObject>> _queues = [];
    private readonly HashSet<SceneObject> _parked = [];

    public int CountOf(TKey key) => _queues.TryGetValue(key, out var queue) ? queue.Count(static item => !item.IsDestroyed) : 0;

    /// <summary>Deactivates an object and puts it last in its queue.</summary>
    public void Park(TKey key, SceneObject item)
    {
        item.Active = false;

        // Parked twice, an object would later be handed to two callers at once.
        if (_parked.Add(item))
        {
            if (!_queues.TryGetValue(key, out var queue))
            {
                _queues[key] = queue = new Queue<SceneObject>();
            }

            queue.Enqueue(item);
        }
    }

    /// <summary>The object that has waited longest, still inactive, or null.</summary>
    public SceneObject? Take(TKey key)
    {
        var queue = _queues.GetValueOrDefault(key);
        while (queue is not null && queue.TryDequeue(out var item))
        {
            _parked.Remove(item);
            if (!item.IsDestroyed)
            {
                return item;
            }
        }

        return null;
    }
}
