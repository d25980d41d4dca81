namespace PocketClinic.Platform;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
}

/// <summary>A picture: a <see cref="Platform.Sprite"/>, or a <see cref="Platform.Texture"/> made at run time.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    Vec2? size;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of the sprite when it is set.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Until it is set, the size follows the picture.</summary>
    public override Vec2 Size
    {
        get => size ?? Sprite?.Size ?? Texture?.Size ?? Vec2.Zero;
        set => size = value;
    }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Above 0, the picture's corners of this width keep their shape when it is stretched.</summary>
    public float Border { get; set; }

    public void UseNativeSize() => size = null;
}
