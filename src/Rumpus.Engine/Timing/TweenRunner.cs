namespace Rumpus.Engine;

/// <summary>Starts and steps tweens. For a plain wait use <see cref="Timers.After"/>; to move an object, <see cref="ObjectTweens"/>.</summary>
public sealed class TweenRunner(Logger log)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public Tween Value(IOwner target, float from, float to, float seconds, Action<float> set) =>
        Start(target, seconds, () => share => set(from + (to - from) * share));

    /// <summary>The general form: <paramref name="begin"/> runs at the first step and returns the setter of the eased share.</summary>
    public Tween Start(IOwner target, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(target, seconds, begin);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops every tween of a target without completing it.</summary>
    public void Kill(IOwner target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public bool IsPlaying(IOwner target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && tween.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    internal void Step()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsPlaying)
                {
                    tween.Step();
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                log.Error($"A tween of {tween.Target} failed.", exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
