namespace Rumpus.Content;

/// <summary>One layer of a sound: a waveform under an envelope that starts and ends at zero. Times are in seconds.</summary>
public sealed record Tone(Waveform Wave, Glide Pitch, float Length, float Gain = 1)
{
    /// <summary>Samples between two updates of a pitch or a filter.</summary>
    internal const int ControlStep = 16;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How often the level falls to 37 % between the attack and the end: 0 holds, 5 is a struck thing.</summary>
    public float Fade { get; init; } = 4;

    public float Release { get; init; } = 0.02f;

    /// <summary>The corner of a low-pass filter, if there is one.</summary>
    public Glide? Cutoff { get; init; }

    /// <summary>How sharply the low-pass filter rings, or how narrow a noise's band is.</summary>
    public float Resonance { get; init; } = 0.8f;

    /// <summary>A wobble of the pitch; the depth is a share of it.</summary>
    public (float Hertz, float Depth) Vibrato { get; init; }

    /// <summary>A wobble of the level; at depth 1 it dips to silence.</summary>
    public (float Hertz, float Depth) Tremolo { get; init; }

    public static Tone Sine(Glide pitch, float length, float gain = 1) => new(Waveform.Sine, pitch, length, gain);

    public static Tone Triangle(Glide pitch, float length, float gain = 1) => new(Waveform.Triangle, pitch, length, gain);

    public static Tone Square(Glide pitch, float length, float gain = 1) => new(Waveform.Square, pitch, length, gain);

    public static Tone Saw(Glide pitch, float length, float gain = 1) => new(Waveform.Saw, pitch, length, gain);

    public static Tone Noise(Glide centre, float length, float gain = 1) => new(Waveform.Noise, centre, length, gain);

    public float[] Render()
    {
        var samples = new float[SoundMix.SamplesIn(Length)];
        var oscillator = new Oscillator(samples.Length + (int)Pitch.From);
        ResonantFilter band = default;
        ResonantFilter lowPass = default;
        var hertz = 0f;
        var level = 0f;
        var levelStep = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                var time = (float)i / AudioClip.SampleRate;
                hertz = Pitch.At(time / Length) * (1 + (Vibrato.Depth * MathF.Sin(MathF.Tau * Vibrato.Hertz * time)));
                var target = LevelAt(time + ((float)ControlStep / AudioClip.SampleRate));
                if (Wave == Waveform.Noise)
                {
                    band.Tune(hertz, Resonance);
                    target *= NoiseMakeUp(hertz);
                }

                if (Cutoff is { } cutoff)
                {
                    lowPass.Tune(cutoff.At(time / Length), Resonance);
                }

                levelStep = (target - level) / ControlStep;
            }

            var sample = oscillator.Next(Wave, hertz);
            sample = Wave == Waveform.Noise ? band.BandPass(sample) : sample;
            sample = Cutoff is null ? sample : lowPass.LowPass(sample);
            samples[i] = sample * level;
            level += levelStep;
        }

        return samples;
    }

    // A low or narrow band holds little of the noise's power; this makes a gain of 1 about as strong in any band.
    private float NoiseMakeUp(float hertz) => MathF.Sqrt(Resonance * AudioClip.SampleRate / (8 * hertz));

    private float LevelAt(float time)
    {
        var edges = Math.Clamp(time / Attack, 0, 1) * Math.Clamp((Length - time) / Release, 0, 1);
        var fade = MathF.Exp(-Fade * MathF.Max(0, time - Attack) / Length);
        var wobble = 1 - (Tremolo.Depth * 0.5f * (1 - MathF.Cos(MathF.Tau * Tremolo.Hertz * time)));
        return Gain * edges * fade * wobble;
    }
}
