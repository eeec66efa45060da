/*
 * Describes each sound of the arenas as a recipe rather than a recording: a name, a length in
 * seconds, a loudness and a mix that is built up step by step. Add lays tones at a given moment,
 * Scatter strews a number of small ones whose pitch varies with the chance it passes in, and
 * Reverb, where used, comes last. The recurring layers come from Foley, and single tones are
 * reshaped on the spot with a with expression.
 */
using static Rumpus.Content.Foley;
using static Rumpus.Content.Instruments;
using static Rumpus.Content.SoundMix;
using static Rumpus.Content.Tone;

namespace Rumpus.Content;

/// <summary>What happens in the forest, the yard and on the ice floe.</summary>
internal static class ArenaSounds
{
    /// <summary>
    /// Start plus length should stay within the clip: the squirrel's last chirp starts at 0.44 and
    /// lasts 0.16, ending at 0.6 of 0.65 seconds. The dryer's two layers last the full 3 seconds,
    /// with Fade at 0. Clang returns an array, so it is spread with two dots to sit beside single
    /// tones. Crunch and Bubble can be passed to Scatter by name, but the explosion wraps Crunch in
    /// a lambda to lower its gain to 0.22. Each call makes all the clips anew.
    /// </summary>
    public static AudioClip[] Clips() =>
    [
        // The shot, its echo from the trees, and the reload.
        Clip(SoundNames.HunterShot, 1, Loudness.Big, mix => mix
            .Add(0, Crack(2600, 1.3f), Thump(240, 0.22f), Noise((2400, 260, 0.5f), 0.4f, 1.4f))
            .Add(0.2f, Blast(0.6f, 0.25f))
            .Add(0.62f, Crack(1700, 0.4f))
            .Add(0.74f, Crack(2900, 0.5f))
            .Reverb(0.4f)),
        Clip(SoundNames.PickUp, 0.4f, Loudness.Soft, mix => mix
            .Add(0, Sine((400, 1000), 0.05f, 0.7f))
            .Run(0.03f, 0.065f, Marimba, "B5 E6")),
        Clip(SoundNames.TrapSnap, 0.5f, Loudness.Normal, mix => mix
            .Add(0, Crack(4200, 0.5f))
            .Add(0.05f, [.. Clang(1130, 0.2f), Crack(2600, 1.3f), Thump(330, 0.1f)])
            .Add(0.08f, Saw(190, 0.4f, 0.35f) with { Cutoff = 1800, Vibrato = (28, 0.12f) })),
        Clip(SoundNames.LogBurst, 0.8f, Loudness.Normal, mix => mix
            .Add(0, Thump(170, 0.3f), Crack(1500, 1.2f), Noise((1200, 300), 0.3f, 0.7f))
            .Scatter(0.04f, 0.6f, 13, chance => Triangle(330 + (650 * chance), 0.06f, 0.8f))
            .Scatter(0, 0.25f, 9, Crunch)),
        Clip(SoundNames.Squirrel, 0.65f, Loudness.Soft, mix => mix
            .Scatter(0, 0.4f, 7, chance => Triangle((1700 + (500 * chance), 3000), 0.045f) with { Attack = 0.008f, Fade = 1 })
            .Add(0.44f, Triangle((2000, 3200, 0.5f), 0.16f, 0.7f) with { Attack = 0.01f, Fade = 1.5f, Vibrato = (35, 0.06f) })),
        Clip(SoundNames.Rustle, 0.45f, Loudness.Soft, mix => mix
            .Add(0, Whoosh((2600, 4200), 0.42f, 0.6f))
            .Scatter(0.02f, 0.35f, 16, chance => Crack(3000 + (3500 * chance), 0.5f) with { Attack = 0.008f })),
        Clip(SoundNames.Explosion, 1.7f, Loudness.Big, mix => mix
            .Add(0, Crack(2000), Thump(150, 0.8f, 1.1f), Blast(1.6f, 1.5f), Noise((500, 180), 0.9f, 0.6f) with { Tremolo = (17, 0.6f) })
            .Scatter(0.2f, 1, 16, chance => Crunch(chance) with { Gain = 0.22f })
            .Reverb(0.35f)),
        Clip(SoundNames.Fuse, 1, Loudness.Soft, mix => mix
            .Add(0, Noise(5200, 1, 0.5f) with { Resonance = 2, Attack = 0.05f, Fade = 0.3f, Release = 0.2f, Tremolo = (23, 0.4f) })
            .Scatter(0, 0.9f, 19, chance => Crack(2000 + (4000 * chance), 0.7f))),
        Clip(SoundNames.SnowCrunch, 0.25f, Loudness.Soft, mix => mix
            .Add(0, Noise(380, 0.16f, 0.5f) with { Attack = 0.02f })
            .Scatter(0, 0.19f, 12, Crunch)),
        Clip(SoundNames.SnowballBreak, 0.65f, Loudness.Normal, mix => mix
            .Add(0, Thump(190, 0.25f), Noise((1800, 500), 0.5f, 0.8f) with { Attack = 0.008f, Cutoff = 5000 })
            .Scatter(0.02f, 0.5f, 20, Crunch)),
        Clip(SoundNames.Splash, 1.1f, Loudness.Normal, mix => mix
            .Add(0, Sine((110, 420), 0.16f), Noise((900, 3600, 0.4f), 0.9f) with { Attack = 0.035f, Cutoff = 8000 })
            .Scatter(0.12f, 0.85f, 15, Bubble)
            .Reverb(0.2f)),
        Clip(SoundNames.Dryer, 3, Loudness.Soft, mix => mix
            .Add(0, Noise((300, 1300, 0.25f), 3) with { Cutoff = 5000, Attack = 0.4f, Fade = 0, Release = 0.8f, Tremolo = (7, 0.15f) })
            .Add(0, Saw((50, 260, 0.2f), 3, 0.3f) with { Cutoff = 1600, Attack = 0.2f, Fade = 0, Release = 0.8f })),
    ];
}
