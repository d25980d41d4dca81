using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The pieces that every foot and hand treatment is built from. Lengths are world units.</summary>
static class TreatmentParts
{
    /// <summary>Tools lean as if held in a right hand.</summary>
    public const float Lean = 28;

    /// <summary>Where a tool's tip waits, clear of the foot and the hand.</summary>
    static readonly Vec2 rest = (2.3f, -3.5f);

    /// <summary>A tool's root, whose origin is its tip. It pops up once the before picture has been taken.</summary>
    public static Node Tool(string name, TagAssigner.Tags tag, float? reach, Vec2 shift = default)
    {
        var tool = new Node(name, rest + shift, scale: 0, layer: SortingLayers.Tools)
        {
            new MoveMe(),
            new TagAssigner(tag),
            new PlayITween
            {
                useCallDelay = true,
                callDelayTime = 0.45f,
                tweenType = TweenPlayer.TweenType.ScaleTo,
                tweenValue = Vec3.One,
                duration = 0.28f,
                easeType = Ease.easeOutBack,
            },
        };
        return reach is { } radius ? tool.With(new Body2D()).With(Collider2D.Circle(radius)) : tool;
    }

    public static Node Target(this Node node, TagAssigner.Tags tag, float radius) =>
        node.With(new TagAssigner(tag)).With(Collider2D.Circle(radius));

    /// <summary>The node of one trouble. It starts switched off.</summary>
    public static Node Region(string name, int depth) =>
        new(name, active: false, layer: SortingLayers.Targets, order: depth);

    /// <summary>The red patch under a pimple or a splinter.</summary>
    public static Node Sore(Vec2 at = default) =>
        new("Sore", at, layer: SortingLayers.Background) { new Image(Art.Trouble("sore")) };

    /// <summary>Hints that lead the tool from one target of a trouble to the next.</summary>
    public static ToolGuide Leading(
        Node tool,
        Node trouble,
        Vec2 rub = default,
        float ring = 128,
        (GrabbingTool, Node)? whileHolding = null
    ) =>
        new()
        {
            Tool = tool.Get<MoveMe>(),
            NextTarget = () => ToolGuide.FirstTarget(tool, trouble),
            Rub = rub,
            RingSize = ring,
            WhileHolding = whileHolding,
        };
}
