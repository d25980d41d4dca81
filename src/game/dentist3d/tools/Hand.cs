namespace PocketClinic.Dentist3D;

/// <summary>The player's hold on the tools.</summary>
public static class Hand
{
    /// <summary>Whether the pointer is down while the level is being played: not paused, and not over.</summary>
    public static bool IsDown => Pointer.Held && !GameTime.IsFrozen && !GameManager.instance.HasResult;

    public static void Vibrate()
    {
        if (Switch.Vibration.IsOn)
            Device.Vibrate();
    }
}
