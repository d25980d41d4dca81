/*
 * Puts together the scene in which a level is played: the patient, the complete screen, the panels
 * and their controller, and the managers that build a foot, hand or ear on request. The Stage
 * carries the shared patient, waiting node and photographer to those builders.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The one scene of all foot, hand and ear levels.</summary>
public static class PlayScene
{
    public static Node Build()
    {
        // Picked once and passed on. Beyond level 12 PatientOf draws at random, so a second call
        // could put another face on the card than on the limb.
        var patient = LevelTable.PatientOf(LevelProgress.Current);
        var waiting = new Node("Waiting", active: false);
        var complete = new CompleteScreen(patient);
        var stage = new Stage(patient, waiting, complete.Photographer);
        // The order of the first two entries matters: Hud assigns icons, which the next entry
        // reads. The waiting node serves as fakeFoot here and is the one that the limb's builder
        // fills.
        var screen = new UIController_Zelvo
        {
            inGameUIPanel = PlayPanels.Hud(patient, out var icons),
            progressBarImages = icons,
            pausePanel = PlayPanels.PausePopup(),
            patientDetailsPanel = PatientCard.Build(patient),
            fadePanel = PlayPanels.Towel("heart"),
            fadePanel_GamePlay = PlayPanels.Towel("turn"),
            fakeFoot = waiting,
            completePanel = complete.Panel,
            Before = complete.Before,
            After = complete.After,
            _coinText = complete.Coins,
            _coins_particals = complete.CoinShower,
        };
        return new("BodyCare")
        {
            screen,
            complete.Photographer,
            new ScreenMusic(BodyCareSounds.BathTime),
            waiting,
            new GameManager_BodyParts
            {
                _footLevelsEnd = LevelTable.LastFootLevel,
                _handLevelsEnd = LevelTable.LastHandLevel,
                _earLevelsEnd = LevelTable.LastEarLevel,
                _footManager = () => LimbScene.Foot(stage),
                _handManager = () => LimbScene.Hand(stage),
                _earManager = () => EarScene.Build(stage),
            },
            Canvas.Of(
                [
                    screen.patientDetailsPanel,
                    screen.fadePanel_GamePlay.Node,
                    screen.inGameUIPanel,
                    screen.fadePanel.Node,
                    screen.completePanel,
                    new Fade().Sheet(),
                    screen.pausePanel,
                    Popups.Exit(),
                ],
                order: 1
            ),
        };
    }
}
