namespace PocketClinic.BodyCare;

/// <summary>Measures a pull, made anywhere on the screen, from where it began.</summary>
sealed class PullGauge
{
    /// <summary>The end of the stroke that brought the tool to its target is no pull yet.</summary>
    const float SettleSeconds = 0.2f;

    Vec2? intpos;
    float readyAt;

    /// <summary>Starts afresh in a moment: the tool has just taken hold.</summary>
    public void Settle() => (intpos, readyAt) = (null, GameTime.Now + SettleSeconds);

    /// <summary>Measures from the pointer's present place.</summary>
    public void Restart() => intpos = Pointer.OnCanvas;

    /// <summary>Call once a frame. The pull in canvas units, or null while the player isn't pulling.</summary>
    public Vec2? Read()
    {
        if (!MoveMe.FingerDown || GameTime.Now < readyAt)
            return intpos = null;
        intpos ??= Pointer.OnCanvas;
        return Pointer.OnCanvas - intpos;
    }
}
