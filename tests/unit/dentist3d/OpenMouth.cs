using PocketClinic.Dentist3D;

namespace PocketClinic.Tests;

/// <summary>A 3D level at the moment when its first tool appears.</summary>
sealed class OpenMouth : IDisposable
{
    public const int Dirt = 1;
    public const int Color = 2;
    public const int Braces = 3;
    public const int Fill = 4;
    public const int Shape = 5;
    public const int Change = 6;
    public const int CornerDirt = 11;
    public const int LowerShape = 20;
    public const int LateFill = 27;

    public OpenMouth(int level, int fps = 60)
    {
        Game = new(fps);
        ThreeDDentistSelectionManager.AssignPref(level - 1);
        Game.Frames(2);
        Level = GameManager.instance;
        Level.LevelInit();
        (Level.ClinicCam.Active, Level.GamePlayCam.Active) = (false, true);
        Game.Frames(2);
    }

    public TestGame Game { get; }
    public GameManager Level { get; }
    public TeethRef Next => Level.teethPositions[Level.Waiting[0]];

    /// <summary>Puts the tool before a tooth, and presses.</summary>
    public void PressOn(TeethRef tooth, float above = 0)
    {
        var place = ToothPlace.All[tooth.teethPos];
        Level.toolParent.Angles = (0, place.Yaw, 0);
        Level.currentTool.WorldPosition = Level.currentTool.WorldPosition with { Y = place.Y + above };
        Game.Press(Vec2.Zero);
    }

    /// <summary>Presses the tooth where the player sees its ring, and tells where that is.</summary>
    public Vec2 PressRingOf(TeethRef tooth)
    {
        var ring = Camera3D.Main!.ToCanvas(tooth.TroubleSpot);
        Game.Press(ring);
        return ring;
    }

    public void Dispose() => Game.Dispose();
}
