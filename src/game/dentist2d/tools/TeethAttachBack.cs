using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The new tooth, which is dragged from its dish into the gap.</summary>
public sealed class TeethAttachBack : PointerTarget
{
    public const string NodeName = "5Teeth";

    public required Node hint;

    Vec3 stationartyPos;

    public bool canMove { get; private set; } = true;

    protected override void OnCreate() => (hint.Active, stationartyPos) = (true, Node.Position);

    protected override void OnDrag()
    {
        if (!canMove)
            return;
        Node.StopTweens(TweenProperty.Position);
        Node.WorldPosition = Pointer.InWorld;
    }

    protected override void OnPointerUp()
    {
        if (canMove)
            Node.MoveTo(stationartyPos, MyConstants.moveBackSpeedMain, Ease.linear);
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != TeethAttach.Tag)
            return;
        (hint.Active, canMove) = (false, false);
        Node.Get<Collider2D>().Enabled = Node.Get<Image>().Enabled = false;
        SoundController_Dentist._instance?.PlayTeethDetachedAttached();
    }
}
