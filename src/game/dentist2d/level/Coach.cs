using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Shows a child what to do next: a glow behind the tool, a ring on its target and a hand that goes between.</summary>
public sealed class Coach : Component
{
    readonly List<(Func<bool> Applies, Node Hint)> prompts = [];

    /// <summary>The layer behind the tools.</summary>
    public Node Glows { get; } = new("Glows");

    /// <summary>The layer in front of the tools.</summary>
    public Node Hands { get; } = new("Hands");

    /// <summary>A target is still to do for as long as its contact area is on.</summary>
    public static bool IsToDo(Node target) => target.Find<Collider2D>() is { IsRunning: true };

    public static Node? FirstToDo(Node[] targets) => Array.Find(targets, IsToDo);

    /// <summary>Keeps a hint switched on for exactly as long as a condition holds.</summary>
    public Node When(Func<bool> applies, Node hint)
    {
        hint.Active = false;
        prompts.Add((applies, hint));
        return hint;
    }

    /// <summary>The same, for a hint in front of the tools.</summary>
    public void Show(Func<bool> applies, Node hint) => Hands.Add(When(applies, hint));

    /// <summary>While the tool waits on the tray, lights it up and leads it to the first of its targets that is to do.</summary>
    public void Drag(Draggable tool, params Node[] targets)
    {
        Glow(tool.Node, () => tool.IsWaiting && FirstToDo(targets) is not null);
        Lead(tool.Node, () => tool.IsWaiting, targets);
    }

    /// <summary>Asks for a tap on a tool.</summary>
    public void Tap(Node tool, Func<bool> due)
    {
        Glow(tool, due);
        Show(due, Hints.Tap(tool.Position.XY));
    }

    /// <summary>The ring and the hand of <see cref="Drag"/>, without the glow.</summary>
    public void Lead(Node tool, Func<bool> waiting, params Node[] targets)
    {
        foreach (var target in targets)
            Show(
                () => tool.IsLive && waiting() && FirstToDo(targets) == target,
                new("Lead") { Hints.Ring(target.Position.XY, RingAround(target)), Hints.Drag(tool, () => target) }
            );
    }

    /// <summary>For a close-up: a hand that shows a drag, for as long as it is due and the player holds nothing.</summary>
    public Node Hand(Node from, Node to, Func<bool> due) =>
        When(() => !Pointer.Held && due(), Hints.Drag(from, () => to));

    /// <summary>Lights up the slot that the tool lies in now.</summary>
    public void Glow(Node tool, Func<bool> waiting) =>
        Glows.Add(When(() => tool.IsLive && waiting(), Effects.Glow(tool.Position)));

    static float RingAround(Node target) => MathF.Max(128, target.Get<Collider2D>().Size.X * 2);

    protected override void LateUpdate()
    {
        foreach (var (applies, hint) in prompts)
            hint.Active = applies();
    }
}
