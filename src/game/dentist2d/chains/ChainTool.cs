using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>
/// A tool that takes its turn from the tool before it, not from the level's index: it sleeps until it is woken, is
/// picked up by a press, and starts its work when it touches its target. Its node carries a pulse and a contact area.
/// </summary>
public abstract class ChainTool(string targetTag) : PointerTarget
{
    protected const float GlideSeconds = 0.4f;

    /// <summary>Where the tool waits, in the space of the parent that it has at its creation.</summary>
    public Vec3 returningPos;

    /// <summary>Marks the targets.</summary>
    public Node? hint;

    protected bool isBegin;
    protected SoundController_Dentist _soundController = null!;
    protected Collider2D _boxCollider2D = null!;

    Node stationaryParet = null!;
    Tweener _tweenScale = null!;

    public bool canMove { get; protected set; }

    /// <summary>Whether the tool is awake and nobody holds it.</summary>
    public bool IsWaiting => canMove && Pointer.Target != this;

    /// <summary>From the pointer to the held tool, in canvas units.</summary>
    protected abstract Vec2 GripOffset { get; }

    /// <summary>Wakes the tool, which slides to its place.</summary>
    public virtual void CanIntract()
    {
        canMove = _tweenScale.Enabled = true;
        Glide(returningPos);
    }

    /// <summary>Puts the tool to sleep.</summary>
    public void CantIntract()
    {
        canMove = _boxCollider2D.Enabled = false;
        StopPulse();
    }

    public virtual void ObjectPointerDown()
    {
        if (!canMove)
            return;
        isBegin = true;
        // A tool may be snatched while it still glides.
        Node.StopTweens(TweenProperty.Position);
        FollowPointer();
        _boxCollider2D.Enabled = true;
        StopPulse();
        PlayPressSound();
    }

    public virtual void ObjectDrag()
    {
        if (isBegin && canMove)
            FollowPointer();
    }

    public virtual void ObjectPointerUp()
    {
        if (!canMove)
            return;
        Glide(returningPos);
        (_tweenScale.Enabled, _boxCollider2D.Enabled) = (true, false);
    }

    public void MoveBack() => Run(MoveBackE());

    /// <summary>The end of the tool's work on a target.</summary>
    protected abstract IEnumerable<Wait> MoveBackE();

    protected abstract void StartWork(Node target);

    protected virtual void PlayPressSound() => _soundController.PlayButtonTapSound();

    protected override void OnCreate()
    {
        _soundController = SoundBoards.UseDentist();
        (stationaryParet, _tweenScale, _boxCollider2D) = (Node.Parent!, Node.Get<Tweener>(), Node.Get<Collider2D>());
    }

    protected sealed override void OnPointerDown() => ObjectPointerDown();

    protected sealed override void OnDrag() => ObjectDrag();

    protected sealed override void OnPointerUp() => ObjectPointerUp();

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (!canMove || other.Node.Tag != targetTag)
            return;
        canMove = false;
        StartWork(other.Node);
    }

    // A target may appear under a tool that is pausing; it counts as soon as the pause is over.
    protected sealed override void OnContactStay(Collider2D other) => OnContactBegin(other);

    /// <summary>Takes the tool out of the player's hand for the length of its work.</summary>
    protected void LetGo()
    {
        isBegin = _boxCollider2D.Enabled = false;
        hint?.Active = false;
    }

    /// <summary>Holds the tool to its target, at a place in the target's space.</summary>
    protected void AttachTo(Node target, Vec3 place)
    {
        LetGo();
        target.BringToFront();
        Node.SetParent(target);
        Node.Position = place;
    }

    protected void Return()
    {
        Node.SetParent(stationaryParet);
        Glide(returningPos);
        Node.RotateTo(0, GlideSeconds, Ease.linear);
    }

    protected void Glide(Axes place) => Node.MoveTo(place, GlideSeconds, Ease.linear);

    void FollowPointer() => Node.WorldPosition = Camera2D.ToWorld(Pointer.OnCanvas + GripOffset);

    void StopPulse() => (_tweenScale.Enabled, Node.Scale) = (false, Vec3.One);
}
