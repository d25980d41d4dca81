using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Shows what to do with a tool: a ring on its next target and, when the player hesitates, a hand doing it.</summary>
public sealed class ToolGuide : Component
{
    const float Hesitation = 1.2f;
    const float HoldHesitation = 0.3f;
    const float RingFadeSeconds = 0.35f;

    /// <summary>The share of the hand's stroke that carries the tool over; in the rest it rubs.</summary>
    const float Approach = 0.45f;

    readonly Opacity ringOpacity = new();
    Node hand = null!;
    Node ring = null!;
    Node glow = null!;
    Node holdHint = null!;
    float idle = Hesitation;
    float held;

    public required MoveMe Tool { get; init; }
    public required Func<Node?> NextTarget { get; init; }
    public float RingSize { get; init; } = 128;

    /// <summary>How far the hand rubs to either side of the target, in world units.</summary>
    public Vec2 Rub { get; init; }

    /// <summary>For a tool that takes hold: the gesture that is shown at the tool while it holds.</summary>
    public (GrabbingTool Tool, Node Hint)? WhileHolding { get; init; }

    /// <summary>The first target under a node that the tool can still work on.</summary>
    public static Node? FirstTarget(Node tool, Node region)
    {
        if (region.Find<Collider2D>() is { IsRunning: true } && TagAssigner.Match(tool, region))
            return region;
        for (var i = 0; i < region.Children.Count; i++)
            if (FirstTarget(tool, region.Children[i]) is { } target)
                return target;
        return null;
    }

    protected override void OnCreate()
    {
        ring = Hints.Ring(size: RingSize, active: false).With(ringOpacity);
        hand = Hints.Hand("DragHint", Vec2.Zero, Rub == Vec2.Zero ? 1.3f : 2.2f, Stroke, active: false);
        holdHint = new Node("WhileHolding", active: false) { WhileHolding?.Hint };
        glow = Effects.Glow(size: 300, active: false);
        (glow.Layer, glow.Order) = (SortingLayers.Tools, -1);
        Node.With(glow, ring, hand, holdHint);
    }

    protected override void LateUpdate()
    {
        var ready = GameManager_Zelvo.instance.toolCanWork && !Tool.HasEnded;
        var holding = ready && WhileHolding is { Tool.Collition_Stayed: true };
        var target = ready && !holding ? NextTarget() : null;
        idle = MoveMe.FingerDown ? 0 : idle + GameTime.Delta;
        held = holding ? held + GameTime.Delta : 0;

        ring.Active = target is not null;
        glow.Active = hand.Active = target is not null && idle >= Hesitation;
        glow.WorldPosition = Tool.Node.WorldPosition;
        if (target is not null)
            ring.WorldPosition = target.WorldPosition;
        FadeRingUnderTool();
        holdHint.Active = held > HoldHesitation;
        holdHint.WorldPosition = ((WhileHolding?.Tool as PimpleTool)?.PimpleParent ?? Tool.Node).WorldPosition;
    }

    // The ring has done its job once the tool is at work inside it, and would only hide the work.
    void FadeRingUnderTool()
    {
        var atWork = MoveMe.FingerDown && Vec2.Distance(Tool.Node.CanvasPosition, ring.CanvasPosition) < RingSize / 2;
        ringOpacity.Alpha = Maths.Clamp01(ringOpacity.Alpha + (atWork ? -1 : 1) * GameTime.Delta / RingFadeSeconds);
    }

    Vec2 Stroke(float t)
    {
        var arrival = Rub == Vec2.Zero ? 0.85f : Approach;
        var way = Ease.easeInOutSine.At(Maths.Progress(0, arrival, t));
        return Vec2.Lerp(Tool.Node.WorldPosition.XY, ring.Position.XY, way)
            + Rub * Maths.Sin(Maths.Progress(arrival, 1, t) * 2 * 360);
    }
}
