namespace PocketClinic.BodyCare;

/// <summary>Scales and leans whatever picture its node shows, so that it lies across a round badge.</summary>
public sealed class FitInside(float diameter) : Component
{
    const float Lean = 35;

    protected override void LateUpdate()
    {
        if (Node.Get<Image>().Sprite is not { Size: var size })
            return;
        Node.Scale = Vec3.All(diameter / MathF.Max(size.X, size.Y));
        Node.Angle = size.Y > size.X * 1.3f ? -Lean : 0;
    }
}
