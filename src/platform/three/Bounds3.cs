/*
 * Keeps a box as its lowest and highest corners; every operation returns a new value. A box is
 * gathered by folding points into Empty through With, and can then be carried into another space
 * by Transformed or tested by Nearest and Crossed.
 */
using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>An upright box around something.</summary>
public readonly record struct Bounds3(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point added becomes both corners: Min(MaxValue, 3) and
    /// Max(MinValue, 3) are both 3.
    /// </summary>
    public static Bounds3 Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public float LongestSide => MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z));

    public static Bounds3 Around(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    public Bounds3 With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds3 With(Bounds3 other) => With(other.Min).With(other.Max);

    public Bounds3 Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>One of the eight corners; bits 0, 1 and 2 choose the far side in x, y and z.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public Bounds3 Transformed(Matrix4x4 matrix)
    {
        // The absolute rows add up how far each side reaches along each new axis, so a 2 by 4 by 2
        // box turned 90 degrees about z becomes 4 by 2 by 2. There is no division by W, so this
        // does not suit a perspective matrix.
        var reach = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), reach.AsVector3() / 2);
    }

    /// <summary>Whether a ray meets the box, and after how many times its direction (below 0 from inside).</summary>
    public bool Crossed(Vector3 origin, Vector3 direction, out float enter)
    {
        (enter, var leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                // A ray parallel to these two faces never crosses them, and dividing by 0 could
                // give NaN.
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return false;
                continue;
            }
            var low = (Min[axis] - origin[axis]) / direction[axis];
            var high = (Max[axis] - origin[axis]) / direction[axis];
            // Min and Max put the two crossings in order when the direction is negative. The ray
            // is inside the box only while it is between all three pairs of faces.
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        return enter <= leave && leave >= 0;
    }
}
