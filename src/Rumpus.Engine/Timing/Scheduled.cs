namespace Rumpus.Engine;

/// <summary>Work that waits for a later frame: a delayed call, a repeated call or a timed sequence. Keep it to cancel it.</summary>
public abstract class Scheduled(IOwner owner)
{
    private bool _isOver;

    public bool IsPending => !_isOver && !Owner.IsDestroyed;

    internal IOwner Owner { get; } = owner;

    internal long DueFrame { get; private set; }

    public void Cancel() => _isOver = true;

    internal abstract void Run();

    private protected void WaitFor(float seconds) => DueFrame = Clock.Frame + FrameClock.FramesIn(seconds);
}
