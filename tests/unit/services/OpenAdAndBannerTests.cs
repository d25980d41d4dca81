/*
 * Checks the ads shown when the player comes back to the game, and the small and big banners that
 * have to make room for them. Resumable prepares a game that holds such an ad, and LeaveAndReturn
 * takes the focus away and gives it back. The waiting times are added up from the pauses between
 * those calls, including the 0.4 seconds that LeaveAndReturn itself lasts. The last tests cover
 * banners during scene changes and behind exit questions.
 */
using PocketClinic.Services;

namespace PocketClinic.Tests;

public sealed class OpenAdAndBannerTests
{
    public static TheoryData<Network> Networks => [Network.Admob, Network.Max];

    /// <summary>Ads on return are allowed, and one is held. There is no launch ad, whose close would count differently.</summary>
    static HubGame Resumable(Network network)
    {
        var game = new HubGame(
            HubGame.On(network) + """, "SDKMultipleOpenAds": true, "SDKEnableOpenAds": false """
        ).Launched();
        // The fill has to be on before the load is asked for, and the wait afterwards lets the ad
        // arrive.
        game.StandIns.Fill[AdKind.AppOpen] = true;
        game.Hub.OpenAds.LoadOpenAds();
        game.Seconds(HubGame.Answered);
        return game;
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void An_ad_on_return_takes_the_banners_down_and_the_next_waits_thirty_seconds(Network network)
    {
        using var game = Resumable(network);
        AdBreaks.ShowTopBanner();
        AdBreaks.ShowBigBanner();
        game.Seconds(1);

        game.LeaveAndReturn();
        game.Seconds(1);
        Assert.Equal((true, false, false), (game.CardIsUp, game.Sees("Banner"), game.Sees("BigBanner")));
        game.CloseCard();
        // The banners are back 29 seconds after the close, but it is too early for another ad.
        game.Seconds(29);
        Assert.Equal((true, true), (game.Sees("Banner"), game.Sees("BigBanner")));

        game.LeaveAndReturn();
        Assert.False(game.CardIsUp);
        // The failed return took 0.4 seconds, so with this second the next one comes 30.4 seconds
        // after the close.
        game.Seconds(1);
        game.LeaveAndReturn();
        Assert.True(game.CardIsUp);
        // Both ads were paid as ads on return, so neither came from another place.
        Assert.Equal(2, game.Events.Count(line => line.StartsWith("AdPaid Placeholder=OnResume")));
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_banner_click_pauses_open_ads_until_fifteen_seconds_after_the_focus_has_gone(Network network)
    {
        using var game = Resumable(network);
        AdBreaks.ShowTopBanner();
        game.Seconds(1);
        game.Click("Banner");
        // These 10 seconds lie between the click and the loss of focus. If the pause ran from the
        // click, it would be over at the second return.
        game.Seconds(10);

        game.LeaveAndReturn();
        // The second return comes 14.4 seconds after the focus first went and is refused. With its
        // own 0.4 and the 0.5 below, the third comes at 15.3 and is allowed.
        game.Seconds(14);
        game.LeaveAndReturn();
        Assert.False(game.CardIsUp);

        game.Seconds(0.5f);
        game.LeaveAndReturn();
        Assert.True(game.CardIsUp);
    }

    [Theory]
    [InlineData(Network.Admob, true)]
    [InlineData(Network.Admob, false)]
    [InlineData(Network.Max, true)]
    [InlineData(Network.Max, false)]
    public void An_ad_that_is_four_hours_old_or_has_failed_to_show_is_replaced(Network network, bool old)
    {
        using var game = Resumable(network);
        // Moving the device's start time ages the held ad by four hours without playing them.
        if (old)
            game.Device.StartedAt += TimeSpan.FromHours(4);
        else
        {
            game.StandIns.Trouble[Errand.AdShow] = Outcome.Fails;
            game.LeaveAndReturn();
            game.Seconds(1);
            // The trouble is cleared so that the replacement can be shown.
            game.StandIns.Trouble.Clear();
        }

        // In both cases this return shows neither an ad nor the background behind it. A fresh ad
        // is ready by the next one.
        game.LeaveAndReturn();
        game.Seconds(1);
        Assert.False(game.CardIsUp || game.Hub.OpenAdBG.Active);
        game.LeaveAndReturn();
        Assert.True(game.CardIsUp);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_banner_hidden_while_loading_never_comes_and_a_second_replaces_the_first(Network network)
    {
        using var game = new HubGame(HubGame.On(network)).Launched();
        AdBreaks.ShowTopBanner();
        // The banner is hidden before its load has been answered, so the answer must not bring it
        // up.
        AdBreaks.HideBanner();
        game.Seconds(1);
        Assert.False(game.Sees("Banner") || game.Hub.bannerBeingShown);

        // Both banners are asked for twice, and AreaOf then insists on a single node of each name,
        // so the second must have replaced the first.
        for (var shows = 0; shows < 2; shows++)
        {
            AdBreaks.ShowTopBanner();
            AdBreaks.ShowBigBanner();
            game.Seconds(1);
        }

        // The first pair is the centre and the second the size: 800 by 100 at the top and 600 by
        // 500 in the lower half.
        Assert.Equal(Rect.Around((0, 590), (800, 100)), AreaOf("Banner"));
        Assert.Equal(Rect.Around((0, -390), (600, 500)), AreaOf("BigBanner"));

        static Rect AreaOf(string name)
        {
            var banner = Assert.Single(Scene.FindNamed(name));
            return Rect.Around(banner.Position.XY, banner.FindBelow<PointerTarget>()!.Size!.Value);
        }
    }

    [Theory]
    [InlineData("Play", 0.2f, "MiniGames")]
    [InlineData("MiniGames", 0.94f, "Play")]
    [InlineData("MiniGames", 0.96f, "Play")]
    public void A_loading_screen_that_is_cut_short_takes_its_big_banner_along(string first, float pause, string second)
    {
        // At 50 frames a second, pauses of 0.94 and 0.96 are one frame apart, so the second click
        // is tried on two neighbouring frames late in the loading. Whichever button comes first,
        // the game must end in MiniGameSelection with no big banner left over.
        using var game = new HubGame();
        game.Until(() => Scene.Name == SceneNames.MainMenu, 5);
        game.Click(first);
        game.Seconds(pause);
        game.Click(second);
        game.Seconds(4);
        Assert.Equal((SceneNames.MiniGameSelection, false), (Scene.Name, game.Sees("BigBanner")));
    }

    [Fact]
    public void Two_exit_questions_over_the_big_banner_can_both_be_answered()
    {
        using var game = new HubGame().Launched();
        // This back button asks its own exit question besides that of the scene loaded below, so
        // one press of Back opens two.
        Scene.Add(Dentist3D.BackButton.Build());
        AdBreaks.ShowBigBanner();
        game.Seconds(1);
        Scene.Load(SceneNames.ModeSelection);
        game.Seconds(4);
        game.Game.Type(Key.Back);
        game.Seconds(1);
        Assert.True(game.Sees("BigBanner") && GameTime.IsFrozen);

        // The place is read once, before the first answer can remove its button. Both clicks go to
        // that same spot, and each has to answer one question. Time must run again once both are
        // gone.
        var no = Scene.FindNamed("No")[0].CanvasPosition;
        for (var answers = 0; answers < 2; answers++)
        {
            game.Game.Click(no);
            game.Seconds(1.5f);
        }
        Assert.False(GameTime.IsFrozen || game.Sees("No"));
    }
}
