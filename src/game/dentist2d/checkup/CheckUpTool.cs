using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>
/// One of the check-up's four instruments. On its turn it is dragged from the tray to its place on the patient, stays
/// there while it works, and flies home. Its node carries a picture, a pulse and a contact area.
/// </summary>
/// <param name="number">Its turn, from 1 to 4.</param>
/// <param name="targetTag">The tag of the place on the patient where it attaches.</param>
public abstract class CheckUpTool(
    int number,
    string targetTag,
    Sprite spriteOfMovableTool,
    Sprite spriteOfStationaryTool
) : PointerTarget
{
    static readonly Vec2 Middle = new(0.5f, 0.5f);

    /// <summary>The parent while it is attached; the targets lie in the same space.</summary>
    public required Node moveableParent;
    public required Node stationaryParent;
    public required Node finishParticle;

    /// <summary>Marks the target while the instrument is held.</summary>
    public required Node hint;

    protected SoundController_Dentist _soundController = null!;
    protected SetExpression? _setExpression;
    protected Image imgOfTool = null!;

    GameplayCommonManager _gameplayCommonManager = null!;
    Collider2D _boxCollider2D = null!;
    Tweener _tweenScaleOfTool = null!;
    bool isBegin;

    public string TargetTag => targetTag;
    public Vec3 stationartyPos { get; private set; }

    /// <summary>True until the instrument attaches.</summary>
    public bool canMove { get; private set; } = true;

    /// <summary>Whether it is this instrument's turn and nobody is holding it.</summary>
    public bool IsWaiting => IsDue && !isBegin;

    public bool IsFinished => _gameplayCommonManager.processedTool > number;

    protected Sprite InHand => spriteOfMovableTool;
    protected virtual Vec2 HeldPivot => Middle;

    /// <summary>From the target to the attached instrument.</summary>
    protected virtual Vec2 PlacementOffset => Vec2.Zero;
    protected virtual Ease ReturnEase => Ease.linear;
    protected virtual bool CanPickUp => IsDue;

    bool IsDue => canMove && _gameplayCommonManager.processedTool == number;

    public void EnableTween() => _tweenScaleOfTool.Enabled = true;

    public virtual void ObjectPointerDown() { }

    public void ObjectBeginDrag()
    {
        if (CanPickUp)
            PickUp();
    }

    public void ObjectDrag()
    {
        if (IsDue && isBegin)
            Node.WorldPosition = Pointer.InWorld;
    }

    public virtual void ObjectPointerUp()
    {
        if (!IsDue)
            return;
        GoHome(0.4f, Ease.easeOutExpo);
        ShowHints(false);
        EnableTween();
    }

    protected override void OnCreate()
    {
        _soundController = SoundBoards.UseDentist();
        _gameplayCommonManager = Scene.Get<GameplayCommonManager>();
        _setExpression = Scene.Find<SetExpression>();
        (imgOfTool, _boxCollider2D, _tweenScaleOfTool) = (
            Node.Get<Image>(),
            Node.Get<Collider2D>(),
            Node.Get<Tweener>()
        );
        imgOfTool.Sprite = spriteOfStationaryTool;
        stationartyPos = Node.Position;
        Run(LateRefrenceAssignerE());
    }

    protected sealed override void OnPointerDown() => ObjectPointerDown();

    protected sealed override void OnDragBegin() => ObjectBeginDrag();

    protected sealed override void OnDrag() => ObjectDrag();

    protected sealed override void OnPointerUp() => ObjectPointerUp();

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != targetTag)
            return;
        Node.SetParent(moveableParent);
        canMove = false;
        ShowHints(false);
        other.Enabled = false;
        Node.Position = other.Node.Position + PlacementOffset;
        StartWork();
    }

    /// <summary>The instrument has just attached.</summary>
    protected abstract void StartWork();

    /// <summary>Looks again for a face that came into the scene after the instrument.</summary>
    protected virtual IEnumerable<Wait> LateRefrenceAssignerE()
    {
        yield return Seconds(3);
        _setExpression = Scene.Find<SetExpression>();
    }

    protected virtual void PickUp()
    {
        // It may be snatched on its way home.
        Node.StopTweens(TweenProperty.Position);
        Node.WorldPosition = Pointer.InWorld;
        Node.BringToFront();
        (imgOfTool.Sprite, imgOfTool.Pivot) = (spriteOfMovableTool, HeldPivot);
        _boxCollider2D.Enabled = isBegin = true;
        ShowHints(true);
        (_tweenScaleOfTool.Enabled, Node.Scale) = (false, Vec3.One);
        _setExpression?._faceRotation.StopFaceAnim();
    }

    protected virtual void ShowHints(bool shown) => hint.Active = shown;

    protected IEnumerable<Wait> Sparkle(float seconds)
    {
        finishParticle.Active = true;
        yield return Seconds(seconds);
        finishParticle.Active = false;
    }

    /// <summary>Chimes, and flies home for good.</summary>
    protected IEnumerable<Wait> Return()
    {
        _soundController.PlayDoneEffectSound();
        Node.RotateTo(0, 0.5f);
        GoHome(MyConstants.moveBackSpeed, ReturnEase);
        yield return Seconds(MyConstants.moveBackSpeed);
    }

    protected void HandOn()
    {
        _tweenScaleOfTool.Enabled = false;
        _gameplayCommonManager.NextTool();
    }

    protected void HappyOrPain()
    {
        if (Dice.Between(0, 2) == 1)
            _setExpression?.Pain();
        else
            _setExpression?.Happy();
    }

    void GoHome(float seconds, Ease ease)
    {
        Node.SetParent(stationaryParent);
        Node.MoveTo(stationartyPos, seconds, ease);
        (imgOfTool.Sprite, imgOfTool.Pivot) = (spriteOfStationaryTool, Middle);
        _boxCollider2D.Enabled = isBegin = false;
        _setExpression?._faceRotation.StartFaceAnim();
    }
}
