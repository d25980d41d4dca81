/*
 * Serves hit tests and bounds as an immutable value: whatever grows, extends or transforms a
 * rectangle returns a new one. Nothing here sorts the corners, so callers must keep Min at or
 * below Max on both axes.
 */
namespace PocketClinic.Platform;

/// <summary>An upright rectangle between its lower-left and upper-right corners.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Vec2 Size => Max - Min;
    public Vec2 Centre => (Min + Max) / 2;

    public static Rect Around(Vec2 centre, Vec2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vec2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>
    /// Edges count, so rectangles that merely touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>
    /// Math.Clamp throws if Min exceeds Max on either axis.
    /// </summary>
    public Vec2 Clamp(Vec2 p) => new(Math.Clamp(p.X, Min.X, Max.X), Math.Clamp(p.Y, Min.Y, Max.Y));

    public Rect Grown(float margin) => new(Min - Vec2.One * margin, Max + Vec2.One * margin);

    public Rect Including(Vec2 p) =>
        new(new(MathF.Min(Min.X, p.X), MathF.Min(Min.Y, p.Y)), new(MathF.Max(Max.X, p.X), MathF.Max(Max.Y, p.Y)));

    /// <summary>The upright rectangle around this one once it has been moved, turned and scaled.</summary>
    public Rect Transformed(System.Numerics.Matrix3x2 m)
    {
        // Each new side adds up what both old sides contribute to that axis, with signs dropped so
        // that turns and flips can't cancel out. A 4 by 2 rectangle turned by 90 degrees becomes 2
        // by 4.
        var (w, h) = Size;
        return Around(
            System.Numerics.Vector2.Transform(Centre, m),
            new(MathF.Abs(w * m.M11) + MathF.Abs(h * m.M21), MathF.Abs(w * m.M12) + MathF.Abs(h * m.M22))
        );
    }
}
