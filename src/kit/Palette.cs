namespace PocketClinic.Kit;

/// <summary>The game's colours. Green goes on, coral cancels, grey is locked.</summary>
public static class Palette
{
    public static readonly Rgba Plum = "#4A2C4F";
    public static readonly Rgba Cream = "#FFF8EC";
    public static readonly Rgba Mint = "#7FD6DA";
    public static readonly Rgba Teal = "#2FC4D2";
    public static readonly Rgba Sun = "#FFC542";
    public static readonly Rgba Coral = "#FF6B6B";
    public static readonly Rgba Pink = "#FF8FA3";
    public static readonly Rgba Violet = "#9C8CF5";
    public static readonly Rgba Green = "#62D24F";
    public static readonly Rgba Grey = "#AEB9CF";

    /// <summary>The variant of a picture whose <c>color</c> option is this one; with none, the picture as drawn.</summary>
    public static Sprite Tinted(Sprite sprite, Rgba? color) =>
        color is { } chosen ? sprite.With("color", chosen) : sprite;
}
