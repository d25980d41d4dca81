/*
 * Shows the first network's simple and big banners. Each show method remembers what was asked for,
 * turns position and size into a layout, and passes it to the base class's Show with the reports
 * to make on payment. The base class does the loading, hiding and click handling. Only the simple
 * banner can be adaptive or collapsible.
 */
namespace PocketClinic.Services;

/// <summary>The banners of the first network.</summary>
public sealed class AdmobBanners() : BannerManager(Network.Admob)
{
    public static AdmobBanners Instance => Placed<AdmobBanners>();

    public FirstNetworkAdSize CurrentSimpleBannerSize { get; set; } = FirstNetworkAdSize.Banner;
    public FirstNetworkAdPosition CurrentSimpleBannerPosition { get; set; } = FirstNetworkAdPosition.Top;
    public FirstNetworkAdPosition CurrentBigBannerPosition { get; private set; } = FirstNetworkAdPosition.BottomLeft;

    public void ShowBanner(
        FirstNetworkAdSize adSize,
        FirstNetworkAdPosition bannerPosition,
        bool CanBannerBeCollapseAble,
        bool CanBannerBeAdaptive
    )
    {
        (CurrentSimpleBannerSize, CurrentSimpleBannerPosition) = (adSize, bannerPosition);
        if (IsAdaptive(CanBannerBeAdaptive))
            CurrentSimpleBannerSize = FirstNetworkAdSize.AnchoredAdaptive;
        else
            log("Showing Custom Size Banner");

        // Takes the size from the property and not from adSize, because the adaptive size may have
        // just replaced it.
        var layout = new BannerLayout(bannerPosition.Anchor(), CurrentSimpleBannerSize.OnCanvas());
        Show(
            Banner,
            CanBannerBeCollapseAble && Hub.isBannerCollapseable ? Collapsible(layout) : layout,
            ad => new PaidAd(Banner, ad).SayValue("onBannerAdPaid").Attribution().FirstDay(FirstDayEvent).Payment()
        );
    }

    public void showBigBanner(FirstNetworkAdPosition bigBannerPosition)
    {
        // Kept apart from the simple banner's position, so showing one leaves the other's
        // remembered place alone.
        CurrentBigBannerPosition = bigBannerPosition;
        Show(
            BigBanner,
            new(bigBannerPosition.Anchor(), BannerLayout.Big),
            ad =>
                new PaidAd(BigBanner, ad).Attribution().FirstDay(FirstDayEvent).SayValue("onBigBannerAdPaid").Payment()
        );
    }

    // It collapses towards its own edge; one in the middle has none.
    static BannerLayout Collapsible(BannerLayout layout)
    {
        log("Banners are Collapseable");
        // Y is above 0 at the top, below 0 at the bottom and 0 in the middle, where the layout is
        // returned as it came. A bottom banner gets the pair collapsible = bottom, in a copy of
        // the layout.
        return layout.Anchor.Y == 0
            ? layout
            : layout with
            {
                Extra = ("collapsible", layout.Anchor.Y > 0 ? "top" : "bottom"),
            };
    }
}
