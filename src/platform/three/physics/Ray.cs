using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Where a ray met a collider. Only a <see cref="MeshCollider"/> has triangles and texture coordinates.</summary>
public readonly record struct RayHit(Collider3D Collider, Vec3 Point, float Distance, int Triangle, Vec2 Uv)
{
    public Node Node => Collider.Node;
}

/// <summary>A straight line into the 3D world.</summary>
public readonly struct Ray(Vec3 origin, Vec3 direction)
{
    public const int AllLayers = ~0;

    /// <summary>Hits this close, as a share of their distance, are in the same place.</summary>
    const float Tie = 1e-3f;

    public Vec3 Origin => origin;
    public Vec3 Direction { get; } = direction.Normalized;

    public Vec3 At(float distance) => origin + Direction * distance;

    /// <summary>The distance to a plane: negative when it lies behind, null when the ray runs along it.</summary>
    public float? DistanceTo(Vec3 pointOnPlane, Vec3 normal) =>
        Vec3.Dot(Direction, normal) is var approach && MathF.Abs(approach) > 1e-6f
            ? Vec3.Dot(pointOnPlane - origin, normal) / approach
            : null;

    /// <summary>The nearest front face. An overlay is hit before the node above it that it covers.</summary>
    /// <param name="layerMask">Bit n lets the ray meet colliders of layer n.</param>
    public RayHit? Cast(float length = float.PositiveInfinity, int layerMask = AllLayers)
    {
        RayHit? nearest = null;
        foreach (var collider in Engine.Current.Physics3D.Colliders)
            if (collider is { IsRunning: true, BlocksRays: true } && (layerMask >> collider.Layer & 1) != 0)
                if (
                    Meet(collider) is { } hit
                    && hit.Distance <= length
                    && (nearest is not { } rival || Precedes(hit, rival))
                )
                    nearest = hit;
        return nearest;
    }

    RayHit? Meet(Collider3D collider)
    {
        if (!Matrix4x4.Invert(collider.Node.WorldMatrix, out var toLocal))
            return null;
        var crossing = collider.Cross(Vector3.Transform(origin, toLocal), Vector3.TransformNormal(Direction, toLocal));
        return crossing is var (distance, triangle, uv) ? new(collider, At(distance), distance, triangle, uv) : null;
    }

    static bool Precedes(RayHit hit, RayHit rival) =>
        MathF.Abs(hit.Distance - rival.Distance) <= Tie * rival.Distance
            ? hit.Node.IsUnder(rival.Node)
            : hit.Distance < rival.Distance;
}
