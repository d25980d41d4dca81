using PocketClinic.BodyCare;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.Tests;

/// <summary>A game in which the body-care play scene can be opened at any level, or with any tools.</summary>
public abstract class BodyCareTest : IDisposable
{
    protected const int Foot = 1;
    protected const int Hand = 6;

    protected TestGame Game { get; private set; } = new();

    protected static GameManager_Zelvo Level => GameManager_Zelvo.instance;
    protected static UIController_Zelvo Screen => UIController_Zelvo.instance;
    protected static ToolGuide Guide => Scene.Get<ToolGuide>();

    /// <summary>Where the ring is, on the canvas.</summary>
    protected static Vec2 Target => Guide.NextTarget()!.CanvasPosition;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Relaunch(int fps = 60, int seed = 1, string? picturesFolder = null)
    {
        Game.Dispose();
        Game = new(fps, seed, options => options with { PicturesFolder = () => picturesFolder });
    }

    protected void Open(int storedIndex)
    {
        LevelProgress.Current = storedIndex;
        Scene.Load(SceneNames.BodyCarePlay);
        Game.Frames(2);
    }

    /// <summary>Starts a level, with other tools than its own if any are given, and waits for the first to be ready.</summary>
    protected void Start(int storedIndex, params ToolName[] tools)
    {
        Open(storedIndex);
        if (tools.Length > 0)
        {
            Level.currentLevel.gameplays.Clear();
            Level.currentLevel.gameplays.AddRange(tools);
        }
        Level.StartLevel();
        Until(() => Level.toolCanWork);
    }

    /// <summary>Ends the remaining turns without doing the work, and waits for the complete screen.</summary>
    protected void SkipToTheEnd()
    {
        while (!Screen.completePanel.Active)
        {
            Level.GameplayCompleted();
            Until(() => Level.toolCanWork || Screen.completePanel.Active);
        }
    }

    /// <summary>The game time that it took.</summary>
    protected float Until(Func<bool> condition)
    {
        var frames = 0;
        for (; !condition(); Game.Frames())
            Assert.True(frames++ * Game.FrameTime < 10, "waited in vain");
        return frames * Game.FrameTime;
    }

    protected void Glide(Vec2 way, float seconds)
    {
        var (from, frames) = (Pointer.OnCanvas, (int)(seconds / Game.FrameTime));
        for (var frame = 1; frame <= frames; frame++)
            Game.MoveTo(from + way * frame / frames);
    }
}
