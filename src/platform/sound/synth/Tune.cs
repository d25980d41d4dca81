namespace PocketClinic.Platform;

/// <summary>A stretch of a tune: one chord bar for each melody bar, and who plays the melody.</summary>
public sealed record Verse(Instrument Lead, string Chords, string Melody);

/// <summary>
/// Background music as text. Bars end at "|" or at the end of a line, and the words of a bar
/// share its time equally: a note sounds, "-" holds it and "." rests. The bass, backing and drum
/// patterns go round for as long as the verses last, and follow their chords.
/// </summary>
public sealed class Tune
{
    /// <summary>Well under the effects.</summary>
    const double Loudness = 0.095;

    /// <summary>Beats a minute.</summary>
    public required double Tempo { get; init; }

    public required Verse[] Verses { get; init; }

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>1, 3, 5 and 8 are the chord's root, third, fifth and octave.</summary>
    public string Bass { get; init; } = "1 - . . 5 - . .";

    /// <summary>As the bass, and "x" strums the whole chord.</summary>
    public string Backing { get; init; } = ". . x . . . x .";

    public Instrument BackingInstrument { get; init; } = Synth.Pluck;

    /// <summary>"k" is a soft kick, "s" a shaker, "w" a wood block and "b" a brush; "ks" is both.</summary>
    public string Drums { get; init; } = "k s b s k s b s";

    /// <summary>How late the off-beats come, as a part of a beat: 0 marches, 0.15 skips.</summary>
    public double Swing { get; init; }

    public SoundClip Clip(string name)
    {
        var band = new Band(this);
        foreach (var verse in Verses)
            band.Play(verse);
        return new(name, band.Seconds, () => Pcm.Level(band.Recording().Room().Round(band.Seconds), Loudness))
        {
            IsLoop = true,
            IsTune = true,
        };
    }
}
