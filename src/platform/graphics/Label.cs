namespace PocketClinic.Platform;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>A text that wraps at spaces and shrinks until it fits its box.</summary>
public sealed class Label : Graphic
{
    public Label(string text, float fontSize, Vec2 box) => (Text, FontSize, Size) = (text, fontSize, box);

    public string Text { get; set; }

    /// <summary>The largest size that the letters may have.</summary>
    public float FontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public Rgba Outline { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>For a text that is being typed: the whole of it, so that the words already shown keep their places.</summary>
    public string? WholeText { get; set; }
}
