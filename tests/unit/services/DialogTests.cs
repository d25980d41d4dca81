using PocketClinic.Services;
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class DialogTests
{
    const string ReviewOn = """ "SDKEnableInAppReview": true """;

    [Theory]
    [InlineData(3, "BadRatingGiven")]
    [InlineData(4, "GoodRatingGiven")]
    public void The_rate_dialog_asks_until_it_gets_stars_and_sends_good_ones_to_the_store(int stars, string verdict)
    {
        using var game = new HubGame(ReviewOn).Launched();
        // Level 4 is turned down and level 5 accepted, so the refusals further down must come from
        // the rating and not from the level.
        Assert.False(game.Hub.ShowRateUsDialog(4));
        // Closing without a star leaves the question open, which the next call proves by getting
        // the dialog again.
        Rate();
        // Five stars are tapped first and then the row's own number, so the verdict shows that the
        // last tap counts.
        Rate("Star5", $"Star{stars}");

        Assert.Equal(["UserRatedInGame", verdict], game.Events.TakeLast(2));
        Assert.False(game.Hub.ShowRateUsDialog(5));
        Assert.Equal(stars >= 4, game.Sees("ReviewCard"));

        void Rate(params string[] buttons)
        {
            // The dialog has to agree to open before anything is clicked, and its panel must be
            // gone shortly after CloseRating.
            Assert.True(game.Hub.ShowRateUsDialog(5));
            game.Seconds(1);
            foreach (var button in buttons.Append("CloseRating"))
                game.Click(button);
            game.Game.Frames();
            Assert.False(game.Sees("RatingPanel"));
        }
    }

    [Theory]
    [InlineData(Outcome.Works, "inAppReviewDialogShown")]
    [InlineData(Outcome.Fails, "inAppReviewDialogFailed")]
    public void The_stores_review_is_launched_once_in_a_run(Outcome outcome, string reported)
    {
        using var game = new HubGame(ReviewOn).Launched();
        // The trouble is set after the launch, so it touches only the review and not the start-up.
        game.StandIns.Trouble[Errand.ReviewCard] = outcome;

        Assert.True(GooglePlayReviewManager.Instance.ShowRateUsDialog());
        game.Seconds(1);
        // A failed review puts up no card, so there is nothing to close.
        if (outcome == Outcome.Works)
            game.Click("CloseReview");
        game.Seconds(1);

        // Open ads are still paused a second after a review that worked, but not after one that
        // failed. Either way the second request is refused, so a failure uses up the one try.
        Assert.Equal((reported, outcome == Outcome.Works), (game.Events[^1], game.Hub.isOpenAdsPaused()));
        Assert.False(GooglePlayReviewManager.Instance.ShowRateUsDialog());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Being_offline_stops_ads_only_when_the_check_is_on(bool check)
    {
        using var game = new HubGame($"\"SDKEnableNoInternetCheck\": {(check ? "true" : "false")}").Launched();
        game.Device.IsOnline = false;

        // With the check on, being offline refuses the ad. With it off, the ad is shown all the
        // same.
        Assert.Equal(!check, game.Hub.ShowInterestitial("test", null));
        // The reloaded scene starts offline, which is reported in both cases, but only the check
        // puts up the strip.
        Scene.Reload();
        game.Seconds(1);

        Assert.Contains("NoInternetConnection", game.Events);
        Assert.Equal(check, game.Sees("OfflineStrip"));
        if (!check)
            return;
        game.Device.IsOnline = true;
        game.Click("Retry");
        Assert.False(game.Sees("OfflineStrip"));
    }

    [Theory]
    [InlineData(Orientation.Portrait, "PPPP")]
    [InlineData(Orientation.PortraitUpsideDown, "PPLP")]
    [InlineData(Orientation.LandscapeLeft, "LLLL")]
    [InlineData(Orientation.LandscapeRight, "PPLL")]
    public void Each_dialog_has_its_own_idea_of_landscape(Orientation orientation, string panels)
    {
        // Each dialog adds one letter in the order of the array, P for its portrait panel and L
        // for its landscape one. "PPLP" for upside down means that only ATTDialog takes that
        // orientation for landscape. All panels start inactive, so an active one was chosen by its
        // dialog.
        using var game = new HubGame();
        game.Device.Orientation = orientation;
        OrientedDialog[] dialogs =
        [
            new NoInternetDialog { portrait = Off("P"), landscape = Off("L") },
            new CustomATT { portrait = Off("P"), landscape = Off("L") },
            new ATTDialog { portrait = Off("P"), landscape = Off("L") },
            new RateUsOrientationManager { portrait = Off("P"), landscape = Off("L") },
        ];
        foreach (var dialog in dialogs)
            game.Game.Add(dialog);
        game.Game.Frames();

        var shown = dialogs
            .SelectMany(dialog => new[] { dialog.portrait, dialog.landscape })
            .Where(panel => panel.Active);
        Assert.Equal(panels, string.Concat(shown.Select(panel => panel.Name)));

        static Node Off(string name) => new(name, active: false);
    }

    [Theory]
    [InlineData("Later", true)]
    [InlineData("Rate", false)]
    public void The_rate_popup_comes_back_after_later_and_never_after_rate(string button, bool returns)
    {
        var links = Settings.Parse("""{ "links": { "relatedProduct": "https://example.org/other" } }""");
        var device = new RecordingDevice();
        using var game = new TestGame(
            fps: 20,
            configure: options => options with { Settings = links, Device = device }
        );
        var popup = Dialogs.RatePopup()!;
        Scene.Add(Canvas.Of([popup]));
        game.Seconds(1);

        // After either button the popup rests at -1200, out of view. After 102 seconds it is still
        // there, and after 153 Later has brought it back to 0, so the return falls between the
        // two.
        game.Click(popup.FindChild(button)!.CanvasPosition);
        game.Seconds(102);
        Assert.Equal(-1200, popup.Position.Y);
        game.Seconds(51);

        Assert.Equal(returns ? 0 : -1200, popup.Position.Y);
        // Rate must open exactly one link and store the flag. After that RatePopup gives null, so
        // no new popup can be built.
        Assert.Equal(!returns, device.OpenedLinks.Count == 1 && MyUtils.GetBool(MyConstants.RATE_CLICKED));
        Assert.Equal(returns, Dialogs.RatePopup() is not null);
    }
}
