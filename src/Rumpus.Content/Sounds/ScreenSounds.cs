/*
 * Describes the short clips for buttons, the countdown, warnings and jingles. SoundLibrary takes
 * the array from Clips and lists each clip in the catalogue under "sound/" and its name. A clip is
 * a name, a length, a loudness and a function that layers tones: Add places them at a start time,
 * Run plays notes one after another and Scatter strews small sounds over a stretch. Start times
 * count from the clip's own beginning.
 */
using static Rumpus.Content.Foley;
using static Rumpus.Content.Instruments;
using static Rumpus.Content.SoundMix;
using static Rumpus.Content.Tone;

namespace Rumpus.Content;

/// <summary>Buttons, signals and jingles.</summary>
internal static class ScreenSounds
{
    /// <summary>
    /// Start times follow from the note steps, so change them together. In the fanfare, three notes
    /// 0.13 apart begin at 0, 0.13 and 0.26, which puts the first chord at 0.39; the next two begin
    /// at 0.7 and 0.83, which puts the last chord at 0.96. The alarm's six notes of 0.2 last as
    /// long as the 1.2 of saw beneath them.
    /// </summary>
    public static AudioClip[] Clips() =>
    [
        Clip(SoundNames.Button, 0.16f, Loudness.Soft, mix => mix
            .Add(0, Triangle((520, 700), 0.05f), Crack(3000, 0.2f))
            .Add(0.045f, Triangle(1047, 0.1f))),
        Clip(SoundNames.Hover, 0.1f, Loudness.Soft, mix => mix
            .Add(0, Sine((780, 1040), 0.09f) with { Attack = 0.012f, Fade = 2 })),
        Clip(SoundNames.Pop, 0.13f, Loudness.Soft, mix => mix
            .Add(0, Sine((280, 1300, 0.6f), 0.11f), Crack(1800, 0.25f))),
        Clip(SoundNames.CountdownTick, 0.2f, Loudness.Normal, mix => mix
            .Add(0, Triangle(784, 0.18f) with { Fade = 2.5f }, Sine(1568, 0.08f, 0.3f), Crack(2500, 0.2f))),
        Clip(SoundNames.Go, 0.8f, Loudness.Normal, mix => mix
            .Add(0, [.. Chip(1047, 0.5f), .. Brass(523, 0.5f), .. Bell(1568, 0.5f)])
            .Reverb(0.3f)),
        Clip(SoundNames.Fanfare, 2.6f, Loudness.Big, mix => mix
            .Run(0, 0.13f, Brass, "G4 C5 E5")
            .Run(0, 0.13f, Brass, "E4 G4 C5", 0.6f)
            .Add(0.39f, [.. Brass(784, 0.26f), .. Brass(659, 0.26f), Thump(200, 0.25f)])
            .Run(0.7f, 0.13f, Brass, "A5 B5")
            .Run(0.7f, 0.13f, Brass, "F5 G5", 0.6f)
            .Add(0.96f, [.. Brass(1047, 1.1f), .. Brass(659, 1.1f), .. Brass(392, 1.1f), .. RoundBass(131, 1.1f), .. DrumKit.Hit('c')])
            .Run(0.96f, 0.07f, Bell, "C6 E6 G6 C7 E7", 0.4f)
            .Reverb(0.4f)),
        Clip(SoundNames.Danger, 1.4f, Loudness.Normal, mix => mix
            .Run(0, 0.2f, Chip, "A5 Eb5 A5 Eb5 A5 Eb5")
            .Add(0, Saw(110, 1.2f, 0.4f) with { Cutoff = 700, Fade = 0, Release = 0.2f, Tremolo = (5, 0.8f) })
            .Reverb(0.25f)),
        Clip(SoundNames.GiftArrival, 1.2f, Loudness.Normal, mix => mix
            .Add(0, Sine((300, 1200), 0.09f), Whoosh((1500, 6000), 0.4f, 0.25f))
            .Run(0.08f, 0.085f, Bell, "G5 C6 E6 G6")
            .Scatter(0.35f, 0.5f, 9, Tinkle)
            .Reverb(0.35f)),
    ];
}
