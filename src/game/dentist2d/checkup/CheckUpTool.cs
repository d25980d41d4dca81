using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>
/// One of the check-up's four instruments. On its turn it is dragged from the tray to its place on the patient, stays
/// there while it works, and flies home. The patient keeps still for as long as it is out of its slot.
/// </summary>
/// <param name="number">Its turn, from 1 to 4.</param>
/// <param name="targetTag">The tag of the place on the patient where it attaches.</param>
public abstract class CheckUpTool(int number, string targetTag, Sprite inHand, Sprite atRest) : HandTool
{
    protected SetExpression? _setExpression;

    GameplayCommonManager _gameplayCommonManager = null!;

    public string TargetTag => targetTag;
    public bool IsFinished => _gameplayCommonManager.processedTool > number;
    public override bool CanPickUp => canMove && _gameplayCommonManager.processedTool == number;

    protected override Sprite spriteOfMovableTool => inHand;
    protected override Sprite spriteOfStationaryTool => atRest;
    protected override (float Seconds, Ease Ease) Flight => (0.4f, Ease.easeOutExpo);

    /// <summary>From the target to the attached instrument.</summary>
    protected virtual Vec2 PlacementOffset => Vec2.Zero;

    /// <summary>Of the flight home after the work.</summary>
    protected virtual Ease ReturnEase => Ease.linear;

    /// <summary>The instrument has just attached.</summary>
    protected abstract void StartWork();

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameplayCommonManager = Scene.Get<GameplayCommonManager>();
        _setExpression = Scene.Find<SetExpression>();
        Run(LateRefrenceAssignerE());
    }

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != targetTag)
            return;
        LetGo();
        other.Enabled = false;
        Node.SetParent(moveableParent);
        Node.Position = other.Node.Position + PlacementOffset;
        StartWork();
    }

    /// <summary>Looks again for a face that came into the scene after the instrument.</summary>
    protected virtual IEnumerable<Wait> LateRefrenceAssignerE()
    {
        yield return Seconds(3);
        _setExpression = Scene.Find<SetExpression>();
    }

    protected override void PlayPickSound() { }

    protected override void PickUp()
    {
        base.PickUp();
        _setExpression?._faceRotation.StopFaceAnim();
    }

    protected override void FlyHome(float seconds, Ease ease)
    {
        base.FlyHome(seconds, ease);
        _setExpression?._faceRotation.StartFaceAnim();
    }

    /// <summary>Chimes, and flies home for good.</summary>
    protected IEnumerable<Wait> Return()
    {
        _soundController.PlayDoneEffectSound();
        FlyHome(FlightSeconds, ReturnEase);
        yield return Seconds(FlightSeconds);
    }

    protected void HandOn() => _gameplayCommonManager.NextTool();

    protected void HappyOrPain()
    {
        if (Dice.Between(0, 2) == 1)
            _setExpression?.Pain();
        else
            _setExpression?.Happy();
    }
}
