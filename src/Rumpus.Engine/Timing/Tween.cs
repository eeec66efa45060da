namespace Rumpus.Engine;

/// <summary>
/// A change spread over time. It takes its first step in the frame after it was made, or in the same frame if the tweens
/// have not run yet; it goes on while its target is inactive and ends, without completing, when its target is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly int _frames;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private int _frame;
    private bool _isOver;

    /// <param name="begin">Called at the first step, so start values are read then; gives the setter of the eased share.</param>
    internal Tween(IOwner target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        _frames = FrameClock.FramesIn(seconds);
        _begin = begin;
    }

    public bool IsPlaying => !_isOver && !Target.IsDestroyed;

    internal IOwner Target { get; }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _frame = seconds > 0 ? -FrameClock.FramesIn(seconds) : 0;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is; the completion is not called.</summary>
    public void Kill() => _isOver = true;

    internal void Step()
    {
        if (++_frame <= 0)
        {
            return;
        }

        _apply ??= _begin();
        _apply(_ease.At((float)_frame / _frames));
        if (_frame >= _frames && !_isOver)
        {
            _isOver = true;
            _onComplete?.Invoke();
        }
    }
}
