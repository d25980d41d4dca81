/*
 * Derives the looks of teeth from one shared enamel, and packs a material for each treatment and a
 * paintable one for each tooth into a MaterialsData.
 */
namespace PocketClinic.Dentist3D;

/// <summary>What teeth look like: sound, and with each kind of trouble.</summary>
static class ToothMaterials
{
    const int PaintTexels = 128;

    public static readonly Material Enamel = new()
    {
        Gloss = 1,
        Outline = 4,
        OutlineColor = "#6F5F9C",
    };
    public static readonly Material Cavity = Enamel with { Picture = "Dentist3D/Treatment/cavity", Color = "#FFFFEA" };
    public static readonly Material Fang = Enamel with { Gloss = 0.5f, OutlineColor = "#B5652A" };
    public static readonly Material Metal = new() { Gloss = 0.9f, Outline = 3 };

    /// <summary>
    /// Each read builds new materials and render targets, so keep the result instead of reading it
    /// again. The first list follows the order of GPType's values, the second that of tooth
    /// positions.
    /// </summary>
    public static MaterialsData Overlays =>
        new(
            [.. Enum.GetValues<GPType>().Select(Overlay)],
            [.. ToothPlace.All.Select(_ => Enamel with { Rendered = new(PaintTexels), Transparent = true })]
        );

    static Material Overlay(GPType type) =>
        type switch
        {
            GPType.Change => new() { Picture = "Dentist3D/Treatment/rot", Outline = 3.5f },
            GPType.Color => Enamel with { Picture = "Dentist3D/Treatment/stain", Color = "#FFFFD8" },
            GPType.Dirt => Material.Soft with { Picture = "Dentist3D/Treatment/plaque" },
            GPType.Fill => Enamel with { Color = "#E4FFF600" },
            _ => Enamel,
        };
}
