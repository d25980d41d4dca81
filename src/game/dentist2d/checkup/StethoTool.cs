using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The last instrument, the blood-pressure meter: its cuff goes on the arm and the player pumps it up.</summary>
public sealed class StethoTool() : CheckUpTool(4, "StethoToolCollider", "Common/bp", "Common/tray-bp")
{
    public const int Pumps = 11;
    public const int NeedleAtRest = -180;
    const int DegreesPerPump = 10;

    readonly Sprite spriteOfMovableTool2 = "Common/bp-1";

    // The release that ends the drag to the arm is no pump, so a pump has to begin with a press.
    bool squeezed;

    public required Node stethoMachine;
    public required Node niddleOfStethoMachine;

    /// <summary>Asks for the pumping.</summary>
    public Node? hint4_2;

    public int pressCount { get; private set; }
    public bool toolProcessed => pressCount == Pumps;

    protected override Vec2 PlacementOffset => (-121, 0);
    protected override Ease ReturnEase => Ease.easeOutExpo;

    public override void ObjectPointerDown()
    {
        if (canMove || toolProcessed)
            return;
        squeezed = true;
        imgOfTool.Sprite = spriteOfMovableTool2;
        _soundController.PlayBP_CheckSound();
    }

    public override void ObjectPointerUp()
    {
        base.ObjectPointerUp();
        if (!squeezed)
            return;
        squeezed = false;
        ShowInHand();
        pressCount++;
        niddleOfStethoMachine.RotateTo(NeedleAtRest - DegreesPerPump * pressCount, 0.4f);
        if (!toolProcessed)
            return;
        _soundController.PlayHeartbeatBeep();
        Run(MoveBackE());
    }

    protected override void StartWork()
    {
        stethoMachine.Active = true;
        hint4_2?.Active = true;
        _setExpression?.Simple();
        _soundController.PlayPuttingTeethBackSound();
        Run(Bounce.Of(Node));
    }

    IEnumerable<Wait> MoveBackE()
    {
        hint4_2?.Active = false;
        yield return For(Sparkle(3));
        yield return For(Return());
        stethoMachine.MoveTo((-900, 322, 0), 1);
        HappyOrPain();
        HandOn();
    }
}
