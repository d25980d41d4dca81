/*
 * Models the ear tools in code and keeps each mesh in MeshCache under its own name, so a new mesh
 * needs a name that no other uses. Soft parts are Forms, blended before they become a mesh; hard
 * parts come from Shapes as meshes and are simply added. Y runs along a tool towards its tip, and
 * the side meant to be seen faces negative z.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The four tools, in canal radii. Each has its working tip at the origin and its handle hanging below.</summary>
static class EarToolModels
{
    static readonly Rgba Steel = "#DDE6F2";

    public static Mesh Scoop =>
        MeshCache.Get(
            "ear scoop",
            () =>
            {
                // The carving egg is shifted forward, so it breaks through the front and leaves a
                // hollow. It reaches back to z 0.3 and the outer egg to 0.4, which leaves a back
                // wall of 0.1 and sides of about 0.05.
                var bowl = Form.Egg((0, 0, 0.2f), (0.34f, 0.38f, 0.2f))
                    .Painted("#FFE27A")
                    .Carved(Form.Egg((0, 0.01f, 0.04f), (0.29f, 0.33f, 0.26f)), 0.04f, "#FFB443");
                var stem = Form.Limb((0, -0.4f, 0.2f), (0, -1.1f, 0), 0.05f, 0.06f).Painted(Palette.Sun);
                // The stem runs down to -1.1 but the handle starts at -0.95, so the overlap hides
                // the joint.
                return Form.Blend(0.08f, bowl, stem).ToMesh(56, 900) + Handle(Palette.Coral, from: -0.95f);
            }
        );

    public static Mesh Sucker =>
        MeshCache.Get(
            "ear sucker",
            () =>
            {
                // The profile climbs the outside to the rim at y 0, then turns inwards and down to
                // the axis at -0.14, which makes the mouth a shallow cup.
                var nozzle = Shapes.Lathe(
                    (0.09f, -0.75f),
                    (0.09f, -0.4f),
                    (0.15f, -0.17f),
                    (0.24f, -0.05f),
                    (0.2f, 0),
                    (0.1f, -0.1f),
                    (0, -0.14f)
                );
                var body = Shapes.Lathe(
                    (0, -0.62f),
                    (0.16f, -0.66f),
                    (0.3f, -0.95f),
                    (0.3f, -1.4f),
                    (0.18f, -1.75f),
                    (0, -1.8f)
                );
                // Its front reaches z -0.34 while the body's radius is 0.3, so the window bulges
                // out by 0.04.
                var window = Shapes.Ball((0.15f, 0.24f, 0.08f), 14).Moved((0, -1.15f, -0.26f));
                // The ribs are 0.14 thick but only 0.13 apart, so they touch and read as one hose,
                // from -1.85 down to -3.54.
                var ribs = Enumerable
                    .Range(0, 14)
                    .Select(i => Shapes.Ring(0.09f, 0.07f, 10).Moved((0, -1.85f - i * 0.13f, 0)));
                // Plum marks the inside of the mouth. The test on z is needed because XY ignores
                // depth: a rim point at x 0, z 0.24 would otherwise count as close to the middle.
                return Mesh.Merge(
                    nozzle.Painted(p =>
                        p.XY.Length < 0.16f && p.Y > -0.145f && MathF.Abs(p.Z) < 0.13f ? Palette.Plum : Steel
                    ),
                    body.Painted(Palette.Violet),
                    window.Painted("#C9F7A0"),
                    Shapes.Ring(0.16f, 0.06f, 16).Moved((0, -0.66f, 0)).Painted(Palette.Sun),
                    Mesh.Merge(ribs).Painted(Palette.Mint)
                );
            }
        );

    public static Mesh Bud =>
        MeshCache.Get(
            "ear bud",
            () =>
            {
                // The rings shrink from 0.19 to 0.11 as they go down, in step with the tapering
                // cotton, so each lies about on its surface.
                var wisps = Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Form.Ring((0, 0, 0), 0.19f - 0.04f * i, 0.045f)
                            .Turned((0, 0, 16))
                            .Moved((0, -0.04f - 0.16f * i, 0))
                    );
                var cotton = Form.Blend(0.06f, [Cotton, .. wisps]);
                return cotton.ToMesh(30, 900).Shaded(cotton, 0.08f, 0.6f)
                    + Shapes.Tube(_ => 0.065f, 10, (0, -0.5f, 0), (0, -4, 0)).Painted(Palette.Teal);
            }
        );

    /// <summary>One half of the scissors, around their hinge.</summary>
    public static Mesh ScissorHalf =>
        MeshCache.Get(
            "ear scissors",
            () =>
            {
                var blade = Shapes.Slab(
                    0.06f,
                    (0, 0.72f),
                    (0, 0.72f),
                    (-0.02f, 0.3f),
                    (-0.05f, -0.15f),
                    (0.1f, -0.12f),
                    (0.16f, 0.25f),
                    (0.11f, 0.62f)
                );
                // The ring is turned upright before it is scaled; the other way round, the scaling
                // would thicken it instead of making the loop taller. The loop lies to one side,
                // so a second half turned by 180 degrees about y puts its own loop opposite.
                var loop = Shapes
                    .Ring(0.19f, 0.075f, 18)
                    .Turned((90, 0, 0))
                    .Scaled((1, 1.2f, 1))
                    .Moved((-0.25f, -0.72f, 0));
                var shank = Shapes.Tube(0.075f, (0, -0.1f, 0), (-0.08f, -0.32f, 0), (-0.14f, -0.52f, 0));
                return blade.Painted(Steel) + (loop + shank).Painted(Palette.Teal);
            }
        );

    public static Mesh Hinge =>
        MeshCache.Get("ear scissors' hinge", () => Shapes.Ball((0.08f, 0.08f, 0.05f), 12).Painted(Palette.Sun));

    public static Mesh Smudge =>
        MeshCache.Get("smudge of wax", () => Shapes.Ball((0.075f, 0.085f, 0.045f), 8).Painted(EarTroubles.Honey));

    /// <summary>
    /// Both the bud's mesh and OnCotton use this form, so the places for smudges follow when the
    /// cotton's shape changes.
    /// </summary>
    static Form Cotton => Form.Limb((0, 0.05f, 0), (0, -0.5f, 0), 0.21f, 0.09f);

    /// <summary>One of many places spread over the front of the bud's cotton.</summary>
    public static Vec3 OnCotton(int index) =>
        Cotton.Grown(0.015f).Front(Vec2.FromAngle(index * 137.5f) * 0.037f * MathF.Sqrt(index + 1) + (0, 0.04f));

    /// <summary>
    /// Modelled from y 0 downwards and then moved to the given height: from -0.95 it ends at -3.75.
    /// The cream rings reach out to 0.185, just beyond the grip's 0.17.
    /// </summary>
    static Mesh Handle(Rgba color, float from) =>
        Mesh.Merge([
                Shapes
                    .Lathe((0, 0), (0.11f, -0.04f), (0.17f, -0.4f), (0.14f, -1.1f), (0.2f, -2.4f), (0, -2.8f))
                    .Painted(color),
                .. Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Shapes.Ring(0.145f, 0.04f, 14).Moved((0, -0.3f - 0.17f * i, 0)).Painted(Palette.Cream)
                    ),
            ])
            .Moved((0, from, 0));
}
