namespace Rumpus.Engine;

/// <summary>Plays clips. Whether it is playing is told by the game's clock, so the answer is the same without speakers.</summary>
public sealed class AudioSource : Component
{
    private float _endTime;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Whether it is heard from its place in the world: panned, and quieter far from the camera.</summary>
    public bool IsSpatial { get; set; }

    public bool IsPlaying => Object.Runtime.Clock.Time < _endTime;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Start(Clip, Loop);
        }
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOnce(AudioClip clip) => Start(clip, loop: false);

    public void Stop()
    {
        if (IsPlaying)
        {
            _endTime = 0;
            Object.Runtime.Audio.Stop(this);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip clip, bool loop)
    {
        if (IsRunning)
        {
            _endTime = Math.Max(_endTime, loop ? float.PositiveInfinity : Clock.Time + clip.Length / Pitch);
            Object.Runtime.Audio.Start(this, clip, loop);
        }
    }
}
