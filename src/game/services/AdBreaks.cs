namespace PocketClinic.Services;

/// <summary>The requests for ads that the screens make, always with the same arguments. Without a hub they do nothing.</summary>
public static class AdBreaks
{
    public static void ShowTopBanner() { }

    public static void HideBanner() { }

    /// <summary>The large banner at the bottom of a loading screen.</summary>
    public static void ShowBigBanner() { }

    public static void HideBigBanner() { }

    public static void ShowInterstitial() { }

    public static void HideBanners()
    {
        HideBanner();
        HideBigBanner();
    }

    /// <summary>For the start of a loading screen.</summary>
    public static void SwapToBigBanner()
    {
        HideBanners();
        ShowBigBanner();
    }

    /// <summary>For the end of a loading screen.</summary>
    public static void SwapToTopBanner()
    {
        HideBanners();
        ShowTopBanner();
    }
}
