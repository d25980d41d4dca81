/*
 * Holds the fixed table of patients that the clinic draws from, with one PatientLook a row. The
 * static usings let the rows name hair styles and outfits bare, so a name present in both enums
 * would be ambiguous here. A row's name is more than a label: it is the key under which
 * FigureParts and HeadDress cache their meshes, so it must stay unique. The order of rows is the
 * order of the picker, so inserting a row shifts those after it.
 */
using static PocketClinic.Dentist3D.HairStyle;
using static PocketClinic.Dentist3D.Outfit;

namespace PocketClinic.Dentist3D;

/// <summary>The eighteen patients, in the order of the picker.</summary>
public static class Patients
{
    /// <summary>
    /// Skin tones as text, shared between rows; changing one recolours every patient that uses it.
    /// A constant here hides an enum member of the same name brought in by the static usings.
    /// </summary>
    const string Fair = "#FFDCC4",
        Peach = "#FBC39A",
        Olive = "#EDB282",
        Tan = "#D49765",
        Bronze = "#B97B4E",
        Cocoa = "#96603E";
    /// <summary>
    /// Eye colours, kept as text like the skin tones.
    /// </summary>
    const string BlueEyes = "#3E9BD6",
        BrownEyes = "#9A5F35",
        GreenEyes = "#4DB86A",
        VioletEyes = "#7C6CE0";
    /// <summary>
    /// Hair colours. They also paint moustaches and beards, so the colour still matters for a bald
    /// patient with a beard. Colours used by a single patient are written straight into the row.
    /// </summary>
    const string Black = "#4E3C58",
        Chestnut = "#A8572F",
        Brown = "#7A4A2C",
        Ginger = "#F58634",
        Blond = "#FFCF55",
        Grey = "#DAD6E6";

    // csharpier-ignore
    public static readonly IReadOnlyList<PatientLook> All =
    [
        new("Mia",     Peach,  BlueEyes,   Buns,     Chestnut,  Dress,    Paint.Pink,   Paint.Sun)    { Lashes = true },
        new("Max",     Fair,   GreenEyes,  Spiky,    Blond,     Tee,      Paint.Teal,   Paint.Sun)    { Freckles = true },
        new("Zuri",    Cocoa,  BrownEyes,  Puffs,    Black,     Dress,    Paint.Sun,    Paint.Coral)  { Lashes = true },
        new("Kenji",   Olive,  BrownEyes,  Short,    Black,     Stripes,  Paint.Coral,  Paint.Denim)  { Hat = HatStyle.Cap },
        new("Ruby",    Fair,   GreenEyes,  Pigtails, Ginger,    Overalls, Paint.Cream,  Paint.Green)  { Lashes = true, Freckles = true },
        new("Marco",   Tan,    BrownEyes,  Short,    Black,     BowTie,   Paint.Sky,    Paint.Coral)  { Type = FaceType.Moustache },
        new("Luna",    Olive,  VioletEyes, Long,     Black,     Dress,    Paint.Violet, Paint.Pink)   { Type = FaceType.ChinSpot, Hat = HatStyle.Bow, Lashes = true },
        new("Theo",    Bronze, BrownEyes,  Curly,    "#5A3238", Overalls, Paint.Orange, Paint.Denim),
        new("Ivy",     Peach,  BlueEyes,   Bob,      Blond,     Stripes,  Paint.Green,  Paint.Coral)  { Lashes = true, Glasses = true },
        new("Skipper", Fair,   BlueEyes,   Short,    Ginger,    Stripes,  Paint.Denim,  Paint.Teal)   { Type = FaceType.BigBeard, Hat = HatStyle.Beanie },
        new("Priya",   Bronze, BrownEyes,  Ponytail, Black,     Tee,      Paint.Coral,  Paint.Sun)    { Lashes = true },
        new("Bobo",    Fair,   GreenEyes,  Curly,    "#4AA8F5", BowTie,   Paint.Sun,    Paint.Coral)  { Type = FaceType.BlueMoustache },
        new("Granny",  Peach,  GreenEyes,  Topknot,  Grey,      Dress,    Paint.Teal,   Paint.Violet) { Lashes = true, Glasses = true },
        new("Grandpa", Cocoa,  BrownEyes,  Bald,     Grey,      Overalls, Paint.Coral,  Paint.Denim)  { Type = FaceType.GreyBeard },
        new("Kitty",   Fair,   VioletEyes, Bob,      "#FF8FC0", Tee,      Paint.Violet, Paint.Cream)  { Hat = HatStyle.CatEars, Lashes = true },
        new("Rocky",   Tan,    GreenEyes,  Spiky,    "#8B78F0", Tee,      Paint.Green,  Paint.Violet) { Glasses = true },
        new("Tex",     Olive,  BlueEyes,   Short,    Brown,     Tee,      Paint.Orange, Paint.Wood)   { Type = FaceType.BrownMoustache, Hat = HatStyle.Cowboy },
        new("Bella",   Tan,    GreenEyes,  Long,     Chestnut,  Dress,    Paint.Sky,    Paint.Gold)   { Hat = HatStyle.Crown, Lashes = true },
    ];
}
