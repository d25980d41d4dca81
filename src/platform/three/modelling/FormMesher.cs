/*
 * Turns a signed distance function into a triangle mesh. The constructor lays a grid a little
 * larger than the form's bounds; Build samples it in blocks, then visits the cells in rising
 * order, so that JoinKnots finds the knots of lower cells already tied by TieKnot. Both take their
 * signs from the same samples: negative is inside, zero counts as outside. The lists are never
 * emptied, so an instance serves one Build.
 */
using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Throws a net over a form: one knot in each grid cell that the surface crosses, pulled onto the surface.</summary>
sealed class FormMesher
{
    /// <summary>Blocks of this many samples a side are skipped when their middle is far from the surface.</summary>
    const int Block = 3;

    readonly Form form;
    readonly float cell;
    readonly Vector3 origin;
    readonly (int X, int Y, int Z) count;
    readonly int[] strides;
    readonly float[] samples;
    readonly int[] knotOfCell;
    readonly List<Vertex> knots = [];
    readonly List<int> indices = [];

    public FormMesher(Form form, int detail)
    {
        this.form = form;
        cell = form.Bounds.LongestSide / detail;
        // Rounding up to whole blocks leaves more than a cell of margin at both ends. A side of 24
        // cells gets 31 / 3 * 3 = 30 samples.
        int Samples(float side) => ((int)(side / cell) + 4 + Block) / Block * Block;
        count = (Samples(form.Bounds.Size.X), Samples(form.Bounds.Size.Y), Samples(form.Bounds.Size.Z));
        // A centred grid keeps symmetrical forms symmetrical.
        origin = form.Bounds.Centre - new Vector3(count.X - 1, count.Y - 1, count.Z - 1) * cell / 2;
        strides = [1, count.X, count.X * count.Y];
        samples = new float[count.X * count.Y * count.Z];
        knotOfCell = new int[samples.Length];
    }

    public Mesh Build()
    {
        for (var z = 0; z < count.Z; z += Block)
        for (var y = 0; y < count.Y; y += Block)
        for (var x = 0; x < count.X; x += Block)
            SampleBlock(x, y, z);

        for (var z = 0; z < count.Z - 1; z++)
        for (var y = 0; y < count.Y - 1; y++)
        for (var x = 0; x < count.X - 1; x++)
            if (TieKnot(x, y, z) && x > 0 && y > 0 && z > 0)
                JoinKnots(Index(x, y, z));

        return new([.. knots], [.. indices]);
    }

    int Index(int x, int y, int z) => x + y * strides[1] + z * strides[2];

    Vector3 Place(int x, int y, int z) => origin + new Vector3(x, y, z) * cell;

    void SampleBlock(int left, int bottom, int front)
    {
        var middle = form.Distance(Place(left + 1, bottom + 1, front + 1));
        // The outermost samples lie about 1.73 cells from the middle. Beyond 3 cells they are
        // still over one grid edge from the surface, so the copied value never takes part in a
        // crossing, provided the distance changes no faster than the position.
        var isFar = MathF.Abs(middle) > cell * Block;
        for (var z = front; z < front + Block; z++)
        for (var y = bottom; y < bottom + Block; y++)
        for (var x = left; x < left + Block; x++)
            samples[Index(x, y, z)] = isFar ? middle : form.Distance(Place(x, y, z));
    }

    bool TieKnot(int x, int y, int z)
    {
        Span<float> corners = stackalloc float[8];
        var inside = 0;
        for (var i = 0; i < 8; i++)
            if ((corners[i] = samples[Index(x + (i & 1), y + (i >> 1 & 1), z + (i >> 2))]) < 0)
                inside++;
        if (inside is 0 or 8)
            return false;

        var box = new Bounds3(Place(x, y, z), Place(x + 1, y + 1, z + 1));
        var (sum, crossings) = (Vector3.Zero, 0);
        for (var from = 0; from < 8; from++)
        for (var axis = 1; axis < 8; axis *= 2)
        {
            // A bit that is already set leads back to the same corner, which the sign test skips,
            // so each of the 12 edges counts once.
            var to = from | axis;
            if (corners[from] < 0 == corners[to] < 0)
                continue;
            // The signs differ, so the divisor cannot be zero: -1 and 3 cross at -1 / -4, a
            // quarter of the way.
            sum += Vector3.Lerp(box.Corner(from), box.Corner(to), corners[from] / (corners[from] - corners[to]));
            crossings++;
        }

        var point = sum / crossings;
        var (normal, distance) = Probe(point);
        point -= normal * Math.Clamp(distance, -cell / 2, cell / 2);
        knotOfCell[Index(x, y, z)] = knots.Count;
        knots.Add(new(point, normal, default, form.ColorAt(point)));
        return true;
    }

    /// <summary>The way out of the form at a point, and how far the point is off the surface.</summary>
    (Vector3 Normal, float Distance) Probe(Vector3 point)
    {
        var step = cell / 5;
        var slope = Vector3.Zero;
        // Four probes at the corners of a tetrahedron give the whole gradient. Dividing by its
        // length below turns the value into a true distance where the field is stretched; the
        // floor of 0.2 limits that to five times.
        foreach (var way in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            slope += way * form.Distance(point + way * step) / (4 * step);
        return (MeshShaping.Direction(slope), form.Distance(point) / MathF.Max(slope.Length(), 0.2f));
    }

    /// <summary>A grid edge that pierces the surface has four knots around it.</summary>
    void JoinKnots(int at)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var isInside = samples[at] < 0;
            if (isInside == samples[at + strides[axis]] < 0)
                continue;
            var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            // Swapping the neighbours reverses the winding, so the triangles face outwards
            // whichever end of the edge is inside.
            if (!isInside)
                (u, v) = (v, u);
            var (a, b, c, d) = (knotOfCell[at], knotOfCell[at - u], knotOfCell[at - u - v], knotOfCell[at - v]);
            if (Gap(a, c) < Gap(b, d))
                indices.AddRange(a, b, c, a, c, d);
            else
                indices.AddRange(a, b, d, b, c, d);
        }
    }

    float Gap(int a, int b) => Vector3.DistanceSquared(knots[a].Position, knots[b].Position);
}
