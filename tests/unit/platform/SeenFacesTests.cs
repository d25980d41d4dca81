/*
 * Checks which triangles of a mesh are picked for drawing: SeenFaces drops those turned away or
 * out of view, and Silhouette picks a band for an outline. Seen builds the matrix and the winding
 * flag that the tests hand to Pick, and the result is read from Corners, vertex indices in threes.
 * Pick returns whether it has picked anew, so where a test calls it repeatedly the order matters:
 * each call is judged against the one before.
 */
using System.Numerics;
using PocketClinic.Desktop;

namespace PocketClinic.Tests;

public sealed class SeenFacesTests
{
    static readonly Matrix4x4 Projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 0.6f, 0.1f, 100);

    // A ball 5 ahead of the camera, shifted sideways by `aside`, and mirrored if asked.
    static (Matrix4x4 ToClip, bool Clockwise) Seen(float aside, bool mirrored = false)
    {
        // Row vectors go through the left matrix first, so the ball is mirrored about its own
        // middle and then shifted; the other way round, mirroring would flip `aside` too.
        var toView = Matrix4x4.CreateScale(mirrored ? -1 : 1, 1, 1) * Matrix4x4.CreateTranslation(aside, 0, 5);
        // Mirroring turns the winding of the triangles round: the determinant is 1 plain and -1
        // mirrored, so the flag is true only for the plain ball.
        return (toView * Projection, toView.GetDeterminant() > 0);
    }

    static IEnumerable<int> Triangles(ReadOnlySpan<int> corners)
    {
        // One index stands for a triangle, its first corner, which the test looks up as
        // ball.Indices[i]; so Pick must leave a triangle's corners in the mesh's order.
        var triangles = new List<int>();
        for (var i = 0; i < corners.Length; i += 3)
            triangles.Add(corners[i]);
        return triangles;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keeps_every_face_towards_the_camera_and_drops_most_of_the_far_side(bool mirrored)
    {
        var ball = Shapes.Ball(1);
        var faces = new SeenFaces(ball);
        var (toClip, clockwise) = Seen(0, mirrored);

        Assert.True(faces.Pick(toClip, clockwise, backsShow: false));

        var kept = Triangles(faces.Corners).ToHashSet();
        // The positions below are in the ball's own space. The ball is 5 ahead of the camera, so
        // there the eye is at -5, mirrored or not.
        var eye = new Vector3(0, 0, -5);
        int towards = 0,
            away = 0,
            awayKept = 0;
        for (var i = 0; i < ball.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                ball.Vertices[ball.Indices[i]].Position,
                ball.Vertices[ball.Indices[i + 1]].Position,
                ball.Vertices[ball.Indices[i + 2]].Position
            );
            var middle = (a + b + c) / 3;
            // The ball is centred on its origin, so the way to a face's middle serves as its
            // outward normal. Faces within 0.05 of edge on count for neither side.
            var facing = Vector3.Dot(Vector3.Normalize(middle), Vector3.Normalize(eye - middle));
            if (facing > 0.05f)
            {
                towards++;
                Assert.Contains(ball.Indices[i], kept);
            }
            else if (facing < -0.05f)
            {
                away++;
                awayKept += kept.Contains(ball.Indices[i]) ? 1 : 0;
            }
        }
        Assert.True(towards > 50 && away > 50);
        // A few may slip through: of 120 faces away, at most 11.
        Assert.True(awayKept < away / 10, $"{awayKept} of {away} faces on the far side were kept");
    }

    [Fact]
    public void Drops_what_lies_outside_the_view_and_keeps_both_sides_when_both_show()
    {
        var ball = Shapes.Ball(1);
        var faces = new SeenFaces(ball);

        var (outside, clockwise) = Seen(aside: 20);
        faces.Pick(outside, clockwise, backsShow: true);
        Assert.Equal(0, faces.Corners.Length);

        var (inside, _) = Seen(aside: 0);
        faces.Pick(inside, clockwise, backsShow: true);
        Assert.Equal(ball.Indices.Length, faces.Corners.Length);
    }

    [Fact]
    public void Picks_again_only_when_the_view_or_the_mesh_has_changed()
    {
        var ball = Shapes.Ball(1).CuttableCopy();
        var faces = new SeenFaces(ball);
        var (toClip, clockwise) = Seen(0);

        Assert.True(faces.Pick(toClip, clockwise, false));
        Assert.False(faces.Pick(toClip, clockwise, false));
        Assert.True(faces.Pick(toClip, clockwise, true));

        // Counted with both sides showing and the whole ball in view, so whichever triangle is
        // cut, three corners must go.
        var before = faces.Corners.Length;
        ball.RemoveTriangle(0);
        Assert.True(faces.Pick(toClip, clockwise, true));
        Assert.Equal(before - 3, faces.Corners.Length);
        Assert.True(faces.Pick(Seen(0.5f).ToClip, clockwise, true));
    }

    [Fact]
    public void The_outline_is_picked_again_only_when_the_eye_or_the_mesh_has_changed()
    {
        var ball = Shapes.Ball(1).CuttableCopy();
        var outline = new Silhouette(ball);
        var eye = new Vector3(0, 0, -5);
        var toClip = Seen(0).ToClip;

        Assert.True(outline.Pick(eye, 0.01f, toClip, Matrix4x4.Identity, Swell, Seen(0).Clockwise));
        var band = outline.Corners.ToArray();
        Assert.InRange(band.Length, 3, ball.Indices.Length - 3);
        Assert.False(outline.Pick(eye, 0.01f, toClip, Matrix4x4.Identity, Swell, Seen(0).Clockwise));

        // From here each call differs from the one before in one thing only: the mesh, then the
        // second argument, the eye and the matrix. So each True has a single cause.
        ball.RemoveTriangle(0);
        Assert.True(outline.Pick(eye, 0.01f, toClip, Matrix4x4.Identity, Swell, Seen(0).Clockwise));
        Assert.True(outline.Pick(eye, 0.02f, toClip, Matrix4x4.Identity, Swell, Seen(0).Clockwise));
        Assert.True(outline.Pick(-eye, 0.02f, toClip, Matrix4x4.Identity, Swell, Seen(0).Clockwise));
        Assert.True(outline.Pick(-eye, 0.02f, Seen(0.5f).ToClip, Matrix4x4.Identity, Swell, Seen(0).Clockwise));
    }

    /// <summary>
    /// The x share of 0.02 parts the cases below: 0.005 beyond the edge is within reach, 0.1 is
    /// not.
    /// </summary>
    static readonly Vector2 Swell = new(0.02f, 0.0125f);

    // A small triangle, seen edge on, lies this far beyond the right of the view, in shares of its half width.
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.005f, true)]
    [InlineData(-0.5f, true)]
    public void The_outline_leaves_out_the_triangles_that_it_cannot_push_into_view(float beyond, bool kept)
    {
        // At 5 ahead, the view's right edge is 5 * tan(0.5) * 0.6 across.
        var x = 5 * MathF.Tan(0.5f) * 0.6f * (1 + beyond);
        var corners = new[] { new Vector3(x, 0, 0), new Vector3(x, 0.01f, 0), new Vector3(x + 0.01f, 0, 0) };
        Assert.Equal(kept ? 3 : 0, OutlineOfSliver(corners, far: true).Length);
        // Swollen, a face towards the camera is culled by the graphics card; so it is never sent.
        Assert.Empty(OutlineOfSliver(corners, far: false));
    }

    // The corners of the outline of a triangle whose corners face up, seen from 5 behind.
    static int[] OutlineOfSliver(Vector3[] corners, bool far)
    {
        // From the eye, 0, 1, 2 runs up and then down to the right, clockwise, so it faces the
        // camera; 0, 2, 1 faces away. The upright normals are square to the view, as on an
        // outline.
        var sliver = new Mesh(
            [.. corners.Select(p => new Vertex(p, Vector3.UnitY, default, Vector4.One))],
            far ? [0, 2, 1] : [0, 1, 2]
        );
        var outline = new Silhouette(sliver);
        outline.Pick(new Vector3(0, 0, -5), 0.01f, Seen(0).ToClip, Matrix4x4.Identity, Swell, Seen(0).Clockwise);
        return outline.Corners.ToArray();
    }
}
