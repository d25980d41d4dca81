namespace PocketClinic.Dentist3D;

/// <summary>The collider layers on which each tool's aiming mark looks for its kind of trouble.</summary>
public static class ToothLayers
{
    public static int Of(GPType type) =>
        type switch
        {
            GPType.Fill => 8,
            GPType.Color => 9,
            GPType.Dirt => 12,
            GPType.Shape => 13,
            _ => 0,
        };
}
