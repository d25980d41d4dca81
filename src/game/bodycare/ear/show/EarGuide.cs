using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>
/// Shows, on a canvas, what to do with an ear tool: a ring on its next target and, when the player hesitates, a hand.
/// For a tool in the canal the hand pushes or pulls first, and then turns.
/// </summary>
public sealed class EarGuide : Component
{
    const float Hesitation = 1.2f;

    /// <summary>The finger has to travel about this much farther than the tip of a tool in the canal.</summary>
    const float Leverage = 1.5f;

    /// <summary>From the tip of a tool in the canal to its handle, on the canvas.</summary>
    static readonly Vec2 toHandle = (0, -190);

    Node hand = null!;
    Node ring = null!;
    Node arrows = null!;
    float idle = Hesitation;

    public required EarTool Tool { get; init; }
    public required Node Tip { get; init; }
    public required Func<Node?> NextTarget { get; init; }

    /// <summary>How far the hand rubs to either side of the target, in canvas units.</summary>
    public float Rub { get; init; }

    public Vec2 TipPlace => Seen(Tip);
    public Vec2 RingPlace => ring.Position.XY;

    /// <summary>The node with this tag, under a region, that is nearest to another node.</summary>
    public static Node? Nearest(Node region, string tag, Node to)
    {
        var nearest = region is { IsLive: true } && region.Tag == tag ? region : null;
        for (var i = 0; i < region.Children.Count; i++)
            if (
                Nearest(region.Children[i], tag, to) is { } rival
                && (nearest is null || Gap(rival, to) < Gap(nearest, to))
            )
                nearest = rival;
        return nearest;
    }

    protected override void OnCreate()
    {
        ring = Hints.Ring(size: 150, active: false);
        arrows = new("Arrows", scale: 0.8f, active: false) { new Image(Art.Ear("steer")), new PopIn() };
        hand = Hints.Hand("DragHint", Vec2.Zero, Rub > 0 ? 2.6f : 1.6f, Stroke, active: false);
        Node.With(ring, arrows, hand);
    }

    protected override void LateUpdate()
    {
        var target = GameManager_Zelvo.instance.toolCanWork && !Tool.LevelIsCompleted ? NextTarget() : null;
        // A finger that rests gets nothing done either.
        idle = MoveMe.FingerDown && Pointer.Delta != Vec2.Zero ? 0 : idle + GameTime.Delta;

        ring.Active = target is not null;
        hand.Active = target is not null && idle >= Hesitation;
        arrows.Active = hand.Active && Tool is CanalTool;
        arrows.Position = TipPlace + toHandle;
        if (target is not null)
            ring.Position = Seen(target);
    }

    static float Gap(Node a, Node b) => Vec3.Distance(a.WorldPosition, b.WorldPosition);

    static Vec2 Seen(Node node) => Camera3D.Main!.ToCanvas(node.WorldPosition);

    Vec2 Stroke(float t)
    {
        var arrival = Rub > 0 ? 0.55f : 0.9f;
        float Share(float from, float to) => Ease.easeInOutSine.At(Maths.Progress(from * arrival, to * arrival, t));

        if (Tool is not CanalTool)
            return Vec2.Lerp(TipPlace, RingPlace, Share(0, 1));
        var way = (RingPlace - TipPlace) * Leverage;
        var rubbing = Rub * Maths.Sin(Maths.Progress(arrival, 1, t) * 2 * 360);
        // A pull starts higher up, so that it too stays on the screen.
        var start = TipPlace + toHandle - (0, MathF.Min(0, way.Y) / 2);
        return start + (way.X * Share(0.5f, 1) + rubbing, way.Y * Share(0, 0.5f));
    }
}
