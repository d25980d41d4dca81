namespace PocketClinic.Platform;

/// <summary>A pitch, written as hertz or by name: "A4" is 440, "F#5" and "Bb3" work too.</summary>
public readonly record struct Note(double Hertz)
{
    public static implicit operator Note(double hertz) => new(hertz);

    public static implicit operator Note(string name) =>
        char.IsAsciiDigit(name[^1])
            ? At(Semitone(name[..^1]), octave: name[^1] - '0')
            : throw new FormatException($"The note \"{name}\" has no octave.");

    /// <summary>The note this many semitones above the C of an octave.</summary>
    internal static Note At(int semitone, int octave) => new(440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0));

    /// <summary>How far a letter, with its sharp or flat, lies above C.</summary>
    internal static int Semitone(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal);
        return (natural, name[1..]) switch
        {
            (>= 0, "") => natural,
            (>= 0, "#") => natural + 1,
            (>= 0, "b") => natural - 1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
    }
}
