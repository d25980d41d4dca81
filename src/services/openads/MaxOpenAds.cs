/*
 * Runs app-open ads over the mediation network and, when its launch is triggered, starts the
 * networks. The base's Launch calls StartNetworks, and OnMaxStarted then asks for the launch ad
 * and loads the other formats. That request is only a flag, which Update turns into a load. The
 * load ends in OnLoaded or OnLoadFailed, where the launch flag decides how the interstitial
 * interval is treated.
 */
namespace PocketClinic.Services;

/// <summary>App-open ads of the mediation network.</summary>
public sealed class MaxOpenAds() : OpenAdManager(Network.Max)
{
    /// <summary>
    /// True while the launch ad is on its way. The first load result, good or bad, uses it up.
    /// </summary>
    bool flg_loadOpenAdonStartUpForInterLoading;

    public static MaxOpenAds Instance => Placed<MaxOpenAds>();

    protected override bool HasAd => Slot.IsReady;
    protected override string NotReadyLine => "Cannot Show OpenAd, Either its Null of Its Not Loaded.";

    protected override AdListener Events =>
        new()
        {
            Paid = ad =>
                new PaidAd(Slot, ad).Impression().FirstDay(FirstDayEvent).Attribution().Payment().Say(PaidAd.Done),
        };

    static bool HasFullScreenAdsOnAdmob => Hub.areIntertitialsAdmob || Hub.areRewardedAdmob;

    public override void LoadOpenAds()
    {
        log("Loading Open Ads. ");
        base.LoadOpenAds();
    }

    protected override void StartNetworks()
    {
        var setup = new AdNetworkSetup
        {
            Key = Hub.Editor.ApplovinSDKKey,
            UserId = MediationUserId,
            HasConsent = true,
            AgeRestricted = Hub.Editor.isChildDirected,
        };
        Outside.Services.MediatedAds.Start(setup, OnMaxStarted);
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // The base has only queued the show for Update, so this mark is in place before the ad can
        // close. The |= keeps a mark that no close has used yet.
        flg_temp |= Take(ref flg_loadOpenAdonStartUpForInterLoading);
    }

    protected override void OnLoadFailed(string error)
    {
        base.OnLoadFailed(error);
        if (!Take(ref flg_loadOpenAdonStartUpForInterLoading))
            return;
        // A failed launch ad will never close, so the interval is waived here instead of in
        // SetAdTimer.
        Hub.WaiveInterval();
        log("Setting LAST at onOpenAdFailed");
    }

    protected override void SetAdTimer()
    {
        // Logged before the base call, which clears flg_temp.
        log($"Setting LAST at HandleAdDidDismissFullScreenContent {(flg_temp ? "if" : "else")} ");
        base.SetAdTimer();
    }

    void OnMaxStarted()
    {
        log("Max SDK Initted.");
        flg_loadOpenAdonStartUpForInterLoading |= RequestLaunchAd();
        LoadMaxFormats();
        // The direct network starts only if some format uses it; its formats load in
        // OnAdmobStarted, once it is up.
        if (HasFullScreenAdsOnAdmob || Hub.isBannerAdmob || Hub.isRVInterAdmob)
            Outside.Services.DirectAds.Start(new(), OnAdmobStarted);
        else
            log("Admob Not Inited for Banners.");
    }

    static void OnAdmobStarted()
    {
        log(HasFullScreenAdsOnAdmob ? "Admob Inited for Inters or Rewarded." : "Admob Inited for Banners.");
        LoadAdmobFormats();
    }
}
