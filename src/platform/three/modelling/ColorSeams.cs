/*
 * Rebuilds a mesh so that no triangle mixes colours. Build sorts triangles by which corners match:
 * one colour is kept whole, one odd corner goes to CutOff, and three colours go to Share. Both get
 * their seam points from Border, which searches an edge with colorAt. The vertex list starts as
 * the mesh's own and only grows, so the old indices stay valid.
 */
using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Splits triangles along the borders between a form's colours, so that even a coarse mesh has crisp ones.</summary>
sealed class ColorSeams(Mesh mesh, Func<Vector3, Vector4> colorAt)
{
    /// <summary>
    /// Starting from the middle, five halvings leave a single border at most 1/64 of the edge away.
    /// </summary>
    const int Halvings = 5;

    readonly List<Vertex> vertices = [.. mesh.Vertices];
    readonly List<int> indices = [];
    /// <summary>
    /// Keyed by own end, then other end. Triangles that share an edge by its indices get the same
    /// seam points, so no crack opens between them.
    /// </summary>
    readonly Dictionary<(int, int), int> borders = [];

    public static Mesh Draw(Mesh mesh, Func<Vector3, Vector4> colorAt) => new ColorSeams(mesh, colorAt).Build();

    Mesh Build()
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // The corners are only ever rotated, never swapped, when passed on, which keeps the
            // triangle's winding.
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            if (Match(a, b) && Match(b, c))
                indices.AddRange(a, b, c);
            else if (Match(b, c))
                CutOff(a, b, c);
            else if (Match(c, a))
                CutOff(b, c, a);
            else if (Match(a, b))
                CutOff(c, a, b);
            else
                Share(a, b, c);
        }
        return new([.. vertices], [.. indices]);
    }

    bool Match(int a, int b) => vertices[a].Color == vertices[b].Color;

    void CutOff(int odd, int b, int c)
    {
        indices.AddRange(odd, Border(odd, b), Border(odd, c));
        // The four-sided rest, as two triangles in the colour of b and c.
        indices.AddRange(Border(b, odd), b, c, Border(b, odd), c, Border(c, odd));
    }

    void Share(int a, int b, int c)
    {
        // Halfway from a to b, then a third of the way to c, is the average of all three corners.
        var middle = Mix(Mix(vertices[a], vertices[b], 0.5f), vertices[c], 1 / 3f);
        foreach (var (own, next, previous) in new[] { (a, b, c), (b, c, a), (c, a, b) })
        {
            // The middle is added once per colour, as a vertex holds only one.
            var centre = Add(middle, own);
            indices.AddRange(own, Border(own, next), centre, own, centre, Border(own, previous));
        }
    }

    /// <summary>The point on an edge where the colour changes, in the colour of its own end.</summary>
    int Border(int own, int other)
    {
        if (borders.TryGetValue((own, other), out var known))
            return known;

        var (from, to) = (vertices[own], vertices[other]);
        var t = 0.5f;
        // Steps onward while the colour is still that of the own end. For a border at 0.7, t goes
        // 0.5, 0.75, 0.625, 0.6875, 0.71875, 0.703125.
        for (var (halving, step) = (0, 0.25f); halving < Halvings; halving++, step /= 2)
            t += colorAt(Vector3.Lerp(from.Position, to.Position, t)) == from.Color ? step : -step;
        var border = Mix(from, to, t);
        // Both ends are stored at once, so the two colours meet at exactly the same place.
        borders[(other, own)] = Add(border, other);
        return borders[(own, other)] = Add(border, own);
    }

    int Add(Vertex vertex, int coloredLike)
    {
        vertices.Add(vertex with { Color = vertices[coloredLike].Color });
        return vertices.Count - 1;
    }

    static Vertex Mix(Vertex a, Vertex b, float t) =>
        a with
        {
            Position = Vector3.Lerp(a.Position, b.Position, t),
            Normal = MeshShaping.Direction(Vector3.Lerp(a.Normal, b.Normal, t)),
        };
}
