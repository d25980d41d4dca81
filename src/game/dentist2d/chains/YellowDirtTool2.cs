using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The decoy: an old scraper that snaps on the first yellow spot, and leaves the job to the laser.</summary>
public sealed class YellowDirtTool2() : DirtTool(YellowDirtTool.TargetTag, onSpot: (130, -82))
{
    /// <summary>The blade's half and the handle's half.</summary>
    public required Node part1,
        part2;

    /// <summary>The laser.</summary>
    public required ChainTool myPartner;

    protected override void StartWork(Node target)
    {
        myPartner.CantIntract();
        SitOn(target);
        Run(BreakToolE());
    }

    protected override IEnumerable<Wait> ScratchE()
    {
        yield return Seconds(0.1f);
        _soundController.PlayScratchSound();
        yield return For(Scrape());
    }

    IEnumerable<Wait> BreakToolE()
    {
        yield return For(ScratchE());
        part1.RotateTo(-23, 0.5f, Ease.linear);
        part2.RotateTo(35, 0.5f, Ease.linear);
        _soundController.PlayToolBreakSound();
        yield return Seconds(0.7f);
        part1.MoveTo((-232, -572), 1, Ease.linear);
        part2.MoveTo((100, -572), 1, Ease.linear);
        yield return Seconds(0.8f);
        myPartner.CanIntract();
        Node.Active = false;
    }
}
