/*
 * Builds the chair for a ChairDesign out of a shared stand, a seat and a themed backrest. Of joins
 * the three and caches the result. The backrest and its decorations are modelled upright around
 * the hinge, and only Of leans them back and lifts them into place, so coordinates in the theme
 * methods are those of the upright back. Decorations that lie on the padding ask Back.Front for
 * the surface, and follow if Back changes.
 */
namespace PocketClinic.Dentist3D;

/// <summary>The dental chair in its nine disguises. It stands on the origin and faces the viewer.</summary>
static class ChairModels
{
    /// <summary>
    /// FigureMotions works out the height of a seated patient from this, so it has to agree with
    /// the top of the couch.
    /// </summary>
    public const float SeatHeight = 1.25f;

    /// <summary>
    /// Degrees by which the finished backrest leans away from the viewer.
    /// </summary>
    const float Recline = 27;

    /// <summary>The backrest, upright, with its hinge at the origin.</summary>
    static readonly Form Back = Form.Limb((0, 0.45f, 0), (0, 1.4f, 0), 0.76f, 0.86f).Scaled((1, 1, 0.36f));

    /// <summary>
    /// The key holds the theme but not the colours, so a second design with the same theme would
    /// get the first one's mesh.
    /// </summary>
    public static Mesh Of(ChairDesign design) =>
        MeshCache.Get(
            $"chair {design.Theme}",
            () => Stand() + Seat(design) + Backrest(design).Turned((Recline, 0, 0)).Moved((0, SeatHeight - 0.15f, 0.6f))
        );

    /// <summary>A floor plate, and the slanting arm with its bellows that lifts the seat.</summary>
    static Mesh Stand() =>
        Shapes.Box((1.3f, 0.18f, 2.1f), 0.09f, 2).Moved((0, 0.09f, 0.2f)).Painted(Paint.White)
        + Shapes.Tube(_ => 0.26f, 10, (0, 0.25f, 0.6f), (0, 0.9f, 0)).Painted(Paint.Steel)
        + Mesh.Merge(
                Enumerable
                    .Range(0, 2)
                    .Select(i =>
                        Shapes
                            .Ring(0.28f, 0.07f, 12)
                            .Turned((-43, 0, 0))
                            .Moved((0, 0.42f + i * 0.14f, 0.44f - i * 0.13f))
                    )
            )
            .Painted(Paint.Teal);

    /// <summary>One long couch from the hips to the feet, on a white shell.</summary>
    static Mesh Seat(ChairDesign design)
    {
        // Drawn twice, as cushion and as shell. With no drop the top is at 1.08 + 0.36 / 2 = 1.26,
        // about SeatHeight. The leg rest is turned while its upper end is near the origin and
        // moved afterwards, so it slopes from the seat's front edge.
        static Form Couch(float width, float drop) =>
            Form.Blend(
                0.12f,
                Form.Box((0, 1.08f - drop, 0), (width, 0.36f, 1.5f), 0.17f),
                Form.Box((0, 0, -0.75f), (width - 0.15f, 0.32f, 1.75f), 0.15f)
                    .Turned((-17, 0, 0))
                    .Moved((0, 1.12f - drop, -0.65f))
            );

        // Strut and arm rest are made for one side and paired below.
        var strut = Shapes
            .Tube(0.06f, (0.7f, 0.95f, 0.3f), (0.88f, 1.15f, 0.3f), (0.9f, 1.6f, 0.2f))
            .Painted(Paint.Steel);
        // Both kinds are centred on the origin and left unpainted, since the move and the trim
        // colour are applied to either in the same way.
        var armRest = design.Theme == ChairTheme.Rainbow ? Cloud() : Shapes.Box((0.26f, 0.18f, 1.05f), 0.09f, 2);
        return Couch(1.45f, 0).Painted(design.Cover).ToMesh(30, 440)
            + Couch(1.52f, 0.17f).Painted(Paint.Steel).ToMesh(24, 260)
            + (strut + armRest.Moved((0.9f, 1.64f, 0.02f)).Painted(design.Trim)).Paired();
    }

    static Mesh Backrest(ChairDesign design)
    {
        // Extras given here melt into the padding with a soft seam, and raise the triangle budget
        // from 600 to 1000. Parts that should keep a crisp edge are added to the mesh afterwards.
        Mesh Padded(params Form[] extras) =>
            Form.Blend(0.12f, [Back.Painted(design.Cover), .. extras]).ToMesh(38, extras.Length > 0 ? 1000 : 600);

        var smiley = Trinkets.Smiley(Back, (0, 1.45f), 0.55f);
        // The default squashes back and smile to 0.88 of their height, which lowers the top from
        // 2.26 to about 1.99 and makes room for the head rest.
        return design.Theme switch
        {
            ChairTheme.Frog => Padded(Form.Ball((0.5f, 2.25f, 0), 0.38f).Paired().Painted(design.Cover)) + FrogFace(),
            ChairTheme.Bunny => Padded(BunnyEar(design).Paired()) + smiley,
            ChairTheme.Rocket => Padded(NoseCone(design.Trim)) + RocketParts(design.Trim),
            ChairTheme.Panda => Padded(Form.Egg((0.66f, 2.15f, 0), (0.33f, 0.33f, 0.16f)).Paired().Painted(design.Trim))
                + PandaFace(design.Trim),
            ChairTheme.Flower => Padded() + smiley + Trinkets.Petals(7, 42, design.Trim).Moved((0, 1.4f, 0.08f)),
            ChairTheme.Dragon => Padded() + smiley + DragonParts().Painted(design.Trim),
            ChairTheme.Rainbow => Padded() + Arch(1.3f, Paint.Coral) + Arch(1.1f, Paint.Sun) + Arch(0.9f, Paint.Green),
            ChairTheme.Throne => Padded() + Studs(design.Trim) + ThroneFrame(design.Trim),
            _ => (Padded() + smiley).Scaled((1, 0.88f, 1)) + HeadRest(design.Cover),
        };
    }

    /// <summary>
    /// The post runs from 1.75 to 2.45, so its ends are buried in the back and in the pillow.
    /// </summary>
    static Mesh HeadRest(Rgba color) =>
        Shapes.Box((0.24f, 0.7f, 0.08f), 0.04f, 1).Moved((0, 2.1f, 0.1f)).Painted(Paint.Steel)
        + Shapes.Box((0.95f, 0.6f, 0.34f), 0.17f).Turned((-14, 0, 0)).Moved((0, 2.48f, -0.04f)).Painted(color);

    static Mesh Studs(Rgba color) =>
        Mesh.Merge(
                new Vec2[] { (0.34f, 1.55f), (0.34f, 0.65f), (0, 1.1f) }.Select(at =>
                    Shapes.Ball((0.08f, 0.08f, 0.05f), 8).Moved(Back.Front(at))
                )
            )
            .Paired()
            .Painted(color);

    /// <summary>
    /// The eyeballs sit on the front of the two bumps that Backrest blends in at x = 0.5, with the
    /// pupils further forward still. Move bumps and eyes together.
    /// </summary>
    static Mesh FrogFace() =>
        (
            Shapes.Ball((0.25f, 0.25f, 0.15f), 12).Moved((0.5f, 2.28f, -0.28f))
            + Shapes.Ball((0.13f, 0.14f, 0.08f), 10).Moved((0.47f, 2.27f, -0.39f)).Painted(Paint.Plum)
        ).Paired()
        + Shapes
            .Tube(0.04f, Back.Front((-0.5f, 1.7f)), Back.Front((0, 1.42f)), Back.Front((0.5f, 1.7f)))
            .Painted(Paint.Plum);

    /// <summary>
    /// The ear is painted and tilted while its base is near the origin, so it leans from the base
    /// and the inner patch leans with it; the move comes last.
    /// </summary>
    static Form BunnyEar(ChairDesign design) =>
        Form.Egg((0, 0.6f, 0), (0.27f, 0.66f, 0.16f))
            .Painted(design.Cover)
            .Patched(Form.Egg((0, 0.65f, -0.15f), (0.15f, 0.44f, 0.16f)), design.Trim)
            .Turned((0, 0, -12))
            .Moved((0.3f, 2.05f, 0));

    /// <summary>
    /// Flattened to 0.48, the base radius of 0.64 gives a depth of 0.31, the same as the top of the
    /// back (0.86 * 0.36), so the two flow together.
    /// </summary>
    static Form NoseCone(Rgba color) =>
        Form.Limb((0, 2.05f, 0), (0, 2.85f, 0), 0.64f, 0.08f).Scaled((1, 1, 0.48f)).Painted(color);

    /// <summary>
    /// The ring is turned by 90 degrees to face the viewer and shares its centre with the blue
    /// pane.
    /// </summary>
    static Mesh RocketParts(Rgba color) =>
        (
            Shapes.Slab(0.16f, (0.6f, 1.6f), (1.2f, 1.1f), (1.5f, 0.1f), (1.5f, 0.1f), (0.6f, 0.5f)).Paired()
            + Shapes.Ring(0.36f, 0.07f, 18).Turned((90, 0, 0)).Moved((0, 1.05f, -0.3f))
        ).Painted(color) + Shapes.Ball((0.35f, 0.35f, 0.1f), 14).Moved((0, 1.05f, -0.3f)).Painted(Paint.Sky);

    /// <summary>
    /// The second move brings the eye 0.04 out of the surface, so that the dark patch does not
    /// swallow it.
    /// </summary>
    static Mesh PandaFace(Rgba fur) =>
        (
            Shapes.Ball((0.2f, 0.27f, 0.07f), 12).Turned((0, 0, 25)).Moved(Back.Front((0.34f, 1.58f))).Painted(fur)
            + Shapes.Ball(0.07f, 8).Moved(Back.Front((0.32f, 1.62f))).Moved((0, 0, -0.04f))
        ).Paired() + Shapes.Ball((0.13f, 0.09f, 0.08f), 10).Moved(Back.Front((0, 1.22f))).Painted(fur);

    /// <summary>
    /// Outlines one wing and one horn. The horn's radius falls from 0.17 where along is 0 to 0.04
    /// where it is 1.
    /// </summary>
    static Mesh DragonParts() =>
        (
            Shapes.Slab(
                0.12f,
                (0.7f, 1.4f),
                (1.1f, 1.95f),
                (1.75f, 2.05f),
                (1.75f, 2.05f),
                (1.55f, 1.65f),
                (1.68f, 1.25f),
                (1.68f, 1.25f),
                (1.35f, 1.15f),
                (1.25f, 0.8f),
                (1.25f, 0.8f),
                (0.7f, 0.9f)
            ) + Shapes.Tube(along => 0.17f - 0.13f * along, 8, (0.42f, 2.05f, 0), (0.6f, 2.4f, 0), (0.56f, 2.7f, 0))
        ).Paired();

    /// <summary>
    /// Seven points from -90 to 90 degrees make a half circle around height 1.4, and a foot at 0.5
    /// is added on either side. With radius 1.3 the tube rises from (-1.3, 0.5) to (-1.3, 1.4),
    /// peaks at (0, 2.7) and comes down likewise.
    /// </summary>
    static Mesh Arch(float radius, Rgba color) =>
        Shapes
            .Tube(
                0.12f,
                [
                    (-radius, 0.5f, 0.05f),
                    .. Enumerable
                        .Range(-3, 7)
                        .Select(i => Trinkets.Around(i * 30, radius))
                        .Select(p => new Vec3(p.X, p.Y + 1.4f, 0.05f)),
                    (radius, 0.5f, 0.05f),
                ]
            )
            .Painted(color);

    /// <summary>
    /// Stands in for the box as the arm rest of the Rainbow chair, so it keeps about the same
    /// length along z.
    /// </summary>
    static Mesh Cloud() =>
        Form.Blend(
                0.06f,
                Form.Ball((0, 0, -0.35f), 0.24f),
                Form.Ball((0.05f, 0.1f, 0), 0.3f),
                Form.Ball((0.3f, -0.02f, -0.1f), 0.22f),
                Form.Ball((0.1f, 0, 0.4f), 0.3f)
            )
            .ToMesh(16, 300);

    static Mesh ThroneFrame(Rgba gold)
    {
        // The knob at 2.25 overlaps the top of the post at 2.1, leaving no gap.
        var post =
            Shapes.Tube(0.12f, (0.92f, 0.1f, 0.1f), (0.98f, 2.1f, 0.1f))
            + Shapes.Ball(0.2f, 10).Moved((0.98f, 2.25f, 0.1f));
        // The board is 2.1 high and centred on 1.05, so it starts at the hinge; the crown, pressed
        // flat to suit it, stands just above its top edge.
        return (Shapes.Box((1.9f, 2.1f, 0.2f), 0.1f).Moved((0, 1.05f, 0.2f)) + post.Paired()).Painted(gold)
            + Trinkets.Crown(gold).Scaled((0.6f, 0.6f, 0.35f)).Moved((0, 2.15f, 0));
    }
}
