namespace Rumpus.Engine;

/// <summary>Where audio sources tell the speakers, or a test, what to play. With no listener the game plays on in silence.</summary>
public sealed class AudioMixer
{
    /// <summary>A source starts a clip; the flag says whether it loops.</summary>
    public event Action<AudioSource, AudioClip, bool>? Started;

    /// <summary>Everything that a source was playing must stop.</summary>
    public event Action<AudioSource>? Stopped;

    internal void Start(AudioSource source, AudioClip clip, bool loop) => Started?.Invoke(source, clip, loop);

    internal void Stop(AudioSource source) => Stopped?.Invoke(source);
}
