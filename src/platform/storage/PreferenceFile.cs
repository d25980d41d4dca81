/*
 * Loads preferences from the main file, else its backup, else starts a new store. A change marks
 * the store unsaved and arms a one-shot timer, whose callback calls Save; Dispose saves whatever
 * is left. Save can run on the timer's thread and a caller's at once, so a lock admits one writer.
 */
using System.Text.Json;

namespace PocketClinic.Platform;

/// <summary>Keeps a <see cref="PreferenceStore"/> on disk, writing it in the background shortly after each change.</summary>
public sealed class PreferenceFile : IDisposable
{
    static readonly TimeSpan saveDelay = TimeSpan.FromSeconds(0.25);

    readonly string path;
    readonly Action<string> log;
    readonly Timer timer;
    readonly Lock writing = new();
    int unsaved;
    bool failureLogged;
    bool mustNotWrite;

    public PreferenceFile(string folder, Action<string> log)
    {
        (path, this.log) = (Path.Combine(folder, "preferences.json"), log);
        timer = new(_ => Save());
        Store = Read(path) ?? Read(BackupPath) ?? new();
        Store.Changed += () =>
        {
            // Only the change that turns 0 into 1 arms the timer, so changes at 0 and 0.1 s share
            // one write at 0.25 s.
            if (Interlocked.Exchange(ref unsaved, 1) == 0)
                timer.Change(saveDelay, Timeout.InfiniteTimeSpan);
        };
    }

    public PreferenceStore Store { get; }

    string BackupPath => path + ".bak";

    public void Dispose()
    {
        timer.Dispose();
        Save();
    }

    PreferenceStore? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return PreferenceStore.Parse(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || Files.IsFailure(fault))
        {
            var aside = $"{file}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss-fffffff}";
            // An unreadable file that can't be moved blocks all later writes, which would replace
            // it.
            mustNotWrite |= !Files.Try(() => File.Move(file, aside));
            log($"{file} can't be read and is set aside: {fault.Message}");
            return null;
        }
    }

    /// <summary>Writes now what has not been written yet.</summary>
    public void Save()
    {
        lock (writing)
        {
            // Cleared before ToJson, so a change during the write arms the timer again. After a
            // logged failure, every call retries.
            if (Interlocked.Exchange(ref unsaved, 0) == 0 && !failureLogged)
                return;
            if ((mustNotWrite || !Files.Try(() => Files.Replace(path, Store.ToJson(), BackupPath))) && !failureLogged)
            {
                failureLogged = true;
                log($"{path} can't be written; progress will not be kept.");
            }
        }
    }
}
