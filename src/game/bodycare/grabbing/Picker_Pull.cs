/*
 * While the picker holds a piece, Update reads the pull each frame and Measure turns its length
 * into a half or full pick, then measures afresh from the pointer's present place.
 */
namespace PocketClinic.BodyCare;

/// <summary>Turns the player's pulls into the picker's half and full pulls. The whole screen is its pull area.</summary>
public sealed class Picker_Pull : Component
{
    readonly PullGauge pull = new();
    bool wasHolding;

    public required Picker picker { get; init; }

    /// <summary>In canvas units.</summary>
    public float HalfPick { get; init; } = 10;
    public float FullPick { get; init; } = 30;

    protected override void Update()
    {
        // Settles only in the frame where the hold begins; doing so each frame would keep Read at
        // null.
        if (picker.Collition_Stayed && !wasHolding)
            pull.Settle();
        wasHolding = picker.Collition_Stayed;
        if (!wasHolding)
            return;

        var distance = pull.Read()?.Length;
        if (distance is null && picker.tapedOnPoint)
            Log.Trace("E");
        picker.pointer_down(distance is not null);
        if (distance is not null)
            Measure(distance.Value);
    }

    void Measure(float distance)
    {
        Log.Trace("A");
        // With the defaults, a jump from 8 to 35 between frames asks for the full pull at once,
        // while a slower pull is caught just past 10 as a half.
        var full = distance >= FullPick;
        Log.Trace(full ? "B" : "C");
        if (full)
            picker.Pick_Completely(picker._completePull);
        else if (distance > HalfPick)
        {
            Log.Trace("D");
            picker.Pick_Half(picker._litePull);
        }
        else
            return;
        picker.pointer_down(false);
        pull.Restart();
    }
}
