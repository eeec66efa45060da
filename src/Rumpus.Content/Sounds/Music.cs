/*
 * Writes the game's music as text and has NoteSequencer.Loop turn each piece into a clip, calling
 * the piece's method to fill in the band. A piece first declares its tunes and chords as
 * constants, then places them by starting bar: Melody for tunes, Accompany for patterns that
 * follow the chords, Drums for a span with a pattern and a fill. Bars are parted by upright
 * strokes and the signs in a bar share its time, so a bar may hold one sign or sixteen. Parts that
 * sound together must therefore agree in their number of bars.
 */
using static Rumpus.Content.Instruments;

namespace Rumpus.Content;

/// <summary>The three pieces. Each is four sections of eight bars; <see cref="NoteSequencer"/> explains the notation.</summary>
internal static class Music
{
    private const int Section = 8;
    /// <summary>
    /// 4 × 8 = 32 bars; a chord line that starts at bar 0 and accompanies the whole piece has to
    /// list that many.
    /// </summary>
    private const int Bars = 4 * Section;

    public static AudioClip[] Clips() =>
    [
        NoteSequencer.Loop(SoundNames.LobbyMusic, Bars, beatsPerMinute: 120, swing: 0.12f, SunnyCamp),
        NoteSequencer.Loop(SoundNames.HideAndSeekMusic, Bars, beatsPerMinute: 126, swing: 0.06f, Tiptoe),
        NoteSequencer.Loop(SoundNames.BattleMusic, Bars, beatsPerMinute: 150, swing: 0, ShortFuse),
    ];

    // C major, a stroll: question, answer, a whistled bridge, and the answer again with everyone.
    private static void SunnyCamp(NoteSequencer band)
    {
        // Five bars shared by question and answer. The closing stroke lets the next three be
        // appended directly to make a section of eight.
        const string Opening =
            "E5 - G5 E5 C5 . D5 E5 | A5 - - G5 E5 - . . | F5 - A5 F5 C5 . D5 F5 | G5 - - F5 D5 - . . | E5 - G5 E5 C5 . E5 G5 |";
        const string Question = Opening + "C6 - B5 A5 E5 - G5 . | F5 - E5 D5 A5 - F5 E5 | D5 - - - . G4 A4 B4";
        const string Answer = Opening + "B5 - G#5 E5 D5 - E5 . | A5 - F5 A5 G5 - D5 E5 | C5 - - - . . . .";
        const string Bridge = """
            A5 - - - C6 - A5 . | B5 - - A5 G5 - D5 . | G5 - - - B5 - G5 . | A5 - - G5 E5 - C5 . |
            D5 E5 F5 A5 - - F5 . | D5 E5 F5 B5 - - G5 . | C6 - G5 E5 A5 - G5 E5 | F#5 - A5 . G5 F5 D5 B4
            """;
        // Written with four signs to a bar, so each lasts twice as long as one in the tune. It
        // fits the answer only: the G# in its sixth bar belongs to the E7 there, where the
        // question has A minor.
        const string Counter = "G4 - E4 G4 | C5 - - B4 | A4 - F4 A4 | B4 - - G4 | G4 - C5 - | G#4 - B4 - | C5 - B4 - | G4 E4 C4 .";
        const string QuestionChords = "C | Am | F | G | C | Am | Dm | G7";
        // Two chords in one bar split it, so F and G share the seventh bar and the count stays at
        // eight.
        const string AnswerChords = "C | Am | F | G | C | E7 | F G | C";
        const string BridgeChords = "F | G | Em | Am | Dm | G7 | C A7 | D7 G7";
        // Must follow the order of the sections as the melodies play them: question, answer,
        // bridge, answer.
        const string Chords = $"{QuestionChords} | {AnswerChords} | {BridgeChords} | {AnswerChords}";

        band.Melody(0, Marimba, 0.9f, $"{Question} | {Answer}");
        band.Melody(Section, Clarinet, 0.3f, Counter);
        // The whistle takes over from the marimba at bar 16 and carries the tune through the last
        // two sections.
        band.Melody(2 * Section, Whistle, 0.7f, $"{Bridge} | {Answer}");
        // Doubles the whistle's answer an octave up, at a low volume, for the fuller last section.
        band.Melody(3 * Section, Bell, 0.25f, Answer, octaves: 1);
        band.Melody(3 * Section, Clarinet, 0.3f, Counter);
        band.Accompany(0, Pluck, 0.24f, Chords, "G3", ". . x . . x x .");
        band.Accompany(2 * Section, Marimba, 0.25f, BridgeChords, "C4", "1 5 8 5 3 5 8 5");
        // Two strokes to a bar, so that both chords are heard in the bridge's last two bars, which
        // hold two each.
        band.Accompany(2 * Section, Strings, 0.12f, BridgeChords, "E3", "x x");
        band.Accompany(0, RoundBass, 0.68f, Chords, "F2", "1 - . . _ - . 1");
        band.Drums(0, Section, 0.5f, "k h wh h k h wh v", fill: "k h wh h k v w w");
        band.Drums(Section, Section, 0.5f, "kh h sh h kh kh sh h", fill: "kh h sh h s T t t");
        band.Drums(2 * Section, Section, 0.5f, "kh h wh kh h h wh o", fill: "kh h sh kh s s T t");
        band.Drums(3 * Section, Section, 0.5f, "kh h sh h kh kh sh o", fill: "kh h sh h kc . v w");
    }

    // D minor, sneaking: the theme plucked, then blown, a sunlit glade in F, and a game of peeking out and ducking.
    private static void Tiptoe(NoteSequencer band)
    {
        // The seventh bar is split like its chords: G# and E over E7, then G, C# and E over A7.
        // Changing one means changing the other.
        const string Theme = """
            D5 . F5 . A5 . G#5 A5 | F5 . D5 . A4 - . . | G4 . Bb4 . D5 . C#5 D5 | E5 . C#5 . A4 - . . |
            D5 . F5 . A5 . G#5 A5 | D6 . Bb5 . F5 - G5 A5 | G#5 . E5 . G5 . C#5 E5 | D5 . A4 . D5 . . .
            """;
        const string Glade = """
            A5 - - G5 F5 - C5 - | E5 - G5 - C6 - - . | F5 - - E5 D5 - A4 - | C5 - E5 - A5 - - . |
            Bb5 - A5 G5 F5 - D5 F5 | A5 - G5 F5 C5 - F5 A5 | G5 - Bb5 G5 D5 - E5 F5 | E5 - C#5 - A4 Bb4 B4 C#5
            """;
        const string Peek = """
            D4 E4 F4 A4 . . . . | D4 F4 A4 Bb4 . . . . | G4 A4 Bb4 D5 . . . . | C#5 - A4 . . . . . |
            D4 E4 F4 A4 . . . . | D4 F4 A4 Bb4 . . . . | B4 . G#4 . E4 . G#4 B4 | A4 - - - . . . .
            """;
        // Answers Peek in the gaps: through the first six bars, these notes fall only where Peek
        // rests. In the seventh Peek has the bar to itself, and a lone rest fills it here; in the
        // eighth this line runs down over Peek's held A4.
        const string Duck = """
            . . . . . D6 A5 . | . . . . . D6 Bb5 . | . . . . . D6 G5 . | . . . . G5 F5 E5 . |
            . . . . . D6 A5 . | . . . . . F6 D6 . | . | . . E6 C#6 A5 G5 E5 C#5
            """;
        const string ThemeChords = "Dm | Dm | Gm | A7 | Dm | Bb | E7 A7 | Dm";
        const string GladeChords = "F | C | Dm | Am | Bb | F | Gm | A7";
        // E7 and A7 get a bar each here, and closing on A7 leads back to the D minor at the start
        // of the loop.
        const string PeekChords = "Dm | Bb | Gm | A7 | Dm | Bb | E7 | A7";
        const string Chords = $"{ThemeChords} | {ThemeChords} | {GladeChords} | {PeekChords}";

        band.Melody(0, Pluck, 0.8f, Theme);
        // Plays the theme twice, an octave down, under the pluck in the first section and the
        // clarinet in the second.
        band.Melody(0, Marimba, 0.5f, $"{Theme} | {Theme}", octaves: -1);
        band.Melody(Section, Clarinet, 0.65f, Theme);
        band.Melody(2 * Section, Whistle, 0.7f, Glade);
        band.Melody(3 * Section, Clarinet, 0.7f, Peek);
        band.Melody(3 * Section, Marimba, 0.8f, Duck);
        band.Accompany(0, Pluck, 0.22f, Chords, "F3", ". x . x . x . x");
        // One stroke a bar is enough, since the glade's chords change only at the bar lines.
        band.Accompany(2 * Section, Strings, 0.14f, GladeChords, "A3", "x");
        band.Accompany(2 * Section, Bell, 0.14f, GladeChords, "F4", "1 3 5 8 5 3 5 3");
        band.Accompany(0, RoundBass, 0.6f, Chords, "G2", "1 . _ . 1 . _ .");
        band.Drums(0, Section, 0.5f, "k h w h k h v h", fill: "k h w h k w v v");
        band.Drums(Section, 2 * Section, 0.5f, "kh h sh h kh w sh v", fill: "kh h sh h T T t t");
        // Sixteen signs to a bar instead of eight, which allows hits twice as close together.
        band.Drums(3 * Section, Section, 0.5f, "k . h h w . h . k . h h v . w .", fill: "k . h h w . h . T . T T t . t .");
    }

    // E minor, a chase: the riff twice, a chorus that climbs into G, and a breakdown that winds up for the next lap.
    private static void ShortFuse(NoteSequencer band)
    {
        // The last three notes, B4, D5 and D#5, climb to the E5 that opens both the repeat of the
        // riff and the chorus.
        const string Riff = """
            E5 - . E5 G5 - B5 - | C6 - B5 G5 - E5 G5 - | D5 - . D5 G5 - B5 - | A5 - G5 F#5 - D5 F#5 - |
            E5 - . E5 G5 - B5 - | E6 - D6 C6 - G5 C6 - | C6 B5 A5 - B5 A5 F#5 D#5 | E5 - - - . B4 D5 D#5
            """;
        // Most bars here group their eight steps as 3 + 3 + 2, against the even beat of the drums.
        const string Chorus = """
            E5 - - G5 - - C6 - | A5 - - F#5 - - D5 - | F#5 - - B5 - - D6 - | B5 - - - G5 - F#5 G5 |
            E5 - - G5 - - C6 - | D6 - - C6 - - A5 - | B5 - G5 B5 D6 - B5 G5 | F#5 - A5 - B5 - - .
            """;
        // Ends with two bars over B7, and its final D#5 leads up to the riff's first E5 when the
        // piece loops.
        const string Breakdown = """
            A4 . A4 C5 . A4 E5 . | G4 . G4 B4 . G4 E5 . | A4 . A4 C5 . E5 A5 . | G5 F#5 E5 B4 - - . . |
            C5 . C5 E5 . C5 G5 . | D5 . D5 F#5 . D5 A5 . | B4 D#5 F#5 B5 D#5 F#5 A5 B5 | B5 . B5 . B5 A5 F#5 D#5
            """;
        const string RiffChords = "Em | C | G | D | Em | C | Am B7 | Em";
        const string ChorusChords = "C | D | Bm | Em | C | D | G | B7";
        const string BreakdownChords = "Am | Em | Am | Em | C | D | B7 | B7";
        const string Chords = $"{RiffChords} | {RiffChords} | {ChorusChords} | {BreakdownChords}";
        // A fill may be finer than its pattern: this one has sixteen signs, and letters written
        // together, such as kh, count as one.
        const string Fill = "kh . h . sh . h s s . T T t . t t";

        band.Melody(0, Chip, 0.7f, $"{Riff} | {Riff}");
        band.Melody(Section, Brass, 0.45f, Riff, octaves: -1);
        band.Melody(2 * Section, Brass, 0.75f, Chorus);
        band.Melody(2 * Section, Bell, 0.22f, Chorus, octaves: 1);
        band.Melody(3 * Section, Marimba, 0.6f, Breakdown);
        band.Melody(3 * Section, Pluck, 0.5f, Breakdown);
        band.Accompany(0, Pluck, 0.24f, Chords, "G3", "x . . x . . x .");
        // Starts at bar 8 and stops before the breakdown, so it gets its own sixteen bars of
        // chords instead of the full list, which would begin with the wrong section.
        band.Accompany(Section, Marimba, 0.17f, $"{RiffChords} | {ChorusChords}", "E4", "1 3 5 8 5 3 1 3 5 8 5 3 1 3 5 8");
        band.Accompany(2 * Section, Strings, 0.15f, ChorusChords, "B3", "x");
        band.Accompany(0, PunchyBass, 0.6f, Chords, "A1", "1 1 8 1 1 8 1 8");
        band.Drums(0, Section, 0.65f, "kh h sh h kh kh sh h", Fill);
        band.Drums(Section, Section, 0.65f, "kh . h h sh . h k h . kh h sh . o .", Fill);
        band.Drums(2 * Section, Section, 0.65f, "k o ks o k o ks o", Fill);
        // The fill hits every other step for half the bar and then every step, so it tightens
        // towards the restart.
        band.Drums(3 * Section, Section, 0.65f, "k h w kh k h sh v", fill: "ks . s . ks . s . ks s s s ks s s s");
        for (var bar = 0; bar < Bars; bar += Section)
        {
            // Marks the first bar of each section, 0, 8, 16 and 24, on top of the drums already
            // there. The span is a single bar, so the same stroke is given as pattern and fill,
            // and it sounds whichever is used.
            band.Drums(bar, 1, 0.65f, "c", fill: "c");
        }
    }
}
