/*
 * Routes the game's banner calls to the network that isBannerAdmob selects, and remembers enough
 * of each call to repeat it. HideBannersForOpenAd marks the banners that it takes down, and
 * RestoreBanners shows just those again, from the stored placeholders and flags and the positions
 * held by the two managers. The switch is read at each call, so show and hide both follow its
 * current value.
 */
namespace PocketClinic.Services;

public sealed partial class Pravolta
{
    /// <summary>
    /// These two hold the choices of the last ShowBanner call, for RestoreBanners to pass on again.
    /// </summary>
    bool _collapseableBanner;
    bool _adaptiveBanner;

    public string Placeholder_Banner { get; private set; } = DefaultPlaceholder;
    public string Placeholder_BigBanner { get; private set; } = DefaultPlaceholder;
    public bool bannerBeingShown => Banner.BeingShown;
    public bool BigbannerBeingShown => BigBanner.BeingShown;

    /// <summary>The mediation network was asked for a banner too early, and owes one.</summary>
    internal bool bannerCalledBeforeInit { get; set; }

    internal BannerState Banner { get; } = new();
    internal BannerState BigBanner { get; } = new();

    BannerManager Banners => isBannerAdmob ? AdmobBanners.Instance : MaxBanners.Instance;

    public void ShowBanner(
        string BannerAdPlaceholderName,
        FirstNetworkAdSize AdmobAdsize,
        FirstNetworkAdPosition AdmobAdPosition,
        MediationBannerPosition bannerPosition,
        bool collapsableBanner,
        bool adaptiveBanner
    )
    {
        // Stored before the network check, so even a call that ends there changes what a later
        // repeat will ask for.
        Placeholder_Banner = BannerAdPlaceholderName;
        (_collapseableBanner, _adaptiveBanner) = (collapsableBanner, adaptiveBanner);
        // There is no test for initialisation here, unlike in showBigBanner: MaxBanners must
        // receive an early call to record the banner that it owes.
        if (!isInternetAvailable())
            return;
        if (isBannerAdmob)
            AdmobBanners.Instance.ShowBanner(AdmobAdsize, AdmobAdPosition, collapsableBanner, adaptiveBanner);
        else
            MaxBanners.Instance.ShowBanner(bannerPosition, adaptiveBanner);
    }

    public void showBigBanner(
        string BannerAdPlaceholderName,
        FirstNetworkAdPosition AdmobAdPosition,
        MediationAdViewPosition bannerPosition
    )
    {
        Placeholder_BigBanner = BannerAdPlaceholderName;
        // A big banner asked for before initPravolta has run quits the app.
        if (!IsInitialisedElseQuit())
            return;
        if (isBannerAdmob)
            AdmobBanners.Instance.showBigBanner(AdmobAdPosition);
        else
            MaxBanners.Instance.showBigBanner(bannerPosition);
    }

    public void hideBanner() => Banners.hideBanner();

    public void hideBigBanner() => Banners.hideBigBanner();

    /// <summary>Takes down whichever banners are up, until <see cref="RestoreBanners"/>.</summary>
    internal void HideBannersForOpenAd()
    {
        if (bannerBeingShown)
        {
            // Marks a banner that was up when the ad came. One that the game had already hidden
            // gets no mark, and so stays hidden afterwards.
            Banner.HiddenForOpenAd = true;
            hideBanner();
        }
        if (BigbannerBeingShown)
        {
            BigBanner.HiddenForOpenAd = true;
            hideBigBanner();
        }
    }

    internal void RestoreBanners()
    {
        if (Banner.HiddenForOpenAd)
            ShowBannerAgain(_collapseableBanner, _adaptiveBanner);
        if (BigBanner.HiddenForOpenAd)
            showBigBanner(
                Placeholder_BigBanner,
                AdmobBanners.Instance.CurrentBigBannerPosition,
                MaxBanners.Instance.CurrentBigBannerPosition
            );
        // Cleared after use, so a second restore without a new hide shows nothing.
        Banner.HiddenForOpenAd = BigBanner.HiddenForOpenAd = false;
    }

    /// <summary>
    /// Positions for both networks are passed because ShowBanner picks the network. The two
    /// arguments also replace the stored flags: after Initialise calls this with false and true, a
    /// later restore uses false and true as well.
    /// </summary>
    void ShowBannerAgain(bool collapsible, bool adaptive) =>
        ShowBanner(
            Placeholder_Banner,
            AdmobBanners.Instance.CurrentSimpleBannerSize,
            AdmobBanners.Instance.CurrentSimpleBannerPosition,
            MaxBanners.Instance.CurrentSimpleBannerPosition,
            collapsible,
            adaptive
        );
}
