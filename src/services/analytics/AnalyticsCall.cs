/*
 * Turns menu, level, reward and shop actions into analytics events that carry one parameter each.
 * The public methods build the event name, parameter name and value from enum members and numbers,
 * and Send hands them to the analytics service. Neither the log switch nor Firebase's readiness is
 * checked here, unlike in FirebaseManager's plain events.
 */
namespace PocketClinic.Services;

/// <summary>The game's analytics vocabulary. The members' names go into the events as they are spelled here.</summary>
public static class AnalyticsCall
{
    public enum MenuButtons
    {
        Play,
        Exit,
        Rate,
        More,
        CrossPromo,
        PrivacyPolicy,
    }

    /// <summary>The 2D dentist, the 3D dentist and body care.</summary>
    public enum GameplayNames
    {
        Story,
        Career,
        SkinCare,
    }

    public enum ProgressionType
    {
        Started,
        Play,
        Completed,
        Failed,
        Pause,
        Resume,
        Next,
        Restart,
        BackToMenu,
        TimeOut,
        OptedCoins,
        OptedRewardAd,
    }

    public enum MenusType
    {
        MainMenuEvents,
        ModeSelection,
        LevelSelection,
    }

    public enum MenusProgress
    {
        Start,
        End,
    }

    public enum RewardState
    {
        Start,
        Complete,
    }

    public static void MenuButtonCall(MenuButtons buttonName) =>
        Send("MainMenuEvents", "ButtonClicked", $"{buttonName}");

    /// <summary>
    /// The progress serves as both parameter and value: MainMenuEvents with Start sends the event
    /// MainMenuEvents with Start = Start.
    /// </summary>
    public static void MenusFlowCall(MenusType menusType, MenusProgress menusProgress) =>
        Send($"{menusType}", $"{menusProgress}", $"{menusProgress}");

    public static void ModeSelectionButtonCall(GameplayNames gpName) =>
        Send("DesignEvents", "ModeSelected", $"{gpName}_Gameplay");

    /// <summary>
    /// Career, Failed and level 3 give the event DesignEvents with Career_Failed = Level_3.
    /// LevelProgressionEvent builds the same pair under another event name.
    /// </summary>
    public static void ModeButtonCall(GameplayNames gpName, ProgressionType progressionType, int levelNo) =>
        Send("DesignEvents", $"{gpName}_{progressionType}", $"Level_{levelNo}");

    public static void LevelProgressionEvent(GameplayNames gpName, ProgressionType progressionType, int levelNo) =>
        Send("LevelProgression", $"{gpName}_{progressionType}", $"Level_{levelNo}");

    /// <summary>
    /// Here the event name itself depends on the mode: Story, Complete and level 2 give
    /// StorySelection with RewardComplete = level2.
    /// </summary>
    public static void SelectionRewardEvent(GameplayNames gpName, RewardState rewardState, int lvlNo) =>
        Send($"{gpName}Selection", $"Reward{rewardState}", $"level{lvlNo}");

    public static void CoinShopEvent(int dealNo) => Send("CoinsShop", "ButtonClick", $"Deal{dealNo}Opened");

    static void Send(string name, string parameter, string value) =>
        Outside.Services.Analytics.LogEvent(name, (parameter, value));
}
