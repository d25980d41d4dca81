namespace PocketClinic.BodyCare;

/// <summary>What the mode remembers from one scene, and from one run, to the next.</summary>
public static class LevelProgress
{
    public const string CurrentKey = "CurrentLevelIndex_Zelvo";
    public const string UnlockedKey = "ZELVO_LEVEL_UNLOCKED";

    static readonly PerRun<RandomLevel?> replay = new();

    /// <summary>The index of the level to play, counted across foot, hand and ear.</summary>
    public static int Current
    {
        get => Math.Max(0, Preferences.GetInt(CurrentKey));
        set => Preferences.SetInt(CurrentKey, value);
    }

    /// <summary>The position of the last button that the selection screen opens.</summary>
    public static int Unlocked
    {
        get => Math.Max(0, Preferences.GetInt(UnlockedKey));
        set => Preferences.SetInt(UnlockedKey, value);
    }

    /// <summary>A random level that Restart wants played again; the next play scene takes it.</summary>
    public static RandomLevel? Replay
    {
        get => replay.Value;
        set => replay.Value = value;
    }

    /// <param name="BodyPart">The draw of <see cref="GameManager_BodyParts"/>.</param>
    public sealed record RandomLevel(int BodyPart, Level_Zelvo Level);
}
