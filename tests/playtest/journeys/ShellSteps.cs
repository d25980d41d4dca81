using PocketClinic.Shell;

namespace PocketClinic.Playtest;

/// <summary>The way from the launch to each mode, with which every journey starts.</summary>
static class ShellSteps
{
    /// <summary>Time for a fade to clear, a popup to open or a card to come to rest.</summary>
    const float Settle = 0.6f;

    static readonly string[] modeScenes =
    [
        SceneNames.Dentist2DSelection,
        SceneNames.Dentist3DSelection,
        SceneNames.BodyCareSelection,
    ];

    public static void ToMainMenu(this Player player) => player.WaitForScene(SceneNames.MainMenu);

    /// <summary>From the launch or the main menu.</summary>
    public static void ToCarousel(this Player player)
    {
        if (Scene.Name == SceneNames.ModeSelection)
            return;
        player.ToMainMenu();
        player.Click("Play");
        player.WaitForScene(SceneNames.ModeSelection);
    }

    /// <summary>From the launch, the main menu or the carousel: 0 is the 2D dentist, 1 the 3D dentist, 2 body care.</summary>
    public static void OpenMode(this Player player, int index)
    {
        player.ToCarousel();
        var carousel = player.See<ModeSelection>();
        while (carousel.currentModeSelected != index)
            player.Click(carousel.currentModeSelected < index ? "Next" : "Previous");
        player.WaitForCard(index);
        player.Click(carousel.modesPlayButtons[index]);
        player.WaitForScene(modeScenes[index]);
    }

    /// <summary>From the launch or the main menu.</summary>
    public static void OpenMiniGames(this Player player)
    {
        player.ToMainMenu();
        player.Click("MiniGames");
        player.WaitForScene(SceneNames.MiniGameSelection);
    }

    public static void WaitForCard(this Player player, int index)
    {
        var card = player.See<ModeSelection>().modes[index];
        player.WaitUntil(() => MathF.Abs(card.CanvasPosition.X) < 1, $"card {index} to come to the middle");
        player.Wait(Settle);
    }

    /// <summary>Opens the exit popup with the back key, as soon as the screen listens to it.</summary>
    public static void AskToExit(this Player player)
    {
        player.WaitUntil(() => !Exit.stopAtLoading, "the back key to be heard");
        player.Type(Key.Back);
        player.See("ExitPopup");
        player.Wait(Settle);
    }
}
