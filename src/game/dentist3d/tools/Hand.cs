namespace PocketClinic.Dentist3D;

/// <summary>The player's hold on the tools.</summary>
public static class Hand
{
    /// <summary>Whether the pointer is down on the level itself: not on a button, not in a pause, not after the end.</summary>
    public static bool IsDown =>
        Pointer.Held && Pointer.Target is not Button && !GameTime.IsFrozen && !GameManager.instance.HasResult;

    public static void Vibrate()
    {
        if (Switch.Vibration.IsOn)
            Device.Vibrate();
    }
}
