using PocketClinic.Services;
using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Dentist2D;

/// <summary>Runs the check-up: says whose turn it is among the four instruments, and ends the level after the last.</summary>
public sealed class GameplayCommonManager : Component
{
    public const int LevelNumber = 1;
    const int Instruments = 4;

    static readonly PerRun<int> character = new();

    /// <summary>The pulse of each instrument by its number, and under 5 the one that plays when all are done.</summary>
    public required Dictionary<int, Tweener> bottomBarTools;
    public required Node character1;
    public required Node finalPopup;

    public static int CurrentLevelForCommon
    {
        get => character.Value;
        set => character.Value = value;
    }

    /// <summary>The number of the instrument that may be used now; 5 once the level is done.</summary>
    public int processedTool { get; private set; } = 1;

    public void NextTool()
    {
        bottomBarTools[processedTool].Enabled = false;
        processedTool++;
        bottomBarTools[processedTool].Enabled = true;
        if (processedTool > Instruments)
            GamePlayEnd();
    }

    public void GamePlayEnd() => Run(GamePlayEndE());

    public void DisableAll() => character1.Active = false;

    public void Done() => Scene.Load(SceneNames.Dentist2DSelection);

    public void NextButton()
    {
        AdBreaks.SwapToTopBanner();
        Report(ProgressionType.Next);
        TwoDdentistSelection.IsNextPressed = true;
        Scene.Load(SceneNames.Dentist2DSelection);
    }

    public void UnlockGameplay()
    {
        if (Constants_Dentist.GP_NO == LevelNumber)
            UnlockKeys.Unlock(LevelNumber + 1);
    }

    public void OnHomeAnalyticsCall() => Report(ProgressionType.BackToMenu);

    static void Report(ProgressionType progress) => LevelProgressionEvent(GameplayNames.Story, progress, LevelNumber);

    IEnumerable<Wait> GamePlayEndE()
    {
        Exit.stopAtLoading = true;
        SoundBoards.UseDentist().PlayGoodJobSound();
        yield return Seconds(1);
        Preferences.SetInt(TwoDdentistSelection.Level + TwoDdentistSelection.currentLevel_X, 1);
        finalPopup.Active = true;
        yield return Seconds(1);
        AdBreaks.ShowInterstitial();
        Report(ProgressionType.Completed);
    }
}
