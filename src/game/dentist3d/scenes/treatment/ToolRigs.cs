using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>Puts each treatment's tool together: its behaviour, model, aiming mark, particles and poses.</summary>
static class ToolRigs
{
    public static readonly Material Shiny = new() { Gloss = 0.7f, Outline = 4 };

    /// <summary>From the holder's axis to a tool, where its rays start, and from there on to its tip.</summary>
    const float Radius = 2.2f;
    const float Reach = Radius - ToothPlace.ArchRadius - ToothModels.HalfDepth;
    const float ProbeRadius = 0.13f;

    /// <summary>The yaw of a tool that aims along its backward axis, and of one that aims along its left.</summary>
    const float Backward = 180;
    const float Leftward = 90;

    /// <summary>The tool of a treatment. Bling has none of its own.</summary>
    public static Node For(GPType type, PaintStudio studio) =>
        type switch
        {
            GPType.Braces => Tweezers(),
            GPType.Change => FreePliers(),
            GPType.Color => Airbrush(studio),
            GPType.Dirt => Scraper(),
            GPType.Fill => Aimed(type, new HoleFillScript { particle = Sprays.Paste() }, Body(ToolModels.Filler)),
            GPType.Shape => File(),
            _ => Rig(type, Backward, []),
        };

    /// <summary>Where the tool meets the teeth.</summary>
    public static Node Tip(Node tool) => tool.Children[0];

    static Node Scraper()
    {
        var scraper = new RayCastingTool
        {
            particle = Sprays.Foam(),
            dirtparticle = Sprays.Crumbs("#CDB640", "#A98A32", "#8FC94A"),
        };
        var tool = Aimed(GPType.Dirt, scraper, Body(ToolModels.Scraper));
        Tip(tool).Add(scraper.dirtparticle);
        return tool;
    }

    static Node File()
    {
        var spin = new Tweener(TweenProperty.Rotation, Vec3.Zero, (0, 360, 0), 0.5f) { Loop = LoopType.loop };
        var body = Body(ToolModels.File).With(new Node("Bur") { new LazyModel(ToolModels.Bur, Shiny), spin });
        return Aimed(GPType.Shape, new ShapeToolScript { particle = Sprays.Crumbs("#FFF0B8", "#F2B04A") }, body);
    }

    static Node Airbrush(PaintStudio studio)
    {
        var airbrush = new ColorToolScript
        {
            particle = Sprays.Mist(),
            brushCursor = studio.Cursors,
            RT_Cam = studio.Cameras[0],
        };
        return Aimed(GPType.Color, airbrush, Body(ToolModels.Airbrush), Leftward).With(new Painless());
    }

    static Node Tweezers()
    {
        var body = Body(ToolModels.Tweezers);
        body.Angles = (25, 0, 24);
        return Touching(GPType.Braces, new BracesTrigger(), body);
    }

    static Node FreePliers()
    {
        var (pair, animator) = Pliers.Free();
        return Touching(GPType.Change, new ToolTrigger(), pair).With(animator);
    }

    static Node Touching(GPType type, TouchingTool behaviour, Node body) =>
        Rig(type, Backward, [body]).With(behaviour).With(new Probe(ProbeRadius, (0, 0, -Reach))).With(new Painless());

    static Node Aimed(GPType type, AimedTool behaviour, Node body, float yaw = Backward)
    {
        // The mark slides along its parent's x, which points out of the mouth.
        var sight = new Node("Sight", (0, 0, behaviour.MarkOffset - Reach), angles: (0, 90, 0)) { behaviour.circle };
        behaviour.circle.Position = (behaviour.MarkOffset - Reach, 0, 0);
        behaviour.circle.Angles = (0, -90, 0);
        behaviour.circle.Add(
            new Model(ToolModels.AimMark, Material.Sticker with { Picture = "Dentist3D/Treatment/aim" })
        );

        var tool = Rig(type, yaw, [sight, body]).With(behaviour).With(Leaning(body, byIsLeft: yaw == Leftward));
        Tip(tool).Add(behaviour.particle);
        return tool;
    }

    /// <summary>The handle leans towards the nearer cheek, clear of the tooth, and straightens at the corners to stay in view.</summary>
    static MotionPlayer Leaning(Node body, bool byIsLeft)
    {
        Motion Pose(string name, float side, float lean) =>
            new Motion(name, 0).Rotate(body, (0, (24, side * 14, side * lean))).Scale(body, (0, (side, 1, 1)));
        return new(Pose("left", -1, 30), Pose("right", 1, 30), Pose("left corner", -1, 16), Pose("right corner", 1, 16))
        {
            BlendSeconds = 0.2f,
            Choose = animator =>
                (byIsLeft ? !animator.Bool("isLeft") : animator.Bool("isRight"), animator.Bool("isCorner")) switch
                {
                    (true, true) => "right corner",
                    (true, false) => "right",
                    (false, true) => "left corner",
                    _ => "left",
                },
        };
    }

    static Node Body(Func<Mesh> mesh) => new("Body") { new LazyModel(mesh, Shiny) };

    static Node Rig(GPType type, float yaw, Node[] parts)
    {
        // Under the tip, the parts stand as the viewer sees them, whichever way the tool aims.
        var tip = new Node("Tip", Rotations.FromAngles((0, -yaw, 0)).Turn((0, 0, Reach)), angles: (0, -yaw, 0))
        {
            new PopIn(),
            parts,
        };
        return new($"{type} tool", (0, 0, -Radius), angles: (0, yaw, 0), active: false) { new InFront(), tip };
    }
}
