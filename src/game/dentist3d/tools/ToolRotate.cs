namespace PocketClinic.Dentist3D;

/// <summary>The tool holder: sideways swipes swing it along the teeth, and it tells the tool which way to lean.</summary>
public sealed class ToolRotate : ToolMover
{
    public const float maxUp = 4.2f;
    public const float rotationSpeed = 50;

    const float LeftLimit = 65;
    const float RightLimit = -70;
    const float InsideLimit = 0.01f;
    const float Corner = 60;

    /// <summary>Degrees from the rest direction; positive is to the viewer's left.</summary>
    public float Yaw => Maths.Turn(0, Node.WorldAngles.Y);

    Body3D rb => Node.Get<Body3D>();

    protected override void PhysicsStep()
    {
        if (!SetBackInRange())
            rb.AddTorque(-Vec3.Up * (Pointer.StepDelta.X * rotationSpeed * GameTime.Step));
    }

    protected override void LateUpdate()
    {
        // The holder also moves between physics steps, and must never be seen beyond its limits.
        SetBackInRange();
        Drag(maxUp);
        if (Yaw != 0 && tool.Find<MotionPlayer>() is { } animator)
            Pose(animator, isRight: Yaw < 0);
    }

    bool SetBackInRange()
    {
        if (Yaw is >= RightLimit and <= LeftLimit)
            return false;
        // The spin tells at which end it went out, however far a wild flick has carried it.
        var wentLeft = (rb.Spin.Y == 0 ? Yaw : rb.Spin.Y) > 0;
        Node.WorldAngles = Node.WorldAngles with { Y = wentLeft ? LeftLimit - InsideLimit : RightLimit + InsideLimit };
        rb.Spin = Vec3.Zero;
        return true;
    }

    void Pose(MotionPlayer animator, bool isRight)
    {
        switch (GameManager.instance.Running.type)
        {
            case GPType.Change:
                var isUpper = tool.Position.Y > 0;
                animator.Set("State", isRight ? (isUpper ? 2 : 3) : (isUpper ? 1 : 0));
                break;
            case GPType.Color:
                animator.Set("isLeft", !isRight);
                break;
            case GPType.Dirt or GPType.Fill or GPType.Shape:
                animator.Set("isRight", isRight);
                animator.Set("isCorner", MathF.Abs(Yaw) > Corner);
                break;
        }
    }
}
