/*
 * Builds the tone layers of one drum stroke from its letter. NoteSequencer.Drums calls Hit for a
 * letter it has not met before, renders the layers and replays those samples for later strokes, so
 * each length is set here and not by the step.
 */
using static Rumpus.Content.Tone;

namespace Rumpus.Content;

/// <summary>The drums, by the letters that stand for them in a rhythm.</summary>
internal static class DrumKit
{
    /// <summary>
    /// Case matters: 'T' is the tom at 220 Hz, 't' the one at 150.
    /// </summary>
    public static Tone[] Hit(char drum) => drum switch
    {
        'k' => Kick(),
        's' => Snare(),
        'h' => HiHat(0.05f),
        'o' => HiHat(0.22f),
        'c' => Crash(),
        'w' => WoodBlock(1050),
        'v' => WoodBlock(790),
        'T' => Tom(220),
        't' => Tom(150),
        _ => throw new FormatException($"'{drum}' is not a drum."),
    };

    /// <summary>
    /// The curve of 0.35 drops the pitch early: halfway through it is already near 62 Hz.
    /// </summary>
    private static Tone[] Kick() => [Sine((190, 46, 0.35f), 0.22f, 1.1f), Noise(2500, 0.015f, 0.2f)];

    private static Tone[] Snare() => [Noise(2800, 0.17f, 0.8f) with { Cutoff = 9000 }, Triangle((240, 170), 0.1f, 0.5f)];

    private static Tone[] HiHat(float length) => [Noise(9000, length, 0.5f) with { Resonance = 2 }];

    private static Tone[] Crash() => [Noise((7500, 5500), 1.3f, 0.4f) with { Resonance = 1.3f, Release = 0.3f }];

    private static Tone[] WoodBlock(float hertz) => [Sine(hertz, 0.07f, 0.5f), Sine(hertz * 2.6f, 0.03f, 0.2f)];

    private static Tone[] Tom(float hertz) => [Sine((hertz, hertz * 0.6f, 0.5f), 0.25f, 0.8f), Noise(1500, 0.03f, 0.2f)];
}
