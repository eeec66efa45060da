/*
 * Builds the clips for the skill that sets each animal apart; the tortoise gets two, the spin and
 * the burst. Most voices are a Cry, which glides in pitch and in a second, higher range, roughened
 * by tremolo or vibrato; knocks, swishes and note runs add the rest of the scene. Clips returns
 * them as one array, which SoundLibrary adds to the catalogue. Within a clip the layers tell a
 * small story in time, so moving one start time means checking those that follow and the clip's
 * length.
 */
using static Rumpus.Content.Foley;
using static Rumpus.Content.Instruments;
using static Rumpus.Content.SoundMix;
using static Rumpus.Content.Tone;

namespace Rumpus.Content;

/// <summary>Each animal's own skill.</summary>
internal static class SpecialSkillSounds
{
    /// <summary>
    /// A "with" changes just the tone it follows: the flamingo's second tremolo shakes the cry, not
    /// the thump or blast beside it. Clang gives several tones and is therefore spread into the
    /// list. The alpaca's spits start 0.33 apart, each higher than the last, and the final one ends
    /// at 0.99 + 0.17 = 1.16, just inside 1.2. The koala's second run repeats the first an octave
    /// lower with steps of 0.36 for 0.13, so it sounds like a mechanism slowing. The deer's bites
    /// start 0.2 apart but last 0.1, which leaves gaps between mouthfuls.
    /// </summary>
    public static AudioClip[] Clips() =>
    [
        // A trumpet call.
        Clip(SoundNames.ElephantSpecial, 1.1f, Loudness.Normal, mix => mix
            .Add(0, Thump(150, 0.3f), Cry((260, 440, 0.4f), (900, 2200), 0.2f))
            .Add(0.18f, Cry((380, 600, 0.25f), (1500, 2800), 0.7f) with { Vibrato = (27, 0.03f), Tremolo = (54, 0.4f) })
            .Reverb(0.35f)),

        // A spinning top that winds up for as long as the skill lasts.
        Clip(SoundNames.TortoiseSpin, 3, Loudness.Soft, mix => mix
            .Add(0, Thump(600, 0.1f), Triangle((170, 760), 3) with { Attack = 0.15f, Fade = 0, Vibrato = (11, 0.12f) })
            .Add(0, Noise((500, 2600), 3, 0.7f) with { Resonance = 3, Attack = 0.3f, Fade = 0, Tremolo = (11, 0.9f) })),
        Clip(SoundNames.TortoiseBurst, 0.8f, Loudness.Big, mix => mix
            .Add(0, Thump(210, 0.45f), Blast(0.65f), Triangle((200, 620, 0.4f), 0.55f, 0.5f) with { Vibrato = (19, 0.15f) })),

        // A squawk, then the shock wave.
        Clip(SoundNames.FlamingoSpecial, 0.9f, Loudness.Normal, mix => mix
            .Add(0, Cry((620, 980, 0.4f), (1800, 3000), 0.13f) with { Tremolo = (80, 0.6f) })
            .Add(0.14f, Cry((1000, 560, 2), (3000, 1500), 0.3f) with { Tremolo = (80, 0.6f) }, Thump(200, 0.4f), Blast(0.65f))),

        // Two startled honks and an alert ping.
        Clip(SoundNames.OstrichSpecial, 0.9f, Loudness.Normal, mix => mix
            .Add(0, Cry((240, 330), (700, 1500), 0.12f))
            .Add(0.15f, Cry((300, 480), (800, 2000), 0.16f))
            .Run(0.33f, 0.06f, Bell, "B5 E6", 0.8f)),

        // A gong under a pentatonic run.
        Clip(SoundNames.PandaSpecial, 1.6f, Loudness.Normal, mix => mix
            .Add(0, [.. Clang(196, 1.55f), .. Clang(199, 1.3f), Noise(2500, 0.8f, 0.15f)])
            .Run(0.1f, 0.07f, Pluck, "G4 A4 B4 D5 E5 G5 A5 D6", 0.8f)
            .Reverb(0.35f)),

        // A bleat and three spits.
        Clip(SoundNames.AlpacaSpecial, 1.2f, Loudness.Normal, mix => mix
            .Add(0, Cry((400, 340), (1900, 1400), 0.32f, 0.7f) with { Vibrato = (15, 0.05f), Tremolo = (15, 0.7f) })
            .Add(0.33f, Crack(4000), Sine((1400, 350), 0.13f), Noise((4000, 1500), 0.14f, 0.6f))
            .Add(0.66f, Crack(4000), Sine((1600, 400), 0.13f), Noise((4400, 1600), 0.14f, 0.6f))
            .Add(0.99f, Crack(4000), Sine((1900, 450), 0.16f), Noise((4800, 1700), 0.17f, 0.6f))),

        // A yawn, and a music box that runs down.
        Clip(SoundNames.KoalaSpecial, 1.9f, Loudness.Normal, mix => mix
            .Add(0, Cry((420, 95, 1.3f), (1500, 280), 1.6f, 0.6f) with { Attack = 0.2f, Vibrato = (4, 0.02f) })
            .Run(0, 0.13f, Bell, "G6 E6 C6", 0.6f)
            .Run(0.48f, 0.36f, Bell, "G5 E5 C5", 0.6f)
            .Reverb(0.4f)),

        // Munching, then feeling better.
        Clip(SoundNames.DeerSpecial, 1.4f, Loudness.Normal, mix => mix
            .Scatter(0, 0.1f, 6, Crunch)
            .Scatter(0.2f, 0.1f, 7, Crunch)
            .Scatter(0.4f, 0.1f, 8, Crunch)
            .Run(0.58f, 0.08f, Marimba, "F5 A5 C6 F6", 0.6f)
            .Reverb(0.2f)),

        // A cub's roar.
        Clip(SoundNames.TigerSpecial, 1.1f, Loudness.Normal, mix => mix
            .Add(0, Cry((120, 200), (500, 1500), 0.3f) with { Tremolo = (33, 0.8f) })
            .Add(0.2f, Cry((205, 95), (1500, 380), 0.75f) with { Tremolo = (29, 0.8f) }, Whoosh((1100, 400), 0.7f, 0.6f))
            .Reverb(0.3f)),

        // A coo and a flurry of wings.
        Clip(SoundNames.PigeonSpecial, 1.1f, Loudness.Normal, mix => mix
            .Add(0, Triangle((380, 500), 0.16f) with { Attack = 0.03f, Fade = 0.5f })
            .Add(0.19f, Triangle((540, 370), 0.42f) with { Attack = 0.04f, Fade = 1, Release = 0.1f, Tremolo = (24, 0.75f) })
            .Add(0.45f, Whoosh((700, 1600), 0.6f) with { Tremolo = (13, 1) })),
    ];
}
