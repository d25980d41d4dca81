/*
 * Follows interstitials, rewarded ads and rewarded interstitials from request to close on both
 * networks. Each test starts a HubGame with remote values that choose the network, shows an ad
 * through the hub, lets game time pass and closes the card by its button. Results are read from
 * callbacks, logged lines and events. Waiting times are tested just before and just after their
 * limit.
 */
using PocketClinic.Services;

namespace PocketClinic.Tests;

public sealed class FullScreenAdTests
{
    /// <summary>
    /// Just long enough to earn the reward, where 4.5 seconds is too short.
    /// </summary>
    const float RewardSeconds = 5.1f;

    public static TheoryData<Network> Networks => [Network.Admob, Network.Max];

    [Theory]
    [MemberData(nameof(Networks))]
    public void An_interstitial_waits_for_the_interval_and_a_refused_action_for_the_next_close(Network network)
    {
        using var game = new HubGame(HubGame.On(network) + """, "SDK_adTimerInter": 30 """).Launched();
        var closed = 0;
        Assert.True(game.Hub.ShowInterestitial("first", null));
        game.CloseCard();
        // Counted before the refused try, to show that it sends no new request.
        var requests = game.Logged("Analytics: AdRequest");

        game.Seconds(29.9f);
        // The refusal comes at 29.9 seconds of the 30, but the callback is kept. It runs once when
        // the second ad closes, though that ad was shown without a callback of its own.
        Assert.False(game.Hub.ShowInterestitial("too soon", () => closed++));
        Assert.Equal(requests, game.Logged("Analytics: AdRequest"));
        game.Seconds(0.2f);
        Assert.True(game.Hub.ShowInterestitial("second", null));
        game.CloseCard();
        game.Game.Frames();

        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(Network.Admob, new int[0])]
    [InlineData(Network.Max, new[] { 2, 4, 8, 16, 32, 64, 64 })]
    public void Only_the_mediation_network_retries_a_failed_load_and_ever_more_slowly(Network network, int[] waits)
    {
        // The test watches from the splash on, since the first load fails during the launch.
        using var game = new HubGame(HubGame.On(network), """ "fill": { "interstitial": false } """);
        var failures = new List<float>();
        while (GameTime.Now < 200)
        {
            // The lines are cleared before each frame, so a match below means that the load failed
            // in this very frame.
            game.Game.Lines.Clear();
            game.Game.Frames();
            if (game.Logged("InterHandleFailedToReceiveAd") > 0)
                failures.Add(GameTime.Now);
        }

        Assert.NotEmpty(failures);
        // Each failure is paired with the next and the gap is cut to whole seconds. The waits
        // double up to 64 and stay there. They add up to 190 seconds, so an eighth would end after
        // the 200 that are played. One failure alone gives no gap, which is the empty row.
        Assert.Equal(waits, failures.Zip(failures.Skip(1), (last, next) => (int)(next - last)));
    }

    [Fact]
    public void The_mediation_network_is_heard_also_when_only_the_remote_values_choose_it()
    {
        // The hub's own setting names Admob and the remote values are left empty, yet the paid
        // event must name Max.
        using var game = new HubGame(hub: """ "areIntertitialsAdmob": true """).Launched();
        var closed = false;

        game.Hub.ShowInterestitial("test", () => closed = true);
        game.CloseCard();

        Assert.True(closed);
        Assert.Contains(game.Events, line => line.StartsWith("AdPaid") && line.Contains("AdPlatform=Max"));
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_reward_is_paid_after_the_close_of_the_very_ad_that_earned_it(Network network)
    {
        using var game = new HubGame(HubGame.On(network)).Launched();
        var rewards = 0;

        // This ad earns a reward that nobody asked for, which must not be paid to the next one.
        // The second ad is closed too early, so only the third pays.
        Watch(RewardSeconds, completed: null);
        Watch(4.5f, () => rewards++);
        Assert.Equal(0, rewards);
        Watch(RewardSeconds, () => rewards++);
        Assert.Equal(1, rewards);

        void Watch(float seconds, Action? completed)
        {
            game.Hub.showRewardedVideoAds("test", completed, () => Assert.Fail("no ad was ready"));
            game.Seconds(seconds);
            // Even after the full time nothing is paid until the card is closed.
            Assert.Equal(0, rewards);
            game.CloseCard();
            // The next ad needs this time to load, or the failure callback would end the test.
            game.Seconds(HubGame.Answered);
        }
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_rewarded_ad_that_fails_to_show_releases_the_open_ad_pause(Network network)
    {
        using var game = new HubGame(HubGame.On(network), """ "trouble": { "adShow": "fails" } """).Launched();
        var failed = 0;

        game.Hub.showRewardedVideoAds("test", null, () => failed++);
        // The pause outlasts the failed show by more than 15 seconds and is over by 16.
        game.Seconds(15);
        Assert.True(game.Hub.isOpenAdsPaused());
        game.Seconds(1);
        Assert.False(game.Hub.isOpenAdsPaused());

        // The two tries report one failure between them.
        game.Hub.showRewardedVideoAds("none is ready", null, () => failed++);
        Assert.Equal(1, failed);
    }

    [Fact]
    public void The_rewarded_interstitial_reports_either_end_and_reloads_ever_later()
    {
        using var game = new HubGame(""" "isRVInterAdmob": true """).Launched();
        var ends = new List<string>();

        // The first round closes after 1 second and fails, the second stays long enough and
        // completes. The second number is how long the ad is still missing after the close: it is
        // back within 0.4 seconds after 2, and then after 4.
        foreach (var (seconds, reload) in new[] { (1, 2), (RewardSeconds, 4) })
        {
            game.Hub.showRVInter("test", () => ends.Add("completed"), () => ends.Add("failed"));
            game.Seconds(seconds);
            game.CloseCard();
            game.Seconds(reload);
            Assert.False(game.Hub.isRewardedInterestitialAvailble());
            game.Until(game.Hub.isRewardedInterestitialAvailble, HubGame.Answered);
        }

        Assert.Equal(["failed", "completed"], ends);
        // Closing these ads doesn't start the interval that holds back interstitials.
        Assert.True(game.Hub.canShowInterBecauseOfTimeCheck);
    }
}
