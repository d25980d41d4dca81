namespace PocketClinic.Platform;

public enum Orientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>What the game needs from the computer that it runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>A window shows the canvas upright, whatever its own shape.</summary>
    Orientation Orientation => Orientation.Portrait;

    void OpenLink(Uri link);

    void KeepAwake();
}

/// <summary>The running game's device.</summary>
public static class Device
{
    public const string ProductName = "Pocket Clinic";

    static readonly PerRun<int> vibrations = new();

    public static bool IsOnline => Settings.Current.Online ?? Host.IsOnline;
    public static DateTime Now => Host.Now;
    public static DateTime UtcNow => Now.ToUniversalTime();
    public static Orientation Orientation => Host.Orientation;

    /// <summary>Where the game may keep files of its own, if anywhere.</summary>
    public static string? DataFolder => Engine.Current.Options.DataFolder;

    /// <summary>Where pictures for the family go, if anywhere.</summary>
    public static string? PicturesFolder => Engine.Current.Options.PicturesFolder();

    /// <summary>How often the game has asked to vibrate. A desktop has nothing to shake.</summary>
    public static int Vibrations => vibrations.Value;

    public static int TargetFrameRate
    {
        get => Engine.Current.TargetFrameRate;
        set => Engine.Current.TargetFrameRate = value;
    }

    static IDevice Host => Engine.Current.Options.Device;

    public static void Vibrate() => vibrations.Value++;

    public static void KeepAwake() => Host.KeepAwake();

    public static void Quit() => Engine.Current.HasQuit = true;

    /// <summary>Opens a web page. Anything but an http or https link is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Host.OpenLink(uri);
        else
            Log.Warning("Only http and https links are opened.");
    }
}
