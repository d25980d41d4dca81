namespace PocketClinic.Shell;

/// <summary>A dot that grows as its card comes to the middle of the screen.</summary>
public sealed class PageDot(Node card, float cardSpacing) : Component
{
    protected override void LateUpdate() =>
        Node.Scale = Vec3.All(Maths.Progress(cardSpacing, 0, MathF.Abs(card.CanvasPosition.X)));
}
