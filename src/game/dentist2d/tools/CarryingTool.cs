namespace PocketClinic.Dentist2D;

/// <summary>
/// A tool that takes things out of the mouth and drops them on a dish. Once it holds something it stays with the
/// pointer, pressed or not, until it reaches the dish.
/// </summary>
public abstract class CarryingTool(int index, string pieceTag, string dishTag) : TrayTool(index)
{
    public required DirtTray dirtTray;

    string leafName = "";

    public bool haveAlreadyLeaf { get; private set; }

    /// <summary>How many pieces lie on the dish.</summary>
    public int leafCount { get; private set; }

    public override void ObjectPointerUp()
    {
        if (!haveAlreadyLeaf)
            base.ObjectPointerUp();
    }

    protected abstract void OnTaken(Node piece);

    protected abstract IEnumerable<Wait> AfterDrop();

    protected override void ShowInHand()
    {
        if (!haveAlreadyLeaf)
            base.ShowInHand();
    }

    protected override void Update()
    {
        if (haveAlreadyLeaf && CanPickUp && !GameTime.IsFrozen)
            FollowPointer();
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (!haveAlreadyLeaf && canMove && other.Node.Tag == pieceTag)
            Take(other.Node);
        else if (haveAlreadyLeaf && other.Node.Tag == dishTag)
            Drop();
    }

    // The tool may already be touching the dish at the moment that it takes a piece.
    protected override void OnContactStay(Collider2D other) => OnContactBegin(other);

    void Take(Node piece)
    {
        Engage();
        (haveAlreadyLeaf, leafName) = (true, piece.Name);
        imgOfTool.Sprite = spriteOfMovableTool2;
        if (leafCount == 0)
            dirtTray.TweenEnable();
        OnTaken(piece);
        piece.Destroy();
    }

    void Drop()
    {
        (haveAlreadyLeaf, canMove) = (false, false);
        leafCount++;
        ShowInHand();
        dirtTray.Show(leafName);
        Run(AfterDrop());
    }
}
