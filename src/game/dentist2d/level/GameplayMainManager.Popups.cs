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
        var key = Constants_Dentist.GP_NO switch
        {
            2 => MyConstants_Dentist.LEVEL_3_UNLOCK,
            3 => MyConstants_Dentist.LEVEL_4_UNLOCK,
            4 => MyConstants_Dentist.LEVEL_5_UNLOCK,
            5 => MyConstants_Dentist.LEVEL_6_UNLOCK,
            6 => MyConstants_Dentist.LEVEL_7_UNLOCK,
            7 => MyConstants_Dentist.LEVEL_8_UNLOCK,
            _ => null,
        };
        if (key is not null && !MyUtils.GetBool(key))
            MyUtils.SetBool(key, true);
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
