namespace PocketClinic.Platform;

/// <summary>
/// A tween that is set up in the scene and plays while the component is enabled: a pulse, a sway, a slide.
/// One that plays once switches itself off at its end.
/// </summary>
public sealed class Tweener(TweenProperty property, Vec3 from, Vec3 to, float seconds) : Component
{
    PoseChannel? channel;
    float elapsed;

    public Vec3 From { get; set; } = from;
    public Vec3 To { get; set; } = to;
    public float Seconds { get; set; } = seconds;
    public Ease Ease { get; set; } = Ease.linear;
    public LoopType Loop { get; set; }
    public bool InRealTime { get; set; }
    public Action? Finished { get; set; }

    /// <summary>Whether a tweener that plays once has reached its end.</summary>
    public bool HasFinished => Loop == LoopType.none && elapsed >= Seconds - FrameClock.Slack;

    /// <summary>Grows and shrinks for ever.</summary>
    public static Tweener Pulse(float from = 1, float to = 1.12f, float seconds = 0.5f) =>
        Swing(TweenProperty.Scale, Vec3.All(from), Vec3.All(to), seconds);

    /// <summary>Rocks to and fro by this many degrees, for ever.</summary>
    public static Tweener Sway(float degrees, float seconds) =>
        Swing(TweenProperty.Rotation, (0, 0, -degrees), (0, 0, degrees), seconds);

    /// <summary>Goes softly back and forth between two values, for ever.</summary>
    public static Tweener Swing(TweenProperty property, Vec3 from, Vec3 to, float seconds) =>
        new(property, from, to, seconds) { Loop = LoopType.pingPong, Ease = Ease.easeInOutSine };

    /// <summary>Turns round and round, anticlockwise for a positive speed.</summary>
    public static Tweener Spin(float degreesPerSecond) =>
        new(
            TweenProperty.Rotation,
            Vec3.Zero,
            (0, 0, MathF.CopySign(360, degreesPerSecond)),
            360 / MathF.Abs(degreesPerSecond)
        )
        {
            Loop = LoopType.loop,
        };

    /// <summary>Plays from the beginning.</summary>
    public void Restart() => (elapsed, Enabled) = (0, true);

    protected internal override void Update()
    {
        elapsed += InRealTime ? GameTime.RealDelta : GameTime.Delta;
        var passes = Seconds > 0 ? elapsed / Seconds : 1;
        var t = Loop switch
        {
            LoopType.loop => passes % 1,
            LoopType.pingPong => 1 - MathF.Abs(passes % 2 - 1),
            _ => HasFinished ? 1 : passes,
        };
        channel ??= new(Node, property);
        channel.Value = Vec3.Lerp(From, To, Ease.At(t));
        if (!HasFinished)
            return;
        Enabled = false;
        Finished?.Invoke();
    }
}
