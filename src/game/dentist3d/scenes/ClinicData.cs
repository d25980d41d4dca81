/*
 * Holds the one LevelManager that the clinic and the level picker both read: levels, rewards,
 * prices, patients and tooth materials. It is built once, when the class is first used, and each
 * visit to the clinic gets the same object.
 */
namespace PocketClinic.Dentist3D;

/// <summary>The values that the 3D mode is played with.</summary>
public static class ClinicData
{
    /// <summary>
    /// Must stay above Asset: static fields are set in the order they are written, and Asset copies
    /// from this array for both the plain and the fully transparent designs.
    /// </summary>
    static readonly Material[] Designs =
    [
        .. Enumerable
            .Range(0, DesignCollection.Count)
            .Select(design => ToothMaterials.Enamel with { Picture = DesignPicture(design) }),
    ];

    public static readonly LevelManager Asset = new()
    {
        _LevelsData = new(LevelTable.All),
        _RewardData = new(
            dirtReward: 10,
            fillReward: 12,
            colorReward: 10,
            changeReward: 15,
            shapeReward: 15,
            bracesReward: 8
        ),
        // Two levels pay for the first purchase, and one or two for each later one.
        _EconomyData = new(
            teethPrices: [35, 45, 55, 70, 85, 100, 115, 130],
            ChairPrices: [40, 50, 65, 80, 95, 110, 130, 150],
            CharacterPrice: [0, 40, 45, 50, 55, 60, 65, 70, 75, 80, 90, 100, 110, 120, 130, 140, 150, 160]
        ),
        _CharacterData = new(Patients.All),
        _materials = ToothMaterials.Overlays,
        _teethDesigns = new(Designs),
        _teethDesignsFaded = new([.. Designs.Select(design => design with { Color = Rgba.White with { A = 0 } })]),
    };

    public static Sprite DesignPicture(int design) => Sprite.Load("Dentist3D/Shop/design").With("design", $"{design}");
}
