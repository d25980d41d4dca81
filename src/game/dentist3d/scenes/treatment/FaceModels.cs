namespace PocketClinic.Dentist3D;

/// <summary>The face of the treatment view: a round skull on full cheeks, with a window for the wide-open mouth.</summary>
static class FaceModels
{
    public const float SkullRadius = 2.26f;
    public static readonly Vec3 Skull = (0, 5.56f, 0.3f);

    const float JawRadius = 2.73f;

    /// <summary>The camera never gets round far enough to see the head beyond this depth.</summary>
    const float OutOfSight = 1.9f;

    static readonly Vec2 MouthCentre = (0, ToothPlace.MouthMiddle);
    static readonly Vec2 MouthReach = (1.76f, 1.38f);
    static readonly Vec2 JawCentre = (0, 3.95f);

    static readonly Form Jaw = Form.Egg((0, 3.8f, 0.1f), (3.05f, 4.3f, 2.3f))
        .Within(Region(BeforeCheeks), 0.15f)
        .Within(Region(p => Vec2.Distance(p.XY, JawCentre) - JawRadius), 0.4f);

    static readonly Form Bare = Form.Blend(0.25f, Jaw, Form.Ball(Skull, SkullRadius));

    /// <summary>White, to take the colour of any skin.</summary>
    public static Mesh Skin() =>
        MeshCache.Get(
            "big face",
            () =>
            {
                // A patch makes the triangles follow the line of the lips, so that the window gets a clean edge.
                var marked = Bare.Patched(Region(p => IsInMouth(p) ? -1 : 1), Rgba.Black);
                return marked
                    .ToMesh(44, triangles: 4400)
                    .Trimmed(p => p.Z < OutOfSight && !IsInMouth(p))
                    .Painted(Rgba.White);
            }
        );

    /// <summary>Hair made for a bare skull, spread to fall outside the jaw, and rid of all that the head hides.</summary>
    public static Mesh Fitted(Mesh headDress)
    {
        const float buried = -0.3f;
        static float Spread(float y) =>
            1 + 0.12f * Ease.easeInOutSine.At(Maths.Progress(Skull.Y + 0.5f, Skull.Y - 1.6f, y));
        return headDress
            .Scaled(SkullRadius)
            .Moved(Skull)
            .With(v => v with { Position = v.Position with { X = v.Position.X * Spread(v.Position.Y) } })
            .Trimmed(p =>
                Bare.Distance(p) > buried
                && (p.Z < OutOfSight || p.XY.Length > Skull.Y + SkullRadius || MathF.Abs(p.X) > SkullRadius)
            )
            .Refined();
    }

    public static Mesh Nose() =>
        MeshCache.Get(
            "big nose",
            () => Shapes.Ball((0.21f, 0.15f, 0.14f)).Moved(OnFace((0, 5.03f)) - (0, 0, 0.1f)).Painted("#FFE9E4")
        );

    public static Mesh Ears() =>
        MeshCache.Get(
            "big ears",
            () =>
            {
                var ear = Form.Egg(default, (0.36f, 0.48f, 0.2f))
                    .Carved(Form.Egg((0.04f, 0, -0.22f), (0.19f, 0.29f, 0.2f)), 0.08f, lining: "#EDC4B8");
                return ear.ToMesh(18, triangles: 320).Turned((0, -12, -18)).Moved((2.44f, 5.5f, 0.45f)).Paired();
            }
        );

    /// <summary>The sheet for eyes, brows and cheeks, cut down to where they are.</summary>
    public static Mesh Features() =>
        MeshCache.Get(
            "big features",
            () =>
                Bare.Decal(Skull.XY, Vec2.One * 2 * SkullRadius, detail: 20)
                    .Trimmed(p => MathF.Abs(p.Y - Skull.Y + 0.1f) < 1.14f && MathF.Abs(p.X) < 2.05f)
        );

    /// <summary>The part of <see cref="Features"/> that holds the eyeballs.</summary>
    public static Mesh Eyes() =>
        MeshCache.Get(
            "big eyes",
            () => Features().Trimmed(p => MathF.Abs(p.Y - Skull.Y) < 0.68f && MathF.Abs(p.X) is > 0.22f and < 1.58f)
        );

    /// <summary>Full in the middle and slim at the corners, with a bow on top.</summary>
    public static Mesh Lips() =>
        MeshCache.Get(
            "big lips",
            () =>
                Shapes.Surface(
                    (u, v) =>
                    {
                        var (degrees, round) = (u * 360 - 90, Vec2.FromAngle(180 - v * 360));
                        var bow = 0.035f * Maths.Progress(11, 0, MathF.Abs(degrees - 90));
                        var fullness = 0.085f + 0.04f * MathF.Pow(Maths.Sin(degrees), 2) - bow;
                        var middle = LipLine(degrees);
                        Vec3 outwards = (middle.XY - MouthCentre).Normalized;
                        return middle + outwards * (round.Y * fullness - bow) + (0, 0, -round.X * fullness - 0.07f);
                    },
                    columns: 64,
                    rows: 10
                )
        );

    public static Mesh Moustache() =>
        MeshCache.Get(
            "big moustache",
            () =>
                Form.Blend(
                        0.05f,
                        Form.Rope(0.1f, 0.19f, Before(0.08f, 4.87f), Before(0.3f, 4.85f), Before(0.55f, 4.8f)),
                        Form.Rope(
                            0.19f,
                            0.05f,
                            Before(0.55f, 4.8f),
                            Before(1, 4.68f),
                            Before(1.38f, 4.72f),
                            Before(1.52f, 4.95f)
                        )
                    )
                    .ToMesh(28, triangles: 600)
                    .Paired()
        );

    public static Mesh Beard() =>
        MeshCache.Get(
            "big beard",
            () =>
            {
                var tufts = Enumerable
                    .Range(0, 11)
                    .Select(i => Form.Ball(JawLine(12 - i * 10.2f, 0.4f - i * 0.15f), 0.24f + i * 0.022f));
                return Form.Blend(0.1f, tufts).Paired(0.1f).ToMesh(44, triangles: 2200) + Moustache();
            }
        );

    public static Mesh Mole() =>
        MeshCache.Get("big mole", () => Shapes.Ball(0.075f, sides: 12).Moved(OnFace((0.62f, 1.55f))));

    /// <summary>The middle of the lips, by degrees anticlockwise from the right corner.</summary>
    public static Vec3 LipLine(float degrees) =>
        OnFace(MouthCentre + Squircle.At(degrees, Roundness(Maths.Sin(degrees) > 0)) * MouthReach);

    static float Roundness(bool upperLip) => upperLip ? 2.8f : 2.2f;

    static bool IsInMouth(Vec3 point) =>
        point.Z < 0 && Squircle.Reach((point.XY - MouthCentre) / MouthReach, Roundness(point.Y > MouthCentre.Y)) < 1;

    /// <summary>The cheeks fall back as fast as the arch of teeth does, or the lips would hide the corner teeth.</summary>
    static float BeforeCheeks(Vec3 point)
    {
        const float curve = 0.38f;
        return (-2.05f + curve * point.X * point.X - point.Z) / new Vec2(1, 2 * curve * point.X).Length;
    }

    static Form Region(Func<Vec3, float> distance) => Form.Custom(distance, (-2.8f, 1, -3), (2.8f, 7, 3));

    static Vec3 OnFace(Vec2 point) => Bare.Front(point);

    static Vec3 Before(float x, float y) => OnFace((x, y)) - (0, 0, 0.22f);

    static Vec3 JawLine(float degrees, float z) =>
        (Vec3)(JawCentre + Vec2.FromAngle(degrees) * JawRadius) + (0, -0.08f, z);
}
