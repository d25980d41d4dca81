/*
 * Holds the looks of the dentist's patients, the playable characters and the nurse as ready-made
 * Person records. Each is built once, when the class is first initialised, and shared from then
 * on, and Person.Dress later turns its values into the options of a drawing. SelectedCharacter is
 * worked out anew at each read, from the stored number, so a new choice shows without any reset
 * here.
 */
namespace PocketClinic.Shell;

/// <summary>Everybody who is drawn from assets/People.</summary>
public static class Cast
{
    /// <summary>The patients of the 2D dentist's levels 1 to 8.</summary>
    public static IReadOnlyList<Person> Patients { get; } =
    [
        new("Lily", "#FBC39A", HairStyle.Buns, "#A8572F", "#3FA3DC", Outfit.Collar, "#FF8FA3")
        {
            // Lashes and Extra may be left out, and then stay false and None, which Dress passes
            // on as "no" and "none"; Accent is required.
            Lashes = true,
            Extra = Accessory.Bows,
            Accent = "#FF6B6B",
        },
        new("Noah", "#A86B42", HairStyle.Curls, "#54352F", "#8A5530", Outfit.Hoodie, "#FFC93C") { Accent = "#19B8C9" },
        new("Mei", "#FAD5AE", HairStyle.Bob, "#45406E", "#8A5530", Outfit.Collar, "#FF6B6B")
        {
            Lashes = true,
            Extra = Accessory.Flower,
            Accent = "#FF8FA3",
        },
        new("Finn", "#FFD3B6", HairStyle.Spiky, "#F58634", "#4DB86A", Outfit.Stripes, "#5BC46B")
        {
            Extra = Accessory.Freckles,
            Accent = "#FFF8EC",
        },
        new("Zara", "#BF8050", HairStyle.Braids, "#5A3238", "#B9772E", Outfit.Tee, "#9C8CF5")
        {
            Lashes = true,
            Extra = Accessory.Band,
            Accent = "#FFDB5E",
        },
        new("Leo", "#EDB282", HairStyle.Swoop, "#7A4A2C", "#5E9E6E", Outfit.Hoodie, "#4A9DF0")
        {
            Extra = Accessory.Glasses,
            Accent = "#FF6B6B",
        },
        new("Poppy", "#FFDCC4", HairStyle.Pigtails, "#FFCF55", "#7C6CE0", Outfit.Dungarees, "#19B8C9")
        {
            Lashes = true,
            Extra = Accessory.Bows,
            Accent = "#9C8CF5",
        },
        new("Omar", "#D49765", HairStyle.Short, "#4E3640", "#7A4A2A", Outfit.Tee, "#FF9440")
        {
            Extra = Accessory.Cap,
            Accent = "#4A9DF0",
        },
    ];

    /// <summary>
    /// Number 1 in SelectedCharacter. SplashManager stores that number at every launch, so she is
    /// the choice until another is stored.
    /// </summary>
    public static Person Emma { get; } =
        new("Emma", "#FFD3B6", HairStyle.Ponytail, "#E0643A", "#3FB59A", Outfit.Collar, "#FFC93C")
        {
            Lashes = true,
            Extra = Accessory.Bows,
            Accent = "#7FD6DA",
        };

    /// <summary>
    /// Number 2 in SelectedCharacter.
    /// </summary>
    public static Person Marrie { get; } =
        new("Marrie", "#A86B42", HairStyle.Puff, "#54352F", "#8A5530", Outfit.Dungarees, "#FF8FA3")
        {
            Lashes = true,
            Extra = Accessory.Band,
            Accent = "#FFDB5E",
        };

    /// <summary>
    /// Has no number of his own in SelectedCharacter: 3 reaches him through the default case, just
    /// as 0 or 9 would.
    /// </summary>
    public static Person Mason { get; } =
        new("Mason", "#FBC39A", HairStyle.Swoop, "#F2BC4E", "#3FA3DC", Outfit.Tee, "#FF6B6B") { Accent = "#FFDB5E" };

    /// <summary>
    /// Number 4 in SelectedCharacter, not 3, so the numbers don't follow the order of these
    /// properties.
    /// </summary>
    public static Person Jason { get; } =
        new("Jason", "#E8B687", HairStyle.Spiky, "#45406E", "#7A4A2A", Outfit.Stripes, "#19B8C9")
        {
            Accent = "#FFF8EC",
        };

    /// <summary>
    /// No stored number leads to her, as SelectedCharacter has no case that returns her.
    /// </summary>
    public static Person Nurse { get; } =
        new("Nurse", "#EDB282", HairStyle.Long, "#7A4A2C", "#3FB59A", Outfit.Scrubs, "#7FD6DA")
        {
            Lashes = true,
            Extra = Accessory.Nurse,
            Accent = "#19B8C9",
        };

    /// <summary>The character that was chosen last. Mason, who needs no winning, stands in for an unknown number.</summary>
    public static Person SelectedCharacter =>
        MyUtils.GetInt(MyConstants.SELECTED_CHARACTER) switch
        {
            1 => Emma,
            2 => Marrie,
            4 => Jason,
            _ => Mason,
        };
}
