namespace PocketClinic.BodyCare;

/// <summary>A tool that settles on a pimple, the first child of its target. One pimple ends it.</summary>
public abstract class PimpleTool : GrabbingTool
{
    /// <summary>The part of the tool that is put on the pimple.</summary>
    public required Node TwizerParent { get; init; }

    public float TimeToPump { get; init; }
    public Node? Pimple { get; private set; }
    public Node? PimpleParent { get; private set; }

    protected override bool IsFree => Pimple is null || (ToolCanMove && base.IsFree);

    /// <summary>Works on the held pimple.</summary>
    public abstract void OnPress();

    protected override void Grab(Node target)
    {
        (Pimple, PimpleParent) = (target.Children[0], target);
        TwizerParent.SetParent(target);
        // It may have been caught while it was still popping up.
        (TwizerParent.Position, TwizerParent.Scale) = (Pimple.Position, Vec3.One);
    }

    protected override void Exit(Node target) => Collition_Stayed &= !ToolCanMove;

    protected override void OnEnded()
    {
        Log.Info("------" + Mover.Node.Name);
        ToolCanMove = true;
        Particals.SpawnAt(Pimple ?? Node);
        PimpleParent?.Active = false;
    }
}
