namespace PocketClinic.BodyCare;

/// <summary>
/// Takes the before and after pictures. The share button saves the after picture among the family's own pictures,
/// under a new name each time.
/// </summary>
public sealed class ShareScreenShot : Component
{
    const string FileName = "Pocket Clinic";

    static readonly PerRun<ShareScreenShot> current = new();

    public static ShareScreenShot instance => current.Value;

    public required Image ssImage_Before { get; init; }
    public required Image ssImage_After { get; init; }

    /// <summary>The part of the canvas that the pictures show.</summary>
    public required Rect Area { get; set; }

    /// <summary>The wait before a picture is taken.</summary>
    public float tm { get; set; }

    /// <summary>Told the picture's file, or null when it could not be saved.</summary>
    public Action<string?>? Shared { get; init; }

    public bool SSTaken { get; private set; }

    public void TakeScreenShot(bool before) => Run(Photograph(before ? ssImage_Before : ssImage_After));

    public void Share_screen_shot() => Run(Share());

    /// <summary>There is nowhere to share the game itself.</summary>
    public void ShareGame_Simple() { }

    protected override void OnFirstFrame() => current.Value = this;

    IEnumerable<Wait> Photograph(Image frame)
    {
        yield return Wait.Seconds(tm);
        // A popup that has opened in this very frame must not get into the picture.
        do yield return Wait.EndOfFrame;
        while (GameTime.IsFrozen);
        frame.Texture = Texture.Capture(Area);
    }

    IEnumerable<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        var filePath = (Device.PicturesFolder, ssImage_After.Texture) is ({ } folder, { } picture)
            ? Save(folder, picture.ToPng())
            : null;
        SSTaken |= filePath is not null;
        Shared?.Invoke(filePath);
    }

    /// <summary>A file that is already there is never written over, even one that appeared in the same second.</summary>
    static string? Save(string folder, byte[] png)
    {
        var name = $"{FileName} {Device.Now:yyyy-MM-dd HH.mm.ss}";
        for (var copy = 1; copy < 100; copy++)
        {
            var filePath = Path.Combine(folder, copy == 1 ? $"{name}.png" : $"{name} ({copy}).png");
            if (File.Exists(filePath))
                continue;
            var created = false;
            try
            {
                Directory.CreateDirectory(folder);
                using (var file = new FileStream(filePath, FileMode.CreateNew))
                {
                    created = true;
                    file.Write(png);
                }
                Log.Info($"The picture is saved as {filePath}");
                return filePath;
            }
            catch (IOException) when (!created && File.Exists(filePath)) { }
            catch (Exception fault) when (Files.IsFailure(fault))
            {
                // Half a picture is no picture.
                if (created)
                    Files.Try(() => File.Delete(filePath));
                Log.Warning($"The picture could not be saved in {folder}: {fault.Message}");
                return null;
            }
        }
        return null;
    }
}
