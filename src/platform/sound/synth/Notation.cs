namespace PocketClinic.Platform;

/// <summary>Reads the text in which tunes and jingles are written; see <see cref="Tune"/>.</summary>
static class Notation
{
    public static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static string[] Words(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What sounds in a bar, with starts and lengths counted in steps.</summary>
    public static IEnumerable<(string Text, int Start, int Length)> Steps(string bar)
    {
        var words = Words(bar);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is not ("." or "-"))
                yield return (words[i], i, 1 + words.Skip(i + 1).TakeWhile(w => w == "-").Count());
        }
    }

    /// <summary>The semitones above C of a chord such as "F", "F#m" or "G7", root first.</summary>
    public static int[] Chord(string name)
    {
        var rootName = name.TrimEnd('m', '7');
        var root = Note.Semitone(rootName);
        int[] triad = [root, root + (name.Contains('m') ? 3 : 4), root + 7];
        return name.EndsWith('7') ? [.. triad, root + 10] : triad;
    }
}
