namespace PocketClinic.Dentist2D;

/// <summary>
/// A tool that takes its turn from the tool before it, not from the level's index: it sleeps until it is woken, is
/// picked up by a press, and starts its work when it touches its target.
/// </summary>
public abstract class ChainTool : Draggable
{
    protected const float GlideSeconds = 0.4f;

    /// <summary>Where the tool waits, in the space of the parent that it has at its creation.</summary>
    public Vec3 returningPos;

    readonly string targetTag;

    protected ChainTool(string targetTag) => (this.targetTag, canMove) = (targetTag, false);

    // The needle waits wherever it made its last stitch.
    public override bool IsWaiting => canMove && Pointer.Target != this;

    protected override (float Seconds, Ease Ease) Flight => (GlideSeconds, Ease.linear);

    /// <summary>Wakes the tool, which slides to its place.</summary>
    public virtual void CanIntract()
    {
        canMove = true;
        EnableTween();
        Glide(returningPos);
    }

    /// <summary>Puts the tool to sleep.</summary>
    public void CantIntract()
    {
        canMove = _boxCollider2D.Enabled = false;
        StopPulse();
    }

    public sealed override void ObjectPointerDown() => base.ObjectBeginDrag();

    public sealed override void ObjectBeginDrag() { }

    public void MoveBack() => Run(MoveBackE());

    /// <summary>The end of the tool's work on a target.</summary>
    protected abstract IEnumerable<Wait> MoveBackE();

    protected abstract void StartWork(Node target);

    protected override void OnCreate()
    {
        base.OnCreate();
        stationartyPos = returningPos;
    }

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (!canMove || other.Node.Tag != targetTag)
            return;
        canMove = false;
        StartWork(other.Node);
    }

    // A target may appear under a tool that is pausing; it counts as soon as the pause is over.
    protected sealed override void OnContactStay(Collider2D other) => OnContactBegin(other);

    /// <summary>Holds the tool to its target, at a place in the target's space.</summary>
    protected void AttachTo(Node target, Vec3 place)
    {
        LetGo();
        target.BringToFront();
        Node.SetParent(target);
        Node.Position = place;
    }

    protected void Glide(Axes place) => Node.MoveTo(place, GlideSeconds, Ease.linear);
}
