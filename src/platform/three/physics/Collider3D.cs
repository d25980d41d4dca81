using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Where a line enters a collider, in multiples of the line's direction.</summary>
readonly record struct Crossing(float Distance, int Triangle = -1, Vec2 Uv = default);

/// <summary>A shape, in its node's own units, that rays hit and that a <see cref="Probe"/> touches.</summary>
public abstract class Collider3D : Component
{
    Matrix4x4 toWorld;
    Matrix4x4 toLocal;

    /// <summary>From 0 to 31, for the masks of rays.</summary>
    public int Layer { get; set; }
    public bool BlocksRays { get; set; } = true;

    /// <summary>The box around the shape at the latest physics step.</summary>
    internal Bounds3 WorldBounds { get; private set; }

    /// <summary>Whether it has been off since the latest physics step, however briefly.</summary>
    internal bool WasOff { get; private set; }

    private protected abstract Bounds3 Bounds { get; }

    internal abstract Crossing? Cross(Vector3 origin, Vector3 direction);

    internal virtual void Track()
    {
        (toWorld, WasOff) = (Node.WorldMatrix, false);
        Matrix4x4.Invert(toWorld, out toLocal);
        WorldBounds = Bounds.Transformed(toWorld);
    }

    /// <summary>From a point of the world to the shape as it stood at the latest physics step.</summary>
    internal float DistanceFrom(Vector3 point) =>
        Vector3.Distance(point, Vector3.Transform(Nearest(Vector3.Transform(point, toLocal)), toWorld));

    private protected abstract Vector3 Nearest(Vector3 point);

    protected override void OnCreate() => Engine.Current.Physics3D.Colliders.Add(this);

    protected override void OnDisable() => WasOff = true;
}

public sealed class BoxCollider(Vec3 size, Vec3 centre = default) : Collider3D
{
    private protected override Bounds3 Bounds => Bounds3.Around(centre, size / 2);

    internal override Crossing? Cross(Vector3 origin, Vector3 direction) =>
        Bounds.Crossed(origin, direction, out var enter) && enter >= 0 ? new(enter) : null;

    private protected override Vector3 Nearest(Vector3 point) => Bounds.Nearest(point);
}

public class SphereCollider(float radius, Vec3 centre = default) : Collider3D
{
    public float Radius => radius;
    public Vec3 WorldCentre => Node.ToWorld(centre);

    private protected override Bounds3 Bounds => Bounds3.Around(centre, new(radius));

    internal override Crossing? Cross(Vector3 origin, Vector3 direction)
    {
        var passing = Vector3.Dot((Vector3)centre - origin, direction) / direction.LengthSquared();
        var inside = radius * radius - Vector3.DistanceSquared(origin + direction * passing, centre);
        var enter = passing - MathF.Sqrt(inside / direction.LengthSquared());
        return inside >= 0 && enter >= 0 ? new(enter) : null;
    }

    private protected override Vector3 Nearest(Vector3 point) => centre.MovedTowards(point, radius);
}
