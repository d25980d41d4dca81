namespace PocketClinic.Dentist3D;

/// <summary>Where one of the twelve teeth stands on the arch around the tool holder's axis, and how big its crown is.</summary>
/// <param name="Yaw">The holder's angle when the tool points at the tooth; positive is to the viewer's left.</param>
/// <param name="Point">How pointed the biting edge is, from 0 to 1.</param>
public sealed record ToothPlace(int Position, float Yaw, float Y, Vec2 Size, float Point)
{
    public const int PerJaw = 6;
    public const float ArchRadius = 1.47f;

    /// <summary>Degrees from one tooth to the next.</summary>
    public const float Spacing = 22;

    /// <summary>The height of the gap between the jaws, where the tools start.</summary>
    public const float MouthMiddle = 3.2f;

    /// <summary>From the middle of the mouth outwards: the upper teeth, then the lower.</summary>
    static readonly (float Y, Vec2 Size, float Point)[][] Jaws =
    [
        [(3.9f, (0.56f, 0.8f), 0), (3.89f, (0.545f, 0.72f), 0.25f), (3.78f, (0.545f, 0.68f), 0.8f)],
        [(2.47f, (0.545f, 0.68f), 0), (2.54f, (0.545f, 0.66f), 0.15f), (2.7f, (0.545f, 0.62f), 0.6f)],
    ];

    /// <summary>From left to right: 0 to 5 above, 6 to 11 below.</summary>
    public static IReadOnlyList<ToothPlace> All { get; } = [.. Enumerable.Range(0, 2 * PerJaw).Select(At)];

    public bool IsUpper => Position < PerJaw;

    /// <summary>The way in which the tooth grows out of its gum: -1 down, 1 up.</summary>
    public float Growth => IsUpper ? -1 : 1;

    /// <summary>-1 on the viewer's left, 1 on the right.</summary>
    public float Side => -MathF.Sign(Yaw);

    public Vec3 Centre => OnArch(Yaw, ArchRadius, Y);

    public static Vec3 OnArch(float yaw, float radius, float y) =>
        (-Maths.Sin(yaw) * radius, y, -Maths.Cos(yaw) * radius);

    /// <summary>The next tooth of the same jaw, to the left (-1) or the right (1).</summary>
    public ToothPlace? Neighbour(int step) =>
        Position % PerJaw + step is >= 0 and < PerJaw ? All[Position + step] : null;

    static ToothPlace At(int position)
    {
        var fromMiddle = (PerJaw - 1) / 2f - position % PerJaw;
        var (y, size, point) = Jaws[position / PerJaw][(int)MathF.Abs(fromMiddle)];
        return new(position, fromMiddle * Spacing, y, size, point);
    }
}
