/*
 * Reduces a mesh to a wanted number of triangles by folding vertices into neighbours, in rounds.
 * Each round prices one fold per free vertex, sorts them and carries out the cheaper ones that
 * don't touch each other. Thin repeats this until the goal is met or a round folds nothing, then
 * Remains packs what is left. Throughout, trianglesAt must list exactly the live triangles around
 * each vertex, and left must count them.
 */
using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>
/// Spends triangles where the surface bends: corners are folded into a neighbour, the least missed first.
/// Those that stay keep their exact place and normal, and borders between colours stay fine.
/// </summary>
sealed class Thinner
{
    /// <summary>Keeps flat stretches from ending up as long slivers, which light badly.</summary>
    const float LengthPenalty = 0.004f;

    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly List<int>[] trianglesAt;
    readonly bool[] isOnBorder;
    int left;

    Thinner(Mesh mesh)
    {
        (vertices, indices, left) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray(), mesh.TriangleCount);
        trianglesAt = [.. vertices.Select(_ => new List<int>(8))];
        isOnBorder = new bool[vertices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            trianglesAt[indices[i]].Add(i / 3);
            // A corner is compared only with the next one. The triangle across a shared edge runs
            // the other way and marks the other end.
            isOnBorder[indices[i]] |= vertices[indices[i]].Color != vertices[indices[Next(i)]].Color;
        }
    }

    public static Mesh Thin(Mesh mesh, int triangles)
    {
        if (mesh.TriangleCount <= triangles)
            return mesh;
        var thinner = new Thinner(mesh);
        while (thinner.left > triangles && thinner.FoldSome(triangles)) { }
        return thinner.Remains();
    }

    static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    bool FoldSome(int goal)
    {
        var (folds, costs) = (new (int From, int Into)[vertices.Length], new float[vertices.Length]);
        var count = 0;
        for (var from = 0; from < vertices.Length; from++)
            if (!isOnBorder[from] && CheapestFold(from) is { Into: >= 0 } fold)
                (folds[count], costs[count++]) = ((from, fold.Into), fold.Cost);
        Array.Sort(costs, folds, 0, count);

        // A fold changes the costs around it, so its neighbours wait for the next round.
        var (waits, before) = (new bool[vertices.Length], left);
        // Only the cheaper half is tried, so that costly folds can be priced again first. A fold
        // inside the surface usually removes two triangles, so 101 with a goal of 100 ends at 99.
        foreach (var (from, into) in folds.AsSpan(0, count / 2))
            if (left > goal && !waits[from] && !waits[into])
                Fold(from, into, waits);
        return left < before;
    }

    (int Into, float Cost) CheapestFold(int from)
    {
        var best = (Into: -1, Cost: float.MaxValue);
        foreach (var triangle in trianglesAt[from])
        {
            var into = indices[Next(CornerOf(triangle, from))];
            var length = Vector3.DistanceSquared(vertices[from].Position, vertices[into].Position);
            var bend = Vector3.DistanceSquared(vertices[from].Normal, vertices[into].Normal);
            // On a flat stretch the bend is 0 and length alone decides: a squared length of 0.25
            // costs 0.001. With normals at right angles the bend is 2 and the cost 0.501.
            var cost = length * (bend + LengthPenalty);
            if (cost < best.Cost && StaysSound(from, into))
                best = (into, cost);
        }
        return best;
    }

    /// <summary>No triangle that is stretched by the fold may turn away from the surface.</summary>
    bool StaysSound(int from, int into)
    {
        foreach (var triangle in trianglesAt[from])
        {
            var next = Next(CornerOf(triangle, from));
            if (indices[next] == into || indices[Next(next)] == into)
                continue;
            var (a, b, c) = (vertices[into], vertices[indices[next]], vertices[indices[Next(next)]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Three unit normals that agree with the face add up to 3 along it; needing more than
            // 2 allows a tilt of about 48 degrees when they are parallel. A face without area
            // gives 0 on both sides and is refused.
            if (Vector3.Dot(face, a.Normal + b.Normal + c.Normal) <= 2 * face.Length())
                return false;
        }
        return true;
    }

    void Fold(int from, int into, bool[] waits)
    {
        // The copy is needed because a collapsing triangle is removed from this same list during
        // the loop.
        foreach (var triangle in trianglesAt[from].ToArray())
        {
            var corners = indices.AsSpan(triangle * 3, 3);
            var collapses = corners.Contains(into);
            foreach (var corner in corners)
            {
                // Every corner around the fold now has a stale price and soundness check, so it
                // may neither move nor receive a fold this round.
                waits[corner] = true;
                if (collapses)
                    trianglesAt[corner].Remove(triangle);
            }
            if (collapses)
            {
                corners.Fill(-1);
                left--;
                continue;
            }
            corners.Replace(from, into);
            trianglesAt[into].Add(triangle);
        }
        trianglesAt[from].Clear();
    }

    int CornerOf(int triangle, int vertex) => Array.IndexOf(indices, vertex, triangle * 3, 3);

    Mesh Remains()
    {
        var kept = Enumerable.Range(0, vertices.Length).Where(i => trianglesAt[i].Count > 0).ToArray();
        // The kept list is in rising order, so the position found is the new index: with 0, 2 and
        // 5 kept, 5 becomes 2.
        return new(
            [.. kept.Select(i => vertices[i])],
            [.. indices.Where(i => i >= 0).Select(i => Array.BinarySearch(kept, i))]
        );
    }
}
