/*
 * Walks through the menus around the game: splash, main menu, loading, the carousel of modes, the
 * exit popup, the music switch and the links. Tour does it all in one run, with each helper
 * starting on the screen where the last one stopped, so their order matters. FollowLinks is a
 * journey of its own because it needs link settings, while Tour checks that Rate stays hidden
 * without them.
 */
using PocketClinic.Shell;

namespace PocketClinic.Playtest;

sealed class ShellJourneys : IJourneys
{
    public IEnumerable<Journey> Journeys =>
        [
            new("shell", Tour),
            new("shell-links", FollowLinks)
            {
                Settings = """
                    { "links": { "storePage": "https://example.org/store", "moreGames": "https://example.org/more", "privacyPolicy": "https://example.org/privacy" } }
                    """,
            },
        ];

    static void Tour(Player player)
    {
        player.Wait(1.5f);
        player.Shot("splash");
        player.ToMainMenu();
        player.Wait(1.5f);
        player.Shot("main-menu");
        player.Expect(Mixer.TunesPlaying == 1, "the main menu has no tune");
        player.Expect(!player.Sees("Rate"), "a button without a link is shown");

        player.Click("Play");
        player.See("Loading");
        player.Wait(1.1f);
        player.Shot("loading");
        player.WaitForScene(SceneNames.ModeSelection);
        TurnPages(player);
        Stay(player);

        SwitchMusic(player, on: false);
        // CogHome is clicked without opening the cog again, so this relies on SwitchMusic leaving
        // its panel open.
        player.Click("CogHome");
        player.ToMainMenu();
        player.Expect(Mixer.MasterVolume == 0, "the sound came back by itself");
        SwitchMusic(player, on: true);

        player.ToCarousel();
        player.Click("Home");
        player.ToMainMenu();
        player.Click("Exit");
        player.Click("Yes");
        player.Expect(player.Engine.HasQuit, "Yes did not leave the game");
    }

    /// <summary>
    /// Goes from card 0 to 2 and back to 0, using both a swipe and an arrow each way. Each
    /// WaitForCard lets the card come to rest before the next move.
    /// </summary>
    static void TurnPages(Player player)
    {
        player.WaitForCard(0);
        player.Shot("first-card");
        player.Swipe((60, 0), (-60, 0));
        player.WaitForCard(1);
        player.Shot("second-card");
        player.Click("Next");
        player.WaitForCard(2);
        player.Shot("third-card");
        player.Expect(!player.CanPress(player.See("Next")), "the arrow offers a fourth card");
        player.Click("Previous");
        player.WaitForCard(1);
        player.Swipe((-60, 0), (60, 0));
        player.WaitForCard(0);
    }

    static void Stay(Player player)
    {
        player.AskToExit();
        player.Shot("exit-popup");
        player.Expect(GameTime.IsFrozen, "the game runs on behind the exit popup");
        player.Click("No");
        player.WaitUntil(() => !player.Sees("ExitPopup") && !GameTime.IsFrozen, "the game to go on");
    }

    /// <summary>
    /// The same button is clicked either way, and the argument only says what to expect, so calls
    /// must alternate, beginning with off. Muted means volume 0 and no tune playing; unmuted means
    /// volume 1 and one tune.
    /// </summary>
    static void SwitchMusic(Player player, bool on)
    {
        player.Click("Cog");
        player.Wait(1);
        player.Click("Music");
        player.Shot(on ? "unmuted" : "muted");
        var heard = on ? 1 : 0;
        player.Expect(Mixer.MasterVolume == heard && Mixer.TunesPlaying == heard, "the music switch did nothing");
    }

    static void FollowLinks(Player player)
    {
        player.ToMainMenu();
        player.Wait(1.5f);
        player.Shot("main-menu");
        foreach (var button in new[] { "Rate", "MoreGames", "Privacy" })
            player.Click(button);
        // The paths are joined in the order of the clicks, so a link that is missing, doubled or
        // out of turn changes the text.
        var opened = string.Concat(player.Device.OpenedLinks.Select(link => link.AbsolutePath));
        player.Expect(opened == "/store/more/privacy", $"the buttons opened {opened}");
    }
}
