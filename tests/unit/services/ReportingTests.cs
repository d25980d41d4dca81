/*
 * Drives the reporting, settings and update calls of a launched game and reads the results from
 * two records: game.Events, one line of text for each reported event, and the game's log.
 * Launching reports events of its own, so tests that compare exact events note the count
 * beforehand and skip that many. Remote settings are passed to HubGame as a JSON fragment and must
 * be in place before Launched runs.
 */
using PocketClinic.Services;
using static PocketClinic.Services.FirebaseManager;

namespace PocketClinic.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void A_payment_is_reported_with_its_parameters_in_order()
    {
        using var game = new HubGame().Launched();
        var ad = new AdInfo("Source", "unit", "Big", new(1_500_000, "EUR"));
        // An amount of 1,500,000 is reported as a revenue of 1.5 by both ad platforms.
        var before = game.Events.Count;

        Instance.logAdmobData(AdStatus.AdPaid, AdFormats.OpenAd, "here", ad.Value);
        // The level reported here is remembered: the payment before it carries LevelNo=-1 and
        // LevelType=Default, the one after it LevelNo=7 and LevelType=Boss.
        game.Hub.logLevelProgression(LevelStatus.LevelFailed, LevelType.Boss, 7, LevelFailReason.OutOfTime);
        // A banner payment and a click without an ad leave no line. The third call does, with USD
        // as its currency although the ad's value says EUR.
        Instance.logMaxAdData(AdStatus.AdPaid, AdFormats.Banner, "filtered out", ad);
        Instance.logMaxAdData(AdStatus.AdClick, AdFormats.MedRect, "no ad", null);
        Instance.logMaxAdData(AdStatus.AdPaid, AdFormats.MedRect, "there", ad);
        Pravolta_AppsFlyer.Instance.trackAdmobRevenue(ad.Value);
        Pravolta_AppsFlyer.Instance.trackMaxRevenue(ad);
        // An empty parameter value is dropped, so the event arrives as its bare name.
        game.Hub.logEventWithStringValueParameter("Bare", "Empty", "");

        Assert.Equal(
            [
                "AdPaid Placeholder=here LevelNo=-1 AdSource=N.A AdPlatform=Admob AdUnitName=N.A Currency=EUR Revenue=1.5 LevelNo=-1 LevelType=Default AdFormat=OpenAd",
                "LevelFailed LevelType=Boss LevelNo=7 LevelFailReason=OutOfTime",
                "AdPaid Placeholder=there LevelNo=7 AdSource=Source AdPlatform=Max AdUnitName=unit Currency=USD Revenue=1.5 LevelNo=7 LevelType=Boss AdFormat=MedRect",
                "adRevenue network=Admob mediator=1 revenue=1.5 currency=EUR",
                "adRevenue network=Source mediator=3 revenue=1.5 currency=USD ad_unit=unit ad_type=Big",
                "Bare",
            ],
            game.Events.Skip(before)
        );
    }

    [Fact]
    public void The_switches_silence_the_services_but_not_revenue_or_the_games_own_events()
    {
        using var game = new HubGame(""" "SDKEnableFirebaseLogs": false, "SDKEnableLogs": false """).Launched();
        var before = game.Events.Count;

        AdBreaks.ShowInterstitial();
        AnalyticsCall.CoinShopEvent(1);

        // Only the first word of each line is compared, since the parameters are covered by the
        // test above.
        Assert.Equal(
            ["ad_impression", "adRevenue", "CoinsShop"],
            game.Events.Skip(before).Select(line => line.Split(' ')[0])
        );
        Assert.Equal("Pravolta: All Logs are Disabled", game.Game.Lines.Last(line => line.StartsWith("Pravolta")));
        Assert.Equal(1, game.Logged("All Logs are Disabled"));
    }

    [Fact]
    public void Keys_and_unit_ids_reach_neither_the_log_nor_the_events()
    {
        // Reflection finds the text settings, so one added to HubSettings later is covered without
        // a change here.
        var secrets = typeof(HubSettings).GetProperties().Where(entry => entry.PropertyType == typeof(string));
        using var game = new HubGame(
            """ "SDKTestMode": true, "SDKisBannerAdmob": true """,
            hub: string.Join(',', secrets.Select(entry => $"\"{entry.Name}\": \"hush\""))
        ).Launched();
        // Proves that the marker was really loaded; otherwise the search at the end would pass on
        // settings that were never read.
        Assert.Equal("hush", game.Hub.Editor.ApplovinSDKKey);

        AdBreaks.ShowTopBanner();
        AdBreaks.ShowInterstitial();
        game.Seconds(1);

        Assert.DoesNotContain(game.Game.Lines.Concat(game.Events), line => line.Contains("hush"));
    }

    [Fact]
    public void A_remote_value_of_the_wrong_type_gives_way_to_its_local_default()
    {
        // "soon" and null do not fit their settings, and 99999999999 exceeds an int and is capped
        // at int.MaxValue, 2147483647.
        using var game = new HubGame(
            """ "UserReviewLevelNo": "soon", "SDKEnableOpenAds": null, "SDK_adTimerInter": 99999999999, "Var1": 20, "Var2": 0.5 """
        );
        game.Game.Add(new SetFirebaseDefaults());
        // Before the launch even a key with a remote value yields the caller's fallback, here -1.
        Assert.Equal(-1, game.Hub.getRemoteLong("Var1", -1));

        game.Launched();

        Assert.Equal(
            (5, true, int.MaxValue),
            (game.Hub.UserReviewLevelNo, game.Hub.EnableOpenAds, game.Hub.adTimerInter)
        );
        Assert.Equal(2, game.Logged("is of the wrong type"));
        // Var1 takes its remote 20. Var2 cannot take 0.5 as a whole number and reads 3. No key
        // falls through to -1.
        Assert.Equal([1, 20, 3], new[] { "Var`", "Var1", "Var2" }.Select(key => game.Hub.getRemoteLong(key, -1)));
        Assert.Equal(1, game.Logged("fetchRemoteValues"));
    }

    [Fact]
    public void Quality_control_and_the_update_check_run_once_and_the_update_pauses_open_ads()
    {
        using var game = new HubGame(""" "SDKEnableQualityControl": true, "SDKEnableForceUpdate": true """).Launched();
        // Open ads are held back from launch until the update check has ended; a failed check must
        // release them too.
        Assert.True(game.Hub.isOpenAdsPaused());

        Scene.Load(SceneNames.MainMenu);
        game.Seconds(16);

        // Given a value, Single counts just the items equal to it, so other events may surround
        // this one.
        Assert.Single(game.Events, "create");
        Assert.Equal(1, game.Logged("Update Failed with Error: NoUpdateAvailable"));
        Assert.False(game.Hub.isOpenAdsPaused());
    }
}
