using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>
/// Picks the spinach out from between the teeth, which ends its level. It is locked until the gum has been mended.
/// </summary>
public sealed class TweezerLeafTool : Tweezers
{
    public const string LeafTag = "LeafCollider";
    public const string DishTag = "LeafTrayCollider";

    public TweezerLeafTool()
        : base(1, LeafTag, DishTag) => canMove = false;

    public override void EnableTween()
    {
        canMove = true;
        base.EnableTween();
    }

    protected override void PlayPickSound() => _soundController.PlayTweezerPick();

    protected override void PlayDropSound() => _soundController.PlayTweezerBugPlate();

    // Unlike the other tools, these pulse in the hand as well.
    protected override void PickUp()
    {
        base.PickUp();
        EnableTween();
    }

    protected override void OnTaken(Node piece)
    {
        _soundController.PlayTweezerBug();
        Log.Info("Leaf Collided");
        if (leafCount == 0)
            _soundController.PlayTweezerPlateInOut();
    }

    protected override IEnumerable<Wait> Finish()
    {
        yield return For(Sparkle());
        _soundController.PlayDoneEffectSound();
        FlyHome();
        yield return Seconds(FlightSeconds);
        _soundController.PlayTweezerPlateInOut();
        dirtTray.SlideOut();
        _gameplayMainManager.NextTool();
        _gameplayMainManager.GameFinished();
    }
}
