/*
 * Animates a pointing hand and the ripples under it. AddTo builds the nodes around the component;
 * from then on LateUpdate derives position, scale and transparency from a single clock, which
 * wraps after each round and restarts on enabling. The path is asked for a place by the progress
 * of the stroke.
 */
namespace PocketClinic.Kit;

/// <summary>The hand of a hint: it comes down, presses, follows a path, lifts, and after a breath does it again.</summary>
public sealed class HintHand : Component
{
    const float Landing = 0.35f;
    const float Lifting = 0.3f;
    const float Rest = 0.3f;
    /// <summary>
    /// Equal to Lifting + Rest, so a ripple begun just before the finger lifts can still end before
    /// the round wraps.
    /// </summary>
    const float RippleSeconds = 0.6f;
    const float RaisedScale = 1.15f;
    const float PressedScale = 0.88f;
    const float Lean = 24;

    readonly Image hand = new("Effects/hand") { Pivot = (0.37f, 0.96f) };
    readonly Image ripple = new("Effects/ripple");
    readonly float strokeSeconds;
    readonly Func<float, Vec2> path;
    float time;

    HintHand(float strokeSeconds, Func<float, Vec2> path) => (this.strokeSeconds, this.path) = (strokeSeconds, path);

    internal static Node AddTo(Node hint, float strokeSeconds, Func<float, Vec2> path)
    {
        var finger = new HintHand(strokeSeconds, path);
        return hint.With(
            new Node("Finger")
            {
                finger,
                new Node("Ripple") { finger.ripple },
                new Node("Hand", angle: Lean) { finger.hand },
            }
        );
    }

    protected override void OnEnable() => (time, hand.Alpha, ripple.Alpha) = (0, 0, 0);

    protected override void LateUpdate()
    {
        var release = Landing + strokeSeconds;
        // A stroke of 1 second gives a release at 1.35 and a round of 1.95 seconds.
        time = (time + GameTime.Delta) % (release + Lifting + Rest);
        // Climbs from 0 to 1 in the landing, stays there through the stroke, and falls back in the
        // lift.
        var down = Maths.Progress(0, Landing, time) - Maths.Progress(release, release + Lifting, time);
        Node.Position = path(Maths.Progress(Landing, release, time));
        hand.Node.Scale = Vec3.All(float.Lerp(RaisedScale, PressedScale, down * down));
        // Opaque from down = 0.4 upwards, so the hand fades only near its raised end.
        hand.Alpha = Maths.Clamp01(down * 2.5f);
        Spread(time - Landing);
    }

    // A ripple that has begun under the finger runs to its end, even if the finger lifts.
    void Spread(float sincePress)
    {
        var age = sincePress % RippleSeconds;
        // The difference is the moment this ripple began. With a stroke of 1 second, at 1.1 it
        // began at 0.6 and still shows; at 1.3 it would have begun at 1.2, so it stays hidden.
        var shown = sincePress >= 0 && sincePress - age < strokeSeconds;
        // Before the press age is negative, as % keeps the sign; the clamp holds t at 0.
        var t = Maths.Clamp01(age / RippleSeconds);
        ripple.Node.Scale = Vec3.All(float.Lerp(0.2f, 0.9f, Ease.easeOutQuad.At(t)));
        ripple.Alpha = shown ? 1 - t * t : 0;
    }
}
