using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>What gets into ears, in ear space: lumps and blobs with faces, wax, and curly hairs.</summary>
static class EarTroubles
{
    public static readonly Rgba Stone = "#B4BCE0";
    public static readonly Rgba Jelly = "#8FDB4F";
    public static readonly Rgba Honey = "#FFC62E";

    /// <summary>Small enough that a full ear still shows its floor between them.</summary>
    public const float Size = 0.82f;

    static readonly Material Wet = Material.Toon with { Gloss = 0.8f, Outline = 3.5f };

    static readonly Form lump = Form.Blend(
        0.05f,
        [
            Form.Egg((0, 0, 0), (0.23f, 0.2f, 0.19f)),
            .. new[] { 25f, 80, 140, 205, 320 }.Select(
                (angle, i) => Form.Ball(Vec2.FromAngle(angle) * (0.17f, 0.15f), 0.085f + i % 2 * 0.02f)
            ),
        ]
    );

    static readonly Form blob = Form.Blend(
        0.1f,
        Form.Egg((0, 0, 0), (0.22f, 0.23f, 0.19f)),
        Form.Limb((0, 0.15f, 0), (0.07f, 0.3f, 0), 0.08f, 0.04f),
        Form.Ball((0.18f, -0.14f, 0), 0.09f).Paired(),
        Form.Ball((0, -0.17f, -0.08f), 0.09f)
    );

    static Mesh LumpMesh => MeshCache.Get("ear lump", () => lump.Painted(Stone).ToMesh(26, 440).Shaded(lump, 0.06f));
    static Mesh BlobMesh => MeshCache.Get("ear blob", () => blob.Painted(Jelly).ToMesh(26, 440));

    static Mesh WaxMesh =>
        MeshCache.Get(
            "ear wax",
            () =>
            {
                var drips = Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        (
                            Way: Vec2.FromAngle(i * 60 + i % 3 * 14) * (0.19f + i % 3 * 0.04f),
                            Size: 0.115f - i % 3 * 0.015f
                        )
                    )
                    .Select(drip => Form.Limb((0, -0.08f, 0), (drip.Way.X, -0.12f, drip.Way.Y), 0.06f, drip.Size));
                return Form.Blend(0.06f, [Form.Egg((0, -0.08f, 0), (0.24f, 0.15f, 0.24f)), .. drips])
                    .Painted(Honey)
                    .ToMesh(28, 500);
            }
        );

    /// <summary>How far behind its curl a hair's root lies.</summary>
    public const float HairRoot = 0.6f;

    /// <summary>Its curl is around the origin, and its root below and behind.</summary>
    static Mesh HairMesh =>
        MeshCache.Get(
            "ear hair",
            () =>
                Shapes.Tube(
                    t => float.Lerp(0.027f, 0.009f, t),
                    5,
                    (0, -0.42f, HairRoot),
                    (0.02f, -0.3f, 0.2f),
                    (0.13f, -0.08f, 0.05f),
                    (0.08f, 0.1f, 0),
                    (-0.08f, 0.1f, -0.03f),
                    (-0.1f, -0.04f, -0.07f),
                    (0.06f, -0.08f, -0.1f),
                    (0.2f, 0.1f, -0.1f),
                    (0.14f, 0.3f, -0.1f)
                )
        );

    static Mesh SpeckMesh => MeshCache.Get("ear speck", () => Shapes.Ball((0.06f, 0.05f, 0.05f), 8));

    public static void Warm() => MeshCache.Warm(() => LumpMesh, () => BlobMesh, () => WaxMesh);

    public static Node Lump(bool awake = false) =>
        new("Lump", scale: Size)
        {
            new Model(LumpMesh, Wet with { Gloss = 0.15f }),
            Face(lump, awake ? "happy" : "sleepy"),
        };

    public static Node Blob(out Node calm, out Node startled)
    {
        (calm, startled) = (Face(blob, "cheeky"), Face(blob, "startled"));
        startled.Active = false;
        return new("Blob", scale: Size) { new Model(BlobMesh, Wet), calm, startled };
    }

    public static Model Wax() => new(WaxMesh, Wet);

    public static Model Hair() => new(HairMesh, Material.Toon with { Color = "#7A5242", Outline = 1.5f, Gloss = 0.3f });

    /// <summary>
    /// A soft shadow on the canal's wall, for a child of something that lies on it so many degrees to the right of the
    /// floor's middle; or, without a turn, of something that already lies flat on the wall.
    /// </summary>
    public static Node Shadow(float size, float? turn = null)
    {
        var lying = turn is { } degrees ? Canal.Lie(degrees) : Vec3.Zero;
        return new("Shadow", Rotations.FromAngles(lying).Turn((0, Canal.Reach - 1, 0)), angles: lying)
        {
            Model.Shadow(size, size * 0.8f, strength: 0.3f),
            new Underneath(),
        };
    }

    /// <summary>Crumbs or drops on the canal's wall, which go when a tool is done.</summary>
    public static IEnumerable<Node> Specks(int count, Rgba color, float firstTurn, Signal done) =>
        Enumerable
            .Range(0, count)
            .Select(i => new Node(
                "Speck",
                Canal.Point(i * 0.37f % 1.1f - 0.15f, (firstTurn + i * 37) % 90 - 45, reach: 0.98f)
            )
            {
                new Model(SpeckMesh, Wet with { Color = color, Outline = 2.5f }),
                new GoesWith(done),
            });

    static Node Face(Form on, string mood) =>
        new("Face")
        {
            new Model(
                MeshCache.Get(
                    on == lump ? "ear lump's face" : "ear blob's face",
                    () => on.Grown(0.008f).Decal((0, 0), (0.34f, 0.28f), 6)
                ),
                Material.Sticker with
                {
                    Picture = Art.Ear("face").With("mood", mood),
                }
            ),
        };
}
