using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>
/// Something in a close-up that is dragged to its place and stays there; let go anywhere else, it glides back. Its
/// node carries a picture and a contact area.
/// </summary>
public abstract class LoosePiece : PointerTarget
{
    /// <summary>Marks the piece's place while it is dragged.</summary>
    public Node? hint;

    protected SoundController_Dentist _soundController = null!;
    protected Image imgOfTool = null!;

    Collider2D _boxCollider2D = null!;
    Node stationaryParent = null!;
    Vec3 stationartyPos;
    bool isHeld;

    /// <summary>False once the piece has found its place.</summary>
    public bool canMove { get; private set; } = true;

    public virtual bool CanPickUp => canMove;

    public void ObjectBeginDrag()
    {
        if (!CanPickUp)
            return;
        _soundController.PlayButtonTapSound();
        // A piece may be snatched on its way back.
        Node.StopTweens(TweenProperty.Position);
        Node.BringToFront();
        Node.WorldPosition = Pointer.InWorld;
        Hold(true);
    }

    public void ObjectDrag()
    {
        // The piece may have come free in the middle of the drag.
        if (!isHeld)
            ObjectBeginDrag();
        else if (canMove)
            Node.WorldPosition = Pointer.InWorld;
    }

    public void ObjectPointerUp()
    {
        if (!canMove)
            return;
        Node.SetParent(stationaryParent);
        Node.MoveTo(stationartyPos, 0.4f);
        Hold(false);
    }

    protected abstract bool Fits(Node place);

    protected abstract IEnumerable<Wait> Settle(Node place);

    protected virtual void Hold(bool held)
    {
        isHeld = _boxCollider2D.Enabled = held;
        hint?.Active = held;
    }

    protected override void OnCreate()
    {
        _soundController = SoundBoards.UseDentist();
        (imgOfTool, _boxCollider2D) = (Node.Get<Image>(), Node.Get<Collider2D>());
        (stationaryParent, stationartyPos) = (Node.Parent!, Node.Position);
        Hold(false);
    }

    protected sealed override void OnDragBegin() => ObjectBeginDrag();

    protected sealed override void OnDrag() => ObjectDrag();

    protected sealed override void OnPointerUp() => ObjectPointerUp();

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (!canMove || !Fits(other.Node))
            return;
        canMove = _boxCollider2D.Enabled = false;
        hint?.Active = false;
        Run(Settle(other.Node));
    }
}
