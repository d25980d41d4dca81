/*
 * Plays the launch, the main menu and the way to the first mode under different settings for ads,
 * consent and the network. Each journey gets its conditions as JSON, either from its Settings or
 * through Restart, and then looks at two things: what is on the screen, and which lines the game
 * wrote to the events file in the player's data folder. TourBothNetworks runs the same Tour twice
 * with a restart between, and the events file spans both runs. Where ads are to be seen and closed
 * by the journey itself, ClosesAds is turned off first.
 */
using PocketClinic.Services;

namespace PocketClinic.Playtest;

sealed class ServicesJourneys : IJourneys
{
    const float Settle = 0.6f;

    /// <summary>
    /// "services" starts with the four network switches off and turns them on by its own restart.
    /// "services-failing" has no settings here because it restarts with new ones for each outcome.
    /// </summary>
    public IEnumerable<Journey> Journeys =>
        [
            new("services", TourBothNetworks) { Settings = EverythingFilled(onFirstNetwork: false) },
            new("services-defaults", LaunchUndisturbed),
            new("services-failing", LaunchDespiteTrouble),
            new("services-offline", PlayOffline) { Settings = """{ "online": false }""" },
            new("services-consent", AnswerTheForm)
            {
                Settings = """{ "hub": { "showExplainer": true }, "standIns": { "consentRequired": true } }""",
            },
        ];

    static string EverythingFilled(bool onFirstNetwork)
    {
        // Written out by hand because a C# bool prints as "True", which is not valid JSON. All
        // four switches take the same value, so a run never mixes them.
        var on = onFirstNetwork ? "true" : "false";
        return $$"""
            { "standIns": {
                "fill": { "appOpen": true },
                "remote": {
                  "SDK_adTimerInter": 0, "LogBannerAdData": true,
                  "SDKisOpenAdsAdmob": {{on}}, "SDKisBannerAdmob": {{on}}, "SDKareIntertitialsAdmob": {{on}}, "SDKareRewardedAdmob": {{on}}
            } } }
            """;
    }

    static void TourBothNetworks(Player player)
    {
        player.ClosesAds = false;
        Tour(player, "Max");
        player.Restart(EverythingFilled(onFirstNetwork: true));
        Tour(player, "Admob");

        // Read only after the second tour, so the counts cover both runs: two version lines, one
        // from each, but a single D0_Inter_Imp in all.
        var events = EventsFile.Read(player.DataFolder);
        player.Expect(events.Count(line => line == "D0_Inter_Imp") == 1, "only the first run has first-day events");
        player.Expect(
            events.Count(line => line == "SDKInfo Version=Pravolts_2_7") == 2,
            "each run tells its version once"
        );
        player.Expect(events.Contains("MainMenuEvents ButtonClicked=Play"), "the game's own events are missing");
    }

    /// <summary>
    /// Has to start at a launch. The platform names the pictures and is also the AdPlatform value
    /// looked for in the events, so it must match the game's spelling.
    /// </summary>
    static void Tour(Player player, string platform)
    {
        SeeAndCloseAd(player, $"{platform}-launch-ad");
        player.Expect(Scene.Name == SceneNames.MainMenu, "the launch ad did not lead to the main menu");
        SeeAndCloseAd(player, $"{platform}-menu-ad");

        player.Click("Play");
        SeeBanner(player, "BigBanner", gone: "Banner", $"{platform}-big-banner");
        player.WaitForScene(SceneNames.ModeSelection);
        player.Click(SeeBanner(player, "Banner", gone: "BigBanner", $"{platform}-banner"));
        player.Expect(player.Device.OpenedLinks.Count == 0, "a click on a card opened a page");

        player.Click(player.See<Shell.ModeSelection>().modesPlayButtons[0]);
        SeeAndCloseAd(player, $"{platform}-interstitial");
        SeeBanner(player, "BigBanner", gone: "Banner", $"{platform}-loading");

        // Without this filter the second tour could pass on lines that the first one left in the
        // file.
        var events = EventsFile.Read(player.DataFolder).FindAll(line => line.Contains($"AdPlatform={platform}"));
        foreach (var format in new[] { "OpenAd", "Banner", "MedRect", "Interestitial" })
            Expect("AdRequest", format, "AdPaid");
        Expect("AdPaid", "Banner", "AdClick");

        // Passes when the later event comes somewhere after the first one for this format. With
        // AdRequest, AdPaid, AdClick in the file, skipping to AdPaid leaves AdPaid and AdClick, so
        // AdClick is found. If the first event is missing, nothing is left and the check fails.
        void Expect(string first, string format, string then)
        {
            var names = events.Where(line => line.EndsWith($"AdFormat={format}")).Select(line => line.Split(' ')[0]);
            player.Expect(
                names.SkipWhile(name => name != first).Contains(then),
                $"{platform} {format}: no {then} after {first}"
            );
        }
    }

    static void SeeAndCloseAd(Player player, string step)
    {
        player.Expect(player.CanPress(player.See("CloseAd")), "the ad can't be closed from its first moment");
        player.Frame();
        // Read a frame after the ad came up, and compared exactly after the wait: a frozen clock
        // adds nothing, so any difference means that the game ran on.
        var stoppedAt = GameTime.Now;
        player.Wait(Settle);
        player.Shot(step);
        player.Expect(GameTime.Now == stoppedAt, "the game runs on under the ad");
        player.CloseAd();
    }

    /// <summary>
    /// The other banner is looked for only after the wait, which gives it time to go. The node is
    /// returned so that the caller can click it.
    /// </summary>
    static Node SeeBanner(Player player, string name, string gone, string step)
    {
        var banner = player.See(name);
        player.Wait(Settle);
        player.Shot(step);
        player.Expect(!player.Sees(gone), $"the {gone} is still up");
        return banner;
    }

    /// <summary>
    /// Nothing here would close an ad, so one that came up during the eight seconds would stay in
    /// the way. The banner must still come in the carousel.
    /// </summary>
    static void LaunchUndisturbed(Player player)
    {
        player.ClosesAds = false;
        player.ToMainMenu();
        player.Wait(8);
        player.ToCarousel();
        player.See("Banner");
    }

    static void LaunchDespiteTrouble(Player player)
    {
        foreach (var outcome in new[] { Outcome.Fails, Outcome.Late, Outcome.Stalls })
        {
            // Every errand gets the same outcome, as in "trouble": { "SomeErrand": "Fails", ... }.
            // The enum names serve as the JSON keys and values.
            var trouble = Enum.GetValues<Errand>().Select(errand => $"\"{errand}\": \"{outcome}\"");
            player.Restart($$"""{ "standIns": { "trouble": { {{string.Join(',', trouble)}} } } }""");
            player.ToCarousel();
            player.Wait(1);
            player.Expect(!player.Sees("Banner") && !player.Engine.HasQuit, $"trouble got past unnoticed: {outcome}");
        }
    }

    /// <summary>
    /// Play has to work while the dialog is up, since ToCarousel clicks it there. The two events
    /// are read at the end, after Quit.
    /// </summary>
    static void PlayOffline(Player player)
    {
        player.ToMainMenu();
        player.Wait(1.5f);
        player.Shot("offline");
        player.Click("Retry");
        player.Expect(player.Sees("OfflineStrip"), "a retry without a network closed the dialog");
        player.ToCarousel();
        player.Expect(!player.Sees("OfflineStrip"), "the dialog followed the player");

        player.Click("Home");
        player.Click("Quit");
        var events = EventsFile.Read(player.DataFolder);
        player.Expect(player.Engine.HasQuit && events.Contains("AppQuitNoInternet"), "Quit did not leave the game");
        player.Expect(events.Contains("RetryInternetCheck"), "the retry was not counted");
    }

    /// <summary>
    /// Refusing leads on to the explainer, which has to be dismissed before the carousel can be
    /// reached.
    /// </summary>
    static void AnswerTheForm(Player player)
    {
        player.See("ConsentForm");
        player.Wait(Settle);
        player.Shot("consent");
        player.Click("Refuse");
        player.Wait(Settle);
        player.Shot("explainer");
        player.Click("ExplainerOk");
        player.ToCarousel();
        player.Wait(1);
        player.Expect(!player.Sees("Banner"), "an ad came without consent");
    }
}
