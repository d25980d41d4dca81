using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A tool of the chain that cleans dirt spots off the teeth: scraper, laser, decoy.</summary>
/// <param name="onSpot">Where the tool sits, from a spot, for its tip to be on it.</param>
public abstract class DirtTool(string targetTag, Vec3 onSpot) : ChainTool(targetTag)
{
    public const int Spots = 3;
    const float StrokeSeconds = 0.2f;
    const float StrokeLength = 20;

    public int totalDirtCount { get; private set; }

    /// <summary>How much smaller the tool lies on the tray than it is in the hand, so that two fit side by side.</summary>
    public float restScale = 1;

    Vec2 heldSize;

    /// <summary>What the tool is seen to do on a spot.</summary>
    protected abstract IEnumerable<Wait> ScratchE();

    /// <summary>What follows the last spot, once the tool is back in its place.</summary>
    protected virtual IEnumerable<Wait> HandOn() => [];

    protected override void OnCreate()
    {
        heldSize = Size ?? Vec2.Zero;
        base.OnCreate();
    }

    protected override void ShowInHand() => Look(1);

    protected override void ShowAtRest() => Look(restScale);

    // The picture is the tool's own, or its pieces' (the decoy's halves).
    void Look(float scale)
    {
        if (Size is not null)
            Size = heldSize * scale;
        if (imgOfTool.Sprite is { } sprite)
            imgOfTool.Size = sprite.Size * scale;
        foreach (var piece in Node.Children)
            if (piece.Find<Image>() is not null)
                piece.Scale = Vec3.All(scale);
    }

    protected override void StartWork(Node target)
    {
        SitOn(target);
        target.Get<GreenDirtCollider>().DisableHint();
        totalDirtCount++;
        target.Get<Image>().CrossFade(0, 2);
        target.Get<Collider2D>().Enabled = false;
        Run(Clean());
    }

    protected sealed override IEnumerable<Wait> MoveBackE()
    {
        yield return Seconds(1);
        FlyHome();
        yield return Seconds(GlideSeconds);
        canMove = totalDirtCount < Spots;
        if (!canMove)
            yield return For(HandOn());
    }

    protected void SitOn(Node spot) => AttachTo(spot, onSpot);

    /// <summary>Five strokes up and down.</summary>
    protected IEnumerable<Wait> Scrape()
    {
        for (var move = 0; move < 10; move++)
        {
            Node.MoveTo(new Axes(Y: onSpot.Y - move % 2 * StrokeLength), StrokeSeconds, Ease.linear);
            yield return Seconds(StrokeSeconds);
        }
    }

    IEnumerable<Wait> Clean()
    {
        yield return For(ScratchE());
        MoveBack();
        _soundController.PlayDoneEffectSound();
    }
}
