namespace PocketClinic.Services;

/// <summary>The requests for ads that the screens make, always with the same arguments. Without a hub they do nothing.</summary>
public static class AdBreaks
{
    public static bool HasHub => Pravolta.Instance is not null;

    public static void ShowTopBanner() =>
        Pravolta.Instance?.ShowBanner(
            "",
            FirstNetworkAdSize.Banner,
            FirstNetworkAdPosition.Top,
            MediationBannerPosition.TopCenter,
            collapsableBanner: false,
            adaptiveBanner: true
        );

    public static void HideBanner() => Pravolta.Instance?.hideBanner();

    /// <summary>The large banner at the bottom of a loading screen.</summary>
    public static void ShowBigBanner() =>
        Pravolta.Instance?.showBigBanner(
            "big banner",
            FirstNetworkAdPosition.Bottom,
            MediationAdViewPosition.BottomCenter
        );

    public static void HideBigBanner() => Pravolta.Instance?.hideBigBanner();

    public static void ShowInterstitial() => Pravolta.Instance?.ShowInterestitial("interestitital", null);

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
