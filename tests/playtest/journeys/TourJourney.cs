/*
 * Plays one long journey through the 2D dentist, the 3D dentist, body care and a mini game, then
 * restarts and checks that the progress is kept. FindOpen and BackToCarousel end at the mode
 * selection, from which the next mode is opened. The coin count is the one value read before the
 * restart and compared after it.
 */
using PocketClinic.Shell;

namespace PocketClinic.Playtest;

/// <summary>A first afternoon with the game: something of every mode, then a new launch that finds it all kept.</summary>
sealed class TourJourney : IJourneys
{
    public IEnumerable<Journey> Journeys => [new("tour", Play)];

    static void Play(Player player)
    {
        player.Open2DLevel(1);
        player.PlayCheckUp();
        player.Click("Done");
        player.WaitForScene(SceneNames.Dentist2DSelection);
        // The journey sets no Progress, so level 2 has to be unlocked by the check-up just played.
        player.Open2DLevel(2);
        TreatmentJourneys.Treat(player, 2);
        player.FinishTreatment(2);
        BackToCarousel(player);

        player.Start3DLevel(1);
        player.Treat3DLevel();
        player.ClaimAndGoOn();
        var coins = Dentist3D.Saved.Coins;
        player.WaitForPatient();
        player.LeaveBy("Home");
        BackToCarousel(player);

        player.OpenBodyCareLevel(1);
        player.TreatPatient(BodyCareSteps.UseLimbTool);
        player.LeaveBy("Levels");
        BackToCarousel(player);

        player.LeaveBy("Home");
        player.OpenMiniGames();
        player.LeaveBy("Catch");
        player.PlayCatch(toWin: true);
        player.See("YouWon");
        player.Wait(1);
        player.LeaveBy("OK");

        player.Restart();
        player.Expect(MyUtils.GetBool(MyConstants.MASON), "the mini game's win was forgotten");
        player.OpenMode(0);
        FindOpen(player, player.PageTo2DLevel(3), "dentist-kept");
        player.OpenMode(1);
        // Coins must be above zero, or a game that paid nothing and kept nothing would pass as 0
        // == 0.
        player.Expect(coins > 0 && Dentist3D.Saved.Coins == coins, "the coins were forgotten");
        FindOpen(player, player.See("Level2"), "3d-kept");
        player.OpenMode(2);
        FindOpen(player, player.See("Level2"), "body-care-kept");
    }

    static void FindOpen(Player player, Node level, string step)
    {
        player.WaitUntil(() => player.CanPress(level), $"{level.Name} to be open still");
        player.Shot(step);
        BackToCarousel(player);
    }

    static void BackToCarousel(Player player)
    {
        player.Click("Back");
        player.WaitForScene(SceneNames.ModeSelection);
    }
}
