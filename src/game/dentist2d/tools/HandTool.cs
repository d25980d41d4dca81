using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>
/// An instrument that lies on the tray, pulses, is dragged to its target and flies home again. Its node carries a
/// picture, a pulse and a contact area; where the node lies at its creation is its slot.
/// </summary>
public abstract class HandTool : PointerTarget
{
    protected const float FlightSeconds = MyConstants.moveBackSpeedMain;
    protected static readonly Vec2 Middle = new(0.5f, 0.5f);

    /// <summary>The tool's parent while it works; targets are placed in the same space.</summary>
    public required Node moveableParent;

    /// <summary>Marks the targets while the tool is held.</summary>
    public Node? hint;

    public Node? finishParticle;
    public bool canMove = true;
    public bool isBegin;

    protected SoundController_Dentist _soundController = null!;
    protected GameplayMainManager _gameplayMainManager = null!;
    protected Image imgOfTool = null!;
    protected Collider2D _boxCollider2D = null!;

    Tweener _tweenScaleOfTool = null!;
    Node stationaryParent = null!;

    public Vec3 stationartyPos { get; private set; }

    /// <summary>Whether the tool lies in its slot and would answer the pointer.</summary>
    public bool IsWaiting => CanPickUp && !isBegin && Node.Position == stationartyPos;

    protected abstract bool CanPickUp { get; }
    protected abstract Sprite spriteOfMovableTool { get; }
    protected abstract Sprite spriteOfStationaryTool { get; }
    protected virtual Vec2 HeldPivot => Middle;
    protected virtual Vec2 RestPivot => Middle;

    /// <summary>From the pointer to the held tool, in canvas units.</summary>
    protected virtual Vec2 GripOffset => Vec2.Zero;

    public virtual void EnableTween() => _tweenScaleOfTool.Enabled = true;

    public virtual void ObjectPointerDown() { }

    public void ObjectBeginDrag()
    {
        if (CanPickUp)
            PickUp();
    }

    public void ObjectDrag()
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
        _gameplayMainManager = Scene.Get<GameplayMainManager>();
        (imgOfTool, _boxCollider2D, _tweenScaleOfTool) = (
            Node.Get<Image>(),
            Node.Get<Collider2D>(),
            Node.Get<Tweener>()
        );
        (stationaryParent, stationartyPos) = (Node.Parent!, Node.Position);
        ShowAtRest();
    }

    protected sealed override void OnPointerDown() => ObjectPointerDown();

    protected sealed override void OnDragBegin() => ObjectBeginDrag();

    protected sealed override void OnDrag() => ObjectDrag();

    protected sealed override void OnPointerUp() => ObjectPointerUp();

    protected virtual void PlayPickSound() => _soundController.PlayButtonTapSound();

    protected virtual void PickUp()
    {
        PlayPickSound();
        // A tool may be snatched on its way home.
        Node.StopTweens(TweenProperty.Position);
        FollowPointer();
        ShowInHand();
        _boxCollider2D.Enabled = true;
        _boxCollider2D.SkipSweep();
        StopPulse();
        ShowHint(true);
        isBegin = true;
    }

    /// <summary>The tool was let go away from its target.</summary>
    protected virtual void PutBack()
    {
        FlyHome();
        ShowHint(false);
    }

    protected virtual void ShowInHand() => (imgOfTool.Sprite, imgOfTool.Pivot) = (spriteOfMovableTool, HeldPivot);

    protected virtual void ShowAtRest() => (imgOfTool.Sprite, imgOfTool.Pivot) = (spriteOfStationaryTool, RestPivot);

    protected virtual void ShowHint(bool shown) => hint?.Active = shown;

    protected void FollowPointer() => Node.WorldPosition = Camera2D.ToWorld(Pointer.OnCanvas + GripOffset);

    protected void StopPulse() => (_tweenScaleOfTool.Enabled, Node.Scale) = (false, Vec3.One);

    /// <summary>Starts work on a target, which keeps the free tools out of the way.</summary>
    protected void Engage()
    {
        _gameplayMainManager.toolSelected = true;
        Node.SetParent(moveableParent);
    }

    /// <summary>Sends the tool to its slot, upright; it touches nothing on the way.</summary>
    protected void FlyHome()
    {
        (isBegin, _boxCollider2D.Enabled) = (false, false);
        Node.SetParent(stationaryParent);
        Node.RotateTo(0, 0.5f);
        Node.MoveTo(stationartyPos, FlightSeconds, Ease.linear);
        ShowAtRest();
    }

    /// <summary>Shows the finish effect for a while.</summary>
    protected IEnumerable<Wait> Sparkle(float seconds = 2)
    {
        finishParticle?.Active = true;
        yield return Seconds(seconds);
        finishParticle?.Active = false;
    }
}
