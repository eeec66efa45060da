/*
 * Calls an action once after a delay, or repeatedly when a period is given.
 */
namespace Rumpus.Engine;

internal sealed class DelayedCall : Scheduled
{
    private readonly Action _action;
    private readonly float? _period;

    public DelayedCall(IOwner owner, float delay, float? period, Action action)
        : base(owner)
    {
        _action = action;
        _period = period;
        WaitFor(delay);
    }

    internal override void Run()
    {
        // Settled before the action runs, so a one-off call that throws is not repeated.
        if (_period is { } period)
        {
            WaitFor(period);
        }
        else
        {
            Cancel();
        }

        _action();
    }
}
