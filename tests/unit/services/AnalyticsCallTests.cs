/*
 * Pins the exact text of analytics events by making one call of each kind and comparing the lines
 * that the game logs.
 */
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Tests;

public sealed class AnalyticsCallTests
{
    [Fact]
    public void EventsKeepTheNamesThatReportsAreBuiltOn()
    {
        using var game = new TestGame();
        MenusFlowCall(MenusType.LevelSelection, MenusProgress.Start);
        ModeButtonCall(GameplayNames.Career, ProgressionType.Pause, 4);
        LevelProgressionEvent(GameplayNames.Story, ProgressionType.BackToMenu, -1);
        SelectionRewardEvent(GameplayNames.SkinCare, RewardState.Complete, 2);
        CoinShopEvent(3);
        // The whole list is compared, so an extra line or another order fails too. Numbers go in
        // as given, even -1 as "Level_-1", while the reward event writes "level2" in lower case
        // without an underscore.
        Assert.Equal(
            [
                "Analytics: LevelSelection Start=Start",
                "Analytics: DesignEvents Career_Pause=Level_4",
                "Analytics: LevelProgression Story_BackToMenu=Level_-1",
                "Analytics: SkinCareSelection RewardComplete=level2",
                "Analytics: CoinsShop ButtonClick=Deal3Opened",
            ],
            game.Lines
        );
    }
}
