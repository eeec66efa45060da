namespace Rumpus.Server;

/// <summary>
/// What clients hold of one kind, in all and by <see cref="Source"/>, oldest first. A source holds at most its share; when
/// the total is full, a newcomer from a source that holds less takes the place of the oldest holding of the source that holds
/// most. So any number of sources together get no more than their fair shares, and a source that holds nothing always gets in.
/// </summary>
/// <remarks>Not thread-safe: its owner guards it. A holding found gone is let go on the way.</remarks>
internal sealed class Shares<T>(int most, int mostPerSource, Func<T, bool> isGone, Func<T, bool>? mayGive = null)
    where T : class
{
    private readonly Dictionary<Source, Holdings> _bySource = [];

    public int Count { get; private set; }

    public int Held(Source source) => _bySource.TryGetValue(source, out var mine) ? mine.Count : 0;

    /// <summary>Whether the source holds its whole share, once its holdings found gone are let go: then it can add nothing.</summary>
    public bool HoldsItsShare(Source source) =>
        _bySource.TryGetValue(source, out var mine) && mine.Count >= mostPerSource && Sweep(mine) >= mostPerSource;

    /// <summary>Null when the source holds its share, or nobody holds more than it and the total is full.</summary>
    /// <param name="taken">The holding whose place was given to this one, let go here; its owner must end it.</param>
    public LinkedListNode<T>? TryAdd(Source source, T holding, out T? taken)
    {
        taken = null;
        var mine = _bySource.GetValueOrDefault(source);
        if (mine is not null && mine.Count >= mostPerSource)
        {
            if (Sweep(mine) >= mostPerSource)
            {
                return null;
            }

            mine = _bySource.GetValueOrDefault(source);
        }

        if (Count >= most && !TryTakeFor(mine?.Count ?? 0, out taken))
        {
            return null;
        }

        if (mine is null)
        {
            _bySource[source] = mine = new Holdings(source);
        }

        Count++;
        return mine.AddLast(holding);
    }

    /// <summary>Lets a holding go; nothing happens if it has gone already.</summary>
    public void Remove(LinkedListNode<T>? node)
    {
        if (node?.List is Holdings holdings)
        {
            Drop(holdings, node);
        }
    }

    private void Drop(Holdings holdings, LinkedListNode<T> node)
    {
        holdings.Remove(node);
        Count--;
        if (holdings.Count == 0)
        {
            _bySource.Remove(holdings.Source);
        }
    }

    // What is still held once the gone are let go.
    private int Sweep(Holdings holdings)
    {
        for (var node = holdings.First; node is not null;)
        {
            var next = node.Next;
            if (isGone(node.Value))
            {
                Drop(holdings, node);
            }

            node = next;
        }

        return holdings.Count;
    }

    private bool TryTakeFor(int held, out T? taken)
    {
        taken = null;
        Holdings? most = null;
        foreach (var holdings in _bySource.Values)
        {
            if (holdings.Count > (most?.Count ?? held))
            {
                most = holdings;
            }
        }

        if (most is null)
        {
            return false;
        }

        for (var node = most.First; node is not null; node = node.Next)
        {
            if (isGone(node.Value) || mayGive?.Invoke(node.Value) != false)
            {
                taken = isGone(node.Value) ? null : node.Value;
                Drop(most, node);
                return true;
            }
        }

        return false;
    }

    private sealed class Holdings(Source source) : LinkedList<T>
    {
        public Source Source => source;
    }
}
