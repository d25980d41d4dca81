using System.Numerics;

namespace PocketClinic.Desktop;

/// <summary>How a mesh lies in a camera's view, as far as its outline is concerned; see <see cref="Silhouette.Pick"/>.</summary>
readonly record struct OutlineView(
    Vector3 Eye,
    float Width,
    Matrix4x4 ToClip,
    Matrix4x4 NormalToView,
    Vector2 Swell,
    bool FrontIsClockwise
);

/// <summary>
/// Picks the triangles of a mesh that its outline is made of. The outline is the mesh's swollen far side, of which only
/// a narrow band ever shows; without a graphics card, drawing the hidden rest slows every frame.
/// </summary>
sealed class Silhouette
{
    /// <summary>How many outline widths inside the edge a triangle may lie and still be drawn.</summary>
    const float Margin = 3;

    /// <summary>A corner that faces the camera more than this belongs to no triangle of the far side.</summary>
    const float ClearlyNear = 0.3f;

    readonly Mesh mesh;
    readonly float[] radii;
    readonly Side[] sides;
    readonly int[] band;
    readonly Vector4[] corners;
    readonly Vector4[] swollen;
    (
        Vector3 Eye,
        float Width,
        Matrix4x4 ToClip,
        Matrix4x4 NormalToView,
        Vector2 Swell,
        bool FrontIsClockwise,
        int Triangles
    ) picked = (default, 0, default, default, default, false, -1);
    int count;

    public Silhouette(Mesh mesh)
    {
        this.mesh = mesh;
        (radii, sides, band, corners, swollen) = (
            new float[mesh.Vertices.Length],
            new Side[mesh.Vertices.Length],
            new int[mesh.Indices.Length],
            new Vector4[mesh.Vertices.Length],
            new Vector4[mesh.Vertices.Length]
        );

        // The radius of the tightest curve at each corner.
        Array.Fill(radii, float.MaxValue);
        for (var corner = 0; corner < band.Length; corner++)
        {
            int from = mesh.Indices[corner],
                to = mesh.Indices[corner % 3 == 2 ? corner - 2 : corner + 1];
            var (a, b) = (mesh.Vertices[from], mesh.Vertices[to]);
            var radius =
                Vector3.Distance(a.Position, b.Position) / MathF.Max(Vector3.Distance(a.Normal, b.Normal), 1e-3f);
            (radii[from], radii[to]) = (MathF.Min(radii[from], radius), MathF.Min(radii[to], radius));
        }
    }

    /// <summary>The corners of the triangles to draw, as the last <see cref="Pick"/> found them.</summary>
    public ReadOnlySpan<int> Corners => band.AsSpan(0, count);

    /// <summary>Picks the triangles to draw, and tells whether they may differ from those picked last time.</summary>
    /// <param name="eye">The camera, in the mesh's space.</param>
    /// <param name="width">The outline's width at a distance of 1 from the camera.</param>
    /// <param name="toClip">From the mesh's space to the camera's clip space.</param>
    /// <param name="normalToView">Turns the mesh's normals into the camera's space.</param>
    /// <param name="swell">How far the outline pushes a corner out, at most, in shares of the view's half size.</param>
    /// <param name="frontIsClockwise">Whether front faces wind clockwise on the screen.</param>
    public bool Pick(
        Vector3 eye,
        float width,
        Matrix4x4 toClip,
        Matrix4x4 normalToView,
        Vector2 swell,
        bool frontIsClockwise
    )
    {
        var wanted = (eye, width, toClip, normalToView, swell, frontIsClockwise, mesh.TriangleCount);
        if (wanted == picked)
            return false;
        picked = wanted;
        count = Band(eye, width, toClip, normalToView, swell, frontIsClockwise ? -1 : 1);
        return true;
    }

    public bool Pick(in OutlineView view) =>
        Pick(view.Eye, view.Width, view.ToClip, view.NormalToView, view.Swell, view.FrontIsClockwise);

    int Band(Vector3 eye, float width, Matrix4x4 toClip, Matrix4x4 normalToView, Vector2 swell, float front)
    {
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            corners[i] = Vector4.Transform(vertices[i].Position, toClip);
            swollen[i] = Swollen(corners[i], vertices[i].Normal, normalToView, swell);
            var toEye = eye - vertices[i].Position;
            var distance = toEye.Length();
            var facing = Vector3.Dot(vertices[i].Normal, toEye) / distance;
            // On a ball of this corner's radius, it would lie this far inside the edge.
            var inside = radii[i] * (1 - MathF.Sqrt(MathF.Max(0, 1 - facing * facing)));
            sides[i] =
                facing > ClearlyNear ? Side.Near
                : facing > 0 || inside < Margin * width * distance ? Side.Edge
                : Side.Far;
        }

        var indices = mesh.Indices;
        var count = 0;
        for (var i = 0; i < indices.Length; i += 3)
            if (
                (sides[indices[i]] | sides[indices[i + 1]] | sides[indices[i + 2]]) is not (Side.Near or Side.Far)
                && !SeenFaces.IsOutside(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], swell)
                && !SeenFaces.IsBack(swollen[indices[i]], swollen[indices[i + 1]], swollen[indices[i + 2]], -front)
            )
            {
                indices.Slice(i, 3).CopyTo(band.AsSpan(count));
                count += 3;
            }
        return count;
    }

    // Where the outline's vertex shader puts a corner: pushed out across the screen along its normal. Its swollen front
    // faces are culled, and so are left out here, on the same corners.
    static Vector4 Swollen(Vector4 corner, Vector3 normal, Matrix4x4 normalToView, Vector2 swell)
    {
        var turned = Vector3.Normalize(Vector3.TransformNormal(normal, normalToView));
        var outwards = new Vector2(turned.X, turned.Y);
        var push = outwards / MathF.Max(outwards.Length(), 0.6f) * swell * corner.W;
        return corner with { X = corner.X + push.X, Y = corner.Y + push.Y };
    }

    [Flags]
    enum Side : byte
    {
        Near = 1,
        Edge = 2,
        Far = 4,
    }
}
