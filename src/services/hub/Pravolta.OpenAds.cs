/*
 * Holds the pause on app-open ads and asks for one when the app regains focus. The pause is a flag
 * that a delayed routine clears, and OnFocusChanged reads it before it turns to the manager in
 * OpenAds.
 */
namespace PocketClinic.Services;

// The open-ad pause keeps an app-open ad from following another ad, or a screen of the store.
public sealed partial class Pravolta
{
    const float PauseReleaseSeconds = 15;

    Routine? pauseRelease;
    bool isBannerClicked;

    public string Placeholder_OpenAd { get; set; } = DefaultPlaceholder;
    public bool pauseOpenAds { get; private set; }

    /// <summary>The manager of the network that serves app-open ads.</summary>
    public OpenAdManager OpenAds => isOpenAdsAdmob ? AdmobOpenAds.Instance : MaxOpenAds.Instance;

    public bool isOpenAdsPaused() => pauseOpenAds;

    /// <summary>
    /// Starts no release timer, so a caller must also call enableOpenAdsWhichWereTemporarilyPaused,
    /// as CompleteUpdate does once the download is done.
    /// </summary>
    public void pauseOpenAdsTemporarily()
    {
        pauseOpenAds = true;
        log("Temporary OpenAds Paused Enabled");
    }

    /// <summary>The pause ends some time after the last of these calls.</summary>
    public void enableOpenAdsWhichWereTemporarilyPaused()
    {
        log("Call sent to Enable Temporary OpenAds Paused");
        // Stops the earlier timer, which would otherwise end the pause too soon: calls at 0 and 10
        // seconds release it at 25, not at 15.
        pauseRelease?.Stop();
        pauseRelease = After(
            PauseReleaseSeconds,
            () =>
            {
                pauseOpenAds = false;
                log("Temporary OpenAds Paused Disabled");
            }
        );
    }

    internal void PauseOpenAdsBriefly()
    {
        pauseOpenAdsTemporarily();
        enableOpenAdsWhichWereTemporarilyPaused();
    }

    internal void NoteBannerClick()
    {
        PauseOpenAdsBriefly();
        isBannerClicked = true;
    }

    protected override void OnFocusChanged(bool focused)
    {
        // The first focus change after a banner click, in either direction, restarts the 15
        // seconds. Take clears the mark, so the next change leaves the timer alone.
        if (HubPart.Take(ref isBannerClicked))
            enableOpenAdsWhichWereTemporarilyPaused();
        if (!focused)
        {
            log("The App is in Bckground");
            return;
        }
        log("The App is No Longer in Bckground");
        if (pauseOpenAds)
            log("Cannot Show Open Ads because they are Temporarily Disabled.");
        else if (AdsSDKInitialized)
        {
            log("Show OpenAds on State Changed.");
            OpenAds.checkForOpenAdsOnStateChanged(true);
        }
    }
}
