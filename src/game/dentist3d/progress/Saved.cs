namespace PocketClinic.Dentist3D;

/// <summary>The player's progress in the 3D mode. Whatever is stored, each value reads as one that makes sense.</summary>
public static class Saved
{
    public const int MostCoins = 999_999_999;
    public const int Decorations = 5;

    public static int Coins
    {
        get => Within("coins", 0, MostCoins);
        set => Preferences.SetInt("coins", Math.Min(value, MostCoins));
    }

    /// <summary>The highest level button that may be pressed, from 0.</summary>
    public static int UnlockedLevel
    {
        get => Math.Max(0, Preferences.GetInt("UnLockLevel"));
        set => Preferences.SetInt("UnLockLevel", value);
    }

    public static int Level
    {
        get => Preferences.GetInt("level");
        set => Preferences.SetInt("level", value);
    }

    public static int RewardPercent
    {
        get => Within("RewarProgressText", 0, 100);
        set => Preferences.SetInt("RewarProgressText", value);
    }

    public static float RewardFill
    {
        get => Preferences.GetFloat("RewarProgressBar") is > 0 and var fill ? MathF.Min(fill, 1) : 0;
        set => Preferences.SetFloat("RewarProgressBar", value);
    }

    public static int DecorationsEarned
    {
        get => Within("studioReward", 0, Decorations);
        set => Preferences.SetInt("studioReward", value);
    }

    /// <summary>The chosen patient's number, from 1.</summary>
    public static int SelectedPlayer
    {
        get => Within("SelectedPlayer", 1, Patients.All.Count);
        set => Preferences.SetInt("SelectedPlayer", value);
    }

    /// <summary>The patient on show, from 0.</summary>
    public static int Character
    {
        get => Preferences.GetInt("character");
        set => Preferences.SetInt("character", value);
    }

    public static bool OwnsPatient(int number) => Preferences.GetInt($"Character_{number}") != 0;

    public static void GrantPatient(int number) => Preferences.SetInt($"Character_{number}", 1);

    static int Within(string key, int least, int most) => Math.Clamp(Preferences.GetInt(key), least, most);
}
