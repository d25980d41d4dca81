namespace PocketClinic.Platform;

/// <summary>
/// Makes the colliders on and under its node report contacts. A kinematic body, such as a dragged tool, is moved by
/// the game; any other falls, and is stopped by solid colliders. World units and seconds.
/// </summary>
public sealed class Body2D : Component, ILook
{
    const float Gravity = -9.81f;

    Vec2 force;

    public bool Kinematic { get; set; } = true;
    public float GravityScale { get; set; } = 1;
    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    float ILook.Alpha => 1;

    // Steps and frames don't keep time with each other. Drawn on its way between two steps, a body doesn't stutter.
    Vec2 ILook.Shift => Velocity * (-Engine.Current.Clock.UntilStep * Camera2D.Magnification);

    /// <summary>Pushes a body, whose mass is 1, for the length of the next step.</summary>
    public void AddForce(Vec2 amount) => force += amount;

    /// <summary>The same, along the node's own axes.</summary>
    public void AddRelativeForce(Vec2 amount) => AddForce(Node.WorldRotation.Turn(amount).XY);

    protected override void OnCreate() => Engine.Current.Physics.Bodies.Add(this);

    internal void Move()
    {
        if (!Kinematic)
            Velocity += (force + new Vec2(0, Gravity * GravityScale)) * GameTime.Step;
        force = Vec2.Zero;
        if (Velocity != Vec2.Zero)
            Node.WorldPosition += Velocity * GameTime.Step;
        if (Spin != 0)
            Node.Angle += Spin * GameTime.Step;
    }

    internal void PushOut(Vec2 way)
    {
        Node.WorldPosition += way;
        var normal = way.Normalized;
        Velocity -= normal * MathF.Min(0, Vec2.Dot(Velocity, normal));
    }
}
