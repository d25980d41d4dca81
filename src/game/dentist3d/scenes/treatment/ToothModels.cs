namespace PocketClinic.Dentist3D;

/// <summary>The meshes of a tooth and of what can be on it. The middle of its crown is the origin.</summary>
static class ToothModels
{
    public const float HalfDepth = 0.2f;

    // The scraper has to cut a tenth of all triangles. With these numbers that is about half of those that face it.
    const int Sides = 20;

    /// <summary>From the biting edge to the tip of the root, as shares of the crown's height, width and depth.</summary>
    // csharpier-ignore
    static readonly Vec3[] Rings =
    [
        (0, -0.5f, 0), (0.62f, -0.495f, 0.25f), (0.86f, -0.46f, 0.55f), (0.97f, -0.38f, 0.8f), (1, -0.25f, 0.95f),
        (1, -0.1f, 1), (0.99f, 0.05f, 1), (0.96f, 0.2f, 1), (0.9f, 0.38f, 0.95f),
        (0.78f, 0.55f, 0.86f), (0.62f, 0.74f, 0.72f), (0.44f, 0.92f, 0.54f), (0.24f, 1.04f, 0.3f), (0, 1.08f, 0),
    ];

    public static Mesh Tooth(ToothPlace place) =>
        MeshCache.Get($"tooth {place.Position}", () => Whole(place, fineness: 1));

    /// <summary>The same tooth with a pit in its front.</summary>
    public static Mesh Hollow(ToothPlace place) =>
        MeshCache.Get(
            $"hollow tooth {place.Position}",
            () =>
                Whole(place, fineness: 2)
                    .Scaled(0.98f)
                    .Bent(p => p with { Z = p.Z + (p.Z < 0 ? 0.1f * Maths.Progress(0.19f, 0.08f, p.XY.Length) : 0) })
        );

    /// <summary>
    /// The gum that a pulled tooth leaves bare, with the socket that it came out of at the gum line. It fills the whole
    /// gap, so that the child never sees the back of the throat there; below the socket it darkens and leans back, as
    /// the inside of the mouth does.
    /// </summary>
    public static Mesh Gap(ToothPlace place) =>
        MeshCache.Get(
            $"gap {place.Position}",
            () =>
            {
                var (width, height) = place.Size;
                var gum = Shapes
                    .Ball((width * 0.66f, height * 0.68f, 0.14f), sides: 20)
                    .Moved((0, height * 0.19f, -0.01f))
                    .Bent(p => p with { Z = p.Z + 0.1f * Maths.Progress(0.2f, -0.45f, p.Y / height) })
                    .Painted(p =>
                        Rgba.Lerp(
                            Rgba.Lerp("#FFA8B8", "#F58AA2", Maths.Progress(0.6f, 0.25f, p.Y / height)),
                            "#C04468",
                            Maths.Progress(0.12f, -0.4f, p.Y / height)
                        )
                    );
                var socket = Shapes
                    .Ball((width * 0.26f, height * 0.11f, 0.04f), sides: 14)
                    .Moved((0, height * 0.25f, -0.15f))
                    .Painted(p => Rgba.Lerp("#9E2A50", "#D65A7E", Maths.Progress(0.21f, 0.35f, p.Y / height)));
                return (gum + socket).Scaled((1, -place.Growth, 1));
            }
        );

    /// <summary>A fang that grows along +y. Its facets are big, since every one that is cut stings; half of them face the file.</summary>
    public static Mesh Jag =>
        MeshCache.Get(
            "jag",
            () =>
            {
                Vec2[] profile = [(0, -0.2f), (0.16f, -0.07f), (0.17f, 0.08f), (0.11f, 0.26f), (0, 0.5f)];
                var fang = Shapes.Surface(
                    (u, v) =>
                    {
                        var (radius, y) = profile[(int)MathF.Round(v * (profile.Length - 1))];
                        var (x, z) = Vec2.FromAngle(u * 360) * radius;
                        return (x, y, z * 0.6f);
                    },
                    columns: 6,
                    rows: profile.Length - 1
                );
                // Brighter than white, to stay golden while the highlight dims red and green.
                return fang.Painted(p =>
                    Rgba.Lerp(new(1.55f, 1.35f, 0.7f), new(1.55f, 1, 0.28f), Maths.Progress(-0.15f, 0.3f, p.Y))
                );
            }
        );

    public static Mesh Bracket =>
        MeshCache.Get(
            "bracket",
            () =>
                Shapes.Box((0.27f, 0.27f, 0.08f), 0.04f, steps: 2).Painted(ToolModels.Steel)
                + Shapes.Ring(0.075f, 0.038f, sides: 12).Turned((90, 0, 0)).Moved((0, 0, -0.05f)).Painted("#19B8C9")
        );

    public static Mesh Joint =>
        MeshCache.Get(
            "bracket joint",
            () => Shapes.Ball(0.05f, sides: 10).Moved((0, 0, -0.06f)).Painted(ToolModels.Steel)
        );

    /// <summary>A frame as big as the bracket that is to go into it.</summary>
    public static Mesh BracketMark =>
        MeshCache.Get(
            "bracket mark",
            () =>
                Shapes
                    .Ring(1, 0.22f)
                    .Turned((90, 0, 0))
                    .Bent(p => (Vec3)(Squircle.At(p.XY.Angle, 4) * p.XY.Length) * 0.14f + (0, 0, p.Z * 0.1f))
                    .Painted("#30C8FF")
        );

    /// <summary>The wire from a tooth's bracket to halfway to its neighbour's, in the tooth's own space.</summary>
    public static Mesh Wire(ToothPlace place, int step)
    {
        const float radius = ToothPlace.ArchRadius + HalfDepth + 0.06f;
        var rise = (place.Neighbour(step) ?? place).Y - place.Y;
        Vec3 At(float share) =>
            ToothPlace.OnArch(-step * share * ToothPlace.Spacing, radius, rise * share) + (0, 0, ToothPlace.ArchRadius);
        return MeshCache.Get(
            $"wire {place.Position} {step}",
            () => Shapes.Tube(0.028f, At(0), At(0.56f)).Painted(ToolModels.Steel)
        );
    }

    static Mesh Whole(ToothPlace place, int fineness)
    {
        var (width, height) = place.Size;
        var upper = Shapes.Surface(
            (u, v) =>
            {
                var along = v * (Rings.Length - 1);
                var ring = Vec3.Lerp(Rings[(int)along], Rings[Math.Min((int)along + 1, Rings.Length - 1)], along % 1);
                var (x, z) = Squircle.At(90 + u * 360, roundness: 2.6f) * (ring.X, ring.Z);
                var corners = place.Point * 0.2f * x * x * Maths.Progress(0, -0.5f, ring.Y);
                return (x * width / 2, (ring.Y + corners) * height, z * HalfDepth);
            },
            Sides * fineness,
            (Rings.Length - 1) * fineness
        );
        return upper
            .Scaled((1, -place.Growth, 1))
            .Mapped(p => p.XY / place.Size + (0.5f, 0.5f))
            .Painted(p =>
                Rgba.Lerp(
                    Rgba.White,
                    "#DDDDF6",
                    MathF.Max(
                        Maths.Progress(-0.1f, 0.55f, p.X / width),
                        Maths.Progress(0, 0.7f, -place.Growth * p.Y / height)
                    )
                )
            );
    }
}
