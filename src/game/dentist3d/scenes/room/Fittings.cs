/*
 * Makes the meshes for the wall out of boxes, tubes, rings and turned profiles, with negative z
 * pointing into the room. Sizes come in as parameters, so that a rim fits the picture it
 * surrounds. Window builds on Frame and Curtain, while Shelf and Bunting share one row of colours.
 * Symmetrical pieces are modelled on the right and mirrored with Paired.
 */
namespace PocketClinic.Dentist3D;

/// <summary>What hangs on the clinic's wall. Each piece hangs around its origin and sticks out towards the viewer.</summary>
static class Fittings
{
    /// <summary>
    /// Books index this directly, so it needs at least three colours; flags wrap round it.
    /// </summary>
    static readonly Rgba[] Party = [Paint.Coral, Paint.Sun, Paint.Violet, Paint.Green, Paint.Pink];

    /// <summary>
    /// The size is measured between the middles of the bars. A 1 by 1.25 poster gets a frame 1.14
    /// by 1.39 outside, which covers 0.07 of the picture along each edge.
    /// </summary>
    public static Mesh Frame(Vec2 size, Rgba color)
    {
        const float thickness = 0.14f;
        var rail = Shapes.Box((size.X + thickness, thickness, thickness), 0.06f, 1);
        var post = Shapes.Box((thickness, size.Y + thickness, thickness), 0.06f, 1);
        return (
            rail.Moved((0, size.Y / 2, 0)) + rail.Moved((0, -size.Y / 2, 0)) + post.Moved((size.X / 2, 0, 0)).Paired()
        ).Painted(color);
    }

    /// <summary>Frame, sill and tied-back curtains around a square pane.</summary>
    public static Mesh Window(float side)
    {
        // One bar serves both ways across, which works only because the pane is square.
        var (half, bar) = (side / 2, Shapes.Box((side, 0.07f, 0.07f), 0.03f, 1));
        var rod =
            Shapes.Tube(0.05f, (0, 0, 0), (half + 0.4f, 0, 0)) + Shapes.Ball(0.11f, 8).Moved((half + 0.45f, 0, 0));
        // The curtain is hung at the outer end, and its folds spread inwards from there before it
        // is mirrored.
        return Mesh.Merge(
            Frame((side, side), Paint.White),
            bar,
            bar.Turned((0, 0, 90)),
            Shapes.Box((side + 0.5f, 0.14f, 0.4f), 0.07f, 2).Moved((0, -half - 0.08f, -0.1f)),
            rod.Paired().Moved((0, half + 0.25f, -0.25f)).Painted(Paint.Wood),
            Curtain(side + 0.3f).Moved((half + 0.3f, half + 0.22f, -0.25f)).Paired()
        );
    }

    /// <summary>
    /// The ring is made lying flat, so it is turned to face the viewer.
    /// </summary>
    public static Mesh ClockCase(float radius) =>
        Shapes.Ring(radius, 0.08f, 20).Turned((90, 0, 0)).Painted(Paint.Coral);

    /// <summary>A plank with medicine bottles and books.</summary>
    public static Mesh Shelf()
    {
        Mesh Bottle(Rgba color) =>
            Shapes.Lathe(10, (0.18f, 0), (0.2f, 0.3f), (0.09f, 0.46f), (0.08f, 0.54f)).Painted(color)
            + Shapes.Cylinder(0.11f, 0.12f, 0.03f, 8).Moved((0, 0.56f, 0));
        // Each book is 0.06 shorter than the last and its centre 0.03 lower, so they all stand on
        // the plank at height 0. A step of 0.18 leaves 0.01 between them.
        Mesh Book(int i) =>
            Shapes
                .Box((0.17f, 0.62f - i * 0.06f, 0.4f), 0.04f, 1)
                .Moved((0.35f + i * 0.18f, 0.31f - i * 0.03f, 0))
                .Painted(Party[i]);

        // The plank is 0.55 deep, so moving everything 0.28 forward brings its back just clear of
        // the origin.
        return Mesh.Merge([
                Shapes.Box((1.9f, 0.12f, 0.55f), 0.06f, 2).Moved((0, -0.06f, 0)).Painted(Paint.Wood),
                Bottle(Paint.Pink).Moved((-0.62f, 0, 0)),
                Bottle(Paint.Green).Scaled(0.78f).Moved((-0.15f, 0, 0)),
                .. Enumerable.Range(0, 3).Select(Book),
            ])
            .Moved((0, 0, -0.28f));
    }

    /// <summary>A string of flags that sags between its two ends.</summary>
    public static Mesh Bunting(float width, int flags)
    {
        const float sag = 0.5f;
        // Runs from -1 to 1 across the width, along a parabola: height 0 at both ends and -0.5 in
        // the middle.
        Vec3 At(float along) => (along * width / 2, (along * along - 1) * sag, -0.08f);
        var flag = Shapes.Slab(0.05f, (-0.2f, 0), (-0.2f, 0), (0.2f, 0), (0.2f, 0), (0, -0.46f), (0, -0.46f));
        Mesh Flag(int i)
        {
            // Centres the flags in equal stretches, so none hangs on an end. Of 15, the first is
            // at -0.93 and the eighth at 0.
            var along = (i + 0.5f) / flags * 2 - 1;
            // The slope of the curve in At, as an angle; AtanPi counts in half turns, hence the
            // 180. At width 8.6 the last flag tilts about 12 degrees. A new curve in At needs a
            // new slope here.
            return flag.Turned((0, 0, float.AtanPi(4 * sag * along / width) * 180))
                .Moved(At(along))
                .Painted(Party[i % Party.Length]);
        }
        return Mesh.Merge([
            Shapes.Tube(_ => 0.02f, 4, At(-1), At(-0.5f), At(0), At(0.5f), At(1)),
            .. Enumerable.Range(0, flags).Select(Flag),
        ]);
    }

    /// <summary>Hangs from its origin: three folds, gathered by a sash two thirds of the way down.</summary>
    static Mesh Curtain(float drop)
    {
        // Tops are 0.27 apart, but only 0.07 at the sash, then 0.15 at the hem. The sash is
        // centred on the middle fold, at -0.15.
        Form Fold(int i) =>
            Form.Rope(
                0.14f,
                0.11f,
                (-0.12f - i * 0.27f, -0.1f, 0),
                (-0.1f - i * 0.21f, -drop * 0.35f, 0),
                (-0.08f - i * 0.07f, -drop * 0.66f, 0),
                (-0.06f - i * 0.15f, -drop * 0.95f, 0)
            );

        return Form.Blend(0.08f, Enumerable.Range(0, 3).Select(Fold)).Painted(Paint.Pink).ToMesh(36, 380)
            + Shapes.Ring(0.19f, 0.06f, 10).Moved((-0.15f, -drop * 0.66f, 0)).Painted(Paint.Sun);
    }
}
