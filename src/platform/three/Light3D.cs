namespace PocketClinic.Platform;

/// <summary>
/// Sunlight along its node's forward axis; the last one in the tree counts. Without one, light comes from the
/// camera's upper left, as in the pictures.
/// </summary>
public sealed class Light3D : Component
{
    /// <summary>The angles of a light that shines from the upper left on things that face -z.</summary>
    public static Vec3 FromUpperLeft => (36, 30, 0);

    public static Rgba UsualShade => new(0.76f, 0.68f, 0.8f);

    /// <summary>Multiplies the colours of the lit side.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Multiplies the colours of the far side.</summary>
    public Rgba Shade { get; set; } = UsualShade;
}
