using PocketClinic.Shell;
using static PocketClinic.Kit.MyConstants_Dentist;

namespace PocketClinic.Dentist2D;

/// <summary>The stored flags that say which of the levels 2 to 8 are unlocked.</summary>
static class UnlockKeys
{
    static readonly string[] keys =
    [
        LEVEL_2_UNLOCK,
        LEVEL_3_UNLOCK,
        LEVEL_4_UNLOCK,
        LEVEL_5_UNLOCK,
        LEVEL_6_UNLOCK,
        LEVEL_7_UNLOCK,
        LEVEL_8_UNLOCK,
    ];

    /// <summary>A level without a key counts as unlocked.</summary>
    public static bool IsUnlocked(int level) => KeyOf(level) is not { } key || MyUtils.GetBool(key);

    public static void Unlock(int level)
    {
        if (!IsUnlocked(level))
            MyUtils.SetBool(KeyOf(level)!, true);
    }

    static string? KeyOf(int level) => keys.ElementAtOrDefault(level - GameplayMainManager.FirstLevelNumber);
}
