/*
 * Ends a level: shows the complete or the failed screen, then takes the player to the next level,
 * a retry or the selection scene. LevelCompleted and LevelFailed answer the GameManager's events
 * with timed routines that cover the view, swap the panels behind the veil and lift it in
 * ReturnToClinic. Next and Restart both pass through BeginLeaving, which lets one press through,
 * and finish in Leave. ShowComplete moves the chosen level on by one, which Next relies on and
 * Restart undoes.
 */
using PocketClinic.Services;
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Dentist3D;

// The level-complete and level-failed screens, and the ways on from them.
public sealed partial class UIHandler
{
    bool isLeaving;

    public required Node LevelCompletePanel { get; init; }
    public required Node LevelFailedPanel { get; init; }
    public required Label levelNumComplete { get; init; }
    public required Label levelNumFailed { get; init; }
    public required Label levelReward { get; init; }
    public required Node confettiPart { get; init; }
    public required SoundClip[] failedclip { get; init; }

    public void LevelCompleted() => Run(ShowComplete());

    public void LevelFailed() => Run(ShowFailed());

    public void Next()
    {
        if (!BeginLeaving())
            return;
        LevelCompletePanel.Active = false;
        game.characterManager.Walk(CharacterManager.Mark.X, CharacterManager.RightDoor);
        AnimatorState.instance?.Jhatka();
        Run(Steps());

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Report(ProgressionType.Next);
            // ShowComplete has already moved CurrentLevel on, and levels count from zero: with 10
            // levels, finishing index 9 makes it 10, 10 < 10 fails, and the selection opens
            // instead of the clinic.
            var isThereMore = ThreeDDentistSelectionManager.CurrentLevel < game.levelManager.LevelCount;
            Leave(isThereMore ? SceneNames.Dentist3DClinic : SceneNames.Dentist3DSelection);
        }
    }

    public void Restart()
    {
        if (!BeginLeaving())
            return;
        // Fade and wait both run in real time, so they still finish while a pause holds
        // GameTime.Scale at 0.
        FadePanel.Node.BringToFront();
        FadePanel.Cover(1).InRealTime();
        Run(Steps());

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(1);
            // A completion has moved the choice on to the next level.
            ThreeDDentistSelectionManager.CurrentLevel = game.currentLevel;
            Report(ProgressionType.Restart);
            Leave(SceneNames.Dentist3DClinic);
        }
    }

    bool BeginLeaving()
    {
        if (isLeaving)
            return false;
        Click();
        // Callers run their own steps only after this, or those would be stopped with the rest.
        StopRoutines();
        return isLeaving = true;
    }

    IEnumerable<Wait> ShowComplete()
    {
        FadePanel.Cover(3);
        yield return Wait.Seconds(1);

        levelReward.Text = $"Reward: ${game.levelReward}";
        ShowTreatmentScreen(false);
        LevelCompletePanel.Active = true;
        ThreeDDentistSelectionManager.CurrentLevel = game.currentLevel + 1;
        yield return Wait.Seconds(2);

        AudioManager.instance?.PlaySFX(Sfx.Fanfare);
        ReturnToClinic(GameState.Complete);
        AnimatorState.instance?.CompleteTrigger();
        if (IsRewardBarFull)
        {
            studioPanel.Node.Active = false;
            Log.Info("close studiosbar");
        }
        yield return Wait.Seconds(0.75f);

        // The offer is looked up when the delay is over, so one taken within those 1.25 seconds
        // brings up no button.
        After(1.25f, () => nothanksbtn.Active = IsOfferOpen);
        confettiPart.Active = true;
        AudioManager.instance?.PlaySFX(Sfx.Popper);
        Report(ProgressionType.Completed, "Complete");
    }

    IEnumerable<Wait> ShowFailed()
    {
        FadePanel.Cover(1);
        yield return Wait.Seconds(1);

        var voice = LevelFailedPanel.Get<SoundSource>();
        (voice.Clip, voice.Enabled) = (Dice.Pick(failedclip), Switch.Sound.IsOn);
        AudioManager.instance?.PlaySFX(Sfx.Popper);
        ShowTreatmentScreen(false);
        LevelFailedPanel.Active = true;
        ReturnToClinic(GameState.Fail);
        AnimatorState.instance?.FailTrigger();
        AdBreaks.ShowInterstitial();
        Report(ProgressionType.Failed, "Failed");
    }

    /// <summary>
    /// Called with the veil down: the clinic's picture and menu are put back first, and only then
    /// is the veil lifted.
    /// </summary>
    void ReturnToClinic(GameState result)
    {
        ClinicRender.Active = true;
        game.MenuScreen();
        FadePanel.Lift();
        GameManager.state = result;
    }
}
