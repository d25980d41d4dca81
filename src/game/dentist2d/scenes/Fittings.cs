namespace PocketClinic.Dentist2D;

/// <summary>The nodes of what is dragged, and of what it is dragged to.</summary>
static class Fittings
{
    /// <summary>A tool with its pulse. The node is named after the tool, which is how its targets know it.</summary>
    public static Node Tool(Draggable tool, Vec2 slot, Rect contact, string? tag = null, Image? picture = null)
    {
        var pulse = Tweener.Pulse();
        pulse.Enabled = false;
        return new(tool.GetType().Name, slot, tag: tag)
        {
            picture ?? new Image(),
            pulse,
            new Body2D(),
            new Collider2D(contact.Size, contact.Centre),
            tool,
        };
    }

    public static Node Piece(string name, LoosePiece piece, Sprite picture, Vec2 at) =>
        new(name, at) { new Image(picture), new Body2D(), Collider2D.Circle(40), piece };

    /// <summary>Something for a tool to touch.</summary>
    public static Node Target(string name, string tag, Vec2 at, float size = 60) =>
        new(name, at, tag: tag) { Collider2D.Circle(size / 2) };

    /// <summary>Puts a node on a layer in the middle of an expression.</summary>
    public static Node On(this Node node, Node layer)
    {
        layer.Add(node);
        return node;
    }
}
