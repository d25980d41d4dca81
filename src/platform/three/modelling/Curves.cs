using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Smooth lines through a few points.</summary>
public static class Curves
{
    /// <summary>A line through the points in so many steps from each to the next. A repeated point is a corner.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps, bool closed = false)
    {
        Vector3 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        List<Vector3> line = [points[0]];
        for (var i = 0; i < (closed ? points.Count : points.Count - 1); i++)
        {
            var (before, from, to, after) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            var length = Vector3.Distance(from, to);
            if (length == 0)
                continue;
            var leave = from + Heading(before, from, to) * length / 3;
            var arrive = to - Heading(from, to, after) * length / 3;
            var pieces = before == from && to == after ? 1 : steps;
            for (var step = 1; step <= pieces; step++)
            {
                var (t, s) = ((float)step / pieces, 1 - (float)step / pieces);
                line.Add(s * s * s * from + 3 * s * s * t * leave + 3 * s * t * t * arrive + t * t * t * to);
            }
        }
        return [.. line];
    }

    /// <summary>The direction in which a smooth line passes the middle one of three points.</summary>
    internal static Vector3 Heading(Vector3 before, Vector3 at, Vector3 after) =>
        MeshShaping.Direction(Step(before, at) + Step(at, after));

    static Vector3 Step(Vector3 from, Vector3 to) => from == to ? Vector3.Zero : Vector3.Normalize(to - from);
}
