/*
 * Holds the recipes for thrown things, boosts and guns, built the same way as those in
 * ArenaSounds: Clip names the sound, sets its length and loudness, and runs a lambda that fills
 * the mix. Most character comes from glides, pairs that give a starting and an ending pitch, so a
 * rising pair suggests lift and a falling one a drop or a shot.
 */
using static Rumpus.Content.Foley;
using static Rumpus.Content.Instruments;
using static Rumpus.Content.SoundMix;
using static Rumpus.Content.Tone;

namespace Rumpus.Content;

/// <summary>Props, gifts and guns.</summary>
internal static class ItemSounds
{
    /// <summary>
    /// The slip shows how layers are timed. A whistle rises from 480 to 1900 hertz over 0.28
    /// seconds; at 0.26 a second one takes over at 1900 and falls to 420 over 0.24, so the two
    /// overlap slightly and the pitch does not break. It ends at 0.5, just where the thump lands,
    /// so changing one of these numbers means moving the others. In the magic sound, the bell
    /// climbs a whole-tone scale from C5 to F#6.
    /// </summary>
    public static AudioClip[] Clips() =>
    [
        Clip(SoundNames.Throw, 0.35f, Loudness.Soft, mix => mix
            .Add(0, Whoosh((700, 2000), 0.22f), Sine((450, 1250, 0.6f), 0.33f, 0.6f) with { Attack = 0.06f, Fade = 2.5f })),
        Clip(SoundNames.Splat, 0.4f, Loudness.Normal, mix => mix
            .Add(0, Thump(240, 0.15f), Noise((2600, 380, 0.6f), 0.28f, 1.3f) with { Resonance = 3, Tremolo = (45, 0.6f) })
            .Scatter(0.06f, 0.25f, 4, Bubble)),
        Clip(SoundNames.Slip, 0.75f, Loudness.Normal, mix => mix
            .Add(0, Sine((480, 1900), 0.28f) with { Attack = 0.02f, Fade = 0, Vibrato = (24, 0.04f) }, Whoosh((1500, 4000), 0.2f, 0.4f))
            .Add(0.26f, Sine((1900, 420, 1.5f), 0.24f) with { Attack = 0.02f, Fade = 0.5f })
            .Add(0.5f, Thump(230, 0.22f, 1.5f), Crack(900))),
        Clip(SoundNames.Freeze, 1, Loudness.Normal, mix => mix
            .Add(0, Whoosh((7000, 2500), 0.55f, 0.5f))
            .Scatter(0, 0.5f, 18, Tinkle)
            .Add(0.42f, [.. Clang(1480, 0.5f), Crack(4500)])
            .Reverb(0.35f)),
        Clip(SoundNames.Magic, 1.1f, Loudness.Normal, mix => mix
            .Run(0, 0.045f, Bell, "C5 D5 E5 F#5 G#5 A#5 C6 D6 E6 F#6")
            .Add(0, Whoosh((2000, 8000), 0.8f, 0.4f))
            .Reverb(0.5f)),
        Clip(SoundNames.RocketBoots, 1.5f, Loudness.Normal, mix => mix
            .Add(0, Thump(200, 0.2f), Noise((260, 1500), 1.45f) with { Attack = 0.08f, Fade = 1, Release = 0.5f, Tremolo = (37, 0.4f) })
            .Add(0, Saw((70, 330), 1.4f, 0.4f) with { Cutoff = (500, 2200), Attack = 0.2f, Fade = 0.8f, Release = 0.5f })),
        Clip(SoundNames.Helmet, 0.7f, Loudness.Normal, mix => mix
            .Add(0, [.. Clang(540, 0.68f), Crack(3000, 0.7f), Thump(300, 0.08f, 0.6f)])),
        Clip(SoundNames.PlungerGun, 0.5f, Loudness.Normal, mix => mix
            .Add(0, Sine((140, 620, 0.5f), 0.11f, 1.4f), Crack(1200, 0.7f))
            .Add(0.06f, Triangle((240, 330), 0.42f, 0.7f) with { Vibrato = (21, 0.2f) })),
        Clip(SoundNames.IceGun, 0.55f, Loudness.Normal, mix => mix
            .Add(0, Triangle((2600, 620, 0.6f), 0.25f), Noise((7000, 3000), 0.35f, 0.5f) with { Resonance = 2 })
            .Scatter(0.05f, 0.3f, 8, Tinkle)),
        Clip(SoundNames.LightningGun, 0.45f, Loudness.Normal, mix => mix
            .Add(0, Saw((2200, 130, 0.5f), 0.4f) with { Cutoff = 6000, Fade = 3, Vibrato = (70, 0.25f) }, Thump(220, 0.12f, 0.6f))
            .Scatter(0, 0.3f, 9, chance => Crack(3500 + (3500 * chance), 0.6f))),
    ];
}
