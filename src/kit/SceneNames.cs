/*
 * Holds the scene names as constants, so that a caller spells none of them itself. Several values
 * differ from their constant in spelling, capitals or spaces: MainMenu is "Mainmenu" and
 * Dentist3DClinic is "Dentist Game". Pass the constant rather than its name as text, and change a
 * value only together with the scene it names.
 */
namespace PocketClinic;

/// <summary>The names by which the screens load one another.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "Mainmenu";
    public const string ModeSelection = "ModeSelection";
    public const string Dentist2DSelection = "SelectionScreen_Dentist";
    public const string Dentist2DTreatment = "GameplayMain_Dentist";
    public const string Dentist2DCheckUp = "GameplayCommon_Dentist";
    public const string Dentist3DSelection = "SelectionScreen_3d_Dentist";
    public const string Dentist3DClinic = "Dentist Game";
    public const string BodyCareSelection = "Gameplay_Zelvo_Selection";
    public const string BodyCarePlay = "Gameplay_Zelvo";
    public const string MiniGameSelection = "MiniGameSelection";
    public const string CatchGame = "MiniGame-1";
    public const string MazeGame = "MiniGame-2";
    public const string WhackGame = "MiniGame-3";
    public const string CupsGame = "MiniGame-4";
    public const string CharacterSelection = "SelectionScreen";
    public const string CharacterCheckUp = "GameplayCommon";
}
