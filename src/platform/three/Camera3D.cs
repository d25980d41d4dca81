using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Looks at the 3D world along its node's forward axis. The one switched on last draws the canvas.</summary>
public sealed class Camera3D : Component
{
    static readonly PerRun<List<Camera3D>> running = new(() => []);

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>When set there is no perspective, and this is half the height that is seen.</summary>
    public float? OrthographicSize { get; set; }
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 60;

    /// <summary>A camera with a target draws into it, and never the canvas.</summary>
    public RenderTexture? Target { get; init; }

    /// <summary>When set, the camera sees only this node and those under it.</summary>
    public Node? Subject { get; set; }

    public static IReadOnlyList<Camera3D> Running => running.Value;
    public static Camera3D? Main => running.Value.FindLast(static camera => camera.Target is null);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.WorldPosition, Node.Forward, Node.Up);

    /// <summary>To a picture from -1 to 1 each way, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        OrthographicSize is { } half
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * Aspect, 2 * half, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Ray PointerRay => RayThrough(Pointer.OnCanvas);

    float Aspect => Target is null ? Canvas.Width / Canvas.Height : 1;

    public Ray RayThrough(Vec2 canvasPoint)
    {
        var (x, y) = canvasPoint / (Canvas.Height / 2);
        var aside = Node.Right * x + Node.Up * y;
        return OrthographicSize is { } half
            ? new(Node.WorldPosition + aside * half, Node.Forward)
            : new(Node.WorldPosition, Node.Forward + aside * float.TanPi(FieldOfView / 360));
    }

    /// <summary>Where a point in front of the camera appears.</summary>
    public Vec2 ToCanvas(Vec3 world)
    {
        var seen = Vector4.Transform((Vector3)world, View * Projection);
        return new Vec2(seen.X, seen.Y) / seen.W * Canvas.Size / 2;
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);
}
