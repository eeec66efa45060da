/*
 * Keeps scheduled work in one list, in the order added. Step runs what is due and still pending,
 * then removes what has ended; an exception is logged, so the remaining work still gets its turn.
 */
namespace Rumpus.Engine;

/// <summary>Runs delayed calls and timed sequences; those due in one frame run in the order they were started.</summary>
internal sealed class Scheduler(Logger log)
{
    private readonly List<Scheduled> _waiting = [];

    public int Count => _waiting.Count;

    public Scheduled Add(Scheduled work)
    {
        _waiting.Add(work);
        return work;
    }

    /// <summary>
    /// Runs at once whatever its due frame; if still pending, it stays listed for later steps.
    /// </summary>
    public void RunNow(Scheduled work) => Run(Add(work));

    public void CancelCalls(IOwner owner)
    {
        foreach (var work in _waiting)
        {
            // Timed sequences of the same owner are left running.
            if (work is DelayedCall && work.Owner == owner)
            {
                work.Cancel();
            }
        }
    }

    public void Step()
    {
        var frame = Clock.Frame;
        // Indexed, since running work may add more to the list.
        for (var i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i] is var work && work.DueFrame <= frame && work.IsPending)
            {
                Run(work);
            }
        }

        _waiting.RemoveAll(static work => !work.IsPending);
    }

    private void Run(Scheduled work)
    {
        try
        {
            work.Run();
        }
        catch (Exception exception)
        {
            log.Error($"A timer of {work.Owner} failed.", exception);
        }
    }
}
