/*
 * Builds the mesh of a round-ended hose by placing rings along a line and handing them to
 * Shapes.Sheet as rows. Each ring takes its sideways direction from the one before, so the order
 * of the points matters, and the line needs at least two.
 */
using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Carries a circle along a line without twisting it.</summary>
static class Sweep
{
    /// <summary>The rings of a round end, from its tip inwards: how far out and how wide, in radii.</summary>
    static readonly (float Out, float Width)[] Cap = [(1, 0), (0.7f, 0.7f)];

    public static Mesh Along(Vector3[] line, Func<float, float> radiusAt, int sides)
    {
        var last = line.Length - 1;
        var rings = new List<(Vector3 Centre, Vector3 Heading, Vector3 Across, float Radius)>();
        var across = Vector3.Normalize(new(0.53f, 0.21f, 0.82f));
        for (var i = 0; i <= last; i++)
        {
            var heading = Curves.Heading(line[Math.Max(i - 1, 0)], line[i], line[Math.Min(i + 1, last)]);
            // Removing the part along the heading keeps the direction square to the line with the
            // least turn from the previous ring.
            across = MeshShaping.Direction(across - heading * Vector3.Dot(across, heading));
            rings.Add((line[i], heading, across, radiusAt((float)i / last)));
        }

        var (start, end) = (rings[0], rings[^1]);
        // Reversed, so that the tips are added last and end up outermost. A radius of 2 gives a
        // ring of 1.4 at 1.4 out, then a point at 2.
        foreach (var (reach, width) in Enumerable.Reverse(Cap))
        {
            var (back, on) = (start.Heading * start.Radius * reach, end.Heading * end.Radius * reach);
            rings.Insert(0, start with { Centre = start.Centre - back, Radius = start.Radius * width });
            rings.Add(end with { Centre = end.Centre + on, Radius = end.Radius * width });
        }

        return Shapes.Sheet(
            sides,
            rings.Count - 1,
            (side, i) =>
            {
                var (ring, way) = (rings[i], Shapes.Round(side, sides));
                return ring.Centre
                    + ring.Radius * (ring.Across * way.X + Vector3.Cross(ring.Across, ring.Heading) * way.Y);
            }
        );
    }
}
