using System.Collections.Concurrent;

namespace PocketClinic.Desktop;

/// <summary>The folder that holds the player's files, kept for one copy of the game at a time, and its log.</summary>
public sealed class DataFolder : IDisposable
{
    const int LongestBacklog = 4096;

    readonly FileStream? claim;
    readonly BlockingCollection<string> lines = new(LongestBacklog);
    readonly Thread writer;

    DataFolder(string path, FileStream? claim)
    {
        (Path, this.claim) = (path, claim);
        writer = new(WriteLog) { IsBackground = true };
        writer.Start();
    }

    public string Path { get; }
    public string LogPath => System.IO.Path.Combine(Path, "game.log");

    static string Usual =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "PocketClinic"
        );

    /// <summary>Null when another copy of the game holds the folder. One that can't be written is held by nobody.</summary>
    public static DataFolder? Claim(string? path = null)
    {
        path ??= Usual;
        var lockFile = System.IO.Path.Combine(path, "running.lock");
        Files.Try(() =>
        {
            Directory.CreateDirectory(path);
            File.Open(lockFile, FileMode.CreateNew).Dispose();
        });

        // The system lets go of the lock when the process ends, however it ends.
        try
        {
            return new(path, File.Open(lockFile, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException held) when (held is not (FileNotFoundException or DirectoryNotFoundException))
        {
            return null;
        }
        catch (Exception fault) when (Files.IsFailure(fault))
        {
            return new(path, null);
        }
    }

    /// <summary>From any thread; the line is written off the frame's path.</summary>
    public void Log(string line)
    {
        lock (lines)
            if (!lines.IsAddingCompleted)
                lines.TryAdd($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
    }

    public void Dispose()
    {
        lock (lines)
            lines.CompleteAdding();
        writer.Join();
        claim?.Dispose();
    }

    // When the log itself can't be written, the console is the only place left to say so.
    void WriteLog()
    {
        var file = new CappedFile(LogPath);
        var told = false;
        foreach (var line in lines.GetConsumingEnumerable())
            if (!file.Append(line) && !told)
            {
                told = true;
                Console.Error.WriteLine(
                    $"Pocket Clinic can't write to {Path}: it plays on, but may not keep progress."
                );
            }
    }
}
