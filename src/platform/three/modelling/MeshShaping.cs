using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Moves and bends meshes. Every operation gives a new mesh.</summary>
public static class MeshShaping
{
    public static Mesh Moved(this Mesh mesh, Vec3 by) => mesh.Transformed(Matrix4x4.CreateTranslation(by));

    /// <summary>Turned about the origin by degrees, like a node: about z, then x, then y.</summary>
    public static Mesh Turned(this Mesh mesh, Vec3 degrees) => mesh.Transformed(Turn(degrees));

    public static Mesh Scaled(this Mesh mesh, float by) => mesh.Scaled((by, by, by));

    public static Mesh Scaled(this Mesh mesh, Vec3 by) => mesh.Transformed(Matrix4x4.CreateScale(by));

    /// <summary>Left and right swapped.</summary>
    public static Mesh Mirrored(this Mesh mesh) => mesh.Scaled((-1, 1, 1));

    /// <summary>The mesh together with its mirror image.</summary>
    public static Mesh Paired(this Mesh mesh) => mesh + mesh.Mirrored();

    /// <summary>Inside out, for rooms and hollows.</summary>
    public static Mesh Flipped(this Mesh mesh) => Rewound(mesh.With(v => v with { Normal = -v.Normal }));

    /// <summary>Only the triangles whose middles pass the test: leave out what is never seen.</summary>
    public static Mesh Trimmed(this Mesh mesh, Func<Vec3, bool> keep) =>
        new(
            mesh.Vertices.ToArray(),
            [
                .. mesh
                    .Indices.ToArray()
                    .Chunk(3)
                    .Where((_, triangle) => keep(mesh.Middle(triangle)))
                    .SelectMany(corners => corners),
            ]
        );

    /// <summary>Four triangles for each one, bulging as the normals suggest: a coarse mesh made fit for a close-up.</summary>
    public static Mesh Refined(this Mesh mesh)
    {
        List<Vertex> vertices = [.. mesh.Vertices];
        List<int> indices = [];
        Dictionary<(int, int), int> middles = [];
        int Middle(int a, int b)
        {
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, vertices.Count))
                vertices.Add(Bulge(vertices[a], vertices[b]));
            return middles[edge];
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            indices.AddRange(a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Every point carried to a new place.</summary>
    public static Mesh Bent(this Mesh mesh, Func<Vec3, Vec3> to) =>
        mesh.With(v => v with { Position = to(v.Position) }).Smoothed();

    public static Mesh Transformed(this Mesh mesh, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var result = mesh.With(v =>
            v with
            {
                Position = Vector3.Transform(v.Position, matrix),
                Normal = Direction(Vector3.TransformNormal(v.Normal, forNormals)),
            }
        );
        return matrix.GetDeterminant() < 0 ? Rewound(result) : result;
    }

    /// <summary>Normals worked out afresh. Corners in one place share theirs, or the outline would gape.</summary>
    public static Mesh Smoothed(this Mesh mesh)
    {
        var fineness = 20_000 / mesh.Bounds.LongestSide;
        Vector3 Place(Vertex vertex) => Vector3.Round(vertex.Position * fineness) + Vector3.Zero;

        Dictionary<Vector3, Vector3> sums = [];
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var a = mesh.Corner(triangle, 0).Position;
            var face = Vector3.Cross(mesh.Corner(triangle, 1).Position - a, mesh.Corner(triangle, 2).Position - a);
            for (var corner = 0; corner < 3; corner++)
            {
                var place = Place(mesh.Corner(triangle, corner));
                sums[place] = sums.GetValueOrDefault(place) + face;
            }
        }
        return mesh.With(v => v with { Normal = Direction(sums.GetValueOrDefault(Place(v))) });
    }

    internal static Matrix4x4 Turn(Vec3 degrees) => Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(degrees));

    internal static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Halfway along the curve that leaves each of two corners square to its normal.</summary>
    static Vertex Bulge(Vertex a, Vertex b)
    {
        var edge = b.Position - a.Position;
        var lift = (b.Normal * Vector3.Dot(edge, b.Normal) - a.Normal * Vector3.Dot(edge, a.Normal)) / 8;
        return new(
            (a.Position + b.Position) / 2 + lift,
            Direction(a.Normal + b.Normal),
            (a.Uv + b.Uv) / 2,
            (a.Color + b.Color) / 2
        );
    }

    static Mesh Rewound(Mesh mesh)
    {
        var indices = mesh.Indices.ToArray();
        for (var i = 0; i < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return new(mesh.Vertices.ToArray(), indices);
    }
}
