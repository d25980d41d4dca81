using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The scraper: it takes off the three green spots, and then wakes both tools for the yellow ones.</summary>
public sealed class GreenDirtTool() : DirtTool(TargetTag, onSpot: (38, -121))
{
    public const string TargetTag = "GreenDirt";

    public required ChainTool nextTool1;
    public required ChainTool nextTool2;

    protected override void OnFirstFrame() => CanIntract();

    protected override void PlayPickSound() => _soundController.PlayScrapPick();

    protected override IEnumerable<Wait> ScratchE()
    {
        _soundController.ScratchSound(true);
        yield return For(Scrape());
        _soundController.ScratchSound(false);
    }

    protected override IEnumerable<Wait> HandOn()
    {
        Glide(new Axes(Y: -450));
        nextTool1.CanIntract();
        nextTool2.CanIntract();
        yield break;
    }
}
