using static PocketClinic.Platform.SoundClip;

namespace PocketClinic.Platform;

/// <summary>Plays one note, held for about this long.</summary>
public delegate Wave Instrument(Note note, double seconds);

public static partial class Synth
{
    /// <summary>A small, sweet chime.</summary>
    public static Wave Bell(Note note, double seconds = 0.5) =>
        Struck(note, seconds + 0.5, [new(1, 1, 1), new(2, 0.25, 1.6), new(4.01, 0.12, 4)]);

    public static Wave Marimba(Note note, double seconds = 0.2) =>
        Struck(note, seconds + 0.4, [new(1, 1, 1), new(3.98, 0.3, 5), new(9.2, 0.06, 12)]);

    /// <summary>A nylon string.</summary>
    public static Wave Pluck(Note note, double seconds = 0.2) =>
        Struck(
            note,
            seconds + 0.35,
            [.. Enumerable.Range(1, 7).Select(n => new Ring(n, 0.7 / Math.Pow(n, 1.3), 0.7 + 0.3 * n))]
        );

    public static Wave Flute(Note note, double seconds = 0.3) =>
        Harmonics(seconds + 0.05, Vibrato(note.Hertz, 5.5, 0.004), [1, 0.22, 0.1])
            .Shape(0.7, 0.6, 0.45)
            .Fade(0.035, 0.09);

    /// <summary>A muted toy trumpet, for fanfares.</summary>
    public static Wave Horn(Note note, double seconds = 0.2) =>
        Buzz(seconds + 0.04, Vibrato(note.Hertz, 6, 0.005))
            .Muffle(Glide(note.Hertz * 2, note.Hertz * 4, note.Hertz * 2))
            .Fade(0.02, 0.07);

    /// <summary>Steel or glass touched: instruments, dishes, coins.</summary>
    public static Wave Clink(double hertz, double seconds = 0.25) =>
        Struck(hertz, seconds, [new(1, 0.8, 1), new(1.51, 0.4, 1.5), new(2.32, 0.25, 2.5)]);

    /// <summary>Wood or plastic tapped: 300 is a table, 1500 a switch.</summary>
    public static Wave Knock(double hertz, double seconds = 0.08) =>
        Struck(hertz, seconds, [new(1, 1, 1), new(1.72, 0.45, 1.8), new(2.9, 0.2, 3)]);

    /// <summary>Something soft and heavy landing. Small loudspeakers need 100 hertz or more.</summary>
    public static Wave Thump(double hertz, double seconds = 0.18) =>
        Hum(seconds, Glide(hertz * 1.7, hertz, hertz * 0.8, hertz * 0.7)).Decay() * 1.5;

    /// <summary>Notes in a row, as in <c>Notes(Bell, "C5 E5 G5 - . C6", 0.1)</c>; see <see cref="Tune"/>.</summary>
    public static Wave Notes(Instrument instrument, string notes, double step) =>
        Wave.Arrange([
            .. Notation
                .Steps(notes)
                .Select(note => new Wave.Cue(instrument(note.Text, note.Length * step), note.Start * step)),
        ]);

    static Wave Struck(Note note, double seconds, Ring[] rings) =>
        new Wave(
            seconds,
            () =>
            {
                var samples = Pcm.Blank(seconds);
                foreach (var ring in rings)
                {
                    var hertz = note.Hertz * ring.Ratio;
                    if (hertz > HighestOvertone)
                        continue;
                    var level = ring.Level;
                    var damping = Math.Pow(0.01, ring.Damping / samples.Length);
                    for (var i = 0; i < samples.Length && level > 1e-4; i++, level *= damping)
                        samples[i] += (float)(level * Math.Sin(Math.Tau * hertz * i / SampleRate));
                }
                return samples;
            }
        ).Fade(0.002, seconds / 4);

    /// <summary>One of the frequencies at which a struck thing rings, and how fast it dies.</summary>
    readonly record struct Ring(double Ratio, double Level, double Damping);
}
