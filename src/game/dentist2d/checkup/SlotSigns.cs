namespace PocketClinic.Dentist2D;

/// <summary>Shows at an instrument's slot that it wants to be picked up, and later that it has done its work.</summary>
public sealed class SlotSigns(CheckUpTool instrument, Node[] invitation, Node tick) : Component
{
    protected override void LateUpdate()
    {
        foreach (var sign in invitation)
            sign.Active = instrument.IsWaiting;
        tick.Active = instrument.IsFinished;
    }
}
