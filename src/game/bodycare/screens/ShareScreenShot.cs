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

    static string CacheFolder => Path.Combine(Device.DataFolder ?? Path.GetTempPath(), "cache");

    public void TakeScreenShot(bool before) => Run(Photograph(before ? ssImage_Before : ssImage_After));

    public void Share_screen_shot() => Run(Share());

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
        var filePath = Path.Combine(CacheFolder, FileName);
        Log.Info(filePath);
        SSTaken =
            ssImage_After.Texture is { } picture
            && Files.Try(() =>
            {
                Directory.CreateDirectory(CacheFolder);
                File.WriteAllBytes(filePath, picture.ToPng());
            });
        Shared?.Invoke(SSTaken ? filePath : null);
    }
}
