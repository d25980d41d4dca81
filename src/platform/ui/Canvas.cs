namespace PocketClinic.Platform;

/// <summary>
/// The root of a piece of UI. Under it, positions are canvas units from the middle of the screen, later nodes are
/// drawn in front of earlier ones, and no camera has any effect.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 800;
    public const float Height = 1280;
    public const float UnitsPerWorldUnit = 100;

    Canvas() { }

    public static Vec2 Size => new(Width, Height);
    public static Rect Bounds => Rect.Around(Vec2.Zero, Size);

    /// <summary>Higher is in front. Below 0 is behind the 3D and 2D worlds.</summary>
    public int Order { get; private init; }

    /// <summary>For a node under a canvas: gives it and those under it an order of their own.</summary>
    public static Canvas Raised(int order) => new() { Order = order };

    /// <summary>A canvas that is to be filled: <c>Canvas.Of([Backdrop(), Buttons()])</c>.</summary>
    public static Node Of(IEnumerable<Node?> content, int order = 0, string name = "Canvas") =>
        new(name, scale: 1 / UnitsPerWorldUnit)
        {
            new Canvas { Order = order },
            content.OfType<Node>(),
        };
}
