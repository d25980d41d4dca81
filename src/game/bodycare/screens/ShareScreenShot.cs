namespace PocketClinic.BodyCare;

/// <summary>Takes the before and after pictures, and saves the after picture for the share button.</summary>
public sealed class ShareScreenShot : Component
{
    const string FileName = "shared img.png";

    static readonly PerRun<ShareScreenShot> current = new();

    public static ShareScreenShot instance => current.Value;

    public required Image ssImage_Before { get; init; }
    public required Image ssImage_After { get; init; }

    /// <summary>The part of the canvas that the pictures show.</summary>
    public required Rect Area { get; set; }

    /// <summary>The wait before a picture is taken.</summary>
    public float tm { get; set; }

    /// <summary>Told where the picture was saved, or null when that failed.</summary>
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
        var filePath = Device.DataFolder is { } folder ? Save(Path.Combine(folder, "cache")) : null;
        SSTaken |= filePath is not null;
        Shared?.Invoke(filePath);
    }

    string? Save(string folder)
    {
        var filePath = Path.Combine(folder, FileName);
        Log.Info(filePath);
        var saved =
            ssImage_After.Texture is { } picture
            && Files.Try(() =>
            {
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(filePath, picture.ToPng());
            });
        return saved ? filePath : null;
    }
}
