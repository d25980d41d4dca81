using System.Numerics;

namespace PocketClinic.Platform;

// The lumps of clay that every form starts from.
public sealed partial class Form
{
    public static Form Ball(Vec3 centre, float radius) =>
        new(p => Vector3.Distance(p, centre) - radius, Bounds3.Around(centre, new(radius)));

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static Form Egg(Vec3 centre, Vec3 radii)
    {
        var (middle, inverse) = ((Vector3)centre, Vector3.One / (Vector3)radii);
        var deepest = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return new(
            p =>
            {
                var unit = (p - middle) * inverse;
                var (reach, slope) = (unit.Length(), (unit * inverse).Length());
                return slope > 0 ? reach * (reach - 1) / slope : -deepest;
            },
            Bounds3.Around(centre, radii)
        );
    }

    /// <summary>A sausage from one point to another, with a radius for each end.</summary>
    public static Form Limb(Vec3 from, Vec3 to, float fromRadius, float toRadius)
    {
        var (start, along) = ((Vector3)from, (Vector3)to - (Vector3)from);
        var length = MathF.Max(along.Length(), 1e-9f);
        var heading = along / length;
        // On a taper the nearest ball of the sausage lies a little towards the thick end.
        var taper = Math.Clamp((toRadius - fromRadius) / length, -0.99f, 0.99f);
        var lean = taper / MathF.Sqrt(1 - taper * taper);
        return new(
            p =>
            {
                var ahead = Vector3.Dot(p - start, heading);
                var aside = (p - start - heading * ahead).Length();
                var t = Math.Clamp((ahead + aside * lean) / length, 0, 1);
                return Vector3.Distance(p, start + along * t) - float.Lerp(fromRadius, toRadius, t);
            },
            Bounds3.Around(from, new(fromRadius)).With(Bounds3.Around(to, new(toRadius)))
        );
    }

    /// <summary>A sausage that curves smoothly through the points.</summary>
    public static Form Rope(float fromRadius, float toRadius, params Vec3[] points)
    {
        var line = Curves.Through([.. points.Select(p => (Vector3)p)], steps: 3);
        float Radius(int i) => float.Lerp(fromRadius, toRadius, (float)i / (line.Length - 1));
        return Blend(0, line.Skip(1).Select((end, i) => Limb(line[i], end, Radius(i), Radius(i + 1))));
    }

    public static Form Box(Vec3 centre, Vec3 size, float round)
    {
        var (middle, core) = ((Vector3)centre, (Vector3)size / 2 - new Vector3(round));
        return new(p => FromCorner(Vector3.Abs(p - middle) - core) - round, Bounds3.Around(centre, (Vector3)size / 2));
    }

    /// <summary>An upright cylinder with rounded rims.</summary>
    public static Form Puck(Vec3 centre, float radius, float height, float round) =>
        new(
            p =>
            {
                var (aside, above) = (FromAxis(p, centre) - radius, MathF.Abs(p.Y - centre.Y) - height / 2);
                return FromCorner(new(aside + round, above + round, float.MinValue)) - round;
            },
            Bounds3.Around(centre, new(radius, height / 2, radius))
        );

    /// <summary>A ring that lies flat; thickness is the radius of its tube.</summary>
    public static Form Ring(Vec3 centre, float radius, float thickness) =>
        new(
            p => new Vector2(FromAxis(p, centre) - radius, p.Y - centre.Y).Length() - thickness,
            Bounds3.Around(centre, new(radius + thickness, thickness, radius + thickness))
        );

    /// <summary>Any solid between two corners. The function must not overstate the distance by much.</summary>
    public static Form Custom(Func<Vec3, float> distance, Vec3 min, Vec3 max) => new(p => distance(p), new(min, max));

    static float FromAxis(Vector3 point, Vec3 centre) => new Vector2(point.X - centre.X, point.Z - centre.Z).Length();

    static float FromCorner(Vector3 beyond) =>
        Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
}
