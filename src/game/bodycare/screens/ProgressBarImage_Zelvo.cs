namespace PocketClinic.BodyCare;

/// <summary>One progress icon: large while it is its tool's turn, ticked when the tool is done.</summary>
public sealed class ProgressBarImage_Zelvo : Component
{
    public const float SmallScale = 0.7f;

    const float Seconds = 0.4f;

    public required Image toolImage { get; init; }
    public required Image tickImage { get; init; }

    public void Show(Sprite? tool) => (Node.Active, toolImage.Sprite) = (true, tool);

    public void MarkCurrent(float delay) => Node.ScaleTo(1, Seconds, Ease.easeOutBack).After(delay);

    public void MarkDone()
    {
        // A quick player may be done before the icon has even begun to grow.
        Node.StopTweens(TweenProperty.Scale);
        Node.ScaleTo(SmallScale, Seconds, Ease.easeOutBack);
        tickImage.Node.Active = true;
    }
}
