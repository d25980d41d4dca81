/*
 * Builds a hidden node tree with one paint set-up per tooth, each joining a camera, a grid of
 * cells and a brush cursor. The constructor makes cursors and cameras first, then Setup picks them
 * by the tooth's position, so materials must supply a paint entry for each position. A grid's
 * cells are added by Fill through BuiltWhenShown, and each cell reports to its own set-up's
 * counter.
 */
namespace PocketClinic.Dentist3D;

/// <summary>
/// Out of sight, a paint set-up for each tooth: a camera that films a grid of dabs into the tooth's paint picture,
/// and the brush cursor that uncovers them.
/// </summary>
sealed class PaintStudio
{
    const float CellSize = 1f / GridMaskCounter.CellsPerSide;

    /// <summary>
    /// Each grid is one unit wide, so neighbours keep two units clear: tooth 2 stands at x = 6 and
    /// covers 5.5 to 6.5.
    /// </summary>
    const float Apart = 3;

    public PaintStudio(MaterialsData materials)
    {
        // Cursors and Cameras must be set before Setups, since Setup indexes both.
        Cursors = [.. ToothPlace.All.Select(_ => Cursor())];
        Cameras =
        [
            .. materials.dedicatedTeethMaterialPaint.Select(paint => new Camera3D
            {
                Target = paint.Rendered,
                OrthographicSize = 0.5f,
            }),
        ];
        Setups = new() { renderTeethObjects = [.. ToothPlace.All.Select(place => Setup(place.Position))] };
        Root = new("Paint studio", (0, -40, 0)) { Setups, Setups.renderTeethObjects };
    }

    public Node Root { get; }
    public RenderTeethRef Setups { get; }
    public Node[] Cursors { get; }
    public Camera3D[] Cameras { get; }

    /// <summary>
    /// The three-lobed rim lies 1 to 1.3 cells from the middle, beyond a cell's corners at 0.71, so
    /// neighbouring dabs overlap without gaps.
    /// </summary>
    static Mesh DabMesh =>
        MeshCache.Get(
            "dab",
            () =>
                Shapes.Surface(
                    (u, v) => Vec2.FromAngle(u * 360) * (1 - v) * CellSize * (1.15f + 0.15f * Maths.Cos(u * 360 * 3)),
                    12,
                    1
                )
        );

    static Node Cursor()
    {
        var drop = new Node("Drop", active: false, tag: MaskEnableOnTrigger.CursorTag) { new Probe(CellSize / 3) };
        return new("Cursor", active: false)
        {
            new PaintBrush { Drop = drop },
            drop,
        };
    }

    Node Setup(int position)
    {
        var counter = new GridMaskCounter { GridRef = position };
        var setup = new Node($"Paint {position}", (position * Apart, 0, 0), active: false)
        {
            new Node("Camera", (0, 0, -1)) { Cameras[position] },
            new Node("Grid") { counter, new BuiltWhenShown(grid => Fill(grid, counter)) },
            Cursors[position],
        };
        Cameras[position].Subject = setup;
        return setup;
    }

    static void Fill(Node grid, GridMaskCounter counter)
    {
        for (var cell = 0; cell < GridMaskCounter.Cells; cell++)
        {
            // Cells are numbered row by row from the lower left; the added 0.5 aims at a cell's
            // middle.
            var (row, column) = Math.DivRem(cell, GridMaskCounter.CellsPerSide);
            grid.Add(
                new Node("Cell", new Vec2(column + 0.5f, row + 0.5f) * CellSize - (0.5f, 0.5f))
                {
                    new SphereCollider(CellSize / 3) { BlocksRays = false },
                    new MaskEnableOnTrigger { gridMaskCounter = counter },
                }
            );
        }
        var paint = Material.Sticker with
        {
            Picture = ClinicData.DesignPicture(DesignCollection.Teeth.Selected),
            IsMask = true,
        };
        grid.Add(new PixelInstantiateTemp(() => new("Dab") { new Model(DabMesh, paint) { Enabled = false } }));
    }
}
