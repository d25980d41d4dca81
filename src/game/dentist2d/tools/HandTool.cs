using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>An instrument with a slot on the tray. It has one picture for the slot and another for the hand.</summary>
public abstract class HandTool : Draggable
{
    static readonly Vec2 Middle = new(0.5f, 0.5f);

    /// <summary>The tool's parent while it works; targets are placed in the same space.</summary>
    public required Node moveableParent;

    public Node? finishParticle;

    protected abstract Sprite spriteOfMovableTool { get; }
    protected abstract Sprite spriteOfStationaryTool { get; }
    protected virtual Vec2 HeldPivot => Middle;
    protected virtual Vec2 RestPivot => Middle;

    protected override void ShowInHand() => (imgOfTool.Sprite, imgOfTool.Pivot) = (spriteOfMovableTool, HeldPivot);

    protected override void ShowAtRest() => (imgOfTool.Sprite, imgOfTool.Pivot) = (spriteOfStationaryTool, RestPivot);

    /// <summary>Shows the finish effect for a while.</summary>
    protected IEnumerable<Wait> Sparkle(float seconds = 2)
    {
        finishParticle?.Active = true;
        yield return Seconds(seconds);
        finishParticle?.Active = false;
    }
}
