namespace PocketClinic.Shell;

/// <summary>The developer key K saves the screen into the game's data folder. The numbering goes on from run to run.</summary>
public sealed class CaptureScreen : Component
{
    const string Counter = "Screenshot";

    public int num { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public int multiplier { get; init; } = 1;

    protected override void OnFirstFrame() => num = Preferences.GetInt(Counter, absent: 1);

    protected override void Update()
    {
        if (!Keyboard.Pressed(Key.K) || Device.DataFolder is not { } folder)
            return;
        var path = Path.Combine(folder, $"Screenshot{num}.png");
        var png = Texture.Capture(Canvas.Bounds, multiplier).ToPng();
        if (Files.Try(Save))
            Preferences.SetInt(Counter, ++num);
        else
            Log.Warning($"{path} can't be written.");

        void Save()
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, png);
        }
    }
}
