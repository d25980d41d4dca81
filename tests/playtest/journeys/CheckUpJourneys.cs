/*
 * Plays the first 2D level from the menu to its result and back, and checks that finishing it
 * opens level 2 but not level 3.
 */
namespace PocketClinic.Playtest;

sealed class CheckUpJourneys : IJourneys
{
    public IEnumerable<Journey> Journeys => [new("dentist2d-1", FirstLevel)];

    static void FirstLevel(Player player)
    {
        player.OpenMode(0);
        player.PageTo2DLevel(8);
        player.Shot("last-page");
        // The card must refuse a press now, or the same check after the check-up would prove
        // nothing.
        player.Expect(!player.CanPress(player.PageTo2DLevel(2)), "level 2 is open from the start");

        player.Open2DLevel(1);
        player.PlayCheckUp();
        player.Click("Done");
        player.WaitForScene(SceneNames.Dentist2DSelection);
        player.ExpectCompletedOnce(1);
        player.Expect(player.CanPress(player.PageTo2DLevel(2)), "level 2 is still locked");
        player.Shot("level-2-open");
        player.Expect(!player.CanPress(player.PageTo2DLevel(3)), "level 3 has opened too");

        player.Click("Back");
        player.WaitForScene(SceneNames.ModeSelection);
    }
}
