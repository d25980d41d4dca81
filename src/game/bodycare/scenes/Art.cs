namespace PocketClinic.BodyCare;

/// <summary>The mode's pictures, by folder.</summary>
static class Art
{
    public static Sprite Limb(string name) => "BodyCare/Limbs/" + name;

    public static Sprite Tool(string name) => "BodyCare/Tools/" + name;

    public static Sprite Trouble(string name) => "BodyCare/Troubles/" + name;

    public static Sprite Ear(string name) => "BodyCare/Ear/" + name;

    public static Sprite Screen(string name) => "BodyCare/Screens/" + name;

    /// <summary>A picture in each of the given values of one option.</summary>
    public static Sprite[] Variants(this Sprite picture, string option, params string[] values) =>
        [.. values.Select(value => picture.With(option, value))];

    /// <summary>A picture that hangs by one of its points, given as in the drawing: from its upper left corner.</summary>
    public static Image HeldAt(this Sprite picture, float x, float y) =>
        new(picture) { Pivot = (x / picture.Size.X, 1 - y / picture.Size.Y) };
}
