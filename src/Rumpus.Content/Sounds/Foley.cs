/*
 * Small recipes that ArenaSounds and ItemSounds layer into their mixes, each starting from a basic
 * tone and overriding some settings on a copy. Those that take a chance fit Scatter, which calls
 * them once per grain so that no two need sound alike. In Clang the higher overtones are quieter
 * and shorter: the top one lasts 0.3 of the length.
 */
using static Rumpus.Content.Tone;

namespace Rumpus.Content;

/// <summary>Layers that several effects are made of.</summary>
internal static class Foley
{
    /// <summary>
    /// Attack and release are each 0.4 of the length, so a long whoosh swells in the same shape as
    /// a short one.
    /// </summary>
    public static Tone Whoosh(Glide centre, float length, float gain = 1) =>
        Noise(centre, length, gain) with { Resonance = 2.5f, Attack = length * 0.4f, Fade = 2, Release = length * 0.4f };

    /// <summary>
    /// The pitch drops to 0.3 of its start, so 240 hertz ends at 72.
    /// </summary>
    public static Tone Thump(float hertz, float length, float gain = 1) => Sine((hertz, hertz * 0.3f, 0.5f), length, gain);

    public static Tone Crack(float hertz, float gain = 1) => Noise(hertz, 0.04f, gain) with { Attack = 0.001f };

    public static Tone Blast(float length, float gain = 1) => Noise((1400, 70, 0.45f), length, gain) with { Cutoff = (9000, 300, 0.7f) };

    /// <summary>
    /// A chance of 0 glides from 350 to 900 hertz, and 1 from 1050 to 2400; the pitch rises in both
    /// cases.
    /// </summary>
    public static Tone Bubble(float chance) => Sine((350 + (700 * chance), 900 + (1500 * chance)), 0.06f, 0.45f);

    public static Tone Tinkle(float chance) => Sine(2200 + (3200 * chance), 0.16f, 0.3f);

    public static Tone Crunch(float chance) => Noise(900 + (2400 * chance), 0.035f, 0.8f) with { Resonance = 2, Cutoff = 6000 };

    /// <summary>Struck metal: overtones that are no whole multiples of the pitch.</summary>
    public static Tone[] Clang(float hertz, float length) =>
    [
        Sine(hertz, length, 0.6f),
        Sine(hertz * 1.59f, length * 0.8f, 0.4f),
        Sine(hertz * 2.76f, length * 0.6f, 0.35f),
        Sine(hertz * 4.31f, length * 0.3f, 0.25f),
    ];

    /// <summary>An animal's call: a held buzz through a ringing mouth.</summary>
    public static Tone Cry(Glide pitch, Glide mouth, float length, float gain = 1) =>
        Saw(pitch, length, gain) with { Cutoff = mouth, Resonance = 3.5f, Attack = 0.025f, Fade = 0.8f, Release = length * 0.3f };
}
