namespace PocketClinic.Platform;

/// <summary>The orders of the canvases that lie over every scene, from the back to the front.</summary>
public static class OverlayOrder
{
    public const int Banners = 1000;

    /// <summary>A scene's exit and pause popups. They can open over a loading screen and its big banner.</summary>
    public const int Popups = 1001;

    /// <summary>Dialogs that outlive scenes, and may open over a scene's popup.</summary>
    public const int Dialogs = 1002;

    public const int Cards = 1003;
}
