/*
 * Describes the particle effects as plain settings, with a new Particles object from each call and
 * no shared state. Foam, Paste and Mist go through Cloud and differ only in sprite, colours, burst
 * and size, while the others set up their own. All but Tears switch PlayOnEnable off, so their
 * users have to start them. Tears mirrors its 30-degree fan by side: 1 gives 20 to 50 degrees, -1
 * gives 130 to 160.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The particles of the treatment view. Sizes and speeds are world units; a tooth is about 0.6 wide.</summary>
static class Sprays
{
    const string Crumb = "Dentist3D/Treatment/crumb";

    /// <summary>
    /// No Rate is set here, unlike in the other effects: the sparkle is a single burst of 14.
    /// </summary>
    public static Particles Shine() =>
        new("Effects/sparkle", "Effects/star", Palette.Tinted("Effects/sparkle", "#9FF0FF"))
        {
            Is3D = true,
            PlayOnEnable = false,
            Burst = 14,
            Lifetime = (0.6f, 1),
            Speed = (0.8f, 3),
            Drag = 3,
            StartSize = (0.22f, 0.46f),
            EndSize = 0.4f,
            Spin = (-160, 160),
        };

    public static Particles Foam() => Cloud("Effects/bubble", [Rgba.White, "#BFEFFF"], burst: 1, size: (0.12f, 0.24f));

    public static Particles Paste() => Cloud("Effects/puff", [Rgba.White, "#9FF5D8"], burst: 1, size: (0.08f, 0.15f));

    public static Particles Mist() =>
        Cloud("Effects/puff", ["#FFFFFFD0", "#FFB3D1D0", "#9FF0FFD0"], burst: 2, size: (0.07f, 0.13f));

    /// <summary>
    /// At the top speed of 2.2 against a gravity of 9, a crumb rises at most 0.27 units, under half
    /// a tooth, before it falls.
    /// </summary>
    public static Particles Crumbs(params Rgba[] colors) =>
        new(Crumb)
        {
            Is3D = true,
            PlayOnEnable = false,
            Trails = true,
            Colors = colors,
            Burst = 2,
            Rate = 20,
            Lifetime = (0.4f, 0.7f),
            Direction = (10, 170),
            Speed = (0.8f, 2.2f),
            Gravity = (0, -9, 0),
            StartSize = (0.07f, 0.15f),
            Spin = (-400, 400),
        };

    /// <summary>They leap from the eye on one side of the face: -1 or 1.</summary>
    public static Particles Tears(float side) =>
        new("Effects/drop")
        {
            Is3D = true,
            Rate = 5,
            Lifetime = 0.7f,
            Direction = (90 - side * 55 - 15, 90 - side * 55 + 15),
            Speed = (1.4f, 2),
            Gravity = (0, -7, 0),
            StartSize = (0.14f, 0.2f),
        };

    /// <summary>
    /// A change here alters foam, paste and mist together. At 30 a second and a mean life of 0.43
    /// seconds, about 13 particles are in the air at once.
    /// </summary>
    static Particles Cloud(Sprite sprite, Rgba[] colors, int burst, Spread size) =>
        new(sprite)
        {
            Is3D = true,
            PlayOnEnable = false,
            Trails = true,
            Colors = colors,
            Burst = burst,
            Rate = 30,
            Lifetime = (0.3f, 0.55f),
            Speed = (0.6f, 1.5f),
            Drag = 3,
            StartSize = size,
            EndSize = 1.5f,
            StartAngle = (0, 360),
        };
}
