namespace Rumpus.Content;

/// <summary>A cartoon voice: a buzz shaped into vowels by three resonances, with a consonant before each.</summary>
/// <param name="Hertz">The pitch it speaks around.</param>
/// <param name="Pace">Seconds a syllable.</param>
/// <param name="Throat">Scales the resonances: below 1 a big animal, above 1 a small one.</param>
public sealed record BabbleVoice(float Hertz, float Pace, float Throat)
{
    private const float Tail = 0.2f;
    private const float ConsonantSeconds = 0.03f;
    private const char Censored = '*';

    // The first three resonances of a, e, i, o and u.
    private static readonly Vector3[] Vowels =
        [new(800, 1250, 2700), new(520, 1750, 2600), new(330, 2250, 3000), new(520, 900, 2600), new(360, 780, 2400)];

    // Where the hiss of b, g, sh, d and s lies; 0 is a hummed start.
    private static readonly float[] Consonants = [0, 0, 700, 1700, 3000, 4000, 6500];

    public Waveform Wave { get; init; } = Waveform.Saw;

    /// <summary>How far the pitch moves: 0.5 drones, 1.5 sings.</summary>
    public float Melody { get; init; } = 1;

    public float Breath { get; init; } = 0.06f;

    /// <summary>A quaver of the pitch.</summary>
    public (float Hertz, float Depth) Vibrato { get; init; } = (6, 0);

    /// <summary>A flutter of the level: a bleat when slow, a growl when fast.</summary>
    public (float Hertz, float Depth) Flutter { get; init; }

    public AudioClip Say(string name, string text)
    {
        var syllables = Syllable.Plan(text, Pace);
        return SoundMix.Clip(name, syllables[^1].Start + syllables[^1].Length + Tail, Loudness.Voice, mix =>
        {
            syllables.ForEach(syllable => Speak(mix, syllable));
            mix.Reverb(0.12f);
        });
    }

    private void Speak(SoundMix mix, Syllable syllable)
    {
        if (syllable.Character == Censored)
        {
            mix.Add(syllable.Start, Tone.Sine(1000, syllable.Length * 0.9f, 0.9f) with { Fade = 0 });
            return;
        }

        var hiss = Consonants[syllable.Pick(Consonants.Length, salt: 1)];
        var lead = hiss > 0 ? ConsonantSeconds : 0;
        if (hiss > 0)
        {
            mix.Add(syllable.Start, Tone.Noise(hiss * Throat, lead * 1.6f, 0.35f) with { Resonance = 2, Attack = 0.008f, Fade = 1.5f });
        }

        // A vowel whose resonance falls on a harmonic comes out far louder than the rest, so each is levelled.
        var vowel = RenderVowel(syllable, syllable.Length - lead);
        var level = MathF.Sqrt(vowel.Average(sample => sample * sample));
        mix.Add(syllable.Start + lead, vowel, 0.6f * syllable.Gain / level);
    }

    private float[] RenderVowel(Syllable syllable, float length)
    {
        var samples = new float[SoundMix.SamplesIn(length)];
        var opening = Vowels[syllable.Pick(Vowels.Length, salt: 2)] * Throat;
        var closing = Vowels[syllable.Pick(Vowels.Length, salt: 3)] * Throat;
        var source = new Oscillator(syllable.Character);
        ResonantFilter low = default;
        ResonantFilter middle = default;
        ResonantFilter high = default;
        var hertz = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var time = progress * length;
            if (i % Tone.ControlStep == 0)
            {
                var semitones = Melody * float.Lerp(syllable.Lift.From, syllable.Lift.To, progress);
                var quaver = (Vibrato.Depth + syllable.Warble) * MathF.Sin(MathF.Tau * Vibrato.Hertz * time);
                hertz = Hertz * MathF.Pow(2, semitones / Notes.Octave) * (1 + quaver);
                var mouth = Vector3.Lerp(opening, closing, MathF.Min(1, progress * 2));
                low.Tune(mouth.X, 4);
                middle.Tune(mouth.Y, 7);
                high.Tune(mouth.Z, 9);
            }

            var buzz = source.Next(Wave, hertz) + (Breath * source.NextNoise());
            var voiced = low.BandPass(buzz) - (0.9f * middle.BandPass(buzz)) + (0.5f * high.BandPass(buzz));
            var envelope = MathF.Min(1, time / 0.015f) * MathF.Min(1, (1 - progress) / 0.35f);
            var flutter = 1 - (Flutter.Depth * 0.5f * (1 - MathF.Cos(MathF.Tau * Flutter.Hertz * time)));
            samples[i] = voiced * envelope * flutter;
        }

        return samples;
    }
}
