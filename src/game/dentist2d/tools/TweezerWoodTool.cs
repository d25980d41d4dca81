using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Picks the splinters out of the gums, which ends its level.</summary>
public sealed class TweezerWoodTool() : Tweezers(10, SplinterTag, DishTag)
{
    public const string SplinterTag = "WoodCollider";
    public const string DishTag = "WoodTrayCollider";

    protected override void PlayDropSound() => _soundController.PlayCatchingBugsSound();

    protected override void OnTaken(Node piece)
    {
        Log.Info("Leaf Collided" + piece.Name);
        _soundController.PlayCatchingBugsSound();
        if (piece.Name is "1" or "2" or "3")
            Log.Info(new string(piece.Name[0], 4));
    }

    protected override IEnumerable<Wait> Finish()
    {
        yield return For(Sparkle(3));
        FlyHome();
        yield return Seconds(FlightSeconds);
        dirtTray.SlideOut();
        yield return Seconds(FlightSeconds);
        HandOn(endsLevel: true);
    }
}
