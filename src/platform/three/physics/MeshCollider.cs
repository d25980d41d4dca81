using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>The triangles of a mesh, as they are at this moment: one that is cut away is gone for the next ray.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider3D
{
    /// <summary>Triangles overlap by this much, so that no ray slips through between two.</summary>
    const float Seam = 1e-5f;

    public Mesh Mesh { get; set; } = mesh;

    private protected override Bounds3 Bounds => Mesh.Bounds;

    /// <summary>Takes a triangle out of the collider and the node's model, which get a mesh of their own for it.</summary>
    public void RemoveTriangle(int triangle)
    {
        if (!Mesh.IsCuttable)
            Mesh = Mesh.CuttableCopy();
        Mesh.RemoveTriangle(triangle);
        Node.Find<Model>()?.Mesh = Mesh;
    }

    internal override Crossing? Cross(Vector3 origin, Vector3 direction)
    {
        if (!Bounds.Crossed(origin, direction, out _))
            return null;
        Crossing? nearest = null;
        for (var triangle = 0; triangle < Mesh.TriangleCount; triangle++)
            if (Cross(triangle, origin, direction) is { } crossing && !(nearest?.Distance <= crossing.Distance))
                nearest = crossing;
        return nearest;
    }

    private protected override Vector3 Nearest(Vector3 point)
    {
        var nearest = new Vector3(float.MaxValue);
        for (var triangle = 0; triangle < Mesh.TriangleCount; triangle++)
            nearest = Nearer(point, nearest, NearestOn(triangle, point));
        return nearest;
    }

    Crossing? Cross(int triangle, Vector3 origin, Vector3 direction)
    {
        var (a, b, c) = Corners(triangle);
        var normal = Vector3.Cross(b - a, c - a);
        var approach = Vector3.Dot(direction, normal);
        var distance = Vector3.Dot(a - origin, normal) / approach;
        if (approach >= 0 || distance < 0 || Shares(origin + direction * distance, a, b, c) is not { } share)
            return null;
        Vector2 Uv(int corner) => Mesh.Corner(triangle, corner).Uv * share[corner];
        return new(distance, triangle, Uv(0) + Uv(1) + Uv(2));
    }

    Vector3 NearestOn(int triangle, Vector3 point)
    {
        var (a, b, c) = Corners(triangle);
        if (Shares(point, a, b, c) is { } share)
            return a * share.X + b * share.Y + c * share.Z;
        return Nearer(
            point,
            NearestOnEdge(point, a, b),
            Nearer(point, NearestOnEdge(point, b, c), NearestOnEdge(point, c, a))
        );
    }

    (Vector3, Vector3, Vector3) Corners(int triangle) =>
        (Mesh.Corner(triangle, 0).Position, Mesh.Corner(triangle, 1).Position, Mesh.Corner(triangle, 2).Position);

    /// <summary>How much of each corner makes up the place under the point; null when that is outside the triangle.</summary>
    static Vector3? Shares(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var ofB = Vector3.Dot(Vector3.Cross(point - a, c - a), normal) / normal.LengthSquared();
        var ofC = Vector3.Dot(Vector3.Cross(b - a, point - a), normal) / normal.LengthSquared();
        return ofB >= -Seam && ofC >= -Seam && ofB + ofC <= 1 + Seam ? new(1 - ofB - ofC, ofB, ofC) : null;
    }

    static Vector3 NearestOnEdge(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to)));

    static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, b) < Vector3.DistanceSquared(point, a) ? b : a;
}
