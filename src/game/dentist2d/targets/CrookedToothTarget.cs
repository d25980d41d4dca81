using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A place on a crooked tooth where something is put on.</summary>
public abstract class CrookedToothTarget(string toolName) : ToolTarget(toolName)
{
    public required Node hint;

    /// <summary>Grows a picture from nothing, a little too far and back.</summary>
    protected static IEnumerable<Wait> GrowIn(Node picture)
    {
        picture.ScaleTo(1.3f, 0.5f);
        yield return Seconds(0.5f);
        picture.ScaleTo(1, 0.2f);
        yield return Seconds(0.2f);
    }
}
