/*
 * Lists the chairs on offer and gives the shop a picture for them, while ChairModels builds the
 * model from the same design.
 */
namespace PocketClinic.Dentist3D;

/// <summary>
/// The member's name is passed to the picture as text and is part of the mesh cache key.
/// </summary>
public enum ChairTheme
{
    Classic,
    Frog,
    Bunny,
    Rocket,
    Panda,
    Flower,
    Dragon,
    Rainbow,
    Throne,
}

/// <summary>One of the shop's chairs: its picture and its model are made from the same three values.</summary>
public sealed record ChairDesign(ChairTheme Theme, Rgba Cover, Rgba Trim)
{
    /// <summary>
    /// Keep one design to a theme, because the model cache tells chairs apart by theme alone.
    /// </summary>
    public static readonly IReadOnlyList<ChairDesign> All =
    [
        new(ChairTheme.Classic, "#9C8CF5", "#FFF8EC"),
        new(ChairTheme.Frog, "#8FDB4F", "#FFDB5E"),
        new(ChairTheme.Bunny, "#FFC4D2", "#FF7F9C"),
        new(ChairTheme.Rocket, "#E8EFF8", "#FF6B6B"),
        new(ChairTheme.Panda, "#FFFFFF", "#55466A"),
        new(ChairTheme.Flower, "#FFDB5E", "#FF8FA3"),
        new(ChairTheme.Dragon, "#19B8C9", "#FFA93A"),
        new(ChairTheme.Rainbow, "#7FCBFA", "#FFFFFF"),
        new(ChairTheme.Throne, "#E8445F", "#FFD040"),
    ];

    public Sprite Picture =>
        Sprite.Load("Dentist3D/Shop/chair").With("theme", $"{Theme}").With("cover", Cover).With("trim", Trim);
}
