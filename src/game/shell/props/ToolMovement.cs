namespace PocketClinic.Shell;

/// <summary>Tilts its node with the arrow keys, within a limit around its first pose.</summary>
public sealed class ToolMovement : Component
{
    Vec3 rest;
    Vec2 tilt;

    public float MaxTiltAngle { get; init; } = 20;

    /// <summary>Degrees a second.</summary>
    public float tiltSpeed { get; init; } = 30;

    protected override void OnFirstFrame() => rest = Node.WorldAngles;

    protected override void Update()
    {
        var limits = Rect.Around(Vec2.Zero, Vec2.One * 2 * MaxTiltAngle);
        tilt = limits.Clamp(tilt + Keyboard.Axes * tiltSpeed * GameTime.Delta);
        Node.WorldAngles = rest + new Vec3(tilt.Y, 0, tilt.X);
    }
}
