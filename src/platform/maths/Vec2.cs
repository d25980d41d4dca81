/*
 * Holds the plane arithmetic that the pointer, shapes and bodies share. Values never change; each
 * operation returns a new one. Angles go in and out as degrees, through Maths, and the implicit
 * conversions let tuples and System.Numerics vectors stand in without casts.
 */
using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>A point or direction in a plane, y up. Written as a tuple in scenes: <c>(0, -540)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);
    /// <summary>
    /// A zero vector has no direction and stays zero, which avoids a division that would give NaN.
    /// </summary>
    public Vec2 Normalized => Length is > 0 and var length ? this / length : Zero;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 FromAngle(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>
    /// t isn't clamped, so values outside 0 to 1 run past the ends.
    /// </summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * t;

    /// <summary>
    /// Adds up the turned x and y axes, weighted by X and Y: (2, 1) turned by 90 degrees is (0, 2)
    /// + (-1, 0) = (-1, 2).
    /// </summary>
    public Vec2 Rotated(float degrees) => FromAngle(degrees) * X + FromAngle(degrees + 90) * Y;

    public Vec2 Limited(float length) => Length > length ? Normalized * length : this;

    /// <summary>The point of the segment from <paramref name="a"/> to <paramref name="b"/> nearest to this one.</summary>
    public Vec2 NearestOn(Vec2 a, Vec2 b)
    {
        var along = b - a;
        var squared = Dot(along, along);
        // A segment of no length would divide by zero, so its start is the answer. Otherwise the
        // share along it is clamped to stay between the ends: from (0, 0) to (10, 0), the point
        // (4, 3) gives 40 / 100 = 0.4, hence (4, 0).
        return squared == 0 ? a : a + along * Maths.Clamp01(Dot(this - a, along) / squared);
    }

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    /// <summary>
    /// Multiplies axis by axis, as a scale does; Dot gives the scalar product.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);

    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);

    public static Vec2 operator *(float k, Vec2 a) => a * k;

    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);

    public static implicit operator Vec2((float X, float Y) v) => new(v.X, v.Y);

    public static implicit operator Vec2(Vector2 v) => new(v.X, v.Y);

    public static implicit operator Vector2(Vec2 v) => new(v.X, v.Y);

    public override string ToString() => $"({X:0.##}, {Y:0.##})";
}
