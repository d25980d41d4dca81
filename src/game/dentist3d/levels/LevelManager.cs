namespace PocketClinic.Dentist3D;

/// <summary>The treatments. The numbers index the tools, the overlay materials and the task icons.</summary>
public enum GPType
{
    Bling,
    Braces,
    Change,
    Color,
    Dirt,
    Fill,
    Shape,
}

/// <summary>Everything that the 3D mode is tuned by: levels, rewards, prices, patients and tooth designs.</summary>
public sealed record LevelManager
{
    /// <summary>The level that the first button plays. Those before it have no button.</summary>
    public const int FirstLevel = 7;

    public required LevelsData _LevelsData { get; init; }
    public required RewardData _RewardData { get; init; }
    public required EconomyData _EconomyData { get; init; }
    public required CharacterData _CharacterData { get; init; }
    public required MaterialsData _materials { get; init; }
    public required TeethDesigns _teethDesigns { get; init; }
    public required FadedTeethDesigns _teethDesignsFaded { get; init; }

    public int LevelCount => _LevelsData._Levels.Count;
}

public sealed record LevelsData(IReadOnlyList<Levels> _Levels);

/// <summary>One level: its treatments, in the order of play.</summary>
public sealed record Levels(IReadOnlyList<GamePlays> _gamePlays);

public sealed record GamePlays(GPType type, Teeths[] _teeths);

/// <param name="teethPosition">0 to 5 above, 6 to 11 below.</param>
public sealed record Teeths(int teethPosition);

/// <summary>Coins for each tooth of a treatment.</summary>
public sealed record RewardData(
    int dirtReward,
    int fillReward,
    int colorReward,
    int changeReward,
    int shapeReward,
    int bracesReward
)
{
    public int For(GPType type) =>
        type switch
        {
            GPType.Braces => bracesReward,
            GPType.Change => changeReward,
            GPType.Color => colorReward,
            GPType.Dirt => dirtReward,
            GPType.Fill => fillReward,
            GPType.Shape => shapeReward,
            _ => 1,
        };
}

/// <summary>Designs and chairs are priced by their place in the row of purchases; patients by their number less one.</summary>
public sealed record EconomyData(int[] teethPrices, int[] ChairPrices, int[] CharacterPrice);

public sealed record CharacterData(IReadOnlyList<PatientLook> _characters);

/// <param name="materials">What each treatment lays on its teeth, by <see cref="GPType"/>.</param>
/// <param name="dedicatedTeethMaterialPaint">By tooth position: shows the paint that has been sprayed on that tooth.</param>
public sealed record MaterialsData(
    IReadOnlyList<Material> materials,
    IReadOnlyList<Material> dedicatedTeethMaterialPaint
);

public sealed record TeethDesigns(IReadOnlyList<Material> teethDesigns);

/// <summary>The same designs, clear at first so that they can fade in.</summary>
public sealed record FadedTeethDesigns(IReadOnlyList<Material> teethDesignsFaded);
