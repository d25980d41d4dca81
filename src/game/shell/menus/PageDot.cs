namespace PocketClinic.Shell;

/// <summary>A dot that grows as its card comes to the middle of the screen.</summary>
public sealed class PageDot(Node card, float cardSpacing) : Component
{
    /// <summary>A centred row with a dot for each card.</summary>
    public static Node Row(Node[] cards, float cardSpacing, float y) =>
        new("Pages", (0, y))
        {
            cards.Select(
                (card, index) =>
                    new Node("Page", ((index - (cards.Length - 1) / 2f) * 56, 0))
                    {
                        Ui.Picture(Palette.Tinted("Ui/dot", Palette.Cream), scale: 0.6f),
                        Ui.Picture(Palette.Tinted("Ui/dot", Palette.Coral)).With(new PageDot(card, cardSpacing)),
                    }
            ),
        };

    protected override void LateUpdate() =>
        Node.Scale = Vec3.All(Maths.Progress(cardSpacing, 0, MathF.Abs(card.CanvasPosition.X)));
}
