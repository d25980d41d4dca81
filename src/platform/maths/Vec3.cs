/*
 * Does for space what Vec2 does for the plane, as immutable values with arithmetic by component.
 * Besides points and directions it carries Euler angles, which Rotations takes and returns in
 * degrees. Implicit conversions lift flat values to z = 0 and pass to and from System.Numerics,
 * whose matrices and quaternions do the turning.
 */
using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>A point or direction in space: x right, y up, z away from the viewer.</summary>
public readonly record struct Vec3(float X, float Y, float Z)
{
    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Right => new(1, 0, 0);
    public static Vec3 Up => new(0, 1, 0);
    public static Vec3 Forward => new(0, 0, 1);

    /// <summary>
    /// Drops z; converting the result back gives z = 0, not the old depth.
    /// </summary>
    public Vec2 XY => new(X, Y);
    public float Length => MathF.Sqrt(Dot(this, this));
    /// <summary>
    /// Zero stays zero here too, so callers needn't check the length before asking for a direction.
    /// </summary>
    public Vec3 Normalized => Length is > 0 and var length ? this / length : Zero;

    public static Vec3 All(float value) => new(value, value, value);

    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;

    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => a + (b - a) * t;

    /// <summary>
    /// Lands exactly on the target once it is within a step, so repeated calls neither overshoot
    /// nor jitter: from 0 to 10 along one axis in steps of 3 gives 3, 6, 9, 10.
    /// </summary>
    public Vec3 MovedTowards(Vec3 target, float step) =>
        Distance(this, target) <= step ? target : this + (target - this).Normalized * step;

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);

    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    /// <summary>
    /// Float division doesn't throw: a zero component in b gives infinity or NaN on that axis.
    /// </summary>
    public static Vec3 operator /(Vec3 a, Vec3 b) => new(a.X / b.X, a.Y / b.Y, a.Z / b.Z);

    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);

    public static Vec3 operator *(float k, Vec3 a) => a * k;

    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);

    public static implicit operator Vec3((float X, float Y, float Z) v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vec3((float X, float Y) v) => new(v.X, v.Y, 0);

    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y, 0);

    public static implicit operator Vec3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Vec3 v) => new(v.X, v.Y, v.Z);

    public override string ToString() => $"({X:0.##}, {Y:0.##}, {Z:0.##})";
}
