using PocketClinic.Shell;
using static PocketClinic.BodyCare.Tool_Zelvo.ToolName;

namespace PocketClinic.BodyCare;

/// <summary>
/// The twelve levels and their patients. A level's index is its number, so that finishing it opens the next button.
/// Each ends on the side on which it began, so that its before and after pictures compare.
/// </summary>
static class LevelTable
{
    public const int LastFootLevel = 5;
    public const int LastHandLevel = 9;
    public const int FirstEarLevel = LastHandLevel + 1;
    public const int LastEarLevel = 12;

    static readonly Person[] patients = [.. Cast.Patients, Cast.Marrie, Cast.Jason, Cast.Emma, Cast.Mason];

    /// <summary>Entry 0, which a new player's stored index names, repeats level 1.</summary>
    public static List<Level_Zelvo> Foot =>
        [
            new(Trimmer, NailCutter),
            new(Trimmer, NailCutter),
            new(Glass, Soap, Water),
            new(NailCutter, Scrubber, Tweezer),
            new(Glass, Trimmer, Tweezer, Pin),
            new(NailCutter, Soap, Water, Pin, Scrubber),
        ];

    /// <summary>The hand's list is indexed by level number too; the foot's entries only fill its first places.</summary>
    public static List<Level_Zelvo> Hand =>
        [
            .. Foot,
            new(NailCutter, Scrubber, Trimmer),
            new(Pin, Glass),
            new(Soap, Water, Tweezer, Glass),
            new(Pin, NailCutter, Scrubber, Soap, Water),
        ];

    /// <summary>From <see cref="FirstEarLevel"/> on.</summary>
    public static List<Level_Zelvo> Ear =>
        [
            new(HeirRemover_Ear, EarBud),
            new(StoneRemover_Ear, Sucker_Ear),
            new(HeirRemover_Ear, StoneRemover_Ear, Sucker_Ear, EarBud),
        ];

    /// <summary>Beyond the last level, anybody may come in.</summary>
    public static Person PatientOf(int level) =>
        level > LastEarLevel ? Dice.Pick(patients) : patients[Math.Max(0, level - 1)];
}
