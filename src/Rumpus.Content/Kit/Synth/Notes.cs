namespace Rumpus.Content;

/// <summary>Note and chord names. A note is a count of semitones, with middle C ("C4") at 60.</summary>
internal static class Notes
{
    public const int Octave = 12;

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>Reads "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string name) => ReadLetter(name) is (var step, [>= '0' and <= '8' and var octave])
        ? step + (Octave * (octave - '0' + 1))
        : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>Reads "C", "Am" or "E7": root, third, fifth and any seventh, in the lowest place from <paramref name="lowest"/>.</summary>
    public static int[] ParseChord(string name, int lowest)
    {
        var (step, kind) = ReadLetter(name);
        var root = FoldAbove(step, lowest);
        return kind switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "7" => [root, root + 4, root + 7, root + 10],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
    }

    /// <summary>Moves a note by octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int FoldAbove(int note, int lowest) => lowest + ((((note - lowest) % Octave) + Octave) % Octave);

    private static (int Step, string After) ReadLetter(string name)
    {
        var step = "C D EF G A B".IndexOf(name[0]);
        return name switch
        {
            _ when step < 0 => throw new FormatException($"\"{name}\" does not start with a note's letter."),
            [_, '#', ..] => (step + 1, name[2..]),
            [_, 'b', ..] => (step - 1, name[2..]),
            _ => (step, name[1..]),
        };
    }
}
