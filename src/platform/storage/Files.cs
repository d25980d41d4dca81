using System.Text;

namespace PocketClinic.Platform;

/// <summary>File work that must never stop the game, nor leave half a file behind.</summary>
public static class Files
{
    public static bool IsFailure(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>False when the disk refused.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (IsFailure(fault))
        {
            return false;
        }
    }

    /// <summary>Writes a new file and renames it over the old one, so that a kill leaves one or the other.</summary>
    public static void Replace(string path, string text, string? backupPath = null)
    {
        var fresh = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(fresh))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(fresh, path, backupPath);
        else
            File.Move(fresh, path);
    }
}
