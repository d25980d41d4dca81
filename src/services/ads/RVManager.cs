/*
 * Shows a rewarded ad and runs the caller's callback once the reward is due. showRewardedVideoAds
 * stores the callback and clears the earned flag, the network's Rewarded event sets the flag, and
 * Settle takes both to decide on the payout. Admob and the mediation network have listeners of
 * their own, which differ in their logs and in the order of the payment reports but share the same
 * flag and callback.
 */
namespace PocketClinic.Services;

/// <summary>Shows rewarded ads. The reward is paid out after the ad has closed, if it was earned in that very ad.</summary>
public sealed class RVManager() : FullScreenAdManager(FirebaseManager.AdFormats.RewardedVideo)
{
    /// <summary>
    /// Both networks report under this one name, so switching between them does not split the
    /// first-day count.
    /// </summary>
    const string FirstDayEvent = "D0_RV_Imp";

    Action? rewardedVideoAdCallbackAction;
    /// <summary>
    /// Cleared when an ad is shown, set by the Rewarded event of either network, and taken in
    /// Settle.
    /// </summary>
    bool rewardedVideoAdisCompleted;

    public static RVManager Instance => Placed<RVManager>();

    protected override bool UsesAdmob => Hub.areRewardedAdmob;

    public void showRewardedVideoAds(Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        // There are three outcomes: without an initialized SDK the call is just logged, with a
        // ready ad it is shown, and otherwise the failure callback runs and a new load starts.
        if (!Hub.AdsSDKInitialized)
            log("SDK is not Initialized. Make sure you have called init function.");
        else if (IsReady)
        {
            (rewardedVideoAdCallbackAction, rewardedVideoAdisCompleted) = (rewardedAdCompleted, false);
            // The callback and the cleared flag must be in place before this call, since the ad's
            // events use them. A reward left over from an earlier show can't pay out for this one.
            Show();
        }
        else
        {
            rewardedFailedCallback?.Invoke();
            Load();
        }
    }

    public bool isRewardedVideoAdAvailable() =>
        IsReadyElseLoad() || (UsesAdmob && Hub.Refuse("Admob RewardedAd is Null"));

    public void loadRewardedVideoAds() => Load();

    protected override void Settle(Network network)
    {
        // Take stands first in the condition, so the flag is taken even when the caller gave no
        // callback. The callback runs if the flag was set and there is one to run; an ad closed
        // early pays nothing.
        if (Take(ref rewardedVideoAdisCompleted) && rewardedVideoAdCallbackAction is not null)
            RunOnce(ref rewardedVideoAdCallbackAction);
        else if (network == Network.Admob)
            log("Rewarded Video Ad is not completed or callback is Null.");
    }

    protected override AdListener AdmobEvents(AdSlot slot) =>
        new()
        {
            Loaded = _ => LogLoadResult("HandleRewardedVideoAdLoaded event received"),
            LoadFailed = error => LogLoadResult("HandleRewardedAdFailedToLoad event received with message: " + error),
            ShowFailed = error => log("HandleRewardedAdFailedToShow event received with message: " + error),
            Opened = () => log("HandleRewardedAdOpening event received for RV"),
            Seen = () => log("HandleRewardedVideoAdImpressionRecorded event received"),
            Paid = ad =>
                new PaidAd(slot, ad)
                    .Say("Admob Ad Paid.")
                    .MarkShowing()
                    .FirstDay(FirstDayEvent)
                    .Payment()
                    .Attribution(),
            Clicked = _ => log("HandleRewardedVideoAdClicked event received"),
            Rewarded = () => rewardedVideoAdisCompleted = true,
            Closed = LogClose,
        };

    /// <summary>
    /// This chain starts with Impression, which the Admob chain leaves out, because LogImpression
    /// names AppLovin as the platform and takes its amount from the mediation data.
    /// </summary>
    protected override AdListener MaxEvents(AdSlot slot) =>
        new()
        {
            Loaded = _ => log("HandleRewardedVideoAdLoaded event received"),
            LoadFailed = _ => log("HandleRewardedAdFailedToLoad event received"),
            ShowFailed = _ => log("OnRewardedAdFailedToDisplayEvent"),
            Paid = ad =>
                new PaidAd(slot, ad)
                    .Impression()
                    .MarkShowing()
                    .Attribution()
                    .FirstDay(FirstDayEvent)
                    .Payment()
                    .Say(PaidAd.Done),
            Rewarded = () => rewardedVideoAdisCompleted = true,
            Closed = LogClose,
        };

    static void LogLoadResult(string line)
    {
        log("Loading RewardedVideoAd");
        log(line);
    }

    static void LogClose() => log("HandleRewardedVideoAdClosed event received");
}
