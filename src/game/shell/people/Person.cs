namespace PocketClinic.Shell;

public enum HairStyle
{
    Buns,
    Curls,
    Bob,
    Spiky,
    Braids,
    Swoop,
    Pigtails,
    Short,
    Long,
    Puff,
    Ponytail,
}

public enum Accessory
{
    None,
    Bows,
    Flower,
    Freckles,
    Band,
    Glasses,
    Cap,
    Nurse,
}

public enum Outfit
{
    Collar,
    Hoodie,
    Stripes,
    Tee,
    Dungarees,
    Scrubs,
}

public enum Mood
{
    Smile,
    Happy,
    Laugh,
    Calm,
    Worried,
    Sad,
    Ouch,
    Wow,
}

/// <summary>Somebody's name and looks: the options of the drawings in assets/People.</summary>
public sealed record Person(
    string Name,
    Rgba Skin,
    HairStyle Hair,
    Rgba HairColor,
    Rgba Eyes,
    Outfit Outfit,
    Rgba Shirt
)
{
    public bool Lashes { get; init; }
    public Accessory Extra { get; init; }

    /// <summary>The colour of the accessory, the shoes and the shirt's print.</summary>
    public required Rgba Accent { get; init; }

    /// <summary>Gives these looks to any drawing that uses the same option names.</summary>
    public Sprite Dress(Sprite drawing) =>
        drawing
            .With("skin", Skin)
            .With("hair", Option(Hair))
            .With("hairColor", HairColor)
            .With("eyes", Eyes)
            .With("lashes", Lashes ? "yes" : "no")
            .With("extra", Option(Extra))
            .With("accent", Accent)
            .With("outfit", Option(Outfit))
            .With("shirt", Shirt);

    public Sprite Head(Mood mood) => Dress("People/head").With("face", Option(mood));

    static string Option(Enum value) => value.ToString().ToLowerInvariant();
}
