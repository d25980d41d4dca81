using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>
/// Something that the player drags to a target; let go anywhere else, it flies home to where it lay at its creation.
/// Its node carries a picture, a contact area that is on only while it is held, and perhaps a pulse.
/// </summary>
public abstract class Draggable : PointerTarget
{
    protected const float FlightSeconds = MyConstants.moveBackSpeedMain;

    /// <summary>Marks the targets while it is held.</summary>
    public Node? hint;

    protected SoundController_Dentist _soundController = null!;
    protected Image imgOfTool = null!;
    protected Collider2D _boxCollider2D = null!;

    Tweener? _tweenScaleOfTool;
    Node stationaryParent = null!;

    /// <summary>False while it sleeps or works, and once it is done.</summary>
    public bool canMove { get; protected set; } = true;

    /// <summary>Whether it is in the player's hand.</summary>
    public bool isBegin { get; protected set; }

    public Vec3 stationartyPos { get; protected set; }

    public virtual bool CanPickUp => canMove;

    /// <summary>Whether it is for the player to take it now.</summary>
    public virtual bool IsWaiting => CanPickUp && !isBegin && Node.Position == stationartyPos;

    /// <summary>From the pointer to the held node, in canvas units.</summary>
    protected virtual Vec2 GripOffset => Vec2.Zero;

    protected virtual (float Seconds, Ease Ease) Flight => (FlightSeconds, Ease.linear);

    public virtual void EnableTween() => _tweenScaleOfTool?.Enabled = true;

    public virtual void ObjectPointerDown() { }

    public virtual void ObjectBeginDrag()
    {
        if (CanPickUp)
            PickUp();
    }

    public virtual void ObjectDrag()
    {
        if (CanPickUp && isBegin)
            FollowPointer();
    }

    public virtual void ObjectPointerUp()
    {
        if (CanPickUp)
            PutBack();
    }

    protected override void OnCreate()
    {
        _soundController = SoundBoards.UseDentist();
        (imgOfTool, _boxCollider2D) = (Node.Get<Image>(), Node.Get<Collider2D>());
        _tweenScaleOfTool = Node.Find<Tweener>();
        (stationaryParent, stationartyPos) = (Node.Parent!, Node.Position);
        _boxCollider2D.Enabled = false;
        ShowAtRest();
    }

    protected sealed override void OnPointerDown() => ObjectPointerDown();

    protected sealed override void OnDragBegin() => ObjectBeginDrag();

    protected sealed override void OnDrag() => ObjectDrag();

    protected sealed override void OnPointerUp() => ObjectPointerUp();

    protected virtual void PlayPickSound() => _soundController.PlayButtonTapSound();

    protected virtual void ShowInHand() { }

    protected virtual void ShowAtRest() { }

    protected virtual void ShowHint(bool shown) => hint?.Active = shown;

    protected virtual void PickUp()
    {
        PlayPickSound();
        // It may be snatched on its way home.
        Node.StopTweens(TweenProperty.Position);
        Node.BringToFront();
        FollowPointer();
        ShowInHand();
        isBegin = _boxCollider2D.Enabled = true;
        _boxCollider2D.SkipSweep();
        StopPulse();
        ShowHint(true);
    }

    /// <summary>It was let go away from its target.</summary>
    protected virtual void PutBack()
    {
        FlyHome();
        ShowHint(false);
        EnableTween();
    }

    /// <summary>Takes it out of the player's hand, so that it touches no second target while it works on the first.</summary>
    protected void LetGo()
    {
        canMove = isBegin = _boxCollider2D.Enabled = false;
        ShowHint(false);
    }

    protected void FlyHome() => FlyHome(Flight.Seconds, Flight.Ease);

    /// <summary>It turns upright, and touches nothing on the way.</summary>
    protected virtual void FlyHome(float seconds, Ease ease)
    {
        isBegin = _boxCollider2D.Enabled = false;
        Node.SetParent(stationaryParent);
        Node.RotateTo(0, 0.5f);
        Node.MoveTo(stationartyPos, seconds, ease);
        ShowAtRest();
    }

    protected void FollowPointer() => Node.WorldPosition = Camera2D.ToWorld(Pointer.OnCanvas + GripOffset);

    protected void StopPulse()
    {
        _tweenScaleOfTool?.Enabled = false;
        Node.Scale = Vec3.One;
    }
}
