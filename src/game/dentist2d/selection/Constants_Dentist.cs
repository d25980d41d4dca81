namespace PocketClinic.Dentist2D;

/// <summary>What the 2D dentist's screens hand on to one another.</summary>
public static class Constants_Dentist
{
    static readonly PerRun<int> levelNumber = new(() => 1);

    /// <summary>The number, 1 to 8, of the level that was chosen last.</summary>
    public static int GP_NO
    {
        get => levelNumber.Value;
        set => levelNumber.Value = value;
    }
}
