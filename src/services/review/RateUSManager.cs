namespace PocketClinic.Services;

/// <summary>The rate dialog: it takes one to five stars, and sends a good rating on to the store.</summary>
public sealed class RateUSManager : HubPart
{
    const int GoodRating = 4;

    /// <summary>0 until a star is chosen.</summary>
    int mIndex;

    public required IReadOnlyList<Node> filledStars { get; init; }
    public required Label NotNowButtonTxt { get; init; }
    public required Node parentObj { get; init; }

    public void onRateClicked(int index)
    {
        mIndex = index;
        for (var i = 0; i < filledStars.Count; i++)
            filledStars[i].Active = i < index;
        NotNowButtonTxt.Text = index > 0 ? "Submit" : "Not Now";
    }

    public void closeButtonPressed()
    {
        Node.Active = parentObj.Active = false;
        if (mIndex == 0)
            return;
        Hub.logEvent("UserRatedInGame");
        Hub.setUserReviewValue(1);
        if (mIndex >= GoodRating)
            Hub.openReviewDialogByGoogle();
        Hub.logEvent(mIndex >= GoodRating ? "GoodRatingGiven" : "BadRatingGiven");
    }

    protected override void OnEnable() => onRateClicked(0);
}
