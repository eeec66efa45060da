/*
 * Advances an iterator by one step per run, keeping the condition and due frame of the wait it
 * yields.
 */
namespace Rumpus.Engine;

/// <summary>Steps and waits, written as an iterator of <see cref="Wait"/>. See <see cref="Component.StartSequence"/>.</summary>
public sealed class TimedSequence : Scheduled
{
    private readonly IEnumerator<Wait> _steps;
    private Func<bool>? _condition;

    internal TimedSequence(IOwner owner, IEnumerable<Wait> steps)
        : base(owner) => _steps = steps.GetEnumerator();

    internal override void Run()
    {
        var goesOn = false;
        try
        {
            // DueFrame stays in the past, so the condition is asked again at the next step.
            if (_condition?.Invoke() == false)
            {
                goesOn = true;
            }
            else if (goesOn = _steps.MoveNext())
            {
                _condition = _steps.Current.Condition;
                WaitFor(_steps.Current.Duration);
            }
        }
        finally
        {
            // Reached with false when the steps run out or something throws; either ends the
            // sequence.
            if (!goesOn)
            {
                Cancel();
            }
        }
    }
}
