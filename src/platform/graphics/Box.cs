namespace PocketClinic.Platform;

/// <summary>A plain rounded rectangle: a dimmer, a fade, a bar.</summary>
public sealed class Box : Graphic
{
    public Box(Vec2 size, Rgba color, float radius = 0) => (Size, Color, Radius) = (size, color, radius);

    public float Radius { get; set; }
    public Rgba Outline { get; set; }
    public float OutlineWidth { get; set; }
}
