namespace PocketClinic.Dentist3D;

/// <summary>One cell of a paint grid. The first touch of the brush twirls its dab of paint into view.</summary>
public sealed class MaskEnableOnTrigger : Component
{
    public const string CursorTag = "Cursor";

    const float TwirlSeconds = 0.2f;

    public required GridMaskCounter gridMaskCounter { get; init; }

    public bool IsPainted => !Node.Get<Collider3D>().Enabled;

    Model spriteMask => Node.Children[0].Get<Model>();

    protected override void OnContactBegin(Collider3D other)
    {
        if (other.Node.Tag != CursorTag)
            return;
        spriteMask.Enabled = true;
        Node.RotateBy((0, 0, 180), TwirlSeconds);
        Node.ScaleFrom(Vec3.All(0.3f), TwirlSeconds);
        gridMaskCounter.count++;
        Node.Get<Collider3D>().Enabled = false;
    }
}
