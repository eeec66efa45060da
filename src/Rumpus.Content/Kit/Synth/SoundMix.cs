namespace Rumpus.Content;

/// <summary>A stretch of time that layers are added to. In a loop, whatever rings past the end sounds on at the start.</summary>
public sealed class SoundMix
{
    private readonly float[] _samples;
    private readonly bool _loops;

    private SoundMix(float seconds, bool loops)
    {
        _samples = new float[SamplesIn(seconds)];
        _loops = loops;
    }

    /// <summary>A clip that runs the recipe on first use and is then brought to the given <see cref="Loudness"/>.</summary>
    public static AudioClip Clip(string name, float seconds, float loudness, Action<SoundMix> recipe, bool loops = false) =>
        new(name, seconds, () =>
        {
            var mix = new SoundMix(seconds, loops);
            recipe(mix);
            return Mastering.Finish(mix._samples, loudness, loops);
        });

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    public SoundMix Add(float at, params Tone[] tones)
    {
        foreach (var tone in tones)
        {
            Add(at, tone.Render(), 1);
        }

        return this;
    }

    public SoundMix Add(float at, float[] samples, float gain)
    {
        var start = SamplesIn(at);
        var count = _loops ? samples.Length : Math.Min(samples.Length, _samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            _samples[(start + i) % _samples.Length] += samples[i] * gain;
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, <paramref name="step"/> seconds apart.</summary>
    public SoundMix Run(float at, float step, Instrument instrument, string notes, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            foreach (var tone in instrument(Notes.Hertz(Notes.Parse(note)), step))
            {
                Add(at + (index * step), tone.Render(), gain);
            }
        }

        return this;
    }

    /// <summary>Strews grains (bubbles, splinters, sparks) over a span, dying away. Each is made from a chance in 0..1.</summary>
    public SoundMix Scatter(float at, float span, int count, Func<float, Tone> grain)
    {
        var chance = new Oscillator(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + MathF.Abs(chance.NextNoise())) / count;
            Add(at + (span * progress), grain(MathF.Abs(chance.NextNoise())).Render(), 1 - (0.8f * progress));
        }

        return this;
    }

    /// <summary>Puts everything added so far into a small room.</summary>
    public SoundMix Reverb(float wet)
    {
        Reverberation.Apply(_samples, wet, _loops);
        return this;
    }
}
