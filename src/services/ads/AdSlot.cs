/*
 * Ties one ad format on one network to the ad it currently holds, so that callers can load, show
 * and log without knowing which network is behind it. Load builds an order from the hub's unit
 * ids, hands it to the direct or mediated source and keeps the resulting ad in held, which Show,
 * Destroy and the readiness checks then use. Full-screen ads are held once they have loaded,
 * banners as soon as they are requested.
 */
using static PocketClinic.Services.FirebaseManager;

namespace PocketClinic.Services;

public enum Network
{
    Admob,
    Max,
}

/// <summary>One format on one network: its unit, the ad that it holds, and the analytics events that name it.</summary>
public sealed class AdSlot(Network network, AdFormats format)
{
    IAd? held;

    public AdFormats Format => format;
    public bool IsAdmob => network == Network.Admob;
    /// <summary>
    /// For a banner this is true from the request on, before anything has loaded; IsReady also asks
    /// the ad itself.
    /// </summary>
    public bool HoldsAd => held is not null;
    public bool IsReady => held is { CanShow: true };

    public string Placeholder =>
        format switch
        {
            AdFormats.Banner => Hub.Placeholder_Banner,
            AdFormats.MedRect => Hub.Placeholder_BigBanner,
            AdFormats.OpenAd => Hub.Placeholder_OpenAd,
            AdFormats.Interestitial => Hub.Placeholder_Inter,
            AdFormats.RewardedVideo => Hub.Placeholder_RV,
            _ => Hub.Placeholder_RVInter,
        };

    static Pravolta Hub => Pravolta.Required;

    IAdNetwork Source => IsAdmob ? Outside.Services.DirectAds : Outside.Services.MediatedAds;

    /// <summary>Requests a full-screen ad, which takes the place of the held one when it arrives.</summary>
    public void Load(AdListener listener)
    {
        IAd? ad = null;
        // The lambda reads ad when Loaded fires, so Source.Load must have returned by then, or
        // null would be stored. Storing comes before the listener's own Loaded, which can
        // therefore already use the slot. After a failed load the earlier ad stays held.
        ad = Source.Load(Order(Hub.Editor), listener with { Loaded = (_ => held = ad) + listener.Loaded });
    }

    /// <summary>Requests a banner in place of the last one.</summary>
    public void Load(BannerLayout layout, AdListener listener)
    {
        // Without this the old banner would lose its last reference here and could no longer be
        // destroyed through the slot.
        Destroy();
        held = Source.Load(Order(Hub.Editor) with { Layout = layout }, listener);
    }

    public void Show() => held?.Show();

    public void Destroy()
    {
        held?.Destroy();
        held = null;
    }

    public void LogRequest() => LogEvent(AdStatus.AdRequest, placeholder: null, ad: null);

    public void LogClick(AdInfo ad) => LogEvent(AdStatus.AdClick, Placeholder, ad);

    public void LogPayment(AdInfo ad) => LogEvent(AdStatus.AdPaid, Placeholder, ad);

    void LogEvent(AdStatus status, string? placeholder, AdInfo? ad)
    {
        // The two logging methods take different data: the first network's gets only the paid
        // value, the other the whole AdInfo. Both get null for a request, as no ad exists yet.
        if (IsAdmob)
            Instance.logAdmobData(status, format, placeholder, ad?.Value);
        else
            Instance.logMaxAdData(status, format, placeholder, ad);
    }

    AdOrder Order(HubSettings units) =>
        format switch
        {
            AdFormats.Banner => new(AdKind.Banner, IsAdmob ? units.AdmobBannerID : units.ApplovinBannerUnitID),
            AdFormats.MedRect => new(
                AdKind.BigBanner,
                IsAdmob ? units.AdmobBigBannerID : units.ApplovinBigBannerUnitID
            ),
            AdFormats.OpenAd => new(AdKind.AppOpen, IsAdmob ? units.AdmobOpenAdID : units.ApplovinOpenAdID),
            AdFormats.Interestitial => new(
                AdKind.Interstitial,
                IsAdmob ? units.AdmobInterID : units.ApplovoinInterestitialUnitID
            ),
            AdFormats.RewardedVideo => new(
                AdKind.Rewarded,
                IsAdmob ? units.AdmobRVideoID : units.ApplovoinRewardedVideoUnitID
            ),
            _ => new(AdKind.RewardedInterstitial, units.AdmobRVInterID),
        };
}
