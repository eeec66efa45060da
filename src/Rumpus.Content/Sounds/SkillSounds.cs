/*
 * Builds the clips for the skills that animals share and for what a blow or a shock does to its
 * victim. Each is layered from swishes, thumps, cracks and plain tones, whose start times and
 * lengths make one gesture. SoundLibrary spreads the array from Clips into the catalogue, where a
 * clip is found by its SoundNames constant. A layer that runs past the clip's stated length has no
 * room left, so lengths and start times belong together.
 */
using static Rumpus.Content.Foley;
using static Rumpus.Content.Instruments;
using static Rumpus.Content.SoundMix;
using static Rumpus.Content.Tone;

namespace Rumpus.Content;

/// <summary>The skills that every animal has, and what they do to their victims.</summary>
internal static class SkillSounds
{
    /// <summary>
    /// In the light strike the swish lasts 0.1 and the impact begins at 0.07, so the two overlap
    /// and are heard as one blow. The charge has two layers as long as the clip itself, with a slow
    /// attack and no fade, so it swells to the end. The guard's tones of 1320 and 1332 lie 12 Hz
    /// apart and shimmer by beating. The functions given to Scatter turn a chance into a pitch: 0.5
    /// makes a shock crack of 5000.
    /// </summary>
    public static AudioClip[] Clips() =>
    [
        Clip(SoundNames.LightStrike, 0.3f, Loudness.Normal, mix => mix
            .Add(0, Whoosh((900, 2600), 0.1f, 0.6f))
            .Add(0.07f, Thump(520, 0.16f), Crack(2200, 0.6f), Triangle((420, 760), 0.18f, 0.4f))),
        Clip(SoundNames.Swing, 0.22f, Loudness.Soft, mix => mix
            .Add(0, Whoosh((600, 2800), 0.2f))),
        Clip(SoundNames.HeavySwing, 0.45f, Loudness.Normal, mix => mix
            .Add(0, Whoosh((1300, 220), 0.42f), Sine((190, 75), 0.4f, 0.5f) with { Attack = 0.12f, Fade = 2 })),
        Clip(SoundNames.Charge, 1, Loudness.Soft, mix => mix
            .Add(0, Saw((130, 520), 1) with { Cutoff = (400, 3000), Resonance = 3, Attack = 0.5f, Fade = 0, Tremolo = (15, 0.6f) })
            .Add(0, Noise((500, 3500), 1, 0.3f) with { Resonance = 4, Attack = 0.8f, Fade = 0 })),
        Clip(SoundNames.Charged, 0.7f, Loudness.Normal, mix => mix
            .Run(0, 0.05f, Bell, "D6 A6")
            .Add(0, Whoosh((4000, 8000), 0.2f, 0.3f))),
        Clip(SoundNames.Dash, 0.5f, Loudness.Normal, mix => mix
            .Add(0, Thump(220, 0.12f, 0.7f), Whoosh((400, 4200, 0.6f), 0.48f))
            .Add(0, Triangle((220, 900), 0.35f, 0.4f) with { Attack = 0.04f, Fade = 2, Tremolo = (32, 0.8f) })),
        Clip(SoundNames.Guard, 0.6f, Loudness.Normal, mix => mix
            .Add(0, Sine((180, 520, 0.3f), 0.5f) with { Attack = 0.02f, Fade = 3, Vibrato = (17, 0.05f) })
            .Add(0.04f, Sine(1320, 0.45f, 0.25f), Sine(1332, 0.45f, 0.25f))
            .Reverb(0.3f)),
        Clip(SoundNames.Hit, 0.3f, Loudness.Normal, mix => mix
            .Add(0, Thump(280, 0.26f), Crack(1900), Noise((1100, 350), 0.14f, 0.8f), Square((330, 140), 0.09f, 0.25f))),
        Clip(SoundNames.Dizzy, 1.4f, Loudness.Normal, mix => mix
            .Add(0, Triangle((820, 330), 1.25f) with { Attack = 0.03f, Fade = 1.5f, Release = 0.3f, Vibrato = (6, 0.16f) })
            .Scatter(0.1f, 1.1f, 7, chance => Sine((2100 + (500 * chance), 3300), 0.08f, 0.5f) with { Attack = 0.02f, Fade = 1 })
            .Reverb(0.25f)),
        Clip(SoundNames.Shock, 0.8f, Loudness.Normal, mix => mix
            .Add(0, Saw(98, 0.75f) with { Cutoff = 5000, Fade = 1, Release = 0.1f, Vibrato = (31, 0.3f), Tremolo = (13, 0.7f) })
            .Add(0, Square((1500, 700), 0.7f, 0.2f) with { Fade = 2, Vibrato = (47, 0.4f) })
            .Scatter(0, 0.7f, 22, chance => Crack(3000 + (4000 * chance), 0.8f))),
    ];
}
