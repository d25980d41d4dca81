namespace PocketClinic.Dentist3D;

/// <summary>The levels of the 3D mode, by level index.</summary>
public static class LevelTable
{
    const int Buttons = 30;

    public static readonly IReadOnlyList<Levels> All =
    [
        .. Enumerable.Range(0, LevelManager.FirstLevel + Buttons).Select(Level),
    ];

    static Levels Level(int index) => new([new((GPType)(1 + (index + 2) % 6), [new(0), new(5)])]);
}
