/*
 * Makes the hair ties and the hat of a patient as separate meshes, which HeadDress merges with the
 * hair. For joins two independent choices: Ties follows the hair style and Hat follows the hat
 * style, both in the accent colour. Either may be empty. Positions assume a skull of radius 1 at
 * the origin, with the face towards negative z.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>What a patient wears on top of the hair, in the space of <see cref="HeadDress"/>.</summary>
static class Hats
{
    public static IEnumerable<Mesh> For(PatientLook look) => [.. Ties(look), .. Hat(look.Hat, look.Accent)];

    /// <summary>
    /// The places match the hairdos by hand, so moving a bunch of hair in Hairdos means moving its
    /// tie here.
    /// </summary>
    static Mesh[] Ties(PatientLook look) =>
        look.Style switch
        {
            HairStyle.Pigtails => [Shapes.Ball(0.15f, 10).Moved((1.04f, 0.56f, -0.16f)).Paired().Painted(look.Accent)],
            HairStyle.Ponytail => [Shapes.Ball(0.17f, 10).Moved((0.72f, 0.98f, -0.08f)).Painted(look.Accent)],
            HairStyle.Buns or HairStyle.Puffs =>
            [
                Shapes.Ring(0.3f, 0.08f, 14).Moved((0, 1.1f, 0.08f)).Turned((0, 0, -45)).Paired().Painted(look.Accent),
            ],
            _ => [],
        };

    /// <summary>
    /// Cap, beanie and cowboy hat are modelled level around their own rim and share Tipped; the
    /// others carry their own placing.
    /// </summary>
    static Mesh[] Hat(HatStyle hat, Rgba color) =>
        hat switch
        {
            HatStyle.Cap => [Tipped(Cap(color))],
            HatStyle.Beanie => [Tipped(Beanie(color))],
            HatStyle.Cowboy => [Tipped(Cowboy(color))],
            HatStyle.Crown => [Trinkets.Crown(color).Scaled(0.5f).Moved((0, 1.04f, 0)).Turned((-14, 0, 0))],
            HatStyle.Bow => [Hairdos.Bow(color).Scaled(0.38f).Moved((0, 0.92f, -0.84f)).Turned((0, 0, -30))],
            HatStyle.CatEars => [CatEar(color).Moved((0, 1.02f, -0.2f)).Turned((0, 0, -36)).Paired()],
            _ => [],
        };

    /// <summary>Worn on the back of the head, so that the brim leaves the eyes free.</summary>
    static Mesh Tipped(Mesh hat) => hat.Moved((0, 0.42f, 0)).Turned((17, 0, 0));

    /// <summary>
    /// The profile is (radius, height) from the rim to the top. Its widest radius, 1.17, leaves
    /// room for hair over the skull's 1.
    /// </summary>
    static Mesh Dome(float height) =>
        Shapes.Lathe(
            24,
            (0.85f, 0),
            (1.17f, 0),
            (1.17f, 0),
            (1.1f, height * 0.45f),
            (0.7f, height * 0.88f),
            (0, height)
        );

    static Mesh Cap(Rgba color) =>
        (Dome(0.95f) + Shapes.Ball((0.85f, 0.08f, 0.72f), 20).Moved((0, 0.04f, -0.95f))).Painted(color)
        + Shapes.Ball(0.11f, 8).Moved((0, 0.97f, 0))
        + Shapes.Ball((0.2f, 0.2f, 0.06f), 12).Turned((24, 0, 0)).Moved((0, 0.46f, -1.07f));

    static Mesh Beanie(Rgba color) =>
        (Dome(1) + Shapes.Ring(1.1f, 0.17f).Moved((0, 0.06f, 0))).Painted(color)
        + Shapes.Ball(0.26f, 12).Moved((0, 1.15f, 0));

    static Mesh Cowboy(Rgba color)
    {
        var brim = Shapes.Lathe(
            28,
            (0, -0.04f),
            (1, -0.04f),
            (1.55f, -0.02f),
            (1.6f, 0.04f),
            (1.5f, 0.1f),
            (1, 0.1f),
            (0, 0.1f)
        );
        var crown = Shapes.Lathe(20, (1.08f, 0), (1.02f, 0.6f), (0.8f, 1.08f), (0.4f, 1.1f), (0, 0.98f));
        // The fourth power of x curls the sides up and leaves front and back level: it lifts by
        // 0.06 * 1.6^4 = 0.39 at the side edge but under 0.004 at x = 0.5.
        return (brim.Bent(p => (p.X, p.Y + 0.06f * p.X * p.X * p.X * p.X, p.Z)) + crown).Painted(color)
            + Shapes.Ring(1.04f, 0.1f).Moved((0, 0.2f, 0)).Painted(Paint.Coral);
    }

    static Mesh CatEar(Rgba color)
    {
        // The pink inside is this same outline at 0.55 of its size, brought forward so that it
        // shows on the front.
        var ear = Shapes.Slab(0.2f, (-0.3f, 0), (-0.16f, 0.4f), (0, 0.6f), (0.16f, 0.4f), (0.3f, 0), (0, -0.08f));
        return ear.Painted(color) + ear.Scaled(0.55f).Moved((0, 0.1f, -0.07f)).Painted(Paint.Pink);
    }
}
