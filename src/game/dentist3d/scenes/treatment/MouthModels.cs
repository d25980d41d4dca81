namespace PocketClinic.Dentist3D;

/// <summary>What lies behind the lips, apart from the teeth.</summary>
static class MouthModels
{
    /// <summary>The gums run on for one tooth's width beyond the last on each side.</summary>
    const int GumScallops = ToothPlace.PerJaw + 2;

    /// <summary>A cut through a gum, from the lip round to the palate: its radius, its height over the tooth's neck, and how much of the scallop it takes.</summary>
    // csharpier-ignore
    static readonly (float Radius, float Height, float Scallop)[] GumSection =
    [
        (1.55f, 0.55f, 0), (1.76f, 0.26f, 0.3f), (1.75f, 0.11f, 0.8f), (1.72f, 0.045f, 1), (1.71f, 0.025f, 1),
        (1.62f, -0.01f, 1), (1.28f, 0, 0.4f), (1.1f, 0.3f, 0),
    ];

    public static Mesh Gums() =>
        MeshCache.Get("gums", () => Gum(ToothPlace.All[0]) + Gum(ToothPlace.All[ToothPlace.PerJaw]));

    /// <summary>A bowl from the lips to the throat, darker the deeper it goes.</summary>
    public static Mesh Throat() =>
        MeshCache.Get(
            "throat",
            () =>
                Shapes
                    .Surface(
                        (u, v) =>
                        {
                            var lip = FaceModels.LipLine(u * 360);
                            var inwards = Vec3.Lerp(lip, (0, 3.35f, 0), MathF.Pow(v, 3));
                            return inwards with { Z = float.Lerp(lip.Z, 1.1f, Maths.Sin(v * 90)) };
                        },
                        columns: 32,
                        rows: 6
                    )
                    .Painted(p =>
                        Rgba.Lerp("#541030", "#B3345A", Maths.Progress(0.2f, 1.9f, Vec2.Distance(p.XY, (0, 3.35f))))
                    )
        );

    public static Mesh Tongue() =>
        MeshCache.Get(
            "tongue",
            () =>
            {
                var halves = Form.Egg((0.36f, 0, 0), (0.72f, 0.5f, 0.95f)).Paired(0.06f);
                return halves
                    .ToMesh(26, triangles: 800)
                    .Painted(p => Rgba.Lerp("#E0507A", "#FF8FA3", Maths.Progress(0, 0.22f, MathF.Abs(p.X))));
            }
        );

    /// <summary>It hangs from the origin.</summary>
    public static Mesh Uvula() =>
        MeshCache.Get(
            "uvula",
            () => Shapes.Lathe(12, (0, -0.82f), (0.17f, -0.66f), (0.12f, -0.36f), (0.3f, 0)).Painted("#E0557A")
        );

    static Mesh Gum(ToothPlace first)
    {
        var gum = Shapes.Surface(
            (u, v) =>
            {
                var along = u * GumScallops - 1.5f;
                var (radius, height, share) = SectionAt(v);
                var between = along is > -0.51f and < ToothPlace.PerJaw - 0.49f
                    ? MathF.Abs(along - MathF.Round(along)) * 2
                    : 1;
                var dip = MathF.Pow(between, 2.4f) * share;
                var y = Neck(first, along) + height - dip * 0.17f;
                return ToothPlace.OnArch(first.Yaw - along * ToothPlace.Spacing, radius - dip * 0.07f, y);
            },
            columns: GumScallops * 8,
            rows: GumSection.Length - 1
        );
        return gum.Scaled((1, -first.Growth, 1))
            .Moved((0, ToothPlace.MouthMiddle, 0))
            .With(v => v with { Color = GumColor(v).ToVector() });
    }

    /// <summary>A darker line runs round the teeth, and the gums fade into the throat at the back.</summary>
    static Rgba GumColor(Vertex vertex)
    {
        var pink = SectionAt(vertex.Uv.Y).Height < 0.04f ? "#D24F74" : "#FFA3B4";
        return Rgba.Lerp(pink, "#B3345A", Maths.Progress(-0.85f, -0.1f, vertex.Position.Z));
    }

    static (float Radius, float Height, float Scallop) SectionAt(float v) =>
        GumSection[(int)MathF.Round((1 - v) * (GumSection.Length - 1))];

    /// <summary>How far from the middle of the mouth the gum meets the teeth, so many teeth along from the first.</summary>
    static float Neck(ToothPlace first, float along)
    {
        float Of(int tooth)
        {
            var place = ToothPlace.All[first.Position + Math.Clamp(tooth, 0, ToothPlace.PerJaw - 1)];
            return MathF.Abs(place.Y - ToothPlace.MouthMiddle) + place.Size.Y * 0.45f;
        }
        var beyond = MathF.Max(0, MathF.Max(-along, along - (ToothPlace.PerJaw - 1)));
        var left = (int)MathF.Floor(along);
        return float.Lerp(Of(left), Of(left + 1), along - left) - beyond * 0.22f;
    }
}
