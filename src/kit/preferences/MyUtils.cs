namespace PocketClinic.Kit;

/// <summary>Stored switches and counts. A switch is the number 1 or 0, and only 1 reads as on.</summary>
public static class MyUtils
{
    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static int GetInt(string key) => Preferences.GetInt(key);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static string GetString(string key) => Preferences.GetString(key);
}
