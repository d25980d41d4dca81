namespace PocketClinic.Platform;

/// <summary>An on-screen stick that gives two axes, each from -1 to 1. The arrow keys push it too.</summary>
/// <param name="knob">A child of the stick's node, which is moved to show the push.</param>
/// <param name="reach">How far from the middle a full push lies, in canvas units.</param>
public sealed class Joystick(Node knob, float reach) : PointerTarget
{
    /// <summary>The time in which the knob springs back from a full push.</summary>
    const float ReturnSeconds = 0.08f;

    bool held;

    public float Horizontal => Push.X;
    public float Vertical => Push.Y;
    public bool IsPushed => Push != Vec2.Zero;

    Vec2 Push => (held ? (Pointer.OnCanvas - Node.CanvasPosition) / reach : Keyboard.Axes).Limited(1);

    protected internal override void Update() =>
        knob.Position = held
            ? Push * reach
            : knob.Position.MovedTowards(Push * reach, reach * GameTime.RealDelta / ReturnSeconds);

    protected internal override void OnPointerDown() => held = true;

    protected internal override void OnPointerUp() => held = false;

    protected override void OnDisable() => held = false;
}
