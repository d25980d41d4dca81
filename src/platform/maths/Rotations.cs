using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Between rotations and Euler angles: degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vec3 degrees)
    {
        var radians = degrees * (MathF.PI / 180);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vec3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll are one turn; the yaw takes all of it.
        var (yaw, roll) =
            MathF.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Maths.Wrap360(float.RadiansToDegrees(radians));
    }

    /// <summary>The upright rotation whose forward axis points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vec3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, new Vec2(direction.X, direction.Z).Length),
            0
        );

    public static Vec3 Turn(this Quaternion rotation, Vec3 direction) => Vector3.Transform(direction, rotation);
}
