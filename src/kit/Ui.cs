namespace PocketClinic.Kit;

/// <summary>The pieces that every screen is built from. Each gives a node, to which more can be added.</summary>
public static partial class Ui
{
    /// <summary>Where the way back is, on every screen.</summary>
    public static Vec2 TopLeft => (-325, 465);

    /// <summary>Where the pause button or the settings cog is.</summary>
    public static Vec2 TopRight => (325, 465);

    /// <summary>A picture, named after its file unless told otherwise.</summary>
    public static Node Picture(
        Sprite sprite,
        Vec2 at = default,
        float scale = 1,
        float angle = 0,
        string? name = null
    ) => new(name ?? Path.GetFileName(sprite.Path), at, scale, angle) { new Image(sprite) };

    /// <summary>White letters with a plum outline, which read on anything.</summary>
    public static Node Title(string text, Vec2 at = default, float size = 56, float width = 600) =>
        new("Title", at)
        {
            new Label(text, size, (width, size * 1.5f)) { Outline = Palette.Plum, OutlineWidth = 2 + size / 14 },
        };

    /// <summary>Plum letters for a light ground, wrapped to fit a box.</summary>
    public static Node Text(string text, Vec2 at, Vec2 box, float size = 36) =>
        new("Text", at) { new Label(text, size, box) { Color = Palette.Plum } };

    /// <summary>A title on a ribbon, 600 by 140 at scale 1.</summary>
    public static Node Ribbon(string text, Vec2 at = default, Rgba? color = null, float scale = 1) =>
        new("Ribbon", at, scale) { new Image(Palette.Tinted("Ui/ribbon", color)), Title(text, (0, 16), 54, 430) };

    /// <summary>A cream board in a coloured frame, at least 160 each way.</summary>
    public static Node Panel(Vec2 size, Vec2 at = default, Rgba? color = null) =>
        Stretched("Panel", Palette.Tinted("Ui/panel", color), 80, size, at);

    /// <summary>A plain outlined plate, for counters and captions.</summary>
    public static Node Plate(Vec2 size, Vec2 at = default, Rgba? color = null) =>
        Stretched("Plate", Palette.Tinted("Ui/plate", color), 44, size, at);

    /// <summary>The lowest 44 units hold the tail, which points down and left.</summary>
    public static Node SpeechBubble(Vec2 size, Vec2 at = default) =>
        Stretched("Bubble", "Ui/speech-bubble", 96, size, at);

    /// <summary>A progress bar, 480 by 60 at scale 1. Set the <see cref="Image.Fill"/> of <paramref name="fill"/>.</summary>
    public static Node Bar(Vec2 at, out Image fill, Rgba? color = null, float scale = 1)
    {
        fill = new Image(Palette.Tinted("Ui/bar-fill", color)) { Fill = 0 };
        return new("Bar", at, scale)
        {
            new Image("Ui/bar-frame"),
            new Node("Fill") { fill },
        };
    }

    /// <summary>Darkens the screen and keeps presses from it.</summary>
    public static Node Dimmer() => new("Dimmer") { new Box(Canvas.Size, "#2B1B3AAD"), new PointerTarget() };

    /// <summary>A panel under a title ribbon, around its content.</summary>
    public static Node Frame(string title, Vec2 size, params IEnumerable<Node?> content) =>
        new("Frame")
        {
            Panel(size),
            Ribbon(title, (0, size.Y / 2 - 16), scale: MathF.Min(1, size.X / 600)),
            content.OfType<Node>(),
        };

    /// <summary>A framed panel over a dimmer. It starts switched off, and pops in when it is switched on.</summary>
    public static Node Popup(string name, string title, Vec2 size, params IEnumerable<Node?> content) =>
        Popup(name, Frame(title, size, content).With(new PopIn()));

    /// <summary>Any node over a dimmer that darkens as the node grows. It starts switched off.</summary>
    public static Node Popup(string name, Node panel)
    {
        var dimmer = Dimmer();
        return new(name, active: false) { new Popup(panel, dimmer.Get<Box>()), dimmer, panel };
    }

    /// <summary>Adds to a node in the middle of an expression.</summary>
    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <inheritdoc cref="With(Node, Component)"/>
    public static Node With(this Node node, params IEnumerable<Node?> children)
    {
        node.Add(children.OfType<Node>());
        return node;
    }

    static Node Stretched(string name, Sprite sprite, float border, Vec2 size, Vec2 at)
    {
        // A piece too small for its corners is drawn large and scaled down.
        var scale = MathF.Min(1, MathF.Min(size.X, size.Y) / (2 * border));
        return new(name, at)
        {
            new Node("Face", scale: scale)
            {
                new Image(sprite) { Size = size / scale, Border = border },
            },
        };
    }
}
