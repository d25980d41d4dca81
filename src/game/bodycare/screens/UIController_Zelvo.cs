using PocketClinic.Services;
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The play scene's panels and their buttons: patient card, progress icons, pause and the complete screen.</summary>
public sealed class UIController_Zelvo : Component
{
    const int CoinSteps = 50;
    const int CoinsPerStep = 2;
    const float CoinStepSeconds = 0.03f;

    static readonly PerRun<UIController_Zelvo> current = new();

    int countersRunning;

    public static UIController_Zelvo instance => current.Value;

    public required Node inGameUIPanel { get; init; }
    public required Node pausePanel { get; init; }
    public required Node completePanel { get; init; }
    public required Node patientDetailsPanel { get; init; }

    /// <summary>The cover of the level's start.</summary>
    public required Cover fadePanel { get; init; }

    /// <summary>The cover behind which the foot or hand is turned over.</summary>
    public required Cover fadePanel_GamePlay { get; init; }

    /// <summary>What is shown behind the patient card, before the level starts.</summary>
    public required Node fakeFoot { get; init; }

    public required ProgressBarImage_Zelvo[] progressBarImages { get; init; }
    public required Node Before { get; init; }
    public new required Node After { get; init; }
    public required Label _coinText { get; init; }
    public required Node _coins_particals { get; init; }

    /// <summary>The number on the coin counter. It is only shown, never stored.</summary>
    public int temp_number { get; private set; }

    public void ShowPatientCard(bool shown) => fakeFoot.Active = patientDetailsPanel.Active = shown;

    public void Pause()
    {
        Freeze(true);
        inGameUIPanel.Active = false;
        pausePanel.Active = true;
    }

    public void Resume()
    {
        Freeze(false);
        pausePanel.Active = false;
        inGameUIPanel.Active = true;
    }

    public void LevelCompleted()
    {
        inGameUIPanel.Active = false;
        completePanel.Active = true;
        GiveRandomCoin();
        Before.Active = After.Active = true;
    }

    public void LoadNextLevel()
    {
        AdBreaks.ShowInterstitial();
        Log.Info("Load next Level");
        Leave(Scene.Name);
    }

    public void RestartLeve()
    {
        GameManager_Zelvo.instance.PrepareReplay();
        Leave(Scene.Name);
    }

    public void MainMenu()
    {
        GameManager_Zelvo.Report(AnalyticsCall.ProgressionType.BackToMenu);
        Leave(SceneNames.BodyCareSelection);
    }

    public void GiveRandomCoin() => Run(CountCoins());

    public void Give_VedioReward() => GiveRandomCoin();

    /// <summary>The reward needs no video in this mode.</summary>
    public void ShowRewardVedio() { }

    public void RewardedVideoComplete() => GiveRandomCoin();

    protected override void OnCreate() => current.Value = this;

    // The exit popup must know, or closing it would set a paused game running.
    static void Freeze(bool frozen) => (GameTime.Scale, Exit.stopExitPopUp) = (frozen ? 0 : 1, frozen);

    static void Leave(string scene)
    {
        Freeze(false);
        Scene.Load(scene);
    }

    IEnumerable<Wait> CountCoins()
    {
        countersRunning++;
        _coins_particals.Active = true;
        for (var step = 0; step < CoinSteps; step++)
        {
            temp_number += CoinsPerStep;
            _coinText.Text = $"{temp_number}";
            yield return Wait.Seconds(CoinStepSeconds);
        }
        _coins_particals.Active = --countersRunning > 0;
    }
}
