namespace PocketClinic.Dentist3D;

/// <summary>Spaces a tool's cuts out in time, so that a fast computer doesn't finish a tooth sooner than a slow one.</summary>
sealed class Cadence(float perSecond)
{
    float next;

    public bool TryBeat()
    {
        if (GameTime.Now < next)
            return false;
        // A beat that fell within this frame keeps its place; time spent idle is not made up for.
        next = MathF.Max(next, GameTime.Now - GameTime.Delta) + 1 / perSecond;
        return true;
    }
}
