namespace PocketClinic.Dentist3D;

/// <summary>The eyes of a happy face: they beam for a moment, then watch the tool and blink now and again.</summary>
sealed class ContentEyes : Component
{
    const float BeamSeconds = 1.2f;
    const float BlinkSeconds = 0.13f;
    const float GlanceSeconds = 0.08f;

    /// <summary>How far the irises can go within the whites, in shares of their picture.</summary>
    static readonly Vec2 Roll = (0.02f, 0.02f);

    Vec3 gaze;
    Vec3 gazeSpeed;

    public required Node Beaming { get; init; }
    public required Node Watching { get; init; }
    public required Node Blinking { get; init; }
    public required Node Irises { get; init; }

    /// <summary>Where to look, from -1 to 1 each way.</summary>
    public required Func<Vec2> Interest { get; init; }

    protected override void OnEnable() => Run(Live());

    protected override void LateUpdate()
    {
        gaze = Maths.Damp(gaze, Interest().Limited(1) * Roll, ref gazeSpeed, GlanceSeconds, GameTime.Delta);
        Irises.Find<Model>()?.PictureShift = gaze.XY;
    }

    IEnumerable<Wait> Live()
    {
        yield return Show(Beaming, BeamSeconds);
        while (true)
        {
            yield return Show(Watching, Dice.Between(2f, 4.5f));
            yield return Show(Blinking, BlinkSeconds);
        }
    }

    Wait Show(Node eyes, float seconds)
    {
        (Beaming.Active, Watching.Active, Blinking.Active) = (eyes == Beaming, eyes == Watching, eyes == Blinking);
        return Wait.Seconds(seconds);
    }
}
