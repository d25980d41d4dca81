namespace PocketClinic.BodyCare;

/// <summary>
/// Keeps a gliding camera aimed: at one point of its parent's space from where it starts, at another from where it
/// arrives, and smoothly in between.
/// </summary>
public sealed class EarCamera : Component
{
    public required (Vec3 From, Vec3 At) WideView { get; init; }
    public required (Vec3 From, Vec3 At) CloseView { get; init; }

    protected override void OnCreate() => LateUpdate();

    protected override void LateUpdate()
    {
        var progress = Vec3.Distance(WideView.From, Node.Position) / Vec3.Distance(WideView.From, CloseView.From);
        Node.Rotation = Rotations.Facing(Vec3.Lerp(WideView.At, CloseView.At, progress) - Node.Position);
    }
}
