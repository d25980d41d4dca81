namespace PocketClinic.Dentist3D;

/// <summary>The face of the treatment view: a round skull on full cheeks, with a window for the wide-open mouth.</summary>
static class FaceModels
{
    /// <summary>The point between the eyes, deep in the head.</summary>
    public static readonly Vec3 Skull = (0, 5.42f, 0.3f);

    /// <summary>The camera never gets round far enough to see the head beyond this depth.</summary>
    const float OutOfSight = 1.5f;

    /// <summary>Wide and low, like a small child's.</summary>
    static readonly Vec3 SkullRadii = (2.42f, 2.28f, 2.3f);
    static readonly Vec2 FeaturesSize = (4.9f, 4.7f);

    // The mouth is a laugh: its corners are high up, and it is much deeper below them than above.
    static readonly Vec2 MouthCentre = (0, 3.5f);
    static readonly Vec2 UpperLip = (1.72f, 0.96f);
    static readonly Vec2 LowerLip = (1.72f, 1.58f);

    static readonly Vec2 JawCentre = (0, 3.95f);
    static readonly Vec2 JawRadii = (2.76f, 2.48f);
    const float CheekHeight = 1.8f;

    static readonly Form Jaw = Form.Egg((0, 4.1f, 0), (3.2f, 4.3f, 2.3f))
        .Within(Region(BeforeCheeks), 0.15f)
        .Within(Region(OutsideJawLine), 0.4f);

    static readonly Form Bare = Form.Blend(0.3f, Jaw, Form.Egg(Skull, SkullRadii));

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

    /// <summary>Hair made for a ball, stretched to this skull and rid of all that the head hides.</summary>
    public static Mesh Fitted(Mesh headDress)
    {
        const float buried = -0.25f;
        const float behindTheEars = 1.1f;
        static bool ShowsPastTheHead(Vec3 p) => p.Y > Skull.Y + SkullRadii.Y || MathF.Abs(p.X) > SkullRadii.X * 0.9f;
        return headDress
            .Scaled(SkullRadii)
            .Moved(Skull)
            .With(v => v with { Position = v.Position with { X = TuckedIn(v.Position.X) } })
            .Trimmed(p => Bare.Distance(p) > buried && (p.Z < behindTheEars || ShowsPastTheHead(p)));
    }

    public static Mesh Nose() =>
        MeshCache.Get(
            "big nose",
            () =>
                Shapes
                    .Ball((0.2f, 0.125f, 0.12f), sides: 16)
                    .Moved(OnFace((0, 4.9f)) - (0, 0, 0.06f))
                    .Painted("#FFE9E4")
        );

    public static Mesh Ears() =>
        MeshCache.Get(
            "big ears",
            () =>
            {
                var ear = Form.Egg(default, (0.36f, 0.48f, 0.2f))
                    .Carved(Form.Egg((0.04f, 0, -0.22f), (0.19f, 0.29f, 0.2f)), 0.08f, lining: "#EDC4B8");
                return ear.ToMesh(18, triangles: 320).Turned((0, -12, -18)).Moved((2.54f, 5.42f, 0.3f)).Paired();
            }
        );

    /// <summary>The sheet for eyes, brows and cheeks, cut down to where they are.</summary>
    public static Mesh Features() =>
        MeshCache.Get(
            "big features",
            () =>
                Bare.Decal(Skull.XY, FeaturesSize, detail: 20)
                    .Trimmed(p => MathF.Abs(p.Y - Skull.Y) < 0.96f && MathF.Abs(p.X) < 2.22f)
        );

    /// <summary>The part of <see cref="Features"/> that holds the eyeballs.</summary>
    public static Mesh Eyes() =>
        MeshCache.Get(
            "big eyes",
            () => Features().Trimmed(p => MathF.Abs(p.Y - Skull.Y) < 0.5f && MathF.Abs(p.X) is > 0.45f and < 1.5f)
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
                        var fullness = 0.07f + 0.04f * MathF.Pow(Maths.Sin(degrees), 2) - bow;
                        var middle = LipLine(degrees);
                        var along = (LipLine(degrees + 1) - LipLine(degrees - 1)).XY.Normalized;
                        Vec3 outwards = (along.Y, -along.X, 0);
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
                        Form.Rope(0.09f, 0.16f, Before(0.08f, 4.66f), Before(0.3f, 4.66f), Before(0.55f, 4.64f)),
                        Form.Rope(
                            0.16f,
                            0.05f,
                            Before(0.55f, 4.64f),
                            Before(1, 4.62f),
                            Before(1.38f, 4.66f),
                            Before(1.6f, 4.84f)
                        )
                    )
                    .ToMesh(28, triangles: 400)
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
                return Form.Blend(0.1f, tufts).Paired(0.1f).ToMesh(44, triangles: 1600) + Moustache();
            }
        );

    public static Mesh Mole() =>
        MeshCache.Get("big mole", () => Shapes.Ball(0.075f, sides: 12).Moved(OnFace((0.5f, 1.68f))));

    /// <summary>The middle of the lips, by degrees anticlockwise from the right corner.</summary>
    public static Vec3 LipLine(float degrees)
    {
        var (reach, roundness) = Lip(isUpper: Maths.Sin(degrees) > 0);
        var point = Squircle.At(degrees, roundness) * reach;
        return OnFace(MouthCentre + point + Smile(point.X));
    }

    static (Vec2 Reach, float Roundness) Lip(bool isUpper) => isUpper ? (UpperLip, 2.55f) : (LowerLip, 2.45f);

    /// <summary>Buns and tails are drawn in towards the head, or they would be out of the picture.</summary>
    static float TuckedIn(float x)
    {
        const float from = 2.7f;
        return x - MathF.Sign(x) * MathF.Max(0, MathF.Abs(x) - from) * 0.45f;
    }

    static Vec2 Smile(float x) => (0, 0.06f * x * x);

    static bool IsInMouth(Vec3 point)
    {
        var fromMiddle = point.XY - MouthCentre - Smile(point.X);
        var (reach, roundness) = Lip(isUpper: fromMiddle.Y > 0);
        return point.Z < 0 && Squircle.Reach(fromMiddle / reach, roundness) < 1;
    }

    /// <summary>The cheeks fall back as fast as the arch of teeth does, or the lips would hide the corner teeth.</summary>
    static float BeforeCheeks(Vec3 point)
    {
        const float curve = 0.35f;
        return (-2.05f + curve * point.X * point.X - point.Z) / new Vec2(1, 2 * curve * point.X).Length;
    }

    static float OutsideJawLine(Vec3 point)
    {
        var radii = point.Y > JawCentre.Y ? JawRadii with { Y = CheekHeight } : JawRadii;
        return (((point.XY - JawCentre) / radii).Length - 1) * CheekHeight;
    }

    static Form Region(Func<Vec3, float> distance) => Form.Custom(distance, (-2.9f, 1, -3), (2.9f, 6.2f, 3));

    static Vec3 OnFace(Vec2 point) => Bare.Front(point);

    static Vec3 Before(float x, float y) => OnFace((x, y)) - (0, 0, 0.22f);

    static Vec3 JawLine(float degrees, float z) =>
        (Vec3)(JawCentre + Vec2.FromAngle(degrees) * JawRadii) + (0, -0.02f, z);
}
