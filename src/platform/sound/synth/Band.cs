/*
 * Lays out a tune as a list of cues, each a synthesised wave with a start time and a gain. Play is
 * called once for each verse, in the order they are heard, and places the lead, bass, backing and
 * drums of one bar before going on to the next. The count of bars played carries over between
 * verses and is the clock that start times are reckoned from. Recording then mixes the cues
 * gathered so far, and Seconds gives their length in whole bars.
 */
using static PocketClinic.Platform.Synth;

namespace PocketClinic.Platform;

/// <summary>Turns the text of a <see cref="Tune"/> into timed notes, bar by bar.</summary>
sealed class Band(Tune tune)
{
    const double BassGain = 0.9;
    const double BackingGain = 0.38;
    const double StrumSeconds = 0.012;

    static readonly Dictionary<char, Wave> Kit = new()
    {
        ['k'] = Thump(75, 0.14) * 0.3,
        ['s'] = Noise(0.06, 5200, 1.5).Shape(0, 1, 0.3, 0.1, 0) * 0.16,
        ['w'] = Knock(950, 0.06) * 0.2,
        ['b'] = Noise(0.13, 2400).Decay() * 0.24,
    };

    readonly List<Wave.Cue> cues = [];

    /// <summary>A tune has hundreds of notes but few different ones, each synthesised once.</summary>
    readonly Dictionary<(Instrument, Note, double), Wave> notes = [];

    int barsPlayed;

    public double Seconds => barsPlayed * tune.BeatsPerBar * BeatSeconds;

    double BeatSeconds => 60 / tune.Tempo;

    public Wave Recording() => Wave.Arrange(cues);

    public void Play(Verse verse)
    {
        var melody = Notation.Bars(verse.Melody);
        var chords = Notation.Bars(verse.Chords);
        // Both are read with the melody's bar number, so extra chords would be dropped unheard and
        // missing ones would run off the array.
        if (melody.Length != chords.Length)
            throw new FormatException($"{melody.Length} bars of melody, {chords.Length} of chords.");

        // The count goes up only after a bar is laid out, so until then Seconds is that bar's
        // start.
        for (var bar = 0; bar < melody.Length; bar++, barsPlayed++)
        {
            foreach (var step in Timed(melody[bar]))
                Sound(verse.Lead, step.Text, step, gain: 1);
            Accompany([.. Notation.Words(chords[bar]).Select(Notation.Chord)]);
        }
    }

    void Accompany(int[][] chords)
    {
        // Chords share the bar evenly: with two in four beats, beat 1.5 gives 0.75, the first, and
        // beat 2 gives 1, the second.
        int[] ChordAt(Step step) => chords[(int)(step.Beat * chords.Length / tune.BeatsPerBar)];

        foreach (var step in Pattern(tune.Bass))
        {
            var chord = ChordAt(step);
            // Roots from C to E go in octave 3 and those from F up in octave 2, which keeps the
            // bass root between F2 and E3.
            var octave = chord[0] < 5 ? 3 : 2;
            Sound(Pluck, Note.At(Degree(chord, step.Text), octave), step, BassGain);
        }
        foreach (var step in Pattern(tune.Backing))
            Back(ChordAt(step), step);
        // Each letter of a word is a drum of its own, so "kw" strikes two at once.
        foreach (var step in Pattern(tune.Drums))
            cues.AddRange(step.Text.Select(drum => new Wave.Cue(Kit[drum], StartOf(step))));
    }

    void Back(int[] chord, Step step)
    {
        if (step.Text != "x")
        {
            var note = Note.At(Degree(chord, step.Text), octave: chord[0] < 5 ? 4 : 3);
            Sound(tune.BackingInstrument, note, step, BackingGain * 1.4);
            return;
        }

        // Folded into the octave from the G below middle C, one chord moves smoothly to the next.
        var strings = chord.Select(semitone => (semitone + 5) % 12 - 5).Order().ToArray();
        // G comes as 7, 11 and 14 and is folded to -5, -1 and 2, then strummed upwards at 0, 12
        // and 24 ms.
        for (var i = 0; i < strings.Length; i++)
            Sound(tune.BackingInstrument, Note.At(strings[i], 4), step, BackingGain, i * StrumSeconds);
    }

    static int Degree(int[] chord, string degree) =>
        degree switch
        {
            "1" => chord[0],
            "3" => chord[1],
            "5" => chord[2],
            "8" => chord[0] + 12,
            _ => throw new FormatException($"\"{degree}\" is not 1, 3, 5 or 8."),
        };

    void Sound(Instrument instrument, Note note, Step step, double gain, double delay = 0)
    {
        // Gain and start stay out of the key, as they belong to the cue and not to the wave.
        var key = (instrument, note, step.Beats);
        if (!notes.TryGetValue(key, out var wave))
            notes[key] = wave = instrument(note, step.Beats * BeatSeconds);
        var accent = double.IsInteger(step.Beat) ? 1 : 0.8;
        cues.Add(new(wave, StartOf(step) + delay, gain * accent));
    }

    double StartOf(Step step)
    {
        // Nothing on the beat, the full swing halfway to the next and half of it at a quarter.
        var lateness = tune.Swing * (1 - Math.Abs(2 * (step.Beat % 1) - 1));
        return Seconds + (step.Beat + lateness) * BeatSeconds;
    }

    IEnumerable<Step> Pattern(string pattern)
    {
        var bars = Notation.Bars(pattern);
        // Patterns repeat across verses, and an empty one is silent rather than a division by
        // zero.
        return bars.Length == 0 ? [] : Timed(bars[barsPlayed % bars.Length]);
    }

    IEnumerable<Step> Timed(string bar)
    {
        var beats = (double)tune.BeatsPerBar / Notation.Words(bar).Length;
        return Notation.Steps(bar).Select(s => new Step(s.Text, s.Start * beats, s.Length * beats));
    }

    readonly record struct Step(string Text, double Beat, double Beats);
}
