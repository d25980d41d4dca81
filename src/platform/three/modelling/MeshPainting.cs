using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>Colours meshes and lays pictures on them. Every operation gives a new mesh.</summary>
public static class MeshPainting
{
    /// <summary>Creases go towards plum rather than grey, as the shadows in the pictures do.</summary>
    static readonly Vector4 Crease = new(0.68f, 0.5f, 0.62f, 1);

    public static Mesh Painted(this Mesh mesh, Rgba color) => mesh.Painted(_ => color);

    public static Mesh Painted(this Mesh mesh, Func<Vec3, Rgba> colorAt) =>
        mesh.With(v => v with { Color = colorAt(v.Position).ToVector() });

    /// <summary>A soft round spot of colour; its alpha is its strength in the middle.</summary>
    public static Mesh Blushed(this Mesh mesh, Vec3 centre, float radius, Rgba color) =>
        mesh.With(v =>
        {
            var near = Math.Clamp(1 - Vector3.Distance(v.Position, centre) / radius, 0, 1);
            var strength = near * near * (3 - 2 * near) * color.A;
            return v with { Color = Vector4.Lerp(v.Color, color.ToVector() with { W = v.Color.W }, strength) };
        });

    /// <summary>Darkened wherever the form stands within reach of the surface: creases and contact shadows.</summary>
    public static Mesh Shaded(this Mesh mesh, Form by, float reach, float strength = 1) =>
        mesh.With(v =>
        {
            var room = by.Distance(v.Position + v.Normal * reach) / reach;
            var shade = Math.Clamp((0.9f - room) * strength, 0, 1);
            return v with { Color = v.Color * Vector4.Lerp(Vector4.One, Crease, shade) };
        });

    public static Mesh Mapped(this Mesh mesh, Func<Vec3, Vec2> uvAt) =>
        mesh.With(v => v with { Uv = uvAt(v.Position) });

    /// <summary>A picture laid flat on the mesh from the front, filling its width and height.</summary>
    public static Mesh Mapped(this Mesh mesh) =>
        mesh.With(v => v with { Uv = ((v.Position - mesh.Bounds.Min) / mesh.Bounds.Size).AsVector2() });

    public static Vector4 ToVector(this Rgba color) => new(color.R, color.G, color.B, color.A);
}
