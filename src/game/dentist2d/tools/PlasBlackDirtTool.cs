using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The pliers pull the rotten tooth and bring out a new one; putting that in passes the turn on.</summary>
public sealed class PlasBlackDirtTool() : CarryingTool(2, ToothTag, DishTag)
{
    public const string ToothTag = "BlackDirtCollider";
    public const string DishTag = "BlackDirtTrayCollider";

    /// <summary>The dish with the new tooth.</summary>
    public required Node teethTray;

    protected override void OnTaken(Node piece)
    {
        Log.Info("Leaf Collided");
        _soundController.PlayTeethDetachedAttached();
    }

    protected override IEnumerable<Wait> AfterDrop()
    {
        _soundController.PlayPuttingTeethBackSound();
        yield return For(Sparkle());
        _soundController.PlayDoneEffectSound();
        FlyHome();
        yield return Seconds(FlightSeconds);
        dirtTray.SlideOut();
        StopPulse();
        yield return Seconds(1);
        teethTray.Active = true;
    }
}
