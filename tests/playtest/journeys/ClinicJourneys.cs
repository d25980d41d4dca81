/*
 * Runs two journeys through the 3D clinic, each from stored progress that is set before the
 * launch. Tour claims a prize, switches the music off, pauses and goes home, then enters the
 * clinic again to see that prize and switch were kept, and ends by quitting. LastPrize starts one
 * prize short of the full set and claims the last. The helpers of Tour each start on the screen
 * where the one before ended, so their order matters.
 */
using PocketClinic.Dentist3D;

namespace PocketClinic.Playtest;

/// <summary>The 3D clinic around the treatments: its prizes, settings, pause and ways out.</summary>
sealed class ClinicJourneys : IJourneys
{
    public IEnumerable<Journey> Journeys =>
        [
            new("dentist3d-clinic", Tour) { Progress = FullRewardBar },
            new("dentist3d-trophy", LastPrize) { Progress = FourPrizesAndAFullBar },
        ];

    static void FullRewardBar(PreferenceStore stored)
    {
        // Reached(11) stores 10, which makes level 11 the newest one open, so Tour can expect
        // level 12 to be locked.
        ClinicSteps.Reached(11)(stored);
        stored.Set("RewarProgressBar", 1f);
        stored.Set("RewarProgressText", 100);
    }

    static void FourPrizesAndAFullBar(PreferenceStore stored)
    {
        FullRewardBar(stored);
        // One prize short of the full set, so the next claim is the last. The bar has to be full
        // as well, because LastPrize claims without playing a level.
        stored.Set("studioReward", Saved.Decorations - 1);
    }

    /// <summary>A long-time player fills the bar once more and wins the trophy, which takes the plant's corner.</summary>
    static void LastPrize(Player player)
    {
        player.OpenClinic(11);
        player.ClickAndSettle("Close");
        player.Expect(player.Sees("Aquarium") && !player.Sees("Trophy"), "the fourth prize's room is not on show");
        player.ClickAndSettle("Gift");
        player.ClickAndSettle("ClaimReward");
        player.See("Trophy");
        // Seeing the trophy is not enough: the aquarium that was on show before the claim has to
        // be gone.
        player.Expect(!player.Sees("Aquarium"), "the trophy shares its corner with the aquarium");
        player.Shot("trophy");
    }

    static void Tour(Player player)
    {
        // This takes the steps of OpenClinic one by one, to try the locked level and picture the
        // splash on the way.
        player.OpenMode(1);
        player.Wait(4);
        player.Shot("levels");
        player.Expect(!player.CanPress(player.See("Level12")), "a locked level can be pressed");
        player.Click("Level11");
        player.Wait(2);
        player.Shot("splash");
        player.WaitForPatient();
        ClaimPrize(player);
        SwitchMusicOff(player);
        PauseAndGoHome(player);

        player.Click("Back");
        player.WaitForScene(SceneNames.ModeSelection);
        StayAtSecondAsking(player);

        player.OpenClinic(1);
        // The clinic has been left and loaded anew, so silence and the plant show that both
        // choices outlived the scene.
        player.Expect(Mixer.TunesPlaying == 0 && player.Sees("Plant"), "the clinic forgot its switch or its prize");
        player.ClickAndSettle("Settings");
        player.ClickAndSettle("Exit");
        player.Click("Yes");
        player.Expect(player.Engine.HasQuit, "Yes did not leave the game");
    }

    static void ClaimPrize(Player player)
    {
        player.Shot("studio");
        player.ClickAndSettle("Close");
        player.ClickAndSettle("Gift");
        player.ClickAndSettle("ClaimReward");
        player.See("Plant");
        player.Shot("menu");
    }

    static void SwitchMusicOff(Player player)
    {
        // The tune has to be playing first, or the silence after the click would prove nothing.
        player.Expect(Mixer.TunesPlaying == 1, "the clinic has no tune");
        player.ClickAndSettle("Settings");
        player.ClickAndSettle("Music");
        player.Shot("settings");
        player.Expect(Mixer.TunesPlaying == 0, "the music switch did nothing");
        player.ClickAndSettle("Close");
    }

    static void PauseAndGoHome(Player player)
    {
        player.Click("TapToStart");
        player.Wait(2.5f);
        player.Type(Key.Back);
        player.Wait(0.5f);
        player.Shot("exit-while-loading");
        player.Click("No");
        player.ClickAndSettle("Pause");
        player.Shot("pause");
        player.Expect(GameTime.IsFrozen, "the game runs on behind the pause popup");
        player.ClickAndSettle("Resume");
        // Home is pressed from a second pause, so the check below also shows that leaving a frozen
        // game sets time going again.
        player.ClickAndSettle("Pause");
        player.LeaveBy("Home");
        player.Expect(
            Scene.Name == SceneNames.Dentist3DSelection && !GameTime.IsFrozen,
            "Home did not lead to the levels"
        );
    }

    /// <summary>The panel has followed the player here, and opens on top of the screen's own popup.</summary>
    static void StayAtSecondAsking(Player player)
    {
        player.AskToExit();
        player.See("ExitPanel");
        player.Shot("exit");
        // Two questions are open, one over the other, so it takes one No for each before time may
        // run again.
        player.ClickAndSettle("No");
        player.ClickAndSettle("No");
        player.WaitUntil(() => !GameTime.IsFrozen && !player.Sees("ExitPopup"), "the game to go on");
    }
}
