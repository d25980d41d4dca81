using PocketClinic.Dentist2D;

namespace PocketClinic.Tests;

/// <summary>A treatment level past its story, for tests that need exact moves and times.</summary>
sealed class TreatmentRoom : IDisposable
{
    /// <param name="skippedTurns">How many of the level's tools are passed over.</param>
    public TreatmentRoom(int level, int skippedTurns = 0, int seed = 1)
    {
        Game = new(seed: seed);
        GameplayMainManager.currentLevelIndex = level - GameplayMainManager.FirstLevelNumber;
        (Constants_Dentist.GP_NO, TwoDdentistSelection.currentLevel_X) = (level, level - 1);
        Scene.Load(SceneNames.Dentist2DTreatment);
        Game.Frames();
        Scene.FindNamed("Story")[0].Destroy();
        Level = Scene.Get<GameplayMainManager>();
        for (var turn = 0; turn < skippedTurns; turn++)
            Level.NextTool();
        Game.Frames(2);
    }

    public TestGame Game { get; }
    public GameplayMainManager Level { get; }

    /// <summary>The analytics lines that contain this word.</summary>
    public List<string> Reports(string word) =>
        Game.Lines.FindAll(line => line.StartsWith("Analytics") && line.Contains(word));

    /// <summary>Presses a tool and lifts it a little way off the tray.</summary>
    public T Lift<T>()
        where T : HandTool
    {
        var tool = Scene.Get<T>();
        Game.Press(tool.Node.CanvasPosition);
        JumpTo(tool.Node.CanvasPosition + (0, 30));
        return tool;
    }

    /// <summary>Moves the pointer in one frame, and stays until a physics step has seen it.</summary>
    public void JumpTo(Vec2 point)
    {
        Game.MoveTo(point);
        Game.Frames(2);
    }

    /// <summary>Drags one node to another and lets go.</summary>
    public void Carry(Node from, Node to)
    {
        Game.Press(from.CanvasPosition);
        JumpTo(to.CanvasPosition);
        Game.Release();
    }

    public void Dispose() => Game.Dispose();
}
