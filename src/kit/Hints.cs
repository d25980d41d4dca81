namespace PocketClinic.Kit;

/// <summary>
/// Show a child what to do next, without words. A hint repeats for as long as its node is on, and never takes the
/// pointer. Places and distances are in the parent's space, on a canvas or in the 2D world.
/// </summary>
public static class Hints
{
    /// <summary>The height of <see cref="Band"/>, its picture's own.</summary>
    public const float BandHeight = 142;

    /// <summary>A turning, breathing ring around a target. Its size is in canvas units.</summary>
    public static Node Ring(Vec2 at = default, float size = 128, Rgba? color = null, bool active = true) =>
        new("Ring", at, active: active)
        {
            new Node("Dashes")
            {
                new Image(Palette.Tinted("Effects/ring", color)) { Size = (size, size) },
                Tweener.Spin(-40),
                Tweener.Pulse(0.94f, 1.08f),
            },
        };

    /// <summary>
    /// A breathing band around a row of targets, which counts as one. <see cref="Stretch"/> gives its length from end
    /// to end, and a band as long as it is high is a ring. The node's angle lays it along the row.
    /// </summary>
    public static Node Band(bool active = true) =>
        new("Ring", active: active)
        {
            new Node("Dashes")
            {
                new Image("Effects/band") { Size = (BandHeight, BandHeight), Border = BandHeight / 2 },
                Tweener.Pulse(0.96f, 1.06f),
            },
        };

    /// <summary>Stretches a <see cref="Band"/> to a length.</summary>
    public static void Stretch(Node band, float length)
    {
        var picture = band.Children[0].Get<Image>();
        picture.Size = (MathF.Max(length, picture.Size.Y), picture.Size.Y);
    }

    /// <summary>An arrow that keeps nudging along <paramref name="way"/>.</summary>
    public static Node Arrow(Vec2 at, Vec2 way, bool active = true) =>
        new("Arrow", at, active: active)
        {
            Ui.Picture("Effects/arrow", angle: way.Angle - 90)
                .With(Tweener.Swing(TweenProperty.Position, Vec3.Zero, way, 0.45f)),
        };

    public static Node Tap(Vec2 at = default, bool active = true) => Hand("TapHint", at, 0.35f, _ => Vec2.Zero, active);

    /// <summary>The finger stays down, and ripples spread from it.</summary>
    public static Node Hold(Vec2 at = default, bool active = true) =>
        Hand("HoldHint", at, 1.8f, _ => Vec2.Zero, active);

    public static Node Drag(Vec2 from, Vec2 to, bool active = true) =>
        Hand("DragHint", from, 1, t => (to - from) * Ease.easeInOutSine.At(t), active);

    /// <summary>A drag between two nodes, wherever they are at the time.</summary>
    public static Node Drag(Node from, Func<Node?> to, bool active = true)
    {
        var hint = new Node("DragHint", active: active);
        return HintHand.AddTo(hint, 1, t => Vec2.Lerp(Place(from), Place(to() ?? from), Ease.easeInOutSine.At(t)));

        Vec2 Place(Node node)
        {
            var onCanvas = node.CanvasPosition;
            return hint.FromWorld(
                hint.FindAbove<Canvas>() is null ? Camera2D.ToWorld(onCanvas) : onCanvas / Canvas.UnitsPerWorldUnit
            ).XY;
        }
    }

    /// <summary>To and fro, as far as <paramref name="reach"/> to either side.</summary>
    public static Node Rub(Vec2 at, Vec2 reach, bool active = true) =>
        Hand("RubHint", at, 1.5f, t => reach * Maths.Sin(t * 3 * 360), active);

    /// <summary>A tug along <paramref name="way"/>, with an arrow at its end.</summary>
    public static Node Pull(Vec2 at, Vec2 way, bool active = true) =>
        HintHand.AddTo(
            new Node("PullHint", at, active: active) { Arrow(way, way * 0.15f) },
            0.8f,
            t => way * Ease.easeInBack.At(t)
        );

    /// <summary>A quick stroke along <paramref name="way"/>, across <paramref name="at"/>.</summary>
    public static Node Swipe(Vec2 at, Vec2 way, bool active = true) =>
        Hand("SwipeHint", at, 0.6f, t => way * (Ease.easeInOutCubic.At(t) - 0.5f), active);

    /// <summary>Any other gesture: <paramref name="path"/> gives the finger's offset for a share of the stroke.</summary>
    public static Node Hand(string name, Vec2 at, float seconds, Func<float, Vec2> path, bool active = true) =>
        HintHand.AddTo(new Node(name, at, active: active), seconds, path);
}
