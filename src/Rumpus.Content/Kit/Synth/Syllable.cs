namespace Rumpus.Content;

/// <summary>One character of a text, timed and intoned for a <see cref="BabbleVoice"/>.</summary>
/// <param name="Lift">The pitch at its start and its end, in semitones over the voice's own.</param>
/// <param name="Warble">The depth of an added vibrato.</param>
internal readonly record struct Syllable(char Character, float Start, float Length, (float From, float To) Lift, float Gain, float Warble)
{
    private const string Marks = ",，.。!！?？~";
    private const float PhraseFall = 3;

    /// <summary>A syllable for each character; punctuation shapes the phrase before it and leaves a pause.</summary>
    public static List<Syllable> Plan(string text, float pace)
    {
        List<Syllable> syllables = [];
        var time = 0f;
        var phraseLength = 0;
        foreach (var (index, character) in text.Index())
        {
            if (Marks.Contains(character))
            {
                time += pace * (character == '.' ? 0.5f : 1.2f);
                phraseLength = 0;
                continue;
            }

            // A phrase starts high and sinks as the breath runs out.
            var lift = PhraseFall * (MathF.Pow(0.8f, phraseLength++) - 0.5f);
            var plain = new Syllable(character, time, pace, (lift, lift), 1, 0);
            var syllable = plain.Intoned(index + 1 < text.Length ? text[index + 1] : '.');
            syllables.Add(syllable);
            time += syllable.Length;
        }

        return syllables;
    }

    /// <summary>One of <paramref name="count"/> choices. A character always makes the same one, so repeated words sound repeated.</summary>
    public int Pick(int count, int salt) => (int)((((uint)Character * (2654435761 + ((uint)salt * 81006))) >> 16) % count);

    private Syllable Intoned(char next)
    {
        var (stretch, from, to, gain) = next switch
        {
            '?' or '？' => (1.8f, 0f, 8f, 1f),
            '!' or '！' => (1.7f, 7f, 1f, 1.2f),
            '~' => (3.2f, 5f, 0f, 1f),
            _ when Marks.Contains(next) => (1.6f, 1f, -3f, 0.9f),

            // Level, rising, low and falling, as in Mandarin.
            _ => Pick(4, salt: 0) switch
            {
                0 => (1f, 2.5f, 2.5f, 1f),
                1 => (1.05f, -1f, 2.5f, 0.9f),
                2 => (1.1f, -1f, -3f, 0.8f),
                _ => (0.9f, 3.5f, -1.5f, 1f),
            },
        };
        var warble = next == '~' ? 0.05f : 0;
        return this with { Length = Length * stretch, Lift = (Lift.From + from, Lift.To + to), Gain = gain, Warble = warble };
    }
}
