namespace PocketClinic.MiniGames;

/// <summary>The pill that is steered through the maze. It turns red while it touches a pipe.</summary>
public sealed class Tablet : Component
{
    public const string PipeTag = "PipeCollider";
    public const float FinishLine = 26.5f;

    const float PatienceSeconds = 4;
    const float Lean = 22;
    const float LeanSpeed = 200;

    static readonly Rgba hurt = new(1, 0, 0);

    /// <summary>World units a second, at a full push.</summary>
    public required float Speed;

    public required Joystick joystick;
    public required Image srOfTablet;

    double lastPush = double.NegativeInfinity;

    public bool cleardLevel { get; private set; }

    /// <summary>Whether the stick has been left alone for a while, as it is by a child who tugs at the pill itself.</summary>
    public bool IsWaiting => GameTime.Now - lastPush > PatienceSeconds && !Scene.Get<MiniGame2Manager>().HasResult;

    protected override void PhysicsStep()
    {
        if (cleardLevel)
            return;
        if (joystick.IsPushed)
            lastPush = GameTime.Now;
        var (movex, movey) = (joystick.Horizontal, joystick.Vertical);
        Node.Get<Body2D>().Velocity = new Vec2(movex, movey) * Speed;
        if (Node.WorldPosition.Y > FinishLine)
        {
            cleardLevel = true;
            Scene.Get<MiniGame2Manager>().Complete();
        }
    }

    protected override void Update()
    {
        var picture = srOfTablet.Node;
        picture.Angle = Maths.MoveTowards(picture.Angle, -joystick.Horizontal * Lean, LeanSpeed * GameTime.Delta);
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != PipeTag)
            return;
        srOfTablet.Color = hurt;
        Feedback.Play(MiniGameSounds.PipeBump);
        if (!other.Solid)
            Log.Info("Collided with Pipe");
    }

    protected override void OnContactEnd(Collider2D other)
    {
        if (other.Node.Tag != PipeTag)
            return;
        srOfTablet.Color = Rgba.White;
        if (!other.Solid)
            Log.Info("exit");
    }
}
