/*
 * Names the colours for the clinic's models in one place. The first eight pass on shared values,
 * so a change to the palette reaches the models too; the rest are written out here.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The colours of the clinic's models: the game's palette, and a few that only things are made of.</summary>
static class Paint
{
    public static readonly Rgba Plum = Palette.Plum;
    public static readonly Rgba Cream = Palette.Cream;
    public static readonly Rgba Mint = Palette.Mint;
    public static readonly Rgba Teal = Palette.Teal;
    public static readonly Rgba Coral = Palette.Coral;
    public static readonly Rgba Pink = Palette.Pink;
    public static readonly Rgba Violet = Palette.Violet;
    public static readonly Rgba White = Rgba.White;
    /// <summary>
    /// Palette has a Sun as well, used for the street's windows. Changing this one doesn't touch
    /// that.
    /// </summary>
    public static readonly Rgba Sun = "#FFDB5E";
    public static readonly Rgba Gold = "#FFD040";
    public static readonly Rgba Orange = "#FF9440";
    public static readonly Rgba Green = "#7AD157";
    public static readonly Rgba Sky = "#7FDCFA";
    public static readonly Rgba Denim = "#5B86E0";
    public static readonly Rgba Steel = "#DDE6F2";
    public static readonly Rgba Wood = "#DDA066";
}
