namespace PocketClinic.Platform;

/// <summary>A turned box, grown all round by a radius. Circles and capsules are such boxes with no width.</summary>
readonly record struct RoundedBox(Vec2 Centre, Vec2 Right, Vec2 Half, float Radius)
{
    Vec2 Up => new(-Right.Y, Right.X);

    public Rect Bounds => Rect.Around(Centre, new Vec2(Reach((1, 0)), Reach((0, 1))) * 2);

    /// <summary>The distance from the centre to the nearest edge.</summary>
    public float Thickness => MathF.Min(Half.X, Half.Y) + Radius;

    public bool Contains(Vec2 point) => Vec2.Distance(point, NearestInCore(point)) <= Radius + 1e-5f;

    /// <summary>The shortest move that takes this box out of the other, or null if they don't touch.</summary>
    public Vec2? WayOutOf(in RoundedBox other)
    {
        // Two convex shapes are apart exactly when some axis separates them: a side's normal, or for rounded
        // corners the line between the nearest corners.
        Span<Vec2> axes = [Right, Up, other.Right, other.Up, default, default, default, default];
        for (var corner = 0; corner < 4; corner++)
        {
            var point = Centre + Right * (corner % 2 == 0 ? Half.X : -Half.X) + Up * (corner < 2 ? Half.Y : -Half.Y);
            axes[4 + corner] = (point - other.NearestInCore(point)).Normalized;
        }

        var (least, way) = (float.MaxValue, Vec2.Zero);
        foreach (var axis in axes)
        {
            if (axis == Vec2.Zero)
                continue;
            var apart = Vec2.Dot(Centre - other.Centre, axis);
            var depth = Reach(axis) + other.Reach(axis) - MathF.Abs(apart);
            if (depth < 0)
                return null;
            if (depth < least)
                (least, way) = (depth, axis * MathF.CopySign(depth, apart));
        }
        return way;
    }

    /// <summary>How far along a ray the box begins; 0 for a ray that starts inside it.</summary>
    public float? DistanceAlong(Vec2 origin, Vec2 direction, float length)
    {
        // Each step is as long as the gap to the box, so it never steps through.
        var travelled = 0f;
        for (var step = 0; step < 64 && travelled <= length; step++)
        {
            var point = origin + direction * travelled;
            var gap = Vec2.Distance(point, NearestInCore(point)) - Radius;
            if (gap < 1e-4f)
                return travelled;
            travelled += gap;
        }
        return null;
    }

    float Reach(Vec2 axis) =>
        MathF.Abs(Vec2.Dot(Right, axis)) * Half.X + MathF.Abs(Vec2.Dot(Up, axis)) * Half.Y + Radius;

    Vec2 NearestInCore(Vec2 point) =>
        Centre
        + Right * Within(Vec2.Dot(point - Centre, Right), Half.X)
        + Up * Within(Vec2.Dot(point - Centre, Up), Half.Y);

    static float Within(float value, float half) => MathF.Max(-half, MathF.Min(half, value));
}
