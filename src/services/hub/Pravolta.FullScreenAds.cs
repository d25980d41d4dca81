/*
 * Guards the game's requests for interstitials, rewarded ads and rewarded interstitials, then
 * passes them to the manager of that format. Each request first records its placeholder, then must
 * pass a network check and an initialisation check, of which the second quits the app on failure.
 * The time of the last ad is kept here too, and canShowInterBecauseOfTimeCheck measures the
 * interval from it.
 */
namespace PocketClinic.Services;

public sealed partial class Pravolta
{
    const string DefaultPlaceholder = "default";

    public string Placeholder_Inter { get; private set; } = DefaultPlaceholder;
    public string Placeholder_RV { get; private set; } = DefaultPlaceholder;
    public string Placeholder_RVInter { get; private set; } = DefaultPlaceholder;

    /// <summary>When the last full-screen ad was up, in UTC.</summary>
    public DateTime lastAdShownTime { get; set; }

    /// <summary>Whether an interstitial or a rewarded ad is on the screen.</summary>
    public bool AdShowingAtTheMoment { get; set; }

    /// <summary>
    /// OnFirstFrame sets the start time to the launch, so the first interval counts from there and
    /// not from an ad.
    /// </summary>
    public double SecondsSinceLastAd => (Device.UtcNow - lastAdShownTime).TotalSeconds;

    public bool canShowInterBecauseOfTimeCheck
    {
        get
        {
            var seconds = SecondsSinceLastAd;
            log($"LastAdShow Time: {seconds}/{adTimerInter}");
            // The comparison is strict: with an interval of 30, exactly 30 seconds is too soon and
            // 30.5 is enough. WaiveInterval moves the last time back by the whole interval, so
            // this turns true as soon as the clock moves on.
            return seconds > adTimerInter;
        }
    }

    /// <summary>True when an interstitial comes up.</summary>
    public bool ShowInterestitial(string placeHolderName, Action? interAdClosed)
    {
        Placeholder_Inter = placeHolderName;
        // The checks stop at the first failure. Offline, with EnableNoInternetCheck on, the dialog
        // opens and initialisation is not tested, so the app does not quit.
        return isInternetAvailable()
            && IsInitialisedElseQuit()
            && InterestitialsManager.Instance.ShowInterestitial(interAdClosed);
    }

    public void showRewardedVideoAds(string placeholder, Action? completed, Action? failed)
    {
        Placeholder_RV = placeholder;
        // Here initialisation comes first, so a call made too early quits the app without opening
        // the offline dialog.
        if (IsInitialisedElseQuit() && isInternetAvailable())
            RVManager.Instance.showRewardedVideoAds(completed, failed);
    }

    public void showRVInter(string placeholder, Action? completed, Action? failed)
    {
        Placeholder_RVInter = placeholder;
        if (!IsInitialisedElseQuit() || !isInternetAvailable())
            return;
        // Without the first network's format, a plain rewarded ad takes its place. That path runs
        // both checks again and records the same placeholder in Placeholder_RV.
        if (isRVInterAdmob)
            AdmobRVInter.Instance.showAdmobRVInter(placeholder, completed, failed);
        else
            showRewardedVideoAds(placeholder, completed, failed);
    }

    public bool isInterestitialAvailable() => InterestitialsManager.Instance.isInterestitialReadyToShow();

    public bool isRewardedVideoAvailable() => RVManager.Instance.isRewardedVideoAdAvailable();

    public bool isRewardedInterestitialAvailble() => AdmobRVInter.Instance.isRewardedIntertitialAvailable();

    /// <summary>False only when the device is offline and the remote values say that this matters.</summary>
    public bool isInternetAvailable()
    {
        log("Checking Network Aavailability.");
        if (Device.IsOnline)
        {
            log("Network Aavailable.");
            return true;
        }
        // Logged for each offline call, even when the result is true because the check is switched
        // off.
        logEvent("NoInternetConnection");
        log("There is No Network Connection.");
        if (EnableNoInternetCheck)
            NoInternetDialog.Active = true;
        else
            log("The Internet Dialog is Disabled.");
        // Offline with the check off gives true, so callers carry on as if connected. With it on,
        // the result is false and the dialog is up.
        return !EnableNoInternetCheck;
    }

    /// <summary>Lets the next interstitial come without waiting for the interval.</summary>
    internal void WaiveInterval() => lastAdShownTime = Device.UtcNow.AddSeconds(-(double)adTimerInter);

    /// <summary>
    /// Callers still need the false after Quit, as it is what stops them from going on to the ad
    /// managers.
    /// </summary>
    bool IsInitialisedElseQuit()
    {
        if (AdsSDKInitialized)
            return true;
        log("!!!!SDK is not Initialized. Make sure you have called init funtion.!!!");
        Device.Quit();
        return false;
    }
}
