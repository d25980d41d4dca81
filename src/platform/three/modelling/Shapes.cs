using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Smooth white meshes with few triangles, made at once. They stand around the origin and face -z.</summary>
public static class Shapes
{
    /// <summary>A sheet over u and v from 0 to 1. Seen from its front, u runs to the right and v upwards.</summary>
    public static Mesh Surface(Func<float, float, Vec3> at, int columns, int rows) =>
        Sheet(columns, rows, (column, row) => at((float)column / columns, (float)row / rows));

    public static Mesh Quad(Vec2 size) => Surface((u, v) => ((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0), 1, 1);

    public static Mesh Disc(float radius, int sides = 24, int rings = 1) =>
        Sheet(sides, rings, (side, ring) => new(Round(side, sides) * radius * (rings - ring) / rings, 0)).Mapped();

    public static Mesh Ball(float radius, int sides = 20) => Ball((radius, radius, radius), sides);

    public static Mesh Ball(Vec3 radii, int sides = 20) =>
        Revolved([.. Arc(Vector2.Zero, 1, -90, 90, sides * 5 / 8)], sides).Scaled(radii);

    /// <summary>Upright, with rounded rims.</summary>
    public static Mesh Cylinder(float radius, float height, float round, int sides = 20)
    {
        var rim = new Vector2(radius - round, height / 2 - round);
        var (below, above) = (Arc(rim with { Y = -rim.Y }, round, -90, 0, 3), Arc(rim, round, 0, 90, 3));
        return Revolved([new(0, -height / 2), .. below, .. above, new(0, height / 2)], sides);
    }

    /// <summary>A ring that lies flat; thickness is the radius of its tube.</summary>
    public static Mesh Ring(float radius, float thickness, int sides = 24) =>
        Revolved([.. Arc(new(radius, 0), thickness, -180, 180, 8)], sides);

    /// <summary>A smooth (radius, height) profile spun about the y axis. A repeated point is a corner.</summary>
    public static Mesh Lathe(params Vec2[] profile) => Lathe(20, profile);

    public static Mesh Lathe(int sides, params Vec2[] profile)
    {
        var line = Curves.Through([.. profile.Select(p => new Vector3(p.X, p.Y, 0))], steps: 3);
        var rise = line.Zip(line.Skip(1), (a, b) => (a.X + b.X) * (b.Y - a.Y)).Sum();
        if (rise < 0)
            Array.Reverse(line);
        return Revolved([.. line.Select(p => new Vector2(MathF.Max(p.X, 0), p.Y))], sides);
    }

    /// <summary>A box with rounded edges: a ball whose eighths are pulled apart.</summary>
    public static Mesh Box(Vec3 size, float round, int steps = 3)
    {
        var core = Vector3.Max((Vector3)size / 2 - new Vector3(round), Vector3.Zero);
        var plan = new Vector2[] { new(1, 1), new(-1, 1), new(-1, -1), new(1, -1) }
            .SelectMany((side, i) => Arc(Vector2.Zero, 1, i * 90, i * 90 + 90, steps).Select(way => (side, way)))
            .ToArray();
        Vector2[] profile =
        [
            .. Arc(new(0, -core.Y), round, -90, 0, steps),
            .. Arc(new(0, core.Y), round, 0, 90, steps),
        ];
        return Sheet(
                plan.Length,
                profile.Length + 1,
                (column, row) =>
                {
                    var (side, way) = plan[column % plan.Length];
                    var level = profile[Math.Clamp(row - 1, 0, profile.Length - 1)];
                    var flat = side * new Vector2(core.X, core.Z) + way * level.X;
                    var isLid = row == 0 || row > profile.Length;
                    return isLid ? new(0, level.Y, 0) : new(flat.X, level.Y, flat.Y);
                }
            )
            .Mapped();
    }

    /// <summary>A flat outline (a star, a heart, a leaf) puffed up like a biscuit. Its middle must see all of its edge.</summary>
    public static Mesh Slab(float thickness, params Vec2[] outline)
    {
        var edge = Curves.Through([.. outline.Select(p => new Vector3(p.X, p.Y, 0))], steps: 3, closed: true);
        if (edge.Zip(edge.Skip(1), (a, b) => a.X * b.Y - b.X * a.Y).Sum() < 0)
            Array.Reverse(edge);
        var middle = edge.Aggregate(Vector3.Add) / edge.Length;
        (float Reach, float Depth)[] rings =
        [
            (0, 1),
            (0.8f, 1),
            (0.95f, 0.6f),
            (1, 0),
            (0.95f, -0.6f),
            (0.8f, -1),
            (0, -1),
        ];
        return Sheet(
                edge.Length - 1,
                rings.Length - 1,
                (i, ring) =>
                    Vector3.Lerp(middle, edge[i], rings[ring].Reach) with
                    {
                        Z = rings[ring].Depth * thickness / 2,
                    }
            )
            .Mapped();
    }

    /// <summary>A hose with round ends, swept smoothly through the points.</summary>
    public static Mesh Tube(float radius, params Vec3[] points) => Tube(_ => radius, 8, points);

    /// <summary>A hose whose radius changes on the way from 0 to 1.</summary>
    public static Mesh Tube(Func<float, float> radiusAt, int sides, params Vec3[] points) =>
        Sweep.Along(Curves.Through([.. points.Select(p => (Vector3)p)], steps: 4), radiusAt, sides);

    internal static Mesh Sheet(int columns, int rows, Func<int, int, Vector3> at)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            vertices[i] = new(at(column, row), default, new((float)column / columns, (float)row / rows), Vector4.One);
        }

        List<int> indices = [];
        void Triangle(int a, int b, int c)
        {
            var (ab, ac) = (vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            var isSliver = Vector3.Cross(ab, ac).Length() <= 1e-5f * (ab.LengthSquared() + ac.LengthSquared());
            if (!isSliver)
                indices.AddRange(a, b, c);
        }
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var below = cell + cell / columns;
            var above = below + columns + 1;
            Triangle(below, above, above + 1);
            Triangle(below, above + 1, below + 1);
        }
        return new Mesh(vertices, [.. indices]).Smoothed();
    }

    /// <summary>One of so many directions around a circle; the last is exactly the first, which closes seams.</summary>
    internal static Vector2 Round(int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
        return new(cos, sin);
    }

    // The seam is at the back, so a picture's middle lands on the front.
    static Mesh Revolved(Vector2[] profile, int sides) =>
        Sheet(
            sides,
            profile.Length - 1,
            (side, row) =>
                new(-Round(side, sides).Y * profile[row].X, profile[row].Y, Round(side, sides).X * profile[row].X)
        );

    static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps) / 180)
            .Select(halfTurns => centre + radius * new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)));
}
