using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>
/// Digital clay: a solid known by its distance from every point (negative inside) and its colour there.
/// Forms melt into one another and are carved; <see cref="ToMesh"/> fires the result.
/// </summary>
public sealed partial class Form
{
    Form(Func<Vector3, float> distance, Bounds3 bounds, Func<Vector3, Vector4>? color = null)
    {
        Distance = distance;
        Bounds = bounds;
        ColorAt = color ?? (_ => Vector4.One);
    }

    public Func<Vector3, float> Distance { get; }
    public Bounds3 Bounds { get; }
    internal Func<Vector3, Vector4> ColorAt { get; }

    /// <summary>The parts melted together over about this distance (0 keeps the creases). Each keeps its colour.</summary>
    public static Form Blend(float softness, params IEnumerable<Form> forms)
    {
        Form[] parts = [.. forms];
        return new(
            p =>
            {
                var nearest = parts[0].Distance(p);
                foreach (var part in parts.AsSpan(1))
                {
                    // Most parts are too far away to matter, which their boxes tell cheaply.
                    var matters = MathF.Max(nearest + softness, 0);
                    if (Vector3.DistanceSquared(p, part.Bounds.Nearest(p)) <= matters * matters)
                        nearest = SoftMin(nearest, part.Distance(p), softness);
                }
                return nearest;
            },
            parts.Aggregate(Bounds3.Empty, (all, part) => all.With(part.Bounds)).Grown(softness / 4),
            p => Nearest(parts, p).ColorAt(p)
        );
    }

    /// <summary>With the other form taken out. The cut keeps this form's colour unless a lining is given.</summary>
    public Form Carved(Form cut, float softness = 0, Rgba? lining = null) =>
        new(
            p => -SoftMin(-Distance(p), cut.Distance(p), softness),
            Bounds,
            lining is { } color ? p => -cut.Distance(p) > Distance(p) ? color.ToVector() : ColorAt(p) : ColorAt
        );

    /// <summary>Only what also lies inside the other form.</summary>
    public Form Within(Form other, float softness = 0) =>
        new(
            p => -SoftMin(-Distance(p), -other.Distance(p), softness),
            new(Vector3.Max(Bounds.Min, other.Bounds.Min), Vector3.Min(Bounds.Max, other.Bounds.Max)),
            ColorAt
        );

    public Form Grown(float by) => new(p => Distance(p) - by, Bounds.Grown(by), ColorAt);

    public Form Painted(Rgba color) => new(Distance, Bounds, _ => color.ToVector());

    /// <summary>Another colour, with a crisp edge, wherever the surface runs through the region.</summary>
    public Form Patched(Form region, Rgba color) =>
        new(Distance, Bounds, p => region.Distance(p) < 0 ? color.ToVector() : ColorAt(p));

    public Form Moved(Vec3 by) => Transformed(Matrix4x4.CreateTranslation(by), 1);

    public Form Turned(Vec3 degrees) => Transformed(MeshShaping.Turn(degrees), 1);

    public Form Scaled(float by) => Scaled((by, by, by));

    public Form Scaled(Vec3 by) =>
        Transformed(Matrix4x4.CreateScale(by), MathF.Min(MathF.Abs(by.X), MathF.Min(MathF.Abs(by.Y), MathF.Abs(by.Z))));

    /// <summary>The form together with its mirror image: model one ear, get two.</summary>
    public Form Paired(float softness = 0) => Blend(softness, this, Scaled((-1, 1, 1)));

    /// <param name="detail">Cells along the longest side; a ball gets about 9 × detail² triangles.</param>
    /// <param name="triangles">Thins the mesh to about this many (borders between colours add some).</param>
    public Mesh ToMesh(int detail = 24, int triangles = int.MaxValue) =>
        ColorSeams.Draw(Thinner.Thin(new FormMesher(this, detail).Build(), triangles), ColorAt);

    /// <summary>A sheet for a picture (a face, a badge), laid on the form from the front and lifted just clear of it.</summary>
    public Mesh Decal(Vec2 centre, Vec2 size, int detail = 12)
    {
        var lifted = Grown(Bounds.LongestSide * 0.004f);
        return Shapes.Surface(
            (u, v) => lifted.Front((centre.X + (u - 0.5f) * size.X, centre.Y + (v - 0.5f) * size.Y)),
            detail,
            detail
        );
    }

    /// <summary>Where a line from the viewer meets the form, or passes closest to it.</summary>
    public Vec3 Front(Vec2 at)
    {
        var touching = Bounds.LongestSide * 1e-4f;
        var (closest, least) = (new Vector3(at.X, at.Y, Bounds.Min.Z), float.MaxValue);
        for (var point = closest; point.Z < Bounds.Max.Z && least > touching; )
        {
            var distance = Distance(point);
            if (distance < least)
                (closest, least) = (point, distance);
            point.Z += MathF.Max(distance, touching);
        }
        return closest;
    }

    Form Transformed(Matrix4x4 matrix, float stretch)
    {
        Matrix4x4.Invert(matrix, out var back);
        return new(
            p => Distance(Vector3.Transform(p, back)) * stretch,
            Bounds.Transformed(matrix),
            p => ColorAt(Vector3.Transform(p, back))
        );
    }

    static Form Nearest(Form[] parts, Vector3 point)
    {
        var (nearest, least) = (parts[0], float.MaxValue);
        foreach (var part in parts)
            if (part.Distance(point) is var distance && distance < least)
                (nearest, least) = (part, distance);
        return nearest;
    }

    static float SoftMin(float a, float b, float softness)
    {
        var overlap = softness - MathF.Abs(a - b);
        return MathF.Min(a, b) - (overlap > 0 ? overlap * overlap / (4 * softness) : 0);
    }
}
