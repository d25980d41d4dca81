namespace PocketClinic.Dentist2D;

/// <summary>A level: the turn runs from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
public sealed record TreatmentLevel(int Start, int End, string Description, params Action<Surgery>[] Treatments)
{
    /// <summary>The first tool on the tray, if one that takes no turn lies before <see cref="Start"/>.</summary>
    public int FirstOnTray { get; init; } = Start;
}

/// <summary>The treatment levels, 2 to 8.</summary>
public static class TreatmentLevels
{
    public static IReadOnlyList<TreatmentLevel> All { get; } =
    [
        new(1, 2, "A sore gum", GumTreatment.Build, LeafTreatment.Build) { FirstOnTray = 0 },
        new(2, 5, "Too many sweets", PliersTreatment.Build, BrushTreatment.Build, CavityTreatment.Build),
        new(5, 7, "Stinky breath", SprayTreatment.Build, ScalerTreatment.Build),
        new(7, 9, "A broken tooth", SyringeTreatment.Build, PuzzleTreatment.Build),
        new(9, 11, "Germs and splinters", TongueTreatment.Build, SplinterTreatment.Build),
        new(11, 13, "Wonky teeth", BracesTreatment.Build),
        new(13, 13, "Sticky gunk", DirtTreatment.Build),
    ];
}
