namespace PocketClinic.Platform;

/// <summary>A file of lines that never grows beyond its cap: when it is full it becomes the ".old" file.</summary>
public sealed class CappedFile(string path, long capInBytes = 1 << 20)
{
    readonly Lock gate = new();

    /// <summary>False when the line could not be written.</summary>
    public bool Append(string line)
    {
        lock (gate)
            return Files.Try(() =>
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory?.Create();
                else if (file.Length + line.Length >= capInBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            });
    }
}
