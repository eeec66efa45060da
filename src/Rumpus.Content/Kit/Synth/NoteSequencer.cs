namespace Rumpus.Content;

/// <summary>
/// Plays written music into a mix. Bars are parted by "|", and a bar's steps share its four beats evenly.
/// In every kind of line "." is a rest and "-" holds the step before.
/// </summary>
public sealed class NoteSequencer
{
    private const int BeatsInBar = 4;
    private const float OffBeatAccent = 0.82f;

    private readonly SoundMix _mix;
    private readonly float _beatSeconds;
    private readonly float _swing;

    // A piece has thousands of notes but few different ones.
    private readonly Dictionary<(object Source, int Note, float Beats), float[][]> _rendered = [];

    private NoteSequencer(SoundMix mix, float beatSeconds, float swing)
    {
        _mix = mix;
        _beatSeconds = beatSeconds;
        _swing = swing;
    }

    /// <param name="swing">How late the second half of each beat comes, in beats.</param>
    public static AudioClip Loop(string name, int bars, float beatsPerMinute, float swing, Action<NoteSequencer> score)
    {
        var beatSeconds = 60 / beatsPerMinute;
        return SoundMix.Clip(name, bars * BeatsInBar * beatSeconds, Loudness.Music, Play, loops: true);

        void Play(SoundMix mix)
        {
            score(new NoteSequencer(mix, beatSeconds, swing));
            mix.Reverb(0.3f);
        }
    }

    /// <summary>Plays a tune such as "E5 - G5 . | C5 - - -" from the given bar on.</summary>
    public void Melody(int bar, Instrument instrument, float gain, string tune, int octaves = 0)
    {
        foreach (var step in Read(tune, bar))
        {
            PlayNote(step, instrument, Notes.Parse(step.Text) + (octaves * Notes.Octave), gain);
        }
    }

    /// <summary>
    /// Repeats a one-bar figure over chords such as "C | F G7". Its steps are "1", "3", "5" and "8" for the chord's root, third,
    /// fifth and octave, "_" for the fifth below, and "x" for the whole chord, voiced within the octave from <paramref name="lowest"/>.
    /// </summary>
    public void Accompany(int bar, Instrument instrument, float gain, string chords, string lowest, string figure)
    {
        var changes = Read(chords, bar);
        var floor = Notes.Parse(lowest);
        foreach (var step in Read(string.Join('|', chords.Split('|').Select(_ => figure)), bar))
        {
            var chord = Notes.ParseChord(changes.Last(change => change.Beat <= step.Beat).Text, floor);
            int[] notes = step.Text switch
            {
                "1" => [chord[0]],
                "3" => [chord[1]],
                "5" => [chord[2]],
                "8" => [chord[0] + Notes.Octave],
                "_" => [chord[2] - Notes.Octave],
                "x" => [.. chord.Select(note => Notes.FoldAbove(note, floor))],
                _ => throw new FormatException($"\"{step.Text}\" is not a step of a figure."),
            };
            foreach (var note in notes)
            {
                PlayNote(step, instrument, note, gain);
            }
        }
    }

    /// <summary>Plays a one-bar rhythm of <see cref="DrumKit"/> letters for some bars, the last of them as a fill.</summary>
    public void Drums(int bar, int bars, float gain, string rhythm, string fill)
    {
        foreach (var step in Read(string.Join('|', Enumerable.Repeat(rhythm, bars - 1).Append(fill)), bar))
        {
            foreach (var drum in step.Text)
            {
                Play(step, (drum, 0, 0), () => DrumKit.Hit(drum), gain);
            }
        }
    }

    private void PlayNote(Step step, Instrument instrument, int note, float gain)
    {
        var beats = Swung(step.Beat + step.Beats) - Swung(step.Beat);
        Play(step, (instrument, note, MathF.Round(beats, 2)), () => instrument(Notes.Hertz(note), beats * _beatSeconds), gain);
    }

    private void Play(Step step, (object, int, float) key, Func<Tone[]> tones, float gain)
    {
        if (!_rendered.TryGetValue(key, out var layers))
        {
            layers = [.. tones().Select(tone => tone.Render())];
            _rendered[key] = layers;
        }

        foreach (var layer in layers)
        {
            _mix.Add(Swung(step.Beat) * _beatSeconds, layer, float.IsInteger(step.Beat) ? gain : gain * OffBeatAccent);
        }
    }

    private float Swung(float beat) => beat + (_swing * (1 - MathF.Abs((2 * (beat % 1)) - 1)));

    private static List<Step> Read(string line, int firstBar)
    {
        List<Step> steps = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (!int.IsPow2(words.Length))
            {
                throw new FormatException($"The bar \"{text}\" has a step too many or too few.");
            }

            var beats = (float)BeatsInBar / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word == "-")
                {
                    steps[^1] = steps[^1] with { Beats = steps[^1].Beats + beats };
                }
                else
                {
                    steps.Add(new Step(word, ((firstBar + bar) * BeatsInBar) + (index * beats), beats));
                }
            }
        }

        steps.RemoveAll(step => step.Text == ".");
        return steps;
    }

    private readonly record struct Step(string Text, float Beat, float Beats);
}
