namespace PocketClinic.BodyCare;

/// <summary>Shows one of several pictures, drawn at its first frame.</summary>
public sealed class AssigneRandomSprite : Component
{
    public required Sprite[] sprites { get; init; }

    /// <summary>By default the node's own image.</summary>
    public Image? renderer { get; set; }

    protected override void OnFirstFrame()
    {
        renderer ??= Node.Find<Image>();
        if (sprites.Length > 0)
            renderer?.Sprite = Dice.Pick(sprites);
    }
}
