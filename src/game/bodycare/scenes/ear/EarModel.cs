namespace PocketClinic.BodyCare;

/// <summary>The ear and its canal, in ear space (see <see cref="Canal"/>). The face lies to the left.</summary>
static class EarModel
{
    static readonly Rgba Rosy = "#FFB4B4";
    static readonly Rgba Pink = "#FF9C9C";
    static readonly Rgba Depths = "#5C2448";

    /// <summary>The canal. Beyond the tools' reach it narrows and bends straight away from the viewer.</summary>
    public static Form Hollow { get; } =
        Form.Blend(
                0.2f,
                Form.Limb(Canal.Point(-2.5f, reach: 0), Canal.Point(1.2f, reach: 0), 1.04f, 1),
                Form.Limb((0, 0.85f, 1.2f), (0, 0.9f, 2.6f), 0.8f, 0.55f)
            )
            .Within(Form.Egg((0, -0.6f, 0.5f), (1.6f, 2.05f, 9)), 0.2f);

    public static Form Shape { get; } = Form.Blend(0.14f, Flap(), Helix(), Antihelix(), Tragus()).Carved(Hollow, 0.22f);

    /// <summary>White skin with its blushes and shadows, to be tinted.</summary>
    public static Mesh Near => MeshCache.Get("ear", () => Tinted(Shape.ToMesh(62)));

    /// <summary>For the side that the camera never visits.</summary>
    public static Mesh Far => MeshCache.Get("far ear", () => Tinted(Shape.ToMesh(24, 900)));

    static Form Flap()
    {
        var upper = Form.Egg((0.4f, 1.4f, 0.22f), (1.5f, 1.4f, 0.3f));
        var middle = Form.Egg((0.15f, -0.1f, 0.22f), (1.5f, 1.6f, 0.36f));
        var lobe = Form.Egg((-0.05f, -1.65f, 0.08f), (0.95f, 0.68f, 0.36f));
        var root = Form.Limb((0, 0.1f, 0.9f), (-0.9f, 0.3f, 2.2f), 1.4f, 1.7f)
            .Within(Form.Box((0, 0, 1.75f), (6, 5, 3.3f), 0), 0.3f);
        return Form.Blend(0.3f, upper, middle, lobe, root);
    }

    /// <summary>The rolled rim, from above the opening round to the lobe.</summary>
    static Form Helix() =>
        Form.Rope(
            0.2f,
            0.26f,
            (-1.2f, 0.85f, 0.15f),
            (-1.15f, 1.65f, -0.12f),
            (-0.65f, 2.45f, -0.24f),
            (0.4f, 2.75f, -0.26f),
            (1.45f, 2.35f, -0.26f),
            (1.92f, 1.35f, -0.24f),
            (1.78f, 0.1f, -0.18f),
            (1.35f, -0.95f, -0.08f),
            (0.7f, -1.65f, 0.06f)
        );

    /// <summary>The forked ridge inside the rim.</summary>
    static Form Antihelix() =>
        Form.Blend(
            0.1f,
            Form.Rope(
                0.13f,
                0.22f,
                (-0.65f, 1.5f, 0),
                (0.2f, 1.55f, -0.1f),
                (0.9f, 1.05f, -0.14f),
                (1.15f, 0.1f, -0.1f),
                (0.85f, -0.95f, -0.12f)
            ),
            Form.Rope(0.2f, 0.12f, (1.05f, 0.8f, -0.1f), (1.05f, 1.6f, -0.1f), (0.45f, 2.15f, 0))
        );

    /// <summary>The little flap before the opening.</summary>
    static Form Tragus() => Form.Egg((-1.25f, -0.15f, -0.08f), (0.36f, 0.62f, 0.34f));

    static Mesh Tinted(Mesh ear) =>
        ear.Painted(Tone)
            .Blushed((-0.05f, -1.8f, -0.3f), 1, Rosy with { A = 0.75f })
            .Blushed((1.2f, 2.5f, -0.5f), 1.6f, Rosy with { A = 0.6f })
            .Shaded(Shape, 0.3f, 1.1f);

    /// <summary>Inside the canal the skin turns pink, and then dark.</summary>
    static Rgba Tone(Vec3 point)
    {
        var inside = Maths.Progress(0.2f, 0, Hollow.Distance(point));
        var wall = Rgba.Lerp(Rgba.White, Pink, Maths.Progress(-0.4f, 1.3f, point.Z));
        return Rgba.Lerp(Rgba.White, Rgba.Lerp(wall, Depths, Maths.Progress(1.1f, 2.1f, point.Z)), inside);
    }
}
