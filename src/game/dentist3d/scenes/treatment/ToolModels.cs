/*
 * Models the dental instruments in code, by painting simple shapes and joining them into one mesh
 * per tool, which MeshCache keeps under a fixed name. Turned, Rod, Bands and Hose make the
 * recurring pieces. The handles run down the Y axis to about -2.1, and the pliers' arm differs in
 * having its hinge at the origin with the jaw above. A Moved call shifts only the piece it is
 * chained to, which lets the scraper's and filler's handles sit to the side while their tips stay
 * at the origin. Each cache name must be unique, or one tool would get another's mesh.
 */
namespace PocketClinic.Dentist3D;

/// <summary>The six instruments. Each has its working tip at the origin and its handle below.</summary>
static class ToolModels
{
    /// <summary>
    /// The colours are strings because a C# const cannot hold a struct such as Rgba; they are
    /// converted where a colour is expected.
    /// </summary>
    public const string Steel = "#D5DFEE";

    /// <summary>From the pliers' hinge to the tips of their jaws.</summary>
    public const float JawLength = 0.72f;

    /// <summary>
    /// The tools share these shades, so a new Teal recolours the scraper's grip, parts of the
    /// filler and the airbrush's button together.
    /// </summary>
    const string Teal = "#19B8C9";
    const string Violet = "#9C8CF5";
    const string Coral = "#FF6B6B";
    const string Sun = "#FFD04F";
    const string Pink = "#FF8FA3";
    const string Mint = "#7BE8C3";
    /// <summary>
    /// The hoses of the scraper, file and airbrush use this too.
    /// </summary>
    const string White = "#FFFFFF";

    /// <summary>
    /// These are the methods themselves, not their results, so reading the list builds no mesh. The
    /// bur has its own entry because it turns apart from the file, and the pliers need just one
    /// arm, which is placed twice, the second time turned by 180 degrees.
    /// </summary>
    public static Func<Mesh>[] All => [Scraper, File, Bur, Filler, Airbrush, Tweezers, PlierArm];

    /// <summary>
    /// The square is left unpainted, so its look has to come from the material it is drawn with.
    /// </summary>
    public static Mesh AimMark => MeshCache.Get("aim mark", () => Shapes.Quad((0.3f, 0.3f)));

    /// <summary>A steel hook on a ribbed handle, with its water hose.</summary>
    public static Mesh Scraper() =>
        MeshCache.Get(
            "scraper",
            () =>
                Shapes
                    .Tube(
                        t => 0.018f + 0.045f * t,
                        8,
                        (0, 0, 0),
                        (0.17f, 0.05f, 0),
                        (0.3f, -0.12f, 0),
                        (0.17f, -0.42f, 0),
                        (0.15f, -0.7f, 0)
                    )
                    .Painted(Steel)
                + Mesh.Merge(
                        Turned(Steel, (0, -0.55f), (0.07f, -0.58f), (0.14f, -0.85f), (0, -0.9f)),
                        Turned(
                            Teal,
                            (0, -0.8f),
                            (0.16f, -0.85f),
                            (0.17f, -1.2f),
                            (0.21f, -1.7f),
                            (0.15f, -2.05f),
                            (0, -2.1f)
                        ),
                        Bands(White, 0.165f, -0.98f, -1.1f, -1.22f),
                        Shapes.Ball((0.08f, 0.17f, 0.06f), sides: 12).Moved((0, -1.6f, -0.18f)).Painted(Sun),
                        Hose(-2.05f)
                    )
                    .Moved((0.15f, 0, 0))
        );

    /// <summary>A grinder's handpiece; its <see cref="Bur"/> turns on top.</summary>
    public static Mesh File() =>
        MeshCache.Get(
            "file",
            () =>
                Mesh.Merge(
                    Turned(
                        Steel,
                        (0, -0.2f),
                        (0.04f, -0.22f),
                        (0.045f, -0.55f),
                        (0.045f, -0.55f),
                        (0.1f, -0.62f),
                        (0.17f, -0.95f),
                        (0, -1)
                    ),
                    Turned(
                        Violet,
                        (0, -0.88f),
                        (0.19f, -0.94f),
                        (0.2f, -1.3f),
                        (0.25f, -1.75f),
                        (0.18f, -2.05f),
                        (0, -2.1f)
                    ),
                    Bands(Sun, 0.195f, -1.06f, -1.2f),
                    Shapes.Box((0.13f, 0.32f, 0.12f), 0.055f, steps: 2).Moved((0, -1.62f, -0.22f)).Painted(White),
                    Hose(-2.05f)
                )
        );

    /// <summary>
    /// The spiral comes from the sine's sign: three light and three dark stripes go round, and the
    /// height term twists them. At 30 degrees and height 0 the sine is of 90, so light; 0.2 lower
    /// it is of -90, so dark. The shape is centred on the Y axis and so spins in place, and its
    /// base reaches down to -0.32, which hides the top of the file's shaft at -0.2.
    /// </summary>
    public static Mesh Bur() =>
        MeshCache.Get(
            "bur",
            () =>
                Shapes
                    .Lathe(12, (0, -0.32f), (0.1f, -0.25f), (0.085f, -0.1f), (0, 0.03f))
                    .Painted(p => Maths.Sin(new Vec2(p.X, p.Z).Angle * 3 + p.Y * 900) > 0 ? "#F4F8FC" : "#8496B5")
        );

    /// <summary>A syringe of mint paste with a bent nozzle.</summary>
    public static Mesh Filler() =>
        MeshCache.Get(
            "filler",
            () =>
                Shapes
                    .Tube(t => 0.028f + 0.03f * t, 8, (0, 0, 0), (0.12f, -0.14f, 0), (0.16f, -0.55f, 0))
                    .Painted(Steel)
                + Shapes.Ball(0.06f, sides: 12).Painted(White)
                + Mesh.Merge([
                        Turned(Teal, (0, -0.46f), (0.08f, -0.5f), (0.1f, -0.64f), (0.21f, -0.76f), (0, -0.8f)),
                        Rod(Mint, 0.22f, -0.72f, -1.3f),
                        Rod(White, 0.225f, -1.25f, -1.62f),
                        Shapes.Box((0.82f, 0.12f, 0.42f), 0.06f).Moved((0, -1.62f, 0)).Painted(Teal),
                        Rod(White, 0.08f, -1.6f, -2.05f),
                        Rod(Teal, 0.25f, -2, -2.13f),
                        .. new[] { -0.88f, -1.02f, -1.16f }.Select(y =>
                            Shapes.Tube(0.014f, (0.02f, y, -0.225f), (0.14f, y, -0.18f)).Painted("#2C8F8A")
                        ),
                    ])
                    .Moved((0.16f, 0, 0))
        );

    /// <summary>An airbrush with a paint pot on its side. It sprays from a little way off.</summary>
    public static Mesh Airbrush() =>
        MeshCache.Get(
            "airbrush",
            () =>
                Mesh.Merge(
                    Turned(Steel, (0, -0.24f), (0.045f, -0.27f), (0.07f, -0.45f), (0.16f, -0.7f), (0, -0.76f)),
                    Turned(
                        Sun,
                        (0, -0.64f),
                        (0.18f, -0.7f),
                        (0.21f, -1.15f),
                        (0.17f, -1.7f),
                        (0.1f, -2.05f),
                        (0, -2.1f)
                    ),
                    Bands(White, 0.19f, -0.8f, -1.5f),
                    Shapes.Ball((0.08f, 0.13f, 0.07f), sides: 12).Moved((0, -1.15f, -0.2f)).Painted(Teal),
                    Mesh.Merge(
                            Rod(Steel, 0.06f, 0.4f, 0),
                            Turned(Pink, (0, 0.28f), (0.17f, 0.34f), (0.23f, 0.55f), (0.2f, 0.72f), (0, 0.74f)),
                            Rod(Violet, 0.235f, 0.82f, 0.68f)
                        )
                        .Turned((0, 0, -62))
                        .Moved((0, -1.2f, 0)),
                    Hose(-2.05f)
                )
        );

    /// <summary>Tweezers that hold the next bracket.</summary>
    public static Mesh Tweezers() =>
        MeshCache.Get(
            "tweezers",
            () =>
                Shapes
                    .Tube(
                        t => 0.03f + 0.06f * MathF.Min(1, t * 1.6f),
                        8,
                        (0.14f, -0.04f, 0),
                        (0.15f, -0.35f, 0),
                        (0.22f, -0.9f, 0),
                        (0.07f, -1.7f, 0)
                    )
                    .Painted(Steel)
                    .Paired()
                + Shapes.Ball((0.12f, 0.3f, 0.12f), sides: 12).Moved((0.22f, -0.95f, 0)).Painted(Sun).Paired()
                + Shapes.Box((0.36f, 0.55f, 0.24f), 0.12f).Moved((0, -1.78f, 0)).Painted(Sun)
                + ToothModels.Bracket.Scaled(0.85f)
        );

    /// <summary>One arm of the pliers, hinged at the origin: its jaw is on the right, its grip on the left.</summary>
    public static Mesh PlierArm() =>
        MeshCache.Get(
            "plier arm",
            () =>
                Mesh.Merge(
                    Shapes
                        .Tube(
                            t => 0.115f - 0.07f * t * t,
                            10,
                            (-0.14f, -0.35f, 0),
                            (0, 0, 0),
                            (0.2f, 0.27f, 0),
                            (0.22f, 0.52f, 0),
                            (0.1f, JawLength, 0)
                        )
                        .Painted(Steel),
                    Shapes
                        .Tube(
                            t => 0.125f + 0.02f * Maths.Sin(t * 180),
                            10,
                            (-0.15f, -0.4f, 0),
                            (-0.2f, -0.85f, 0),
                            (-0.08f, -1.45f, 0)
                        )
                        .Painted(Coral),
                    Shapes.Cylinder(0.16f, 0.27f, 0.05f, sides: 14).Turned((90, 0, 0)).Painted(Steel),
                    Shapes.Ball((0.07f, 0.07f, 0.17f), sides: 10).Painted("#8496B5")
                )
        );

    /// <summary>
    /// Each profile point is a radius and a height. The profiles passed in start and end at radius
    /// 0, which closes the piece on its axis. One call gives one colour, so a two-coloured handle
    /// takes two pieces that overlap: the scraper's steel ends at -0.9 inside the teal that starts
    /// at -0.8, and no gap shows.
    /// </summary>
    static Mesh Turned(Rgba color, params Vec2[] profile) => Shapes.Lathe(14, profile).Painted(color);

    /// <summary>
    /// The cylinder is made round its own middle, then moved to halfway between the two heights.
    /// The filler's paste, from -0.72 to -1.3, is 0.58 long with its middle at -1.01. The top must
    /// be the higher value, or the length turns negative.
    /// </summary>
    static Mesh Rod(Rgba color, float radius, float top, float bottom) =>
        Shapes.Cylinder(radius, top - bottom, 0.04f, sides: 14).Moved((0, (top + bottom) / 2, 0)).Painted(color);

    /// <summary>
    /// All the rings of one call share a radius, so it has to suit the handle at each height. On
    /// the airbrush, 0.19 fits at both -0.8 and -1.5, where the body is about 0.185 wide from its
    /// axis; at the swell between them, which reaches 0.21, a ring would sink in. Rings are merged
    /// first and painted once.
    /// </summary>
    static Mesh Bands(Rgba color, float radius, params float[] heights) =>
        Mesh.Merge(heights.Select(y => Shapes.Ring(radius, 0.03f, sides: 14).Moved((0, y, 0)))).Painted(color);

    /// <summary>Long enough to leave the picture.</summary>
    static Mesh Hose(float top) =>
        Shapes
            .Tube(0.06f, (0, top, 0), (-0.06f, top - 0.6f, 0), (-0.6f, top - 1.5f, 0), (-1.2f, top - 3.6f, 0))
            .Painted(White);
}
