namespace PocketClinic.BodyCare;

/// <summary>The ear and its canal, in ear space (see <see cref="Canal"/>). The face lies to the left.</summary>
static class EarModel
{
    static readonly Rgba Rosy = "#FFB0C4";
    static readonly Rgba Warm = "#FFE2DC";
    static readonly Rgba Shade = "#E9B9B4";

    /// <summary>The lip under the opening.</summary>
    static readonly Form Antitragus = Form.Rope(
        0.13f,
        0.2f,
        (-0.95f, -1.05f, -0.1f),
        (-0.5f, -1.5f, -0.3f),
        (0.25f, -1.55f, -0.36f),
        (0.9f, -1.05f, -0.2f)
    );

    /// <summary>The canal. Beyond the tools' reach it narrows and bends straight away from the viewer.</summary>
    static Form Hollow { get; } =
        Form.Blend(
                0.2f,
                Form.Limb(Canal.Point(-2.5f, reach: 0), Canal.Point(1.3f, reach: 0), 1.12f, 1.02f),
                Form.Limb((0, 0.9f, 1.2f), (0, 0.95f, 2.5f), 0.8f, 0.5f)
            )
            .Within(Form.Egg((0, -0.2f, 0.5f), (1.6f, 1.65f, 9)), 0.2f);

    static Form Shape { get; } =
        Form.Blend(0.1f, Form.Blend(0.1f, Flap(), Helix(), Antihelix()).Carved(Hollow, 0.16f), Antitragus);

    /// <summary>The parts that get an outline. Like the rest, white skin with its blushes and shadows, to be tinted.</summary>
    public static Mesh Inked => MeshCache.Get("ear's ridges", () => Whole.Trimmed(p => !IsShallow(p)) + Tragus());

    /// <summary>The folds that are too shallow for an outline, which would break up into scratches there.</summary>
    public static Mesh Plain => MeshCache.Get("ear's shallows", () => Whole.Trimmed(IsShallow));

    static Mesh Whole => MeshCache.Get("ear", () => Tinted(Shape.ToMesh(64, 8_000)));

    /// <summary>
    /// The way in, drawn on a clear sheet that stands across the canal where it bends away: the walls before it hide
    /// its lower edge, so it sits in the ear with a clean, drawn shape.
    /// </summary>
    public static Mesh Hole =>
        MeshCache.Get("ear's way in", () => Shapes.Disc(1, 32).Scaled((1.05f, 0.86f, 1)).Moved((0.05f, 0.9f, 1.45f)));

    public static Material HoleLook { get; } =
        Material.Sticker with
        {
            Picture = Art.Ear("hole"),
            PictureScale = 2,
            DoubleSided = true,
        };

    /// <summary>How deep the skin lies at a point of the ear, as the viewer sees it.</summary>
    public static float SkinDepth(Vec2 at) => Shape.Front(at).Z;

    /// <summary>For the side that the camera never visits.</summary>
    public static Mesh Far => MeshCache.Get("far ear", () => Tinted(Shape.ToMesh(24, 700)));

    static bool IsShallow(Vec3 p) =>
        p
            is { X: > -1.15f and < 1.5f, Y: > -1 and < 0.7f }
                or { X: > -1.15f and < -0.45f, Y: > -1.4f and < 1.42f, Z: < 0.45f };

    static Form Flap()
    {
        var upper = Form.Egg((0.35f, 1.3f, 0.3f), (1.55f, 1.3f, 0.28f));
        var middle = Form.Egg((0.15f, -0.2f, 0.22f), (1.6f, 1.65f, 0.36f));
        var lobe = Form.Egg((0, -1.72f, -0.02f), (1, 0.68f, 0.4f));
        var root = Form.Limb((0, 0.1f, 0.9f), (-0.5f, 0.5f, 2.2f), 1.45f, 1.6f)
            .Within(Form.Box((0, 0, 1.7f), (6, 5, 3.3f), 0), 0.3f);
        return Form.Blend(0.3f, upper, middle, lobe, root);
    }

    /// <summary>The rolled rim, from above the opening round to the lobe.</summary>
    static Form Helix() =>
        Form.Rope(
            0.25f,
            0.29f,
            (-1.38f, 0.25f, -0.08f),
            (-1.36f, 1, -0.2f),
            (-1.15f, 1.7f, -0.24f),
            (-0.55f, 2.35f, -0.28f),
            (0.4f, 2.56f, -0.28f),
            (1.35f, 2.18f, -0.28f),
            (1.84f, 1.25f, -0.26f),
            (1.76f, 0.05f, -0.2f),
            (1.38f, -1, -0.12f),
            (0.7f, -1.7f, -0.04f)
        );

    /// <summary>The ridge around the opening.</summary>
    static Form Antihelix() =>
        Form.Rope(
            0.16f,
            0.22f,
            (-1.2f, 0.45f, -0.1f),
            (-0.82f, 1.2f, -0.1f),
            (0, 1.55f, -0.12f),
            (0.85f, 1.1f, -0.14f),
            (1.18f, 0.1f, -0.14f),
            (0.9f, -1, -0.14f)
        );

    /// <summary>The little flap before the opening. It stands free, so that it has an outline.</summary>
    static Mesh Tragus() => Shapes.Ball((0.3f, 0.6f, 0.26f)).Turned((0, 0, 8)).Moved((-1.33f, -0.2f, -0.3f));

    static Mesh Tinted(Mesh ear) =>
        ear.Painted(Tone)
            .Blushed((0, -1.95f, -0.4f), 0.9f, Rosy with { A = 0.6f })
            .Blushed((1.2f, 2.4f, -0.5f), 1.6f, Rosy with { A = 0.45f })
            .Shaded(Shape, 0.3f, 0.6f);

    /// <summary>Inside the canal the skin only warms and darkens a little; the <see cref="Hole"/> draws the rest.</summary>
    static Rgba Tone(Vec3 point)
    {
        var inside =
            Maths.Progress(0.12f, 0, Hollow.Distance(point)) * Maths.Progress(0, 0.12f, Antitragus.Distance(point));
        var wall = Rgba.Lerp(Rgba.White, Warm, Maths.Progress(0, 0.9f, point.Z));
        return Rgba.Lerp(Rgba.White, Rgba.Lerp(wall, Shade, Maths.Progress(1, 1.6f, point.Z)), inside);
    }
}
