namespace PocketClinic.Dentist3D;

public enum FaceType
{
    Plain,
    Moustache,
    BigBeard,
    BlueMoustache,
    GreyBeard,
    ChinSpot,
    BrownMoustache,
}

public enum HairStyle
{
    Buns,
    Puffs,
    Pigtails,
    Ponytail,
    Topknot,
    Long,
    Bob,
    Curly,
    Spiky,
    Short,
    Bald,
}

public enum HatStyle
{
    None,
    Cap,
    Beanie,
    Cowboy,
    Crown,
    Bow,
    CatEars,
}

public enum Outfit
{
    Dress,
    Tee,
    Stripes,
    Overalls,
    BowTie,
}

public enum Mood
{
    Calm,
    Happy,
    Sad,
    Blink,
}

/// <summary>Who a patient is. Portrait, clinic figure and the face under treatment are all made from this.</summary>
/// <param name="Accent">The colour of hat, hair ties, shoes and trimmings.</param>
public sealed record PatientLook(
    string Name,
    Rgba Skin,
    Rgba Eyes,
    HairStyle Style,
    Rgba Hair,
    Outfit Outfit,
    Rgba Shirt,
    Rgba Accent
)
{
    public FaceType Type { get; init; }
    public HatStyle Hat { get; init; }
    public bool Lashes { get; init; }
    public bool Freckles { get; init; }
    public bool Glasses { get; init; }

    public bool HasBeard => Type is FaceType.BigBeard or FaceType.GreyBeard;
    public bool HasMoustache => Type is FaceType.Moustache or FaceType.BlueMoustache or FaceType.BrownMoustache;

    /// <summary>Head and shoulders, without the <see cref="Face"/>.</summary>
    public Sprite Portrait =>
        Coloured("Dentist3D/Patients/portrait")
            .With("shirt", Shirt)
            .With("accent", Accent)
            .With("style", $"{Style}")
            .With("hat", $"{Hat}")
            .With("outfit", $"{Outfit}")
            .With(
                "whiskers",
                HasBeard ? "beard"
                    : HasMoustache ? "moustache"
                    : "none"
            );

    /// <summary>Eyes, brows, cheeks and mouth on a clear ground, as wide as the head.</summary>
    public Sprite Face(Mood mood) =>
        Featured("Dentist3D/Patients/face")
            .With("mood", $"{mood}".ToLowerInvariant())
            .With("spot", YesOrNo(Type == FaceType.ChinSpot));

    /// <summary>The eyes of the face under treatment; the option "show" picks a mood or a layer.</summary>
    public Sprite CloseUpEyes => Featured("Dentist3D/Treatment/eyes");

    Sprite Featured(Sprite picture) =>
        Coloured(picture)
            .With("eyes", Eyes)
            .With("lashes", YesOrNo(Lashes))
            .With("freckles", YesOrNo(Freckles))
            .With("glasses", YesOrNo(Glasses));

    Sprite Coloured(Sprite picture) => picture.With("skin", Skin).With("hair", Hair);

    static string YesOrNo(bool value) => value ? "yes" : "no";
}
