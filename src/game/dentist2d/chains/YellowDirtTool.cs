using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The laser: it zaps the three yellow spots, which ends the level.</summary>
public sealed class YellowDirtTool() : DirtTool(TargetTag, onSpot: (137, -58))
{
    public const string TargetTag = "YellowDirt";
    const int Flashes = 10;

    /// <summary>The laser with its beam off and on.</summary>
    public required Sprite sprite1,
        sprite2;

    /// <summary>The decoy, which is not needed once the laser has been tried.</summary>
    public ChainTool? myPartner;

    protected override void StartWork(Node target)
    {
        myPartner?.CantIntract();
        base.StartWork(target);
    }

    protected override IEnumerable<Wait> ScratchE()
    {
        var imgOfThis = Node.Get<Image>();
        _soundController.PlayLaserSound();
        for (var flash = 0; flash < Flashes; flash++)
        {
            yield return Seconds(0.1f);
            imgOfThis.Sprite = sprite2;
            yield return Seconds(0.1f);
            imgOfThis.Sprite = sprite1;
        }
        _soundController.StopLaserSound();
    }

    protected override IEnumerable<Wait> HandOn()
    {
        yield return Seconds(0.4f);
        Glide(new Axes(Y: -500));
        var mainManager = Scene.Get<GameplayMainManager>();
        mainManager.GameFinished();
        mainManager.NextToolCoroutineMethod();
    }
}
