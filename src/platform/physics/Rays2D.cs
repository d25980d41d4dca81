namespace PocketClinic.Platform;

public readonly record struct Hit2D(Collider2D Collider, Vec2 Point, float Distance);

/// <summary>Asks what lies where in the 2D world.</summary>
public static class Rays2D
{
    /// <summary>The first collider along a ray. One that the ray starts in is hit at the start.</summary>
    public static Hit2D? Cast(Vec2 origin, Vec2 direction, float length, Func<Collider2D, bool>? only = null)
    {
        direction = direction.Normalized;
        Hit2D? nearest = null;
        foreach (var collider in Engine.Current.Physics.Colliders)
            if (
                collider.IsRunning
                && only?.Invoke(collider) != false
                && collider.Measure().DistanceAlong(origin, direction, length) is { } distance
                && !(distance >= nearest?.Distance)
            )
                nearest = new(collider, origin + direction * distance, distance);
        return nearest;
    }
}
