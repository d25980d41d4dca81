/*
 * Gives interstitials their time check, their log lines and the action that runs after closing;
 * the base class does the loading, showing and switching between networks. A request first stores
 * its action, then must pass the time check, and then either shows the held ad or starts a load
 * for a later request. When an ad closes, the base records the time, loads the next ad and calls
 * Settle, which runs the stored action.
 */
namespace PocketClinic.Services;

/// <summary>Shows a full-screen ad between two screens, when one is ready and the last is long enough ago.</summary>
public sealed class InterestitialsManager() : FullScreenAdManager(FirebaseManager.AdFormats.Interestitial)
{
    const string FirstDayEvent = "D0_Inter_Imp";

    Action? InterAdClosedCallBack;

    public static InterestitialsManager Instance => Placed<InterestitialsManager>();

    protected override bool UsesAdmob => Hub.areIntertitialsAdmob;

    /// <summary>True when an ad comes up. The action of a refused request waits for the next ad that does.</summary>
    public bool ShowInterestitial(Action? InterestitialAdClosedEvent)
    {
        // Null keeps an action that is still waiting, while a new action replaces it, so at most
        // one is pending.
        InterAdClosedCallBack = InterestitialAdClosedEvent ?? InterAdClosedCallBack;
        // This comes before the readiness check, so a request made too early does not start a load
        // either.
        if (!Hub.canShowInterBecauseOfTimeCheck)
            return Hub.Refuse("Cannot Show Ads because of time.");
        if (IsReady)
        {
            Show();
            return true;
        }
        log("Inter Ad Failed to Show.");
        Load();
        return false;
    }

    /// <summary>
    /// Asking has an effect: when no ad is ready, it starts a load. The time check plays no part,
    /// so true does not promise that a request will be granted.
    /// </summary>
    public bool isInterestitialReadyToShow() => IsReadyElseLoad();

    public void loadInterestitials() => Load();

    /// <summary>
    /// RunOnce clears the field first, so an action that requests another ad can store a new one
    /// without losing it.
    /// </summary>
    protected override void Settle(Network network) => RunOnce(ref InterAdClosedCallBack);

    protected override AdListener AdmobEvents(AdSlot slot) =>
        new()
        {
            Loaded = _ => log("AdmobInterHandleAdLoaded event received"),
            LoadFailed = error => log("AdmobInterHandleFailedToReceiveAd event received with message: " + error),
            ShowFailed = error => log("AdmobInterHandleAdFailedToShowAd event received with error: " + error),
            Opened = () => log("AdmobInterHandleAdOpening event received"),
            Seen = () => log("AdmobInterHandleAdRecorded event received"),
            Paid = ad => new PaidAd(slot, ad).MarkShowing().FirstDay(FirstDayEvent).Payment().Attribution(),
            Clicked = _ => log("AdmobInterHandleAdClicked event received"),
            Closed = () => log("AdmobInterHandleAdClosed event received"),
        };

    /// <summary>
    /// Clicked and ShowFailed are left out because the base adds its own handlers to whatever is
    /// given here, even to null. It also adds the delayed retry to this network's LoadFailed.
    /// </summary>
    protected override AdListener MaxEvents(AdSlot slot) =>
        new()
        {
            Loaded = _ => log("Inter Ad Loaded."),
            LoadFailed = error => log("InterHandleFailedToReceiveAd event received with message: " + error),
            Opened = () => log("InterHandleAdOpening event received"),
            Paid = ad =>
                new PaidAd(slot, ad)
                    .WhenAnalyticsIsReady(paid => paid.Impression().Say(PaidAd.Done))
                    .MarkShowing()
                    .Payment()
                    .FirstDay(FirstDayEvent)
                    .Attribution()
                    .Say(PaidAd.Done),
            Closed = () => log("InterHandleAdClosed event received"),
        };
}
