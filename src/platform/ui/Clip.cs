namespace PocketClinic.Platform;

/// <summary>Shows the node and those under it, and lets the pointer reach them, only inside a rounded rectangle.</summary>
public sealed class Clip(Vec2 size, float radius = 0) : Component
{
    /// <summary>In canvas units, around the node.</summary>
    public Vec2 Size { get; set; } = size;

    public float Radius { get; set; } = radius;
}
