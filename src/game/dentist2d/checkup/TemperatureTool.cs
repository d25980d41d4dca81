using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The second instrument: it stays in the mouth while its display counts up.</summary>
public sealed class TemperatureTool()
    : CheckUpTool(2, "TemperatureToolCollider", "Common/tempreture", "Common/tray-tempreture")
{
    public required Node temperatureMachine;

    /// <summary>The reading in the thermometer's own little window.</summary>
    public required Node temperatureValue;

    protected override Vec2 PlacementOffset => (41, -72);

    protected override void StartWork()
    {
        temperatureValue.Active = temperatureMachine.Active = true;
        _setExpression?.Simple();
        _soundController.PlayThempratureAttached();
        Run(MoveBackE());
    }

    IEnumerable<Wait> MoveBackE()
    {
        yield return For(Bounce.Of(Node));
        yield return Seconds(7);
        yield return For(Sparkle());
        temperatureValue.Active = false;
        yield return For(Return());
        _setExpression?.Happy();
        temperatureMachine.MoveTo((-771, -53, 0), 1);
        HandOn();
    }
}
