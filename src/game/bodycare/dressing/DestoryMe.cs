namespace PocketClinic.BodyCare;

/// <summary>Removes an object some time after its own first frame.</summary>
public sealed class DestoryMe(float delay = 2) : Component
{
    /// <summary>By default its own node.</summary>
    public Node? myObject { get; set; }

    protected override void OnFirstFrame() => After(delay, (myObject ??= Node).Destroy);
}
