namespace PocketClinic.Dentist3D;

/// <summary>What stands on the clinic's floor. Each piece stands on its origin and faces the viewer.</summary>
static class Furniture
{
    /// <summary>The operating lamp; its arm reaches to the left, over the chair.</summary>
    public static Mesh Lamp()
    {
        var shade =
            Shapes
                .Lathe(18, (0, 0.34f), (0.34f, 0.26f), (0.56f, 0), (0.58f, -0.12f), (0.58f, -0.12f), (0, -0.1f))
                .Painted(Paint.Sun) + Shapes.Ball((0.47f, 0.14f, 0.47f), 14).Moved((0, -0.12f, 0)).Painted(Paint.Cream);
        var arm = Shapes.Tube(
            0.075f,
            (0, 0.1f, 0),
            (0, 2, 0),
            (0, 4, 0),
            (-0.2f, 4.75f, -0.15f),
            (-0.8f, 5.1f, -0.5f),
            (-1.25f, 5, -0.75f)
        );
        var joints =
            Shapes.Ball(0.15f, 10).Moved((0, 4, 0))
            + Shapes.Lathe(14, (0.5f, 0), (0.46f, 0.12f), (0.15f, 0.24f), (0.08f, 0.5f));
        return arm.Painted(Paint.Steel)
            + joints.Painted(Paint.Sun)
            + shade.Turned((28, 0, -16)).Moved((-1.35f, 4.72f, -0.85f));
    }

    /// <summary>Cupboards under a worktop with a basin, a tap and a mug of brushes.</summary>
    public static Mesh Counter()
    {
        var knob = Shapes.Ball(0.08f, 8).Painted(Paint.Sun);
        Mesh Front(float x, float y, float height, Rgba color) =>
            (
                Shapes.Box((0.92f, height, 0.12f), 0.06f, 2).Painted(color) + knob.Moved((0, height / 2 - 0.2f, -0.1f))
            ).Moved((x, y, -0.52f));

        var basin = Shapes.Lathe(
            16,
            (0.25f, 0),
            (0.48f, 0.14f),
            (0.55f, 0.3f),
            (0.48f, 0.3f),
            (0.4f, 0.2f),
            (0, 0.18f)
        );
        var tap = Shapes
            .Tube(0.055f, (0, 0, 0.4f), (0, 0.55f, 0.38f), (0, 0.72f, 0.2f), (0, 0.55f, 0.02f))
            .Turned((0, 35, 0));
        return Mesh.Merge(
            Shapes.Box((3.2f, 1.6f, 1), 0.1f, 2).Moved((0, 0.82f, 0)).Painted(Paint.Mint),
            Shapes.Box((3.4f, 0.18f, 1.2f), 0.09f, 2).Moved((0, 1.68f, 0)).Painted(Paint.Cream),
            Front(-1.02f, 0.84f, 1.3f, Paint.Teal),
            Front(0, 0.84f, 1.3f, Paint.Teal),
            Front(1.02f, 1.28f, 0.4f, Paint.Pink),
            Front(1.02f, 0.84f, 0.4f, Paint.Violet),
            Front(1.02f, 0.4f, 0.4f, Paint.Coral),
            (
                basin
                + Shapes.Disc(0.42f, 14).Turned((90, 0, 0)).Moved((0, 0.23f, 0)).Painted(Paint.Sky)
                + tap.Painted(Paint.Steel)
            ).Moved((-0.6f, 1.76f, 0)),
            BrushMug().Moved((0.35f, 1.76f, -0.1f))
        );
    }

    /// <summary>A tray on a wheeled post, with a mirror and a rinsing cup.</summary>
    public static Mesh Trolley()
    {
        var foot =
            Shapes.Tube(0.05f, (0, 0.3f, 0), (0, 0.16f, -0.4f)).Painted(Paint.Steel)
            + Shapes.Ball(0.1f, 8).Moved((0, 0.1f, -0.42f)).Painted(Paint.Coral);
        var mirror =
            Shapes.Tube(0.03f, (-0.25f, 0, -0.15f), (0.05f, 0.02f, -0.05f)).Painted(Paint.Violet)
            + Shapes.Ball((0.1f, 0.03f, 0.1f), 8).Moved((0.12f, 0.02f, -0.03f)).Painted(Paint.Sky);
        var tray = Shapes.Lathe(18, (0, -0.08f), (0.46f, -0.06f), (0.56f, 0.08f), (0.5f, 0.08f), (0.44f, 0), (0, 0));
        return Mesh.Merge([
            .. Enumerable.Range(0, 3).Select(i => foot.Turned((0, i * 120 + 20, 0))),
            Shapes.Tube(0.06f, (0, 0.25f, 0), (0, 1.4f, 0)).Painted(Paint.Steel),
            (tray + mirror.Moved((0, 0.04f, -0.05f)) + Cup(Paint.Pink).Scaled(0.7f).Moved((0.15f, 0, 0.22f))).Moved(
                (0, 1.45f, 0)
            ),
        ]);
    }

    /// <summary>Building blocks and a ball, for those who wait.</summary>
    public static Mesh Toys()
    {
        var ball = Form.Ball((0, 0, 0), 0.3f)
            .Painted(Paint.Coral)
            .Patched(Form.Box((0, 0, 0), (1, 0.2f, 1), 0), Paint.Cream);
        // Each part takes a while to make, so they are made side by side.
        Func<Mesh>[] parts =
        [
            () => Block(Paint.Violet, BlockPictures.A, Paint.Coral).Turned((0, -12, 0)).Moved((-0.25f, 0.21f, 0)),
            () => Block(Paint.Green, BlockPictures.B, Paint.Violet).Turned((0, 16, 0)).Moved((0.25f, 0.21f, 0)),
            () => Block(Paint.Sun, BlockPictures.Star, Paint.Teal).Turned((0, -20, 0)).Moved((0, 0.63f, 0)),
            () => ball.ToMesh(12, 420).Turned((20, 0, 30)).Moved((0.55f, 0.3f, -0.65f)),
        ];
        return Mesh.Merge(parts.AsParallel().AsOrdered().Select(part => part()).ToArray());
    }

    /// <summary>
    /// A wooden block: cream panels sunk into its front and top inside bevelled rims of the block's colour, and a
    /// raised picture on the front. The sides barely show, and stay plain.
    /// </summary>
    /// <summary>Half a toy block's side.</summary>
    const float Half = 0.21f;

    static Mesh Block(Rgba color, Form picture, Rgba ink)
    {
        // Laid in rather than painted on: a border between colours would keep every one of its triangles.
        var panel = Shapes.Quad((0.29f, 0.29f)).Moved((0, 0, -Half + 0.016f)).Painted(Paint.Cream);
        var raised = picture.Scaled((1, 1, 0.45f)).Painted(ink).ToMesh(24, 80).Moved((0, 0, -Half + 0.014f));
        return BlockBody.Painted(color) + panel + raised + panel.Turned((90, 0, 0));
    }

    /// <summary>Every block has the same shape, which is made once and coloured for each.</summary>
    static Mesh BlockBody =>
        MeshCache.Get(
            "toy block",
            () =>
            {
                var recess = Form.Box((0, 0, -Half), (0.3f, 0.3f, 0.05f), 0.02f);
                return Form.Box((0, 0, 0), (2 * Half, 2 * Half, 2 * Half), 0.06f)
                    .Carved(Form.Blend(0, recess, recess.Turned((90, 0, 0))), 0.01f)
                    .ToMesh(30, 240);
            }
        );

    /// <summary>The pictures on the blocks, about 0.2 high and facing the viewer.</summary>
    static class BlockPictures
    {
        const float Stroke = 0.024f;

        static Form Line(Vec2 from, Vec2 to) => Form.Limb((from.X, from.Y, 0), (to.X, to.Y, 0), Stroke, Stroke);

        public static readonly Form A = Form.Blend(
            0,
            Line((-0.075f, -0.095f), (0, 0.095f)),
            Line((0.075f, -0.095f), (0, 0.095f)),
            Line((-0.04f, -0.03f), (0.04f, -0.03f))
        );

        public static readonly Form B = Form.Blend(
            0,
            Line((-0.06f, -0.095f), (-0.06f, 0.095f)),
            Form.Ring((0, 0, 0), 0.045f, Stroke)
                .Turned((90, 0, 0))
                .Scaled((1.1f, 1, 1))
                .Moved((-0.01f, 0.05f, 0))
                .Carved(Form.Box((-0.1f, 0.05f, 0), (0.1f, 0.2f, 0.2f), 0)),
            Form.Ring((0, 0, 0), 0.05f, Stroke)
                .Turned((90, 0, 0))
                .Scaled((1.2f, 1, 1))
                .Moved((0, -0.045f, 0))
                .Carved(Form.Box((-0.1f, -0.045f, 0), (0.1f, 0.2f, 0.2f), 0)),
            Line((-0.06f, 0.095f), (-0.01f, 0.095f)),
            Line((-0.06f, 0.005f), (-0.01f, 0.005f)),
            Line((-0.06f, -0.095f), (0, -0.095f))
        );

        public static readonly Form Star = Form.Blend(
            0.02f,
            Enumerable
                .Range(0, 5)
                .Select(i => Trinkets.Around(i * 72, 0.105f))
                .Select(tip => Form.Limb((0, 0, 0), (tip.X, tip.Y, 0), 0.045f, 0.012f))
        );
    }

    static Mesh Cup(Rgba color) =>
        Shapes.Lathe(10, (0, 0), (0.15f, 0), (0.15f, 0), (0.2f, 0.42f), (0.2f, 0.42f), (0, 0.36f)).Painted(color);

    static Mesh BrushMug()
    {
        Mesh Brush(Rgba color) =>
            Shapes.Tube(_ => 0.035f, 5, (0, 0.1f, 0), (0, 0.85f, 0)).Painted(color)
            + Shapes.Box((0.12f, 0.2f, 0.08f), 0.03f, 1).Moved((-0.07f, 0.76f, 0));

        return Cup(Paint.Sun) + Brush(Paint.Coral).Turned((0, 0, 13)) + Brush(Paint.Violet).Turned((0, 180, 14));
    }
}
