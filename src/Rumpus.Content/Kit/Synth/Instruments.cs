/*
 * Describes a note as a stack of Tone layers that start together, given its pitch in hertz and the
 * time it is held. Nothing is rendered here: NoteSequencer or SoundMix.Run renders the layers and
 * mixes them. Filter corners written as multiples of the pitch keep the timbre alike from low
 * notes to high.
 */
using static Rumpus.Content.Tone;

namespace Rumpus.Content;

/// <summary>The band. Each method is an <see cref="Instrument"/>.</summary>
public static class Instruments
{
    /// <summary>
    /// Fade counts over the whole length, so a longer note also dies away more slowly.
    /// </summary>
    public static Tone[] Marimba(float hertz, float seconds) =>
        [Sine(hertz, 0.45f + seconds) with { Fade = 5 }, Sine(hertz * 4, 0.14f, 0.35f), Noise(2200, 0.025f, 0.15f)];

    /// <summary>
    /// The held time is ignored: a bell rings for 0.9 s however short its step.
    /// </summary>
    public static Tone[] Bell(float hertz, float seconds) =>
        [Sine(hertz, 0.9f, 0.8f) with { Fade = 5 }, Sine(hertz * 2, 0.5f, 0.25f), Sine(hertz * 5.4f, 0.15f, 0.12f)];

    /// <summary>
    /// The corner closes as the string decays: at 440 Hz it slides from 3960 to 660 Hz and is near
    /// 1115 halfway.
    /// </summary>
    public static Tone[] Pluck(float hertz, float seconds) =>
    [
        Saw(hertz, seconds + 0.12f, 0.8f) with { Cutoff = (hertz * 9, hertz * 1.5f, 0.5f), Fade = 3.5f },
        Triangle(hertz, seconds + 0.12f, 0.4f),
    ];

    public static Tone[] Whistle(float hertz, float seconds)
    {
        var body = Sine(hertz, seconds + 0.04f, 0.65f) with
        {
            Attack = 0.025f,
            Fade = 0.4f,
            Release = 0.07f,
            Vibrato = (5.5f, 0.006f),
        };
        // The copies keep the body's length, envelope and vibrato, so the layers swell and waver
        // as one. For the noise, the pitch is the centre of its band.
        return
        [
            body,
            body with { Pitch = hertz * 2, Gain = 0.12f },
            body with { Wave = Waveform.Noise, Gain = 0.05f, Resonance = 6 },
        ];
    }

    /// <summary>
    /// A corner at 3.2 times the pitch passes a square's first and third harmonics and dulls those
    /// above.
    /// </summary>
    public static Tone[] Clarinet(float hertz, float seconds) =>
    [
        Square(hertz, seconds + 0.02f, 0.55f) with
        {
            Cutoff = hertz * 3.2f, Attack = 0.018f, Fade = 0.7f, Release = 0.07f, Vibrato = (5, 0.004f),
        },
    ];

    public static Tone[] Brass(float hertz, float seconds)
    {
        var horn = Saw(hertz, seconds + 0.03f, 0.7f) with
        {
            Cutoff = (hertz * 6, hertz * 3),
            Attack = 0.015f,
            Fade = 0.7f,
            Release = 0.06f,
            Vibrato = (6, 0.004f),
        };
        // The slight detuning makes the two horns beat, 2.2 times a second at 440 Hz.
        return [horn, horn with { Pitch = hertz * 1.005f, Gain = 0.3f }];
    }

    public static Tone[] Chip(float hertz, float seconds) =>
        [Square(hertz, seconds + 0.02f, 0.5f) with { Cutoff = 4500, Fade = 1.2f, Release = 0.04f, Vibrato = (6.5f, 0.005f) }];

    public static Tone[] Strings(float hertz, float seconds)
    {
        // Attack and release together take 0.35 s, so a note held for less than 0.2 s never
        // reaches its full level.
        var bow = Saw(hertz * 0.997f, seconds + 0.15f, 0.5f) with { Cutoff = 1500, Attack = 0.15f, Fade = 0.3f, Release = 0.2f };
        return [bow, bow with { Pitch = hertz * 1.003f }];
    }

    public static Tone[] RoundBass(float hertz, float seconds) =>
    [
        Sine(hertz, seconds + 0.03f, 0.8f) with { Attack = 0.006f, Fade = 1.2f, Release = 0.05f },
        Square(hertz, seconds + 0.03f, 0.4f) with { Cutoff = (1100, 260, 0.5f), Fade = 2 },
    ];

    /// <summary>
    /// Nothing is added to the held time, so the note ends with its step.
    /// </summary>
    public static Tone[] PunchyBass(float hertz, float seconds) =>
        [Saw(hertz, seconds) with { Cutoff = (1800, 300, 0.6f), Resonance = 1.6f, Fade = 1.3f, Release = 0.03f }];
}
