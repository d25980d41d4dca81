/*
 * Turns a request for a banner or a big banner into an anchor, a size and a paid-ad report, and
 * hands all three to Show. Both requests are dropped while the hub is not initialised, but only
 * the plain banner leaves a debt, which the hub pays when it initialises. The last position of
 * each kind is kept, because the hub reads it to put a banner back after an app-open ad.
 */
namespace PocketClinic.Services;

/// <summary>The banners of the mediation network, which shows none before the hub is initialised.</summary>
public sealed class MaxBanners() : BannerManager(Network.Max)
{
    public static MaxBanners Instance => Placed<MaxBanners>();

    /// <summary>
    /// initPravolta overwrites this at each visit to the main menu, so it can name a place where no
    /// banner has been yet.
    /// </summary>
    public MediationBannerPosition CurrentSimpleBannerPosition { get; set; } = MediationBannerPosition.TopCenter;
    public MediationAdViewPosition CurrentBigBannerPosition { get; private set; } = MediationAdViewPosition.BottomLeft;

    public void ShowBanner(MediationBannerPosition bannerPosition, bool canBannerBeAdaptive)
    {
        if (!Hub.AdsSDKInitialized)
        {
            // Initialise finds this flag, shows a banner and clears it. The position asked for
            // here is not kept, so the owed banner stands where initPravolta said.
            Hub.bannerCalledBeforeInit = true;
            log(" Calling Show Banner SDK is not Initialized. Make sure you have called init funtion.");
            return;
        }
        CurrentSimpleBannerPosition = bannerPosition;
        Show(
            Banner,
            Layout(bannerPosition.Anchor(), canBannerBeAdaptive),
            ad =>
                Report(Banner, ad, "OnAdRevenuePaidEventBanner done")
                    .FirstDay(FirstDayEvent)
                    .Attribution()
                    .Say(PaidAd.Done)
        );
    }

    public void showBigBanner(MediationAdViewPosition bigBannerPosition)
    {
        if (!Hub.AdsSDKInitialized)
        {
            log("SDK is not Initialized. Make sure you have called init function.");
            return;
        }
        CurrentBigBannerPosition = bigBannerPosition;
        Show(
            BigBanner,
            new(bigBannerPosition.Anchor(), BannerLayout.Big),
            ad =>
                Report(BigBanner, ad, "OnAdRevenuePaidEventBigBanner done")
                    .Attribution()
                    .FirstDay(FirstDayEvent)
                    .Say(PaidAd.Done)
        );
    }

    /// <summary>
    /// TopCenter arrives as the anchor (0, 1). IsAdaptive then decides between a full-width banner
    /// there and a standard one on black.
    /// </summary>
    static BannerLayout Layout(Vec2 anchor, bool mayAdapt)
    {
        if (IsAdaptive(mayAdapt))
            return new(anchor, BannerLayout.FullWidth) { Extra = ("adaptive_banner", "true") };
        log("Showing Banner: Size Banner");
        return new(anchor, BannerLayout.Standard) { Background = Rgba.Black };
    }

    static PaidAd Report(AdSlot slot, AdInfo ad, string line) =>
        new PaidAd(slot, ad).WhenAnalyticsIsReady(paid => paid.Impression().Say(line).Payment());
}
