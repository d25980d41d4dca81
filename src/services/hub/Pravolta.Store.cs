namespace PocketClinic.Services;

public sealed partial class Pravolta
{
    const string ReviewedKey = "userhasreviewed";

    bool flg_openGoogleReviewDialog;

    public int getUserReviewValue() => Preferences.GetInt(ReviewedKey);

    public void setUserReviewValue(int value) => Preferences.SetInt(ReviewedKey, value);

    /// <summary>Asks for the store's own review card, in the next frame.</summary>
    public void openReviewDialogByGoogle() => flg_openGoogleReviewDialog = true;

    /// <summary>Opens the rate dialog if this is the level for it, and the player has never rated the game.</summary>
    public bool ShowRateUsDialog(int currentGameLevel)
    {
        if (!GooglePlayReviewManager.Instance.EnableInAppReview)
            return Refuse("Review System is Disabled.");
        log("Review System is Enabled. Starting Review Logic.");
        if (getUserReviewValue() != 0)
            return Refuse("Cannot Show Review, Already done by User.");
        if (currentGameLevel != UserReviewLevelNo)
            return Refuse("Level Not Matched.Rating Dialog will not be shown.");
        log("Level Matched.Trying to Show Rating Dialog");
        RateUsDialog.Active = true;
        return true;
    }

    public void startCheckingForAnUpdate() =>
        Outside.Services.Store.CheckForUpdate(
            StartUpdate,
            error => log("App Update Check Failed with Error: " + error)
        );

    /// <summary>Logs why something is not done, and gives the false that says so.</summary>
    internal bool Refuse(string why)
    {
        log(why);
        return false;
    }

    void StartUpdate(UpdateInfo update)
    {
        log(
            $"App Update Check is Successful.Starting Update Logic with Staneless Days: {update.StaleDays} and Priroty: {update.Priority}"
        );
        Outside.Services.Store.DownloadUpdate(update, CompleteUpdate);
        log("App Update Started.");
        pauseOpenAdsTemporarily();
    }

    void CompleteUpdate()
    {
        log("App Update Finished.");
        enableOpenAdsWhichWereTemporarilyPaused();
        Outside.Services.Store.InstallUpdate(error => log("Update Failed with Error: " + error));
    }
}
