/*
 * Splits a signal into low, band and high parts, one sample at a time, with two states carried
 * between calls. Tune must come before the first sample and may be repeated later, as it leaves
 * the states alone. Each output method advances them, so an instance serves one signal and one
 * call a sample.
 */
namespace Rumpus.Content;

/// <summary>A two-pole state-variable filter; it stays stable while it is retuned.</summary>
internal struct ResonantFilter
{
    private const float HighestHertz = 18000;

    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    /// <param name="resonance">The quality factor: 0.7 is flat, higher rings.</param>
    public void Tune(float hertz, float resonance)
    {
        // The cap keeps the tangent away from its pole at half the sample rate.
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / AudioClip.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + (_slope * (_slope + _damping)));
    }

    public float LowPass(float input) => Step(input).Low;

    /// <summary>
    /// The raw band peaks at the resonance; the damping brings that peak to 1.
    /// </summary>
    public float BandPass(float input) => Step(input).Band * _damping;

    public float HighPass(float input)
    {
        var (low, band) = Step(input);
        return input - low - (band * _damping);
    }

    private (float Low, float Band) Step(float input)
    {
        var band = _scale * (_bandState + (_slope * (input - _lowState)));
        var low = _lowState + (_slope * band);
        _bandState = (2 * band) - _bandState;
        _lowState = (2 * low) - _lowState;
        return (low, band);
    }
}
