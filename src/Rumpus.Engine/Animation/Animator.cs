namespace Rumpus.Engine;

/// <summary>
/// Plays one clip at a time; a state is named after its clip. The first clip added is the default state, which starts
/// whenever the animator is enabled, unless another was asked for while it was not running. A name that nothing answers to is a logged error.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _states = [];
    private readonly Pose _pose;
    private AnimationClip? _default;
    private Action? _onComplete;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private float _eventsDoneUpTo;
    private int _playCount;

    public Animator() => _pose = new Pose(this);

    /// <summary>A negative speed plays backwards, down to the clip's start, and raises no events.</summary>
    public float Speed { get; set; } = 1;

    public AnimationClip? Clip { get; private set; }

    public string State => Clip?.Name ?? "";

    /// <summary>Lengths of the clip played so far; it goes on past 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Laid over every state, with the seconds since the runtime began: breathing, blinking.</summary>
    public PoseFunction? Overlay { get; set; }

    public IReadOnlyDictionary<string, AnimationClip> States => _states;

    /// <summary>Adds a state, or replaces the clip of the state of that name.</summary>
    public Animator Add(AnimationClip clip)
    {
        _states[clip.Name] = clip;
        _default = _default is null || _default.Name == clip.Name ? clip : _default;
        Clip = State == clip.Name ? clip : Clip;
        return this;
    }

    public Animator Add(string state, float length, PoseFunction sample, bool loop = false, string? next = null) =>
        Add(new AnimationClip(state, length, sample) { Loop = loop, Next = next });

    /// <summary>Goes to a state, unless it is already playing: a caller may ask for it every frame.</summary>
    public void Play(string state)
    {
        if (Clip is not { HoldsOn: true } && (State != state || (NormalizedTime >= 1 && Clip is { Loop: false })))
        {
            Play(state, 0);
        }
    }

    /// <summary>Starts a state from a share of its length, even if it is playing.</summary>
    /// <param name="onComplete">Called when the clip first ends, unless another state has taken over by then.</param>
    public void Play(string state, float normalizedTime, Action? onComplete = null) => Enter(state, normalizedTime, 0, onComplete);

    public void CrossFade(string state, float seconds) => Enter(state, 0, seconds, null);

    protected override void OnEnable()
    {
        if (Clip is null && _default is not null)
        {
            Play(_default.Name, 0);
        }
    }

    protected override void OnDisable()
    {
        Clip = null;
        _onComplete = null;
        _raised.Clear();
    }

    protected override void OnAnimate()
    {
        TakeTransition();
        if (Clip is not { } clip)
        {
            return;
        }

        NormalizedTime = Speed < 0 && !clip.Loop
            ? Math.Max(Math.Min(NormalizedTime, 1) + Speed * Clock.Delta / clip.Length, 0)
            : NormalizedTime + Speed * Clock.Delta / clip.Length;
        _fadeElapsed += Clock.Delta;

        clip.Sample(_pose, clip.Loop ? float.Repeat(NormalizedTime, 1) : Math.Min(NormalizedTime, 1));
        Overlay?.Invoke(_pose, Clock.Time);
        _pose.Apply(_fadeSeconds > 0 ? float.SmoothStep(0, _fadeSeconds, _fadeElapsed) : 1);
        RaiseEvents(clip);
    }

    private void Enter(string state, float normalizedTime, float fadeSeconds, Action? onComplete)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Error($"{this} has no state \"{state}\".");
            return;
        }

        Clip = clip;
        NormalizedTime = normalizedTime;
        _eventsDoneUpTo = normalizedTime - 1e-6f;
        (_fadeSeconds, _fadeElapsed) = (fadeSeconds, 0);
        _onComplete = onComplete;
        _playCount++;
        _pose.BeginFade();
    }

    // Any of these calls may start another state or switch the animator off, which ends this clip's say.
    private void RaiseEvents(AnimationClip clip)
    {
        var (from, to, playCount) = (_eventsDoneUpTo, NormalizedTime, _playCount);
        _eventsDoneUpTo = to;
        for (var i = 0; i < clip.Events.Count && IsStillPlaying(); i++)
        {
            var (share, call) = clip.Events[i];
            var due = clip.Loop ? share + Math.Max(MathF.Floor(to - share), 0) : share;
            if (from < due && due <= to)
            {
                call();
            }
        }

        if (to >= 1 && IsStillPlaying() && _onComplete is { } onComplete)
        {
            _onComplete = null;
            onComplete();
        }

        if (to >= 1 && IsStillPlaying() && clip.Next is { } next)
        {
            CrossFade(next, clip.NextFade);
        }

        bool IsStillPlaying() => _playCount == playCount && IsRunning;
    }
}
