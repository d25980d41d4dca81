using PocketClinic.Dentist3D;

namespace PocketClinic.Tests;

/// <summary>Opens the real clinic scene in a <see cref="TestGame"/>.</summary>
static class ClinicVisit
{
    public static UIHandler Screens => UIHandler.instance;
    public static GameManager Level => GameManager.instance;

    /// <summary>Goes on until the splash is over. The level is counted from 1, like its button.</summary>
    public static void VisitClinic(this TestGame game, int level = 1)
    {
        ThreeDDentistSelectionManager.AssignPref(level - 1);
        game.Seconds(4.5f);
    }

    public static void BeginTreatment(this TestGame game)
    {
        Screens.TapToStart();
        game.Seconds(4.6f);
    }

    /// <summary>Reports the level as done, and goes on until its screen is complete.</summary>
    public static void CompleteLevel(this TestGame game)
    {
        Level.LevelComplete();
        game.Seconds(5.2f);
    }
}
