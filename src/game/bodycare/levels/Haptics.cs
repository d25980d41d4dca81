namespace PocketClinic.BodyCare;

/// <summary>Vibration, unless the player has switched it off in the 3D clinic's settings.</summary>
public static class Haptics
{
    public static void Vibrate(bool wanted = true)
    {
        if (wanted && Preferences.GetInt("Vibration", absent: 1) == 1)
            Device.Vibrate();
    }
}
