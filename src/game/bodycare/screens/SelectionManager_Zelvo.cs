/*
 * On the first frame the level buttons are set up from the stored progress, then PopButtonsIn
 * grows them one after another. SelectLevel stores the chosen number in LevelProgress.Current and
 * starts LoadLevel, which fades, shows the loading node with the ads and only then opens the play
 * scene. The number is stored first, so it is in place before the scene changes.
 */
using PocketClinic.Services;
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Runs the level selection: opens the levels that have been reached, and loads the chosen one.</summary>
public sealed class SelectionManager_Zelvo : Component
{
    const float FadeSeconds = 1;
    const float LoadingSeconds = 3;

    public required ButtonComponent[] levelsButton { get; init; }
    public required Node loading { get; init; }
    public required Fade fade { get; init; }
    public Ease easeType { get; init; }
    public float scaleDuration { get; init; } = 0.5f;
    public float delayBetween { get; init; } = 0.3f;

    public void SelectLevel(ButtonComponent buttonComponent)
    {
        LevelProgress.Current = buttonComponent.levelNumber;
        Run(LoadLevel());
    }

    public void LoadAScene(string sceneName) => Scene.Load(sceneName);

    protected override void OnFirstFrame()
    {
        var levelsUnlocked = LevelProgress.Unlocked;
        foreach (var (position, button) in levelsButton.Index())
        {
            // Zero size hides the button until PopButtonsIn reaches it.
            button.Node.Scale = Vec3.Zero;
            button.unlocked.Active = true;
            button.locked?.Active = false;
            // Positions start at 0 and the limit is included: with Unlocked at 2, positions 0 to 2
            // open and are labelled 1 to 3.
            button.unlocked.Find<Button>()?.Interactable = position <= levelsUnlocked;
            if (position <= levelsUnlocked)
                button.levelNumberText.Text = $"{position + 1}";
        }
        Run(PopButtonsIn());
    }

    IEnumerable<Wait> PopButtonsIn()
    {
        foreach (var button in levelsButton)
        {
            button.Node.ScaleTo(1, scaleDuration, easeType);
            // This wait is shorter than the default growth, so neighbours overlap: the second
            // button starts at 0.3 s, while the first grows until 0.5 s.
            yield return Wait.Seconds(delayBetween);
        }
    }

    IEnumerable<Wait> LoadLevel()
    {
        fade.FadeIn();
        yield return Wait.Seconds(FadeSeconds);
        loading.Active = true;
        AdBreaks.SwapToBigBanner();
        AdBreaks.ShowInterstitial();
        yield return Wait.Seconds(LoadingSeconds);
        AdBreaks.SwapToTopBanner();
        Scene.Load(SceneNames.BodyCarePlay);
    }
}
