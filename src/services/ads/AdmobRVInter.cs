/*
 * Loads and shows one rewarded interstitial and reports to the caller whether the reward was
 * earned. The ad's events do not run the caller's actions themselves: they go through End, which
 * sets flags that Update acts on in a later step. Closing, failing to show and asking while
 * nothing is ready all end there, and each also asks for a new load after a growing wait. A failed
 * load is only logged.
 */
namespace PocketClinic.Services;

/// <summary>The rewarded interstitial, which only the first network has. It does not hold back the next interstitial.</summary>
public sealed class AdmobRVInter : HubPart
{
    readonly AdSlot slot = new(Network.Admob, FirebaseManager.AdFormats.RewardedInterestitial);
    readonly BackOff backOff = new();
    Action? rvCompletedCallBack;
    Action? rvFailedCallBack;
    /// <summary>
    /// Set by Rewarded and read by Closed, so the reward has to be reported before the ad closes;
    /// otherwise the showing counts as failed.
    /// </summary>
    bool adRewarded;

    // Requests for the next frame.
    bool adCompleted;
    bool adFailed;
    bool invokeLoadCall;

    public static AdmobRVInter Instance => Placed<AdmobRVInter>();

    public bool isRewardedIntertitialAvailable() => slot.IsReady;

    public void showAdmobRVInter(string placeHolderName, Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        (rvCompletedCallBack, rvFailedCallBack) = (rewardedAdCompleted, rewardedFailedCallback);
        if (slot.IsReady)
            slot.Show();
        else
            End(
                false,
                "Admob RV Inter Failed to Show. Either it is Null of is not Able to Show. Trying to Load Again."
            );
    }

    public void loadAdmobRVInter()
    {
        slot.LogRequest();
        // From here until Loaded fires the slot is empty, and a request to show fails.
        slot.Destroy();
        slot.Load(Events());
    }

    protected override void Update()
    {
        if (Take(ref adCompleted))
            rvCompletedCallBack?.Invoke();
        if (Take(ref adFailed))
            rvFailedCallBack?.Invoke();
        // The wait doubles with each retry: 2 seconds after the first ending, 4 after the second,
        // up to 64.
        if (Take(ref invokeLoadCall))
            backOff.Retry(this, loadAdmobRVInter);
    }

    AdListener Events() =>
        new()
        {
            Loaded = ad => log("Rewarded interstitial ad loaded with response : " + ad.NetworkName),
            LoadFailed = error => log("rewarded interstitial ad failed to load an ad with error : " + error),
            ShowFailed = error =>
                End(false, "Rewarded interstitial ad failed to open full screen content with error : " + error),
            Opened = Hub.pauseOpenAdsTemporarily,
            Seen = () => log("Rewarded interstitial ad recorded an impression."),
            Paid = ad =>
                new PaidAd(slot, ad)
                    .Say($"Rewarded interstitial ad paid {ad.Value.Micros} {ad.Value.Currency}.")
                    .Attribution()
                    .Payment(),
            Clicked = ad =>
            {
                log("Rewarded interstitial ad was clicked.");
                slot.LogClick(ad);
            },
            Rewarded = () => adRewarded = true,
            Closed = () =>
            {
                // Undoes the pause made in Opened, whether or not a reward was earned.
                Hub.enableOpenAdsWhichWereTemporarilyPaused();
                End(Take(ref adRewarded), "Rewarded interstitial ad full screen content closed.");
            },
        };

    void End(bool rewarded, string line)
    {
        log(line);
        // The flags are or-ed, so a second ending before the next Update cannot erase the first
        // one's result.
        adCompleted |= rewarded;
        adFailed |= !rewarded;
        invokeLoadCall = true;
    }
}
