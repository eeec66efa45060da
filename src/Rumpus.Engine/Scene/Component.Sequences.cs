namespace Rumpus.Engine;

public abstract partial class Component
{
    private List<TimedSequence>? _sequences;

    /// <summary>
    /// Runs a timed sequence up to its first wait at once, and the rest on the frame loop. It ends when this component is
    /// destroyed or its object is deactivated; on an inactive object it does not start.
    /// </summary>
    public TimedSequence StartSequence(IEnumerable<Wait> steps)
    {
        var sequence = new TimedSequence(this, steps);
        if (IsDestroyed || !Object.IsActiveInScene)
        {
            sequence.Cancel();
            return sequence;
        }

        _sequences ??= [];
        _sequences.RemoveAll(static known => !known.IsPending);
        _sequences.Add(sequence);
        Object.Runtime.Scheduler.RunNow(sequence);
        return sequence;
    }

    public void StopAllSequences()
    {
        _sequences?.ForEach(static sequence => sequence.Cancel());
        _sequences?.Clear();
    }
}
