namespace Rumpus.Engine;

/// <summary>Calls for later. Unlike timed sequences, they go on while their owner is inactive; they end when it is destroyed.</summary>
public static class Timers
{
    public static Scheduled After(this IOwner owner, float seconds, Action action) =>
        Runtime.Current.Scheduler.Add(new DelayedCall(owner, seconds, null, action));

    /// <summary>Calls after <paramref name="first"/> seconds, then every <paramref name="period"/> seconds.</summary>
    public static Scheduled Every(this IOwner owner, float first, float period, Action action) =>
        Runtime.Current.Scheduler.Add(new DelayedCall(owner, first, period, action));

    /// <summary>Cancels all of the owner's delayed and repeated calls.</summary>
    public static void CancelCalls(this IOwner owner) => Runtime.Current.Scheduler.CancelCalls(owner);

    /// <summary>Calls back on the frame loop, in a later frame, once a task has ended.</summary>
    public static Scheduled WhenDone<T>(this IOwner owner, Task<T> task, Action<T> onResult, Action<Exception> onFailure)
    {
        return Runtime.Current.Scheduler.Add(new TimedSequence(owner, Steps()));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => task.IsCompleted);
            if (task.IsCompletedSuccessfully)
            {
                onResult(task.GetAwaiter().GetResult());
            }
            else
            {
                onFailure(task.Exception?.InnerException ?? new TaskCanceledException(task));
            }
        }
    }
}
