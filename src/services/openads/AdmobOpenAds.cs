/*
 * Serves app-open ads from the first network and starts the ad networks in sequence. StartNetworks
 * starts the first network, whose callback requests the launch ad, loads that network's formats
 * and, if interstitials or rewarded ads come from elsewhere, starts the mediation network. The
 * mediation formats load only in that second callback.
 */
namespace PocketClinic.Services;

/// <summary>App-open ads of the first network.</summary>
public sealed class AdmobOpenAds() : OpenAdManager(Network.Admob)
{
    public static AdmobOpenAds Instance => Placed<AdmobOpenAds>();

    protected override bool HasAd => Slot.HoldsAd;
    protected override string NotReadyLine => "App open ad is not ready yet.";

    protected override AdListener Events =>
        new()
        {
            Loaded = ad => Log.Info("Admob App open ad loaded with response : " + ad.NetworkName),
            Seen = () => Log.Info("App open ad recorded an impression."),
            Paid = ad => new PaidAd(Slot, ad).SayValue("openAdPaid").Attribution().FirstDay(FirstDayEvent).Payment(),
            Clicked = _ => Log.Info("App open ad was clicked."),
        };

    protected override void StartNetworks() => Outside.Services.DirectAds.Start(new(), OnAdmobStarted);

    void OnAdmobStarted()
    {
        // The |= keeps an earlier true, and still calls RequestLaunchAd when the flag is already
        // set.
        flg_temp |= RequestLaunchAd();
        log("Admob SDK Initted.");
        LoadAdmobFormats();
        // Both switches must be on to stop here. With interstitials on and rewarded off, the
        // mediation network still starts.
        if (Hub.areIntertitialsAdmob && Hub.areRewardedAdmob)
        {
            log("Inters & RV from Admob.");
            return;
        }
        log("Inters or Rewarded are Max, Initing Max.");
        var setup = new AdNetworkSetup
        {
            Key = Hub.Editor.ApplovinSDKKey,
            UserId = MediationUserId,
            AgeRestricted = Hub.Editor.isChildDirected,
            DoNotSell = Hub.Editor.isChildDirected,
        };
        Outside.Services.MediatedAds.Start(setup, OnMaxStarted);
    }

    static void OnMaxStarted()
    {
        LoadMaxFormats();
        log("Max SDK Initted.");
    }
}
