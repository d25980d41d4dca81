using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>
/// Lets its node fall and spin; nothing stops it. It moves in every frame rather than every physics step, so that it
/// looks smooth, and covers the same way at any frame rate.
/// </summary>
public sealed class Body3D : Component
{
    /// <summary>A kinematic body is moved by the game alone.</summary>
    public bool Kinematic { get; set; } = true;
    public Vec3 Gravity { get; set; } = (0, -9.81f, 0);
    public Vec3 Velocity { get; set; }

    /// <summary>The axis of the turn, as long as its degrees a second.</summary>
    public Vec3 Spin { get; set; }

    /// <summary>How quickly the spin dies: at 1 about a third is left after a second.</summary>
    public float SpinDrag { get; set; }

    /// <summary>The torque that adds one degree a second to the spin in every second.</summary>
    public float Inertia { get; set; } = 1;

    /// <summary>Twists the body about a world axis for the length of one physics step.</summary>
    public void AddTorque(Vec3 torque) => Spin += torque * (GameTime.Step / Inertia);

    protected internal override void Update()
    {
        if (Kinematic)
            return;
        var seconds = GameTime.Delta;
        Node.WorldPosition += (Velocity + Gravity * (seconds / 2)) * seconds;
        Velocity += Gravity * seconds;

        var kept = MathF.Exp(-SpinDrag * seconds);
        var degrees = Spin.Length * (SpinDrag > 0 ? (1 - kept) / SpinDrag : seconds);
        if (degrees > 0)
            Node.WorldRotation =
                Quaternion.CreateFromAxisAngle(Spin.Normalized, float.DegreesToRadians(degrees)) * Node.WorldRotation;
        Spin *= kept;
    }
}
