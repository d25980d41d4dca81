namespace PocketClinic.Dentist3D;

/// <summary>One of the clinic's stored settings. It is on until the player turns it off.</summary>
public sealed class Switch(string key)
{
    public static readonly Switch Music = new("Music");
    public static readonly Switch Sound = new("Sound");
    public static readonly Switch Vibration = new("Vibration");
    public static readonly Switch Notification = new("Notification");

    public bool IsOn
    {
        get => Preferences.GetInt(key, 1) == 1;
        set => Preferences.SetInt(key, value ? 1 : 0);
    }
}
