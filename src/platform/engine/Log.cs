namespace PocketClinic.Platform;

/// <summary>The running game's debug log.</summary>
public static class Log
{
    static readonly PerRun<HashSet<string>> traced = new(() => []);

    public static void Info(string line) => Engine.Current.Options.Log(line);

    public static void Warning(string line) => Info("Warning: " + line);

    public static void Error(string line) => Info("Error: " + line);

    /// <summary>For a line that comes every frame: it is written once in a run, and costs a look-up after that.</summary>
    public static void Trace(string line)
    {
        if (traced.Value.Add(line))
            Info(line);
    }

    /// <summary>The same for a fixed text followed by a value, which is only turned into text when it is written.</summary>
    public static void Trace<T>(string text, T value)
    {
        if (traced.Value.Add(text))
            Info(text + value);
    }
}
