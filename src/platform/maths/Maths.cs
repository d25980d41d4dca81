namespace PocketClinic.Platform;

/// <summary>The small sums that movement needs. Angles are in degrees.</summary>
public static class Maths
{
    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> lies from a to b, between 0 and 1.</summary>
    public static float Progress(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Wrap360(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shorter turn from one angle to another, from -180 up to 180.</summary>
    public static float Turn(float from, float to) => Wrap360(to - from + 180) - 180;

    /// <summary>One step of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static Vec3 Damp(Vec3 current, Vec3 target, ref Vec3 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = current - target;
        var drift = (velocity + gap * stiffness) * seconds;
        velocity = (velocity - drift * stiffness) * decay;
        return target + (gap + drift) * decay;
    }

    /// <summary>Smooth gradient noise from 0 to 1; it is 0.5 at every whole point.</summary>
    public static float Noise(float x, float y)
    {
        int left = (int)MathF.Floor(x),
            bottom = (int)MathF.Floor(y);
        float u = Smooth(x - left),
            v = Smooth(y - bottom);
        var lower = float.Lerp(Slope(left, bottom), Slope(left + 1, bottom), u);
        var upper = float.Lerp(Slope(left, bottom + 1), Slope(left + 1, bottom + 1), u);
        return Clamp01(0.5f + 0.7f * float.Lerp(lower, upper, v));

        static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        float Slope(int i, int j)
        {
            var hash = (uint)i * 0x9E3779B1 ^ (uint)j * 0x85EBCA6B;
            hash = (hash ^ hash >> 15) * 0xC2B2AE35;
            return Vec2.Dot(Vec2.FromAngle((hash >> 8) % 360), new(x - i, y - j));
        }
    }
}
