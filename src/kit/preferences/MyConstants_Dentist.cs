namespace PocketClinic.Kit;

/// <summary>The preference keys under which the 2D dentist's levels are unlocked.</summary>
public static class MyConstants_Dentist
{
    /// <summary>The 1 is no slip: that is where players' progress is stored.</summary>
    public const string LEVEL_2_UNLOCK = "level_1_unlock_Dentist";
    public const string LEVEL_3_UNLOCK = "level_3_unlock_Dentist";
    public const string LEVEL_4_UNLOCK = "level_4_unlock_Dentist";
    public const string LEVEL_5_UNLOCK = "level_5_unlock_Dentist";
    public const string LEVEL_6_UNLOCK = "level_6_unlock_Dentist";
    public const string LEVEL_7_UNLOCK = "level_7_unlock_Dentist";
    public const string LEVEL_8_UNLOCK = "level_8_unlock_Dentist";
}
