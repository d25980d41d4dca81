namespace PocketClinic.BodyCare;

/// <summary>A tool of the ear levels. It works whenever it is switched on, and says once that it is done.</summary>
public abstract class EarTool : Component
{
    public bool LevelIsCompleted { get; private set; }

    /// <summary>Told of each target that the tool takes hold of or removes, for the scene's sounds.</summary>
    public Action? Treated { get; init; }

    /// <summary>The event that the level controller answers with the hand-over.</summary>
    protected abstract Signal Completion { get; }

    public virtual void LevelCompleted() => Completion.Raise();

    protected void Finish(float delay = 0)
    {
        if (LevelIsCompleted)
            return;
        LevelIsCompleted = true;
        if (delay > 0)
            After(delay, LevelCompleted);
        else
            LevelCompleted();
    }

    protected static void Vibrate() => GameManager_Zelvo.instance.Vibrate();
}
