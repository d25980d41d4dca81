/*
 * Holds the tips and turns their short names into pictures. CardMaker walks through All in order
 * and starts over at the end, so the list must not be empty, and a new tip needs no change there.
 */
namespace PocketClinic.Services;

/// <summary>A piece of tooth care, as the house cards show it: the tooth in some place, beside the thing in question.</summary>
sealed record Tip(string Headline, string Advice, string Thing, string Place, Rgba Color, bool WithBrush = false)
{
    /// <summary>
    /// Neighbours differ in place and colour, also from the last tip back to the first, so that
    /// cards in a row look different.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(
            "Brush twice a day",
            "When you get up and before bed",
            "sun-and-moon",
            "sky",
            Palette.Violet,
            WithBrush: true
        ),
        new("Snack on crunchy food", "Teeth love apples and carrots", "snacks", "picnic", Palette.Green),
        new("Brush for two minutes", "Front, back and on top", "hourglass", "bathroom", Palette.Teal, WithBrush: true),
        new("Save sweets for parties", "And brush well afterwards", "sweets", "party", Palette.Pink),
        new("Drink plenty of water", "It rinses the sugar away", "water", "picnic", Palette.Teal),
        new("Floss between teeth", "Ask a grown-up to help you", "floss", "bathroom", Palette.Sun),
    ];

    /// <summary>
    /// Thing and Place are bare picture names, "water" giving "Services/Things/water", so a new tip
    /// needs a picture for each name in its folder.
    /// </summary>
    public Sprite ThingPicture => "Services/Things/" + Thing;
    public Sprite PlacePicture => "Services/Places/" + Place;
    public Sprite Tooth => Mascot.Picture(withBrush: WithBrush);
}
