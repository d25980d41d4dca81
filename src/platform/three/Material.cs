namespace PocketClinic.Platform;

/// <summary>How a surface is drawn. Its colour is the mesh's own, times the model's, times the picture's.</summary>
public sealed record Material
{
    /// <summary>Lit and outlined, in the mesh's own colours.</summary>
    public static Material Toon { get; } = new();

    /// <summary>For scenery: lit, with no outline, and half the work to draw.</summary>
    public static Material Soft { get; } = new() { Outline = 0 };

    /// <summary>For decals, glows and shadows: unlit and see-through.</summary>
    public static Material Sticker { get; } =
        new()
        {
            Outline = 0,
            Unlit = true,
            Transparent = true,
        };

    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>Laid on the mesh by its texture coordinates. Only one of the three kinds of picture is shown.</summary>
    public Sprite? Picture { get; init; }
    public Texture? Texture { get; init; }
    public RenderTexture? Rendered { get; init; }

    /// <summary>Texels to a unit of the <see cref="Picture"/>: about the size at which it appears on the canvas.</summary>
    public float PictureScale { get; init; } = 1;

    /// <summary>The picture fills the camera's view, and the model is a mask that reveals its part of it.</summary>
    public bool IsMask { get; init; }

    /// <summary>The strength of the highlight, from 0 (cloth) to 1 (enamel).</summary>
    public float Gloss { get; init; }

    /// <summary>In canvas units, at any distance.</summary>
    public float Outline { get; init; } = 4.5f;
    public Rgba OutlineColor { get; init; } = "#4A2C4F";
    public bool Unlit { get; init; }

    /// <summary>Needed when the picture or the mesh has see-through parts. Such models are drawn last, far ones first.</summary>
    public bool Transparent { get; init; }
    public bool DoubleSided { get; init; }
}

/// <summary>A picture that a <see cref="Camera3D"/> draws afresh in every frame; clear where it sees nothing.</summary>
public sealed class RenderTexture(int size)
{
    /// <summary>Texels along each side.</summary>
    public int Size => size;
}
