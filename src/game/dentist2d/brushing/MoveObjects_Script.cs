namespace PocketClinic.Dentist2D;

/// <summary>An ingredient on the shelf. A vegetable is dragged whole; from the honey jar, its dipper.</summary>
public sealed class MoveObjects_Script : PointerTarget
{
    public const string Tag = "ShelfObjects";

    public required BowlCollider _BC;

    /// <summary>Its picture on the recipe card.</summary>
    public required Image icon;

    /// <summary>What it leaves in the bowl.</summary>
    public required Image bowlPicture;

    public required Particles ObjectParticles;

    /// <summary>Only the honey jar has one. It shows while it is out of the jar.</summary>
    public Image? honey_stick;

    /// <summary>What goes to the bowl.</summary>
    public Node Carried => honey_stick?.Node ?? Node;

    /// <summary>Where <see cref="Carried"/> belongs.</summary>
    public Vec3 returnPosition { get; private set; }

    public bool IsUsed => Node.Tag != Tag;

    public void BeginDrag()
    {
        if (IsUsed || _BC.animation_on)
            return;
        Node.Parent!.BringToFront();
        honey_stick?.Enabled = true;
    }

    public void Drag()
    {
        if (IsUsed || _BC.animation_on)
            return;
        // The drag may have begun while the bowl was still busy with the ingredient before.
        BeginDrag();
        Carried.WorldPosition = Pointer.InWorld;
    }

    public void EndDrag()
    {
        if (IsUsed)
            return;
        Carried.Position = returnPosition;
        honey_stick?.Enabled = false;
    }

    protected override void OnCreate() => returnPosition = Carried.Position;

    protected override void OnDragBegin() => BeginDrag();

    protected override void OnDrag() => Drag();

    protected override void OnDragEnd() => EndDrag();
}
