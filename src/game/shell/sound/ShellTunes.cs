/*
 * Holds two tunes written as text, Menu for SoundController and Dentist for
 * SoundController_Dentist. A tune has one bass, backing and drum pattern, which go on under its
 * verses; each verse adds an instrument, its chords and a melody. Bars are parted by | or a line
 * break, and a verse needs as many bars of melody as of chords: eight in each menu verse, sixteen
 * in each waltz verse.
 */
using static PocketClinic.Platform.Synth;

namespace PocketClinic.Shell;

/// <summary>The music of the two sound boards.</summary>
public static class ShellTunes
{
    /// <summary>
    /// Eight bars for the eight of Hello. In the seventh, F and G share the bar: F5 E5 D5 C5 lies
    /// over the F, and B4 - D5 - over the G.
    /// </summary>
    const string HelloChords = "C | Am | F | G | C | Am | F G | C";

    /// <summary>
    /// Eight steps to a bar, with - holding a note and . resting. The first and third verses both
    /// use it, so a change here is heard twice.
    /// </summary>
    const string Hello = """
        E5 .  G5 E5 C5 - . G4 | A4 C5 E5 C5 A4 - . .  | F5 .  A5 F5 C5 - .  A4 | B4 D5 G5 F5 D5 - . .
        E5 .  G5 E5 C5 - . G5 | A5 -  G5 E5 C5 - . E5 | F5 E5 D5 C5 B4 - D5 -  | C5 -  -  -  .  . . .
        """;

    /// <summary>A skipping tune in C: the marimba says hello, a flute answers, bells join in.</summary>
    public static readonly SoundClip Menu = new Tune
    {
        Tempo = 112,
        Swing = 0.12,
        Bass = "1 - . . 5 - . . | 1 - . 1 5 - 3 .",
        Backing = ". . x . . . x . | . . x . . x x .",
        Drums = "k s b s k s b s | k s b s k s b s | k s b s k s b s | k s b s k w bw w",
        Verses =
        [
            new(Marimba, HelloChords, Hello),
            new(
                Flute,
                "F | G | Em | Am | Dm | G | C Am | Dm G7",
                """
                A4 - C5 -  F5 - E5 F5 | G5 - -  D5 B4 - .  .  | G4 - B4 - E5 - D5 E5 | C5 - -  B4 A4 - .  .
                F5 - E5 D5 A4 - D5 F5 | G5 - F5 E5 D5 - B4 D5 | E5 - G5 - A5 - E5 -  | F5 - D5 -  B4 - D5 -
                """
            ),
            new(MarimbaAndBells, HelloChords, Hello),
        ],
    }.Clip("menu tune");

    /// <summary>A calm music-box waltz in F, to go on behind a whole treatment.</summary>
    public static readonly SoundClip Dentist = new Tune
    {
        Tempo = 132,
        BeatsPerBar = 3,
        Bass = "1 - . | 1 - 5",
        Backing = ". x x",
        Drums = "k s s | k s s | k s s | k s w",
        Verses =
        [
            new(
                Bell,
                """
                F | F  | Bb | F  | Gm | C7 | F | C7
                F | F7 | Bb | Gm | F  | C7 | F | F
                """,
                """
                C5  A4 C5          | F5 - - - E5 F5 | D5  Bb4 D5 | C5 - .
                Bb4 - G4 A4 Bb4 -  | E5 - D5        | C5  A4  F4 | G4 - .
                C5  A4 C5          | F5 - - - G5 A5 | Bb5 F5  D5 | G5 - F5
                A5  F5 C5          | E5 G5 E5       | F5  -   -  | .  C5 E5
                """
            ),
            new(
                Flute,
                """
                Dm | Am | Bb | F  | Gm | Dm | G7 | C
                Bb | C  | Am | Dm | Gm | C7 | F  | C7
                """,
                """
                F5  - - E5 D5 - | E5 - C5 | D5 - - C5 Bb4 - | C5 - A4
                Bb4 D5 G5       | F5 - D5 | B4 D5 F5        | E5 - .
                D5  - - E5 F5 - | G5 - E5 | C5 - - D5 E5  - | F5 - D5
                Bb4 D5 G5       | E5 - G5 | F5 -  -         | .  G4 Bb4
                """
            ),
        ],
    }.Clip("dentist tune");

    /// <summary>
    /// Has the shape of an instrument, a note and a length, so a verse can take it like Marimba or
    /// Flute. The bell sounds an octave higher, as doubling the frequency does: for A4 the marimba
    /// plays 440 Hz and the bell 880, at about a third of its loudness.
    /// </summary>
    static Wave MarimbaAndBells(Note note, double seconds) =>
        Marimba(note, seconds) * 0.8 + Bell(note.Hertz * 2, seconds) * 0.25;
}
