namespace PocketClinic.Platform;

/// <summary>Looks at the 2D world from its node. A scene without one is seen from the origin, at zoom 1.</summary>
public sealed class Camera2D : Component
{
    static readonly PerRun<Camera2D?> main = new();

    /// <summary>At 1 a world unit is 100 canvas units.</summary>
    public float Zoom { get; set; } = 1;

    public static Camera2D? Main => main.Value is { IsRunning: true } camera ? camera : null;

    internal static Vec2 Centre => Main?.Node.WorldPosition.XY ?? Vec2.Zero;
    internal static float Magnification => Canvas.UnitsPerWorldUnit * (Main?.Zoom ?? 1);

    /// <summary>The part of the world that is on screen.</summary>
    public static Rect View => Rect.Around(Centre, Canvas.Size / Magnification);

    public static Vec2 ToCanvas(Vec2 world) => (world - Centre) * Magnification;

    public static Vec2 ToWorld(Vec2 canvas) => canvas / Magnification + Centre;

    protected override void OnEnable() => main.Value = this;
}
