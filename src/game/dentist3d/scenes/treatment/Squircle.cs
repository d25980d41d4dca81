namespace PocketClinic.Dentist3D;

/// <summary>The shape between a circle (roundness 2) and a square, one unit from its middle to its sides.</summary>
static class Squircle
{
    public static Vec2 At(float degrees, float roundness)
    {
        var way = Vec2.FromAngle(degrees);
        return way / Reach(way, roundness);
    }

    /// <summary>Below 1 inside, above 1 outside.</summary>
    public static float Reach(Vec2 point, float roundness) =>
        MathF.Pow(MathF.Pow(MathF.Abs(point.X), roundness) + MathF.Pow(MathF.Abs(point.Y), roundness), 1 / roundness);
}
