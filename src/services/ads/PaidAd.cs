/*
 * Chains the reports made when an ad has earned money. Each step returns the same object, so a
 * Paid handler sets the order of the reports by the order of its calls. The slot tells the format,
 * placeholder and network, the ad carries the earnings and names, and the steps pass them to the
 * hub, Firebase and the attribution services. The object keeps no state of its own between steps.
 */
using static PocketClinic.Services.FirebaseManager;

namespace PocketClinic.Services;

/// <summary>The reports that follow an ad's payment. Each format and network makes them in an order of its own.</summary>
sealed class PaidAd(AdSlot slot, AdInfo ad)
{
    /// <summary>The line with which every report of the mediation network ends.</summary>
    public const string Done = "OnAdRevenuePaidEvent done";

    static Pravolta Hub => Pravolta.Required;

    public PaidAd Say(string line)
    {
        Hub.log(line);
        return this;
    }

    public PaidAd SayValue(string handler) => Say($"{handler} {ad.Value.Amount} {ad.Value.Currency}");

    /// <summary>
    /// Asks once, at this moment, whether Firebase can be used. If not, the nested reports are
    /// dropped, not queued, and the chain goes on with its next step.
    /// </summary>
    public PaidAd WhenAnalyticsIsReady(Func<PaidAd, PaidAd> reports) =>
        Instance.isFirebaseOkToUse() ? reports(this) : this;

    public PaidAd Impression()
    {
        Instance.LogImpression(ad);
        return this;
    }

    public PaidAd Payment()
    {
        slot.LogPayment(ad);
        return this;
    }

    public PaidAd FirstDay(string eventName)
    {
        // Session 1 passes and session 2 does not. The event goes out with each paid ad of such a
        // session, not just with the first.
        if (Hub.getSessionNumber() <= 1)
            Hub.logEvent(eventName);
        return this;
    }

    /// <summary>Holds back the next interstitial and any app-open ad.</summary>
    public PaidAd MarkShowing()
    {
        Hub.lastAdShownTime = Device.UtcNow;
        Hub.AdShowingAtTheMoment = true;
        return this;
    }

    public PaidAd Attribution()
    {
        // Admob revenue travels as an amount with its own currency. Mediation revenue needs the
        // whole ad, because its report also names the network, unit and format.
        if (slot.IsAdmob)
        {
            Pravolta_AppsFlyer.Instance.trackAdmobRevenue(ad.Value);
            Pravolta_Adjust.Instance.trackAdmobRevenue(ad.Value);
        }
        else
        {
            Pravolta_AppsFlyer.Instance.trackMaxRevenue(ad);
            Pravolta_Adjust.Instance.trackMaxRevenue(ad);
        }
        TrackView(Pravolta_ByteBrew.Instance);
        return this;
    }

    void TrackView(Pravolta_ByteBrew tracker)
    {
        if (slot.Format is AdFormats.Banner or AdFormats.MedRect)
            tracker.trackBannerAd(slot.Placeholder, ad.UnitName, ad.NetworkName);
        else if (slot.Format == AdFormats.OpenAd)
            tracker.trackOpenAd(ad.UnitName, ad.NetworkName);
        else if (slot.Format == AdFormats.Interestitial)
            tracker.trackInterAd(slot.Placeholder, ad.UnitName, ad.NetworkName);
        else if (slot.Format == AdFormats.RewardedInterestitial)
            tracker.trackRVAd(slot.Placeholder, ad.UnitName, ad.NetworkName);
    }
}
