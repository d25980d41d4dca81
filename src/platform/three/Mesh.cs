using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>A corner of a triangle. Texture coordinates run right and up from 0 to 1.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color);

/// <summary>
/// Triangles that run clockwise when seen from the front. A mesh never changes, so that scenes can
/// share it; only a <see cref="CuttableCopy"/> may lose triangles.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        TriangleCount = indices.Length / 3;
        Bounds = vertices.Aggregate(Bounds3.Empty, (bounds, vertex) => bounds.With(vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, TriangleCount * 3);
    public int TriangleCount { get; private set; }
    public Bounds3 Bounds { get; }
    public bool IsCuttable { get; private init; }

    public Mesh CuttableCopy() => new(vertices, Indices.ToArray()) { IsCuttable = true };

    /// <summary>The triangles after it keep their order and move up by one.</summary>
    public void RemoveTriangle(int triangle)
    {
        if (!IsCuttable)
            throw new InvalidOperationException("This mesh may be shared: cut a copy of it.");
        Indices[(triangle * 3 + 3)..].CopyTo(indices.AsSpan(triangle * 3));
        TriangleCount--;
    }

    /// <summary>Corner 0, 1 or 2 of a triangle.</summary>
    public ref readonly Vertex Corner(int triangle, int corner) => ref vertices[indices[triangle * 3 + corner]];

    public Vec3 Middle(int triangle) =>
        (Corner(triangle, 0).Position + Corner(triangle, 1).Position + Corner(triangle, 2).Position) / 3;

    /// <summary>The same triangles with changed corners.</summary>
    public Mesh With(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], Indices.ToArray());

    /// <summary>One mesh is drawn much faster than many, so merge whatever moves together.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(part.vertices);
        }
        return new([.. vertices], [.. indices]);
    }

    public static Mesh operator +(Mesh a, Mesh b) => Merge(a, b);
}
