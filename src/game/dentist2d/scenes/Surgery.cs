using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>
/// What a treatment is set up in: the mouth, the controller and the layers of the screen. Every layer lies at the
/// canvas's centre, so a place is the same in all of them.
/// </summary>
public sealed class Surgery
{
    /// <summary>The height at which the tools lie on the tray.</summary>
    public const float TrayLine = -532;

    public required GameplayMainManager Level { get; init; }
    public required Mouth Mouth { get; init; }

    /// <summary>The level's tray bar.</summary>
    public required Node Bar { get; init; }

    /// <summary>The indexes of the tools that lie side by side on the tray.</summary>
    public required Range Tools { get; init; }

    public Coach Coach { get; } = new();

    // From the back to the front.
    public Node Wells { get; } = new("Wells");
    public Node Troubles { get; } = new("Troubles");
    public Node Hints { get; } = new("Hints");
    public Node Props { get; } = new("Props");

    public Node Work { get; } = new("Work");
    public Node Glitter { get; } = new("Glitter");
    public Node Popups { get; } = new("Popups");

    /// <summary>Whether the patient leaves with braces on.</summary>
    public bool FitsBraces { get; set; }

    /// <summary>What is to happen when the level is done.</summary>
    public Action? Cured { get; set; }

    /// <summary>Where a tool lies on the tray.</summary>
    public Vec2 Slot(int index)
    {
        var (first, count) = (Tools.Start.Value, Tools.End.Value - Tools.Start.Value);
        return ((index - first - (count - 1) / 2f) * (count > 2 ? 160 : 210), TrayLine);
    }

    /// <summary>Lays a tool in its slot. The controller shows it, and the trouble that it is for, as the level starts.</summary>
    public Node AddTool(TrayTool tool, Rect contact, Node trouble, string? tag = null)
    {
        var node = Fittings.Tool(tool, Slot(tool.Index), contact, tag);
        node.Active = trouble.Active = false;
        Troubles.Add(Level._gandagi[tool.Index] = trouble);
        AddWell(Slot(tool.Index).X);
        return Install(tool.Index, node);
    }

    /// <summary>Puts any node with a pulse on the bar, as the tool of this index.</summary>
    public Node Install(int index, Node tool) => Level.bottomTools[index] = tool.On(Bar);

    /// <summary>A hollow in the tray, for a tool to lie in.</summary>
    public void AddWell(float x) => Wells.Add(Ui.Picture("Gameplay/Surgery/well", (x, TrayLine - 24)));

    /// <summary>A close-up over the mouth; the water doesn't splash while it is showing.</summary>
    public Node AddPopup(Node popup)
    {
        Level.checkBeforeSplit.Add(popup);
        return popup.On(Popups);
    }

    /// <summary>A ring that marks a target until it has been dealt with. It is for <see cref="Hint"/>.</summary>
    public Node Ring(Node target, float size = 110) =>
        new("Mark", target.Position) { Coach.When(() => Coach.IsToDo(target), Kit.Hints.Ring(size: size)) };

    /// <summary>A tool's hint, which the tool shows while it is held.</summary>
    public Node Hint(params IEnumerable<Node> marks) => new Node("Hint", active: false) { marks }.On(Hints);

    /// <summary>A tool's hint of one ring on each target.</summary>
    public Node Rings(params IEnumerable<Node> targets) => Hint(targets.Select(target => Ring(target)));

    /// <summary>A finish effect at one or more places, switched off.</summary>
    public Node Sparkles(params IEnumerable<Vec2> places) =>
        new Node("Finish", active: false) { places.Select(at => Effects.Sparkles(at)) }.On(Glitter);
}
