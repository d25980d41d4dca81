namespace PocketClinic;

/// <summary>Every scene of the game. The first is the one that a launch opens.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        // The shell
        new(SceneNames.Splash, Shell.SplashScene.Build),
        new(SceneNames.MainMenu, Shell.MainMenuScene.Build),
        new(SceneNames.ModeSelection, Shell.ModeSelectionScene.Build),
        // The 2D dentist: selection and check-up
        new(SceneNames.Dentist2DSelection, Dentist2D.LevelSelectionScene.Build),
        new(
            SceneNames.Dentist2DCheckUp,
            () => Dentist2D.CheckUpScene.Build(Shell.Cast.Patients[0], SceneNames.Dentist2DSelection)
        ),
        // The 2D dentist: treatments
        new(SceneNames.Dentist2DTreatment, Dentist2D.TreatmentScene.Build),
        // The 3D dentist
        new(SceneNames.Dentist3DSelection, Dentist3D.SelectionScene.Build),
        new(SceneNames.Dentist3DClinic, Dentist3D.ClinicScene.Build),
        // Body care
        new(SceneNames.BodyCareSelection, BodyCare.SelectionScene.Build),
        new(SceneNames.BodyCarePlay, BodyCare.PlayScene.Build),
        // The characters
        new(SceneNames.CharacterSelection, MiniGames.CharacterSelectionScene.Build),
        new(
            SceneNames.CharacterCheckUp,
            () => Dentist2D.CheckUpScene.Build(Shell.Cast.SelectedCharacter, SceneNames.CharacterSelection)
        ),
        // The mini games
        new(SceneNames.MiniGameSelection, MiniGames.MenuScene.Build),
        new(SceneNames.CatchGame, MiniGames.CatchScene.Build),
        new(SceneNames.MazeGame, MiniGames.MazeScene.Build),
        new(SceneNames.WhackGame, MiniGames.WhackScene.Build),
        new(SceneNames.CupsGame, MiniGames.CupsScene.Build),
    ];
}
