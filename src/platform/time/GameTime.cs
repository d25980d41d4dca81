namespace PocketClinic.Platform;

/// <summary>The running game's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class GameTime
{
    /// <summary>The game time between two physics steps.</summary>
    public const float Step = 1 / 50f;

    public static float Now => (float)Clock.Now;
    public static float Delta => Clock.Delta;
    public static float RealNow => (float)Clock.RealNow;
    public static float RealDelta => Clock.RealDelta;
    public static long Frame => Clock.Frame;

    /// <summary>0 freezes the game behind a popup.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static bool IsHeld => Clock.Holders.Count > 0;

    /// <summary>Whether game time stands still, for either reason.</summary>
    public static bool IsFrozen => IsHeld || Scale == 0;

    static FrameClock Clock => Engine.Current.Clock;

    /// <summary>
    /// Holds the game still, whatever its time scale, for as long as <paramref name="holder"/> is running.
    /// Meanwhile only controls hear the pointer: <see cref="Pointer"/> and <see cref="Keyboard"/> report nothing.
    /// </summary>
    public static void HoldWhileRunning(Component holder) => Clock.Holders.Add(holder);
}
