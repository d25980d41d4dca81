/*
 * Shows the store's review card in two steps, both of which answer through callbacks. loadData has
 * the store prepare a review, and OnPrepared notes whether that worked. ShowRateUsDialog then uses
 * up the prepared review and asks for the card, and OnAsked logs the outcome. With
 * EnableInAppReview off, neither step reaches the store.
 */
namespace PocketClinic.Services;

/// <summary>The store's own review card. It is prepared once in a run, so it can be shown once.</summary>
public sealed class GooglePlayReviewManager : HubPart
{
    bool isPrepared;

    public static GooglePlayReviewManager Instance => Placed<GooglePlayReviewManager>();

    public bool EnableInAppReview { get; set; }

    public void loadData()
    {
        if (EnableInAppReview)
            Outside.Services.Store.PrepareReview(OnPrepared);
    }

    /// <summary>True when the store is asked to show its card.</summary>
    public bool ShowRateUsDialog()
    {
        if (!EnableInAppReview)
            return Hub.Refuse("Cannot Show inApp Review its Disabled.");
        // The flag is cleared as it is read, so a second call is refused until loadData has
        // succeeded again.
        if (!Take(ref isPrepared))
            return Hub.Refuse(
                "inAppReviewDialog: Review Manager is Null or _playReviewInfo is Null because it has Failed or Shown once."
            );
        log("inAppReviewDialog: Tyring to launch Review Dialog.");
        Outside.Services.Store.AskForReview(OnAsked);
        // Says only that the request was made; a failure arrives later, in OnAsked.
        return true;
    }

    void OnPrepared(string? error)
    {
        isPrepared = error is null;
        if (error is not null)
            log("inAppReviewDialog Error While Loading.: " + error);
    }

    static void OnAsked(string? error)
    {
        if (error is not null)
        {
            log("inAppReviewDialog Error While Showing..: " + error);
            Hub.logEvent("inAppReviewDialogFailed");
            return;
        }
        log("inAppReviewDialog Showing");
        // The card can take the focus and give it back, and OpenAdManager may answer regained
        // focus with an ad unless open ads are paused.
        Hub.PauseOpenAdsBriefly();
        Hub.logEvent("inAppReviewDialogShown");
    }
}
