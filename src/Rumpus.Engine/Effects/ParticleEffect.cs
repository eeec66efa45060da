namespace Rumpus.Engine;

/// <summary>
/// Plays one or more emitters. Whether it is playing is told by the game's clock, so the answer is the same when nothing is drawn;
/// the particles themselves exist only in a runtime that is drawn, and never touch the game's random source.
/// </summary>
public sealed class ParticleEffect(params ParticleEmitter[] emitters) : Drawable
{
    // A longer step in one frame is a teleport, which leaves no trail.
    private const float LongestStride = 3;

    private ParticleSwarm[] _swarms = [];
    private long? _startFrame;
    private int _framesPlayed;
    private Vector3 _lastPosition;

    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    /// <summary>Raised at the start of each play, for the sound that goes with it.</summary>
    public event Action? Started;

    /// <summary>Seconds of one play, or of one loop. Unless set, long enough for the last particle to die.</summary>
    public float Duration { get; set; } =
        emitters.Select(emitter => emitter.Delay + emitter.EmitTime + emitter.Life.Max).DefaultIfEmpty(1).Max();

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Particles a second from the first emitter.</summary>
    public float EmissionRate { get; set; } = emitters.FirstOrDefault()?.Rate ?? 0;

    /// <summary>Multiplies the size of every particle born from now on.</summary>
    public float StartSize { get; set; } = 1;

    public bool IsPlaying => _startFrame is { } start && (Loop || Object.Runtime.Clock.Frame - start < FrameClock.FramesIn(Duration));

    /// <summary>Empty until the effect has played in a runtime that is drawn.</summary>
    public ReadOnlySpan<ParticleSwarm> Swarms => _swarms;

    /// <summary>How much larger than its recipe the effect's object makes it.</summary>
    public float Scale => MathF.Abs(Object.WorldScale.X);

    /// <summary>
    /// Starts this effect and those on the objects below it. One that is looping carries on; one that is not running ignores this.
    /// </summary>
    public void Play() => Reach(Object, static effect => effect.Begin());

    /// <summary>Ends the emission of this effect and those below it; living particles run their course.</summary>
    public void Stop() => Reach(Object, static effect => effect._startFrame = null);

    /// <summary>Removes the living particles of this effect and those below it.</summary>
    public void Clear() => Reach(Object, static effect => effect.ClearOwn());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _startFrame = null;
        ClearOwn();
    }

    protected override void OnPresent()
    {
        if (_swarms.Length == 0)
        {
            return;
        }

        foreach (var swarm in _swarms)
        {
            if (!swarm.Particles.IsEmpty)
            {
                swarm.Advance(FrameClock.FrameSeconds);
            }
        }

        if (IsPlaying)
        {
            Emit();
        }
    }

    private static void Reach(SceneObject node, Action<ParticleEffect> act)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEffect effect)
            {
                act(effect);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Reach(node.Children[i], act);
        }
    }

    private void Begin()
    {
        if (!IsRunning || (Loop && IsPlaying))
        {
            return;
        }

        _startFrame = Object.Runtime.Clock.Frame;
        _framesPlayed = 0;
        Started?.Invoke();
        if (Object.Runtime.IsDrawn && _swarms.Length == 0)
        {
            _swarms = Array.ConvertAll(emitters, static emitter => new ParticleSwarm(emitter));
        }
    }

    private void Emit()
    {
        var random = Object.Runtime.Graphics.Random;
        var travel = Object.Position - _lastPosition;
        travel = _framesPlayed == 0 || travel.Length() > LongestStride ? Vector3.Zero : travel;
        _lastPosition = Object.Position;
        foreach (var swarm in _swarms)
        {
            var emitter = swarm.Emitter;
            var frames = _framesPlayed - (int)MathF.Round(emitter.Delay * FrameClock.FramesPerSecond);
            if (frames < 0)
            {
                continue;
            }

            if (frames % FrameClock.FramesIn(Duration) == 0)
            {
                swarm.Burst(this, random);
            }

            if (Loop || frames * FrameClock.FrameSeconds < emitter.EmitTime)
            {
                var rate = swarm == _swarms[0] ? EmissionRate : emitter.Rate;
                swarm.Emit(this, random, rate * FrameClock.FrameSeconds + emitter.RatePerMetre * travel.Flat.Length(), travel);
            }
        }

        _framesPlayed++;
    }

    private void ClearOwn()
    {
        foreach (var swarm in _swarms)
        {
            swarm.Clear();
        }
    }
}
