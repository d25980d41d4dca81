using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Dentist2D;

// The gum's close-up, and the buttons that leave the level.
public sealed partial class GameplayMainManager
{
    // Only the level with the sore gum has these three.
    public Node? gumInjuryPopup;
    public Node? bottomToolInjury;
    public Tweener? _tweenInjuryPopup;

    public void EnableGumInjuryPopup() => ShowGumPopup(true);

    /// <summary>Puts the scanner away, closes the close-up and wakes the first tray tool.</summary>
    public void DisableGumInjuryPopup()
    {
        bottomTools.GetValueOrDefault(0)?.Active = false;
        Run(CloseGumPopup());
    }

    public void DoneButtonMethod()
    {
        Exit.stopAtLoading = true;
        Scene.Load(SceneNames.Dentist2DSelection);
    }

    public void NextButton()
    {
        TwoDdentistSelection.IsNextPressed = true;
        Report(ProgressionType.Next);
        Scene.Load(SceneNames.Dentist2DSelection);
    }

    public void OnHomeAnalyticsCall() => Report(ProgressionType.BackToMenu);

    /// <summary>Unlocks the level after the one that was chosen.</summary>
    public void UnlockGameplay()
    {
        if (Constants_Dentist.GP_NO >= FirstLevelNumber)
            UnlockKeys.Unlock(Constants_Dentist.GP_NO + 1);
    }

    void ShowGumPopup(bool shown)
    {
        gumInjuryPopup?.Active = shown;
        bottomToolInjury?.Active = shown;
    }

    IEnumerable<Wait> CloseGumPopup()
    {
        if (_tweenInjuryPopup is { } opening)
        {
            (opening.From, opening.To) = (opening.To, opening.From);
            opening.Restart();
        }
        yield return Seconds(1);
        ShowGumPopup(false);
        if (bottomTools.GetValueOrDefault(currentLevelIndex == 0 ? 1 : 2) is not { IsLive: true } tool)
            yield break;
        tool.Get<TrayTool>().EnableTween();
        tool.BringToFront();
    }
}
