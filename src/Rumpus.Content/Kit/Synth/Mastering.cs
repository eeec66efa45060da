/*
 * Turns a finished mix into 16-bit samples as the last act of SoundMix.Clip. Rumble goes first, so
 * that it does not count towards the measured loudness; the gain is then set from the loudest
 * window, and the limiter bends whatever peaks that gain pushes up. The filter overwrites the
 * caller's samples.
 */
namespace Rumpus.Content;

/// <summary>The last step of every clip: no rumble, a set loudness, no clipping, no click at either end.</summary>
internal static class Mastering
{
    private const float RumbleHertz = 30;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;
    private const int Window = AudioClip.SampleRate / 10;
    private const float FadeOutShare = 0.1f;

    public static short[] Finish(float[] samples, float loudness, bool loops)
    {
        RemoveRumble(samples, loops);
        // For -12 dB the target is 0.251, so a loudest window of 0.5 gives a gain of about 0.5.
        var gain = MathF.Pow(10, loudness / 20) / LoudestWindow(samples);
        // A clip of 0.4 s fades over its last 0.04 s; from one second on the fade stays at 0.1 s.
        var fadeOut = Math.Min(samples.Length * FadeOutShare, Window);
        var pcm = new short[samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            var edge = loops ? 1 : MathF.Min(1, (pcm.Length - 1 - i) / fadeOut);
            pcm[i] = (short)(Limit(samples[i] * gain) * edge * short.MaxValue);
        }

        return pcm;
    }

    private static void RemoveRumble(float[] samples, bool loops)
    {
        ResonantFilter filter = default;
        filter.Tune(RumbleHertz, 0.7f);
        if (loops)
        {
            // The filter must enter the loop in the state in which it leaves it.
            foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - AudioClip.SampleRate)))
            {
                filter.HighPass(sample);
            }
        }

        foreach (ref var sample in samples.AsSpan())
        {
            sample = filter.HighPass(sample);
        }
    }

    private static float LoudestWindow(float[] samples)
    {
        var energy = 0.0;
        // The floor keeps a silent clip from causing a division by zero.
        var most = 1e-9;
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum adds the newest square and drops the one leaving the window. A clip
            // shorter than the window is measured as if padded with silence.
            var leaving = i < Window ? 0 : samples[i - Window];
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Window);
    }

    private static float Limit(float sample)
    {
        // Up to the knee nothing changes; above it tanh approaches the ceiling, so 0.9 comes out
        // near 0.83.
        const float Room = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Room * MathF.Tanh(over / Room)), sample);
    }
}
