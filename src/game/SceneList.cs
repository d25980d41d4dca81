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
        // The 2D dentist: treatments
        new(SceneNames.Dentist2DTreatment, Dentist2D.TreatmentScene.Build),
        // The 3D dentist
        // Body care
        // The characters
        // The mini games
    ];
}
