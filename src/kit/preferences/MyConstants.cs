namespace PocketClinic.Kit;

/// <summary>
/// Preference keys and timings shared by the shell, the 2D dentist and the mini games. Players'
/// progress is stored under these exact strings, so they never change.
/// </summary>
public static class MyConstants
{
    public const string KEY_SOUND = "keysound";
    public const string SFX_KEY_SOUND = "SfxKeySound";
    public const string KEY_IS_APP_LAUNCHED_FIRST_TIME = "isapplaunchedfirsttime";
    public const string RATE_CLICKED = "RateClicked";
    public const string UNLOCK_CHAR_1 = "UnlockChar1";

    /// <summary>The mini games' patient: 1 Emma, 2 Marrie, 3 Mason, 4 Jason.</summary>
    public const string SELECTED_CHARACTER = "SelectedCharacter";

    // Set once a mini game has been won with that patient.
    public const string EMMA = "Emma";
    public const string MARRIE = "Marrie";
    public const string MASON = "Mason";
    public const string JASON = "Jason";

    /// <summary>Seconds that a check-up instrument takes to fly back to its slot.</summary>
    public const float moveBackSpeed = 0.2f;

    /// <summary>Seconds that a treatment tool takes to fly back to the tray.</summary>
    public const float moveBackSpeedMain = 0.2f;

    /// <summary>Seconds of the nurse's introduction before a mini game starts.</summary>
    public const float NURSE_ANIM_TIME = 5f;
}
