using System.Numerics;

namespace PocketClinic.Desktop;

/// <summary>How a mesh lies in a camera's view, as far as the faces that show are concerned.</summary>
/// <param name="ToClip">From the mesh's space to the camera's clip space.</param>
/// <param name="FrontIsClockwise">Whether front faces wind clockwise on the screen.</param>
/// <param name="BacksShow">Whether back faces are drawn too.</param>
readonly record struct FaceView(Matrix4x4 ToClip, bool FrontIsClockwise, bool BacksShow);

/// <summary>
/// Picks the triangles of a mesh that can show: those that face the camera and lie at least partly in its view. A
/// software renderer spends most of a frame shading and setting up triangles, even those that it then throws away as
/// back faces or beyond the edge, so they are left out before they are sent.
/// </summary>
/// <remarks>
/// The tests are those of the graphics card, made on the same corners, and give way in every close call: what is left
/// out would never have been drawn.
/// </remarks>
sealed class SeenFaces(Mesh mesh)
{
    /// <summary>A triangle with less area than this, in the view's square of 2 by 2, is left to the graphics card.</summary>
    const float EdgeOn = 1e-6f;

    /// <summary>How far past an edge of the view a corner must lie to count as outside it.</summary>
    const float Beyond = 1.0001f;

    readonly Vector4[] corners = new Vector4[mesh.Vertices.Length];
    readonly int[] seen = new int[mesh.Indices.Length];
    (Matrix4x4 ToClip, bool FrontIsClockwise, bool BacksShow, int Triangles) picked = (default, false, false, -1);
    int count;

    /// <summary>The corners of the triangles to draw, as the last <see cref="Pick"/> found them.</summary>
    public ReadOnlySpan<int> Corners => seen.AsSpan(0, count);

    /// <summary>
    /// Picks the triangles to draw, and tells whether they may differ from those picked last time. Most things stand
    /// still most of the time, and then nothing is worked out again.
    /// </summary>
    /// <param name="toClip">From the mesh's space to the camera's clip space.</param>
    /// <param name="frontIsClockwise">Whether front faces wind clockwise on the screen.</param>
    /// <param name="backsShow">Whether back faces are drawn too.</param>
    public bool Pick(Matrix4x4 toClip, bool frontIsClockwise, bool backsShow)
    {
        var wanted = (toClip, frontIsClockwise, backsShow, mesh.TriangleCount);
        if (wanted == picked)
            return false;
        picked = wanted;
        count = Cull(toClip, frontIsClockwise, backsShow);
        return true;
    }

    public bool Pick(in FaceView view) => Pick(view.ToClip, view.FrontIsClockwise, view.BacksShow);

    int Cull(Matrix4x4 toClip, bool frontIsClockwise, bool backsShow)
    {
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
            corners[i] = Vector4.Transform(vertices[i].Position, toClip);

        var indices = mesh.Indices;
        var front = frontIsClockwise ? -1f : 1f;
        var count = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (IsOutside(a, b, c) || (!backsShow && IsBack(a, b, c, front)))
                continue;
            indices.Slice(i, 3).CopyTo(seen.AsSpan(count));
            count += 3;
        }
        return count;
    }

    /// <summary>
    /// Whether all three corners lie beyond the same side of the view, even when each is pushed up to
    /// <paramref name="swell"/> towards it across the screen.
    /// </summary>
    internal static bool IsOutside(Vector4 a, Vector4 b, Vector4 c, Vector2 swell = default) =>
        (Right(a, swell.X) && Right(b, swell.X) && Right(c, swell.X))
        || (Left(a, swell.X) && Left(b, swell.X) && Left(c, swell.X))
        || (Above(a, swell.Y) && Above(b, swell.Y) && Above(c, swell.Y))
        || (Below(a, swell.Y) && Below(b, swell.Y) && Below(c, swell.Y))
        || (a.Z > Beyond * a.W && b.Z > Beyond * b.W && c.Z > Beyond * c.W)
        || (a.Z < -Beyond * a.W && b.Z < -Beyond * b.W && c.Z < -Beyond * c.W);

    // A push of up to `swell` times w moves a corner by up to that much, whichever way w points.
    static bool Right(Vector4 p, float swell) => p.X > Beyond * p.W + swell * MathF.Abs(p.W);

    static bool Left(Vector4 p, float swell) => p.X < -Beyond * p.W - swell * MathF.Abs(p.W);

    static bool Above(Vector4 p, float swell) => p.Y > Beyond * p.W + swell * MathF.Abs(p.W);

    static bool Below(Vector4 p, float swell) => p.Y < -Beyond * p.W - swell * MathF.Abs(p.W);

    /// <summary>
    /// Whether the triangle clearly winds the other way than front faces on the screen; one that reaches behind the camera
    /// never does, since its corners don't project.
    /// </summary>
    internal static bool IsBack(Vector4 a, Vector4 b, Vector4 c, float front)
    {
        if (a.W <= 0 || b.W <= 0 || c.W <= 0)
            return false;
        var (pa, pb, pc) = (new Vector2(a.X, a.Y) / a.W, new Vector2(b.X, b.Y) / b.W, new Vector2(c.X, c.Y) / c.W);
        var (ab, ac) = (pb - pa, pc - pa);
        return front * (ab.X * ac.Y - ab.Y * ac.X) < -EdgeOn;
    }
}
