namespace Rumpus.Content;

/// <summary>Makes a waveform one sample at a time. The same seed gives the same noise.</summary>
internal struct Oscillator(int seed)
{
    private uint _noise = ((uint)seed * 2654435761) | 1;
    private float _phase;

    public float Next(Waveform wave, float hertz)
    {
        var step = hertz / AudioClip.SampleRate;
        _phase += step;
        _phase -= MathF.Floor(_phase);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * _phase),
            Waveform.Triangle => (4 * MathF.Abs(_phase - 0.5f)) - 1,
            Waveform.Square => Saw(_phase, step) - Saw(_phase < 0.5f ? _phase + 0.5f : _phase - 0.5f, step),
            Waveform.Saw => Saw(_phase, step),
            _ => NextNoise(),
        };
    }

    public float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    // The jump is rounded off over a sample on each side; a sharp one would alias into out-of-tune whistles.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - (phase / step));
        var before = MathF.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
