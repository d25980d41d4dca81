/*
 * Turns the monitor on when work starts, then runs one routine that plays the beats, shows the
 * patient's reaction, puts the instrument back and hands on as its last step.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The third instrument: it listens to twenty heartbeats while the monitor draws them.</summary>
public sealed class HeartTool()
    : CheckUpTool(3, "HeartToolCollider", "Common/heart-machine-2", "Common/tray-heart-machine")
{
    const int Beats = 20;

    readonly Sprite spriteOfMovableTool2 = "Common/heart-machine-1";

    public required Node heartMachine;

    protected override Ease ReturnEase => Ease.easeOutExpo;

    protected override void StartWork()
    {
        heartMachine.Active = true;
        _setExpression?.PainExtreme();
        Run(MoveBackE());
    }

    IEnumerable<Wait> MoveBackE()
    {
        _soundController.PlayHeartbeatSound();
        // Each beat holds the second picture for 0.1 s and the in-hand one for 0.1 s, so twenty
        // beats take about 4 s and end on the in-hand picture.
        for (var beat = 0; beat < Beats; beat++)
        {
            imgOfTool.Sprite = spriteOfMovableTool2;
            yield return Seconds(0.1f);
            ShowInHand();
            yield return Seconds(0.1f);
        }
        _soundController.StopHeartbeatSound();
        HappyOrPain();
        yield return For(Sparkle());
        yield return For(Return());
        heartMachine.MoveTo((-900, 173, 0), 1);
        heartMachine.Active = false;
        HandOn();
    }
}
