namespace PocketClinic.Shell;

/// <summary>Takes one step towards whatever is clicked in the 3D world.</summary>
public sealed class MoveToClickPoint : Component
{
    const float Reach = 100;
    const float Step = 1;

    protected override void Update()
    {
        if (Pointer.Pressed && Camera3D.Main?.PointerRay.Cast(Reach) is { } hit)
            Node.WorldPosition = Node.WorldPosition.MovedTowards(hit.Point, Step);
    }
}
