/*
 * Adds a room's echo to the samples in place. The echo lines all read the same dry signal and sum
 * into one buffer, which then passes through the all-pass delays in turn before a share of it is
 * mixed back. The buffer is no longer than the input, so without a loop the echo is cut off at the
 * clip's end.
 */
namespace Rumpus.Content;

/// <summary>A small room: damped echoes side by side, then smeared by all-pass delays.</summary>
internal static class Reverberation
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;
    private const float Smear = 0.5f;
    private const int TailSamples = 2 * AudioClip.SampleRate;

    // Primes, so that the echoes never line up into a pitch.
    private static ReadOnlySpan<int> EchoDelays => [1213, 1427, 1613, 1831, 2053];

    private static ReadOnlySpan<int> SmearDelays => [523, 191];

    public static void Apply(float[] samples, float wet, bool loops)
    {
        // A loop starts with its own ending still in the room.
        var leadIn = loops ? Math.Min(TailSamples, samples.Length) : 0;
        // Up to two seconds of the loop's end are put in front to fill the delay lines; a shorter
        // loop is put there whole, once.
        float[] dry = [.. samples.AsSpan(samples.Length - leadIn), .. samples];
        var room = new float[dry.Length];
        foreach (var delay in EchoDelays)
        {
            AddEcho(dry, room, delay);
        }

        foreach (var delay in SmearDelays)
        {
            AllPass(room, delay);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            // Skips the lead-in's output and divides by the number of echo lines, so that adding a
            // line does not raise the level.
            samples[i] += room[leadIn + i] * wet / EchoDelays.Length;
        }
    }

    private static void AddEcho(float[] dry, float[] room, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot holds what was written a full delay ago, so it must be read before it is
            // overwritten.
            ref var slot = ref line[i % delay];
            // This low-pass sits inside the feedback path, so every round trip loses more treble,
            // as well as shrinking to 0.74.
            damped += (slot - damped) * Brightness;
            room[i] += damped;
            slot = dry[i] + (damped * Feedback);
        }
    }

    private static void AllPass(float[] room, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            ref var slot = ref line[i % delay];
            // Feeding the slot forward and back by the same share spreads echoes in time but
            // leaves the strength of each frequency alone.
            var fed = room[i] + (slot * Smear);
            room[i] = slot - (fed * Smear);
            slot = fed;
        }
    }
}
