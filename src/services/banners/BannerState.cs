namespace PocketClinic.Services;

/// <summary>What the hub knows of the banner or the big banner, whichever network serves it.</summary>
sealed class BannerState
{
    /// <summary>It has loaded, and is up.</summary>
    public bool BeingShown { get; set; }

    /// <summary>A hide came after the last show, so one that loads now is unwanted.</summary>
    public bool HideCallSent { get; set; }

    /// <summary>It comes back when the app-open ad has gone.</summary>
    public bool HiddenForOpenAd { get; set; }
}
