/*
 * Follows the launch from the splash to the main menu, with consent, remote values and the launch
 * ad going well or badly. Each test sets up its trouble through the HubGame constructor. Those
 * that need the finished launch call Launched, which goes on to an empty scene, while those about
 * the launch ad stop at the menu and watch for the card. Sessions, logged lines and the hub's
 * values tell how far the start-up got.
 */
using PocketClinic.Services;

namespace PocketClinic.Tests;

public sealed class LaunchTests
{
    const string AppOpenFilled = """ "fill": { "appOpen": true } """;

    [Theory]
    [InlineData("", true, 180, true)]
    [InlineData(""" "consentRefresh": "fails" """, true, 180, true)]
    [InlineData(""" "consentForm": "fails" """, true, 180, true)]
    [InlineData(""" "dependencyCheck": "fails" """, false, 0, true)]
    [InlineData(""" "remoteFetch": "fails" """, true, 0, true)]
    [InlineData(""" "remoteFetch": "late" """, true, 180, true)]
    [InlineData(""" "remoteFetch": "stalls" """, true, 0, false)]
    [InlineData(""" "remoteActivation": "fails" """, true, 0, false)]
    public void Each_trouble_ends_the_start_up_where_it_should(string trouble, bool analytics, int interval, bool ads)
    {
        // The columns are whether analytics can be used, the interstitial interval and whether an
        // interstitial is ready. A failed fetch leaves the interval at 0 but still starts the ads,
        // while a stalled fetch or a failed activation starts none. A failed dependency check
        // costs analytics but not the ads.
        using var game = new HubGame(standIns: $$""" "trouble": { {{trouble}} } """).Launched();
        game.Seconds(15);

        // The session is counted once, whatever went wrong.
        Assert.Equal(1, Preferences.GetInt("SDKsessionNumber"));
        Assert.Equal(
            (analytics, interval, ads),
            (FirebaseManager.Instance.isFirebaseOkToUse(), game.Hub.adTimerInter, game.Hub.isInterestitialAvailable())
        );
    }

    [Theory]
    [InlineData("Agree", 1)]
    [InlineData("Refuse", 0)]
    public void The_splash_waits_for_the_consent_form_and_a_refusal_starts_nothing(string answer, int sessions)
    {
        using var game = new HubGame(standIns: """ "consentRequired": true """);
        // Ten seconds is twice what Launched allows for a whole launch, so the splash is really
        // waiting for the answer.
        game.Seconds(10);
        Assert.Equal(SceneNames.Splash, Scene.Name);

        game.Click(answer);
        game.Launched();

        // A refusal still leads to the menu, but no session is counted and no event is written.
        Assert.Equal(sessions, game.Hub.getSessionNumber());
        Assert.Equal(sessions > 0, game.Events.Count > 0);
    }

    [Fact]
    public void With_remote_values_off_analytics_is_ready_but_no_network_starts()
    {
        using var game = new HubGame(hub: """ "getValuesFromFirebase": false """).Launched();

        Assert.Contains("SDKInfo Version=Pravolts_2_7", game.Events);
        // No network reports that it started, and the hub keeps 10 and 3 as it has no remote
        // values to replace them.
        Assert.Equal(
            (0, 10, 3),
            (game.Logged("SDK Initted"), game.Hub.maxWaitToShowOpenAd, game.Hub.UserReviewLevelNo)
        );
    }

    [Theory]
    [InlineData(Network.Admob)]
    [InlineData(Network.Max)]
    public void An_ad_in_time_is_shown_over_the_menu_and_does_not_hold_back_the_first_interstitial(Network network)
    {
        // Launched is not called here, because it would leave the menu over which the ad has to
        // appear.
        using var game = new HubGame(HubGame.On(network), AppOpenFilled);
        game.Until(() => game.CardIsUp, 4);
        Assert.Equal(SceneNames.MainMenu, Scene.Name);

        game.CloseCard();
        // The background behind the ad needs a moment after the close to go away.
        game.Game.Frames(2);

        Assert.False(game.Hub.OpenAdBG.Active);
        Assert.True(game.Hub.canShowInterBecauseOfTimeCheck);
    }

    [Theory]
    [InlineData(Network.Admob)]
    [InlineData(Network.Max)]
    public void A_late_ad_is_not_waited_for_and_is_kept_for_the_next_show(Network network)
    {
        // The wait is cut to 1 second and the load made late, so the launch gives up on the ad, as
        // the logged line confirms.
        using var game = new HubGame(
            HubGame.On(network) + """, "SDKmaxWaitToShowOpenAd": 1 """,
            AppOpenFilled + """, "trouble": { "adLoad": "late" } """
        ).Launched();
        Assert.Equal(1, game.Logged("Scene Switched after Waiting for Ad. 1S"));

        // The ad has had time to arrive by now, but must not break into the scene unasked.
        game.Seconds(15);
        Assert.Equal(("Test", false), (Scene.Name, game.CardIsUp));

        game.Hub.OpenAds.showOpenAds();
        game.Until(() => game.CardIsUp, 0.3f);
    }

    [Theory]
    [InlineData(""" "SDKEnableOpenAds": false """)]
    [InlineData(""" "SDKSessionNumberToShowOpenAdFrom": 2 """)]
    public void A_closed_gate_skips_the_launch_ad_but_not_the_menus_own(string remote)
    {
        using var game = new HubGame(remote, AppOpenFilled);
        // The menu comes without a launch ad. Its own ad follows between 5 and 5.5 seconds later.
        game.Until(() => Scene.Name == SceneNames.MainMenu, 3);
        game.Seconds(5);
        Assert.False(game.CardIsUp);

        game.Until(() => game.CardIsUp, 0.5f);
        game.CloseCard();
        // A second visit to the menu brings no further ad, so the line is still logged only once.
        Scene.Reload();
        game.Seconds(6);
        Assert.Equal(1, game.Logged("Dorvin Open Ads"));
    }

    [Fact]
    public void A_second_splash_counts_a_session_and_leaves_the_first_hub_in_use()
    {
        using var game = new HubGame().Launched();
        var first = game.Hub;

        // The second splash comes with a hub of its own, so a single hub that is the same object
        // as before shows that the newcomer gave way. The session count still goes up to 2.
        Scene.Load(SceneNames.Splash);
        game.Launched();

        Assert.Same(first, Assert.Single(Scene.FindAll<Pravolta>()));
        Assert.Single(Scene.FindAll<LOcalNotification>());
        Assert.Equal(2, first.getSessionNumber());
    }

    [Fact]
    public void Before_the_main_menu_a_banner_is_remembered_and_any_other_ad_quits()
    {
        using var game = new HubGame();
        var told = 0;
        game.Hub.setSDKInitCallback(() => told++);
        // The game is still on the splash. The banner is kept for later, while the interstitial is
        // refused and makes the engine quit.
        AdBreaks.ShowTopBanner();
        Assert.False(game.Game.Engine.HasQuit);
        Assert.False(game.Hub.ShowInterestitial("early", null));
        Assert.True(game.Game.Engine.HasQuit);

        game.Launched();

        // The launch can still be played through after the quit was noted. The early banner is
        // then in view, and the callback has run once.
        Assert.Equal((true, 1), (game.Sees("Banner"), told));
    }
}
