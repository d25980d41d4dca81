namespace PocketClinic.Dentist2D;

/// <summary>Something that is dragged to its place and stays there: a new tooth, a remedy, a piece of the puzzle.</summary>
public abstract class LoosePiece : Draggable
{
    protected override (float Seconds, Ease Ease) Flight => (0.4f, Ease.easeOutExpo);

    public override void ObjectDrag()
    {
        // The piece may have come free in the middle of the drag.
        if (isBegin)
            base.ObjectDrag();
        else
            ObjectBeginDrag();
    }

    protected abstract bool Fits(Node place);

    protected abstract IEnumerable<Wait> Settle(Node place);

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (!canMove || !Fits(other.Node))
            return;
        LetGo();
        Run(Settle(other.Node));
    }
}
