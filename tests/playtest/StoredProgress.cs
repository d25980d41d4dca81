namespace PocketClinic.Playtest;

/// <summary>Preferences as they might be found: those of a new player, of a seasoned one, or damaged.</summary>
static class StoredProgress
{
    /// <summary>Every key that holds a number which the game counts or looks things up with.</summary>
    public static IReadOnlyList<string> Numbers { get; } =
    [
        "coins",
        "level",
        "UnLockLevel",
        "TeethDesign",
        "TeethPrice",
        "ChairDesign",
        "ChairPrice",
        "character",
        "SelectedPlayer",
        "RewarProgressBar",
        "RewarProgressText",
        "RewardClaim",
        "studioReward",
        "Music",
        "Sound",
        "Notification",
        "Vibration",
        "CurrentLevelIndex_Zelvo",
        "ZELVO_LEVEL_UNLOCKED",
        "SelectedCharacter",
        "SDKsessionNumber",
    ];

    /// <summary>As JSON.</summary>
    public static IReadOnlyList<string> OddValues { get; } =
    ["-1", "-2147483648", "2147483647", "99", "1e30", "-0.5", "\"seven\"", "null"];

    public static PreferenceStore Damaged(Func<string> value) =>
        PreferenceStore.Parse($"{{{string.Join(',', Numbers.Select(key => $"\"{key}\": {value()}"))}}}");

    public static PreferenceStore Random(Random random) =>
        random.Next(4) switch
        {
            0 => new(),
            1 => Damaged(() => OddValues[random.Next(OddValues.Count)]),
            _ => Seasoned(random),
        };

    static PreferenceStore Seasoned(Random random)
    {
        var store = new PreferenceStore();
        for (var level = 0; level < 8; level++)
            store.Set($"level{level}", 1);
        store.Set("coins", random.Next(2000));
        store.Set("UnLockLevel", random.Next(7, 37));
        store.Set("ZELVO_LEVEL_UNLOCKED", 12);
        store.Set("CurrentLevelIndex_Zelvo", random.Next(1, 14));
        return store;
    }
}
