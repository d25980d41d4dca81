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

    /// <summary>Keeps a hint switched on for exactly as long as a condition holds.</summary>
    public Node When(Func<bool> applies, Node hint)
    {
        hint.Active = false;
        prompts.Add((applies, hint));
        return hint;
    }

    /// <summary>While the tool waits on the tray, leads it to the first of its targets that is still to do.</summary>
    public void Drag(HandTool tool, params Node[] targets) => Drag(tool.Node, () => tool.IsWaiting, targets);

    /// <inheritdoc cref="Drag(HandTool, Node[])"/>
    public void Drag(Node tool, Func<bool> waiting, params Node[] targets)
    {
        Glow(tool, () => waiting() && FirstToDo(targets) is not null);
        Lead(tool, waiting, targets);
    }

    /// <summary>The ring and the hand of <see cref="Drag(HandTool, Node[])"/>, without the glow.</summary>
    public void Lead(Node tool, Func<bool> waiting, params Node[] targets)
    {
        foreach (var target in targets)
            Hands.Add(
                When(
                    () => tool.IsLive && waiting() && FirstToDo(targets) == target,
                    new Node("Lead")
                    {
                        Hints.Ring(target.Position.XY, RingAround(target)),
                        Hints.Drag(tool, () => target),
                    }
                )
            );
    }

    /// <summary>Lights up the slot that the tool lies in now.</summary>
    public void Glow(Node tool, Func<bool> waiting) =>
        Glows.Add(When(() => tool.IsLive && waiting(), Effects.Glow(tool.Position)));

    /// <summary>A target is still to do for as long as its contact area is on.</summary>
    public static Node? FirstToDo(Node[] targets) =>
        Array.Find(targets, static target => target.Find<Collider2D>() is { IsRunning: true });

    static float RingAround(Node target) => MathF.Max(128, target.Get<Collider2D>().Size.X * 2);

    protected override void LateUpdate()
    {
        foreach (var (applies, hint) in prompts)
            hint.Active = applies();
    }
}
