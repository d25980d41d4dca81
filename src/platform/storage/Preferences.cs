/*
 * Passes typed reads and writes on to the store in the current engine's options, which is looked
 * up anew at each call. A value kept under another type, such as a float asked for by GetInt,
 * gives the absent argument.
 */
namespace PocketClinic.Platform;

/// <summary>The player's stored values, kept from one run to the next.</summary>
public static class Preferences
{
    static PreferenceStore Store => Engine.Current.Options.Preferences;

    public static int GetInt(string key, int absent = 0) => Store.Get(key, absent);

    public static float GetFloat(string key, float absent = 0) => Store.Get(key, absent);

    public static string GetString(string key, string absent = "") => Store.Get(key, absent);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);
}
