namespace Rumpus.Desktop;

/// <summary>Mixes what a runtime's audio sources play into stereo. <see cref="Mix"/> runs on the sound device's thread.</summary>
public sealed class VoiceMixer
{
    private const int MostVoices = 48;

    // Gains glide over about 5 ms, so nothing starts, stops or moves with a click.
    private const float Glide = 200f / AudioClip.SampleRate;
    private const float Silence = 1e-4f;

    // Metres from the camera, which follows the player from a little nearer than the first of these.
    private const float FullVolumeRange = 26;
    private const float FaintRange = 55;
    private const float FaintVolume = 0.2f;
    private const float WidestPan = 0.6f;

    // Above this level the sum is squeezed, never cut off.
    private const float Knee = 0.75f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly RenderWorld _world;

    public VoiceMixer(Runtime runtime)
    {
        _world = runtime.Graphics;
        runtime.Audio.Started += Start;
        runtime.Audio.Stopped += Stop;
    }

    /// <summary>Follows the sources' volumes, pitches and places.</summary>
    public void Update()
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                Aim(voice);
            }
        }
    }

    /// <summary>Fills a buffer with left and right samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
        }
    }

    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    private void Start(AudioSource source, AudioClip clip, bool loops)
    {
        if (!clip.IsRendered)
        {
            _ = Task.Run(() => clip.Samples);
        }

        var voice = new Voice(source, clip, loops);
        Aim(voice);
        voice.Gain = voice.Target;
        lock (_gate)
        {
            if (loops || _voices.Count < MostVoices)
            {
                _voices.Add(voice);
            }
        }
    }

    private void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.IsStopped |= voice.Source == source;
            }
        }
    }

    private void Aim(Voice voice)
    {
        var source = voice.Source;
        var (volume, pan) = (source.Volume, 0f);
        if (source.IsSpatial && _world.Camera?.Object is { } ears)
        {
            var offset = source.Object.Position - ears.Position;
            volume *= float.Lerp(1, FaintVolume, float.InverseLerp(FullVolumeRange, FaintRange, offset.Length()));
            pan = Math.Clamp(Vector3.Dot(offset.Normalized, ears.Right), -WidestPan, WidestPan);
        }

        voice.Target = Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * volume;
        voice.Pitch = Math.Max(source.Pitch, 0.01f);
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool loops)
    {
        private double _position;

        public AudioSource Source { get; } = source;

        public Vector2 Gain { get; set; }

        public Vector2 Target { get; set; }

        public float Pitch { get; set; }

        public bool IsStopped { get; set; }

        /// <returns>Whether it has more to play. A clip that is still being synthesised starts when it is ready.</returns>
        public bool AddTo(Span<Vector2> output)
        {
            if (!clip.IsRendered)
            {
                return !IsStopped;
            }

            var samples = clip.Samples;
            var target = IsStopped ? Vector2.Zero : Target;
            foreach (ref var mixed in output)
            {
                if (_position >= samples.Length)
                {
                    if (!loops || samples.Length == 0)
                    {
                        return false;
                    }

                    _position %= samples.Length;
                }

                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
                Gain += (target - Gain) * Glide;
                mixed += Gain * (float.Lerp(samples[index], next, (float)(_position - index)) / short.MaxValue);
                _position += Pitch;
            }

            return !IsStopped || Gain.Length() > Silence;
        }
    }
}
