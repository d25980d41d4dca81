using PocketClinic.Shell;
using static PocketClinic.BodyCare.Tool_Zelvo;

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
            new(ToolName.Trimmer, ToolName.NailCutter),
            new(ToolName.Trimmer, ToolName.NailCutter),
            new(ToolName.Soap, ToolName.Water),
            new(ToolName.NailCutter, ToolName.Scrubber, ToolName.Tweezer),
            new(ToolName.Glass, ToolName.Trimmer, ToolName.Tweezer, ToolName.Pin),
            new(ToolName.NailCutter, ToolName.Soap, ToolName.Water, ToolName.Pin, ToolName.Scrubber),
        ];

    /// <summary>The hand's list is indexed by level number too; the foot's entries only fill its first places.</summary>
    public static List<Level_Zelvo> Hand =>
        [
            .. Foot,
            new(ToolName.NailCutter, ToolName.Scrubber, ToolName.Trimmer),
            new(ToolName.Pin, ToolName.Glass),
            new(ToolName.Tweezer, ToolName.Pin, ToolName.Glass, ToolName.Trimmer),
            new(ToolName.NailCutter, ToolName.Soap, ToolName.Water, ToolName.Scrubber, ToolName.Tweezer),
        ];

    /// <summary>From <see cref="FirstEarLevel"/> on.</summary>
    public static List<Level_Zelvo> Ear =>
        [
            new(ToolName.HeirRemover_Ear, ToolName.EarBud),
            new(ToolName.StoneRemover_Ear, ToolName.Sucker_Ear),
            new(ToolName.HeirRemover_Ear, ToolName.StoneRemover_Ear, ToolName.Sucker_Ear, ToolName.EarBud),
        ];

    /// <summary>Beyond the last level, anybody may come in.</summary>
    public static Person PatientOf(int level) =>
        level > LastEarLevel ? Dice.Pick(patients) : patients[Math.Max(0, level - 1)];
}
