namespace PocketClinic.BodyCare;

/// <summary>
/// A tool that lies along the ear canal, which runs towards -z. A drag upwards pushes it in, within a narrow window,
/// and a drag sideways turns it, which swings its tip along the wall.
/// </summary>
public abstract class CanalTool(float forwardBound, float backwardBound) : EarTool
{
    const float WidestTurn = 70;

    protected const float UsualTweenDuration = 0.5f;
    protected const float UsualRotationSpeed = 10;

    const float PixelsPerUnit = 1000;
    const float MouseAxisPerPixel = 0.1f;
    const float MouseTurnSpeed = 100;

    /// <summary>Drags are measured against a frame of this length, so that they do the same at any frame rate.</summary>
    const float NominalFrame = 1 / 60f;

    Vec3 m_CurrentRotation;

    public float m_zAxisForwardClampValue => forwardBound;
    public float m_zAxisBackwardClampValue => backwardBound;

    protected float m_TweenDuration { get; set; } = UsualTweenDuration;
    protected float m_ToolRotationSpeed { get; set; } = UsualRotationSpeed;

    static Vec2 Drag => MoveMe.FingerDown ? Pointer.Delta : Vec2.Zero;

    public void MoveToolMobile()
    {
        if (Drag.Y != 0 && GameTime.Delta > 0)
        {
            var m_AmountOfYMoved = -Drag.Y * NominalFrame / GameTime.Delta;
            var m_ZValue = m_AmountOfYMoved / PixelsPerUnit + Node.WorldPosition.Z;
            if (m_zAxisForwardClampValue < m_ZValue && m_ZValue < m_zAxisBackwardClampValue)
            {
                // Or the move before would go on for this frame too, and double the speed.
                Node.StopTweens();
                Node.MoveTo(new Axes(Z: m_ZValue), m_TweenDuration, Ease.easeOutQuad, Space.World);
            }
        }
        if (Pointer.Released)
            Node.StopTweens();
    }

    public void RotateToolMobile()
    {
        if (Drag != Vec2.Zero)
            Turn(Drag.X * m_ToolRotationSpeed * NominalFrame);
    }

    /// <summary>For trying a tool out: it turns with the mouse, pressed or not.</summary>
    public void RotateToolEditor() => Turn(Pointer.Delta.X * MouseAxisPerPixel * MouseTurnSpeed * NominalFrame);

    protected override void OnFirstFrame() => m_CurrentRotation = Node.Angles;

    protected override void Update()
    {
        MoveToolMobile();
        RotateToolMobile();
    }

    void Turn(float degrees)
    {
        var angle = Maths.Turn(0, Node.WorldAngles.Z);
        if (MathF.Abs(angle) > WidestTurn)
            Node.Angles = m_CurrentRotation with { Z = MathF.CopySign(WidestTurn, angle) };
        Node.Rotate((0, 0, -degrees));
    }
}
