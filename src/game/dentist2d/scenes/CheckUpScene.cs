using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The check-up: a child on the couch, and a tray with four instruments.</summary>
public static class CheckUpScene
{
    static GameplayCommonManager Level => Scene.Get<GameplayCommonManager>();

    /// <param name="selectionScene">Where the patient was chosen, and where the pause popup leads back to.</param>
    public static Node Build(Person patient, string selectionScene)
    {
        // Whoever the patient is, and whatever was played before, this is level 1.
        (Constants_Dentist.GP_NO, TwoDdentistSelection.currentLevel_X) = (GameplayCommonManager.LevelNumber, 0);

        var child = CheckUpPatient.Build(patient);
        var kit = new CheckUpKit();
        var hearts = Effects.Hearts(CheckUpPatient.Neck, (420, 300));
        var farewell = new Tweener(TweenProperty.Scale, Vec3.Zero, Vec3.One, 0.3f) { Enabled = false };
        hearts.With(farewell).Scale = Vec3.Zero;
        var result = ResultCard.For(patient, next: () => Unlocked().NextButton(), done: () => Unlocked().Done());

        return new("CheckUp")
        {
            new GameplayCommonManager
            {
                bottomBarTools = new(kit.Pulses) { [5] = farewell },
                character1 = child,
                finalPopup = result,
            },
            Canvas.Of([
                Ui.Picture("Common/backdrop"),
                child,
                kit.Root,
                hearts,
                StoryCard.For(patient),
                Popups.PauseButton(),
                result,
                new Fade_Dentist().Sheet(),
                LevelPause.Popup(() => Scene.Load(selectionScene), () => Level.OnHomeAnalyticsCall()),
                Popups.Exit(),
            ]),
        };
    }

    static GameplayCommonManager Unlocked()
    {
        Level.UnlockGameplay();
        return Level;
    }
}
