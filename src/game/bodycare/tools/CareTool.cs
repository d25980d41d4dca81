namespace PocketClinic.BodyCare;

/// <summary>The working part of a foot or hand tool: it meets the targets of its tag while its gate is open, and ends once.</summary>
public abstract class CareTool : Component
{
    readonly HashSet<Collider2D> touching = [];

    public bool UseVibration { get; init; }
    public Func<Node>? DonePartical { get; init; }
    public bool HasEnded { get; private set; }

    protected virtual bool CanWork => GameManager_Zelvo.instance.toolCanWork;

    /// <summary>False while the tool has no room for another target.</summary>
    protected virtual bool IsFree => true;

    protected MoveMe Mover => Node.FindAbove<MoveMe>()!;

    public void ToolWorkCompleted()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        DonePartical.SpawnAt(Node);
        Mover.This_ToolWorkCompleted();
        OnEnded();
    }

    protected virtual void Enter(Node target) { }

    protected virtual void Exit(Node target) { }

    protected virtual void OnEnded() { }

    protected void Vibrate() => Haptics.Vibrate(UseVibration);

    protected sealed override void OnContactBegin(Collider2D other) => OnContactStay(other);

    // A tool that already lies on a target when its gate opens enters it then, without having to be moved off first.
    protected sealed override void OnContactStay(Collider2D other)
    {
        if (CanWork && IsFree && !HasEnded && TagAssigner.Match(Node, other.Node) && touching.Add(other))
            Enter(other.Node);
    }

    protected sealed override void OnContactEnd(Collider2D other)
    {
        if (touching.Remove(other) && CanWork && !HasEnded)
            Exit(other.Node);
    }
}
