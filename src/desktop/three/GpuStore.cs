using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = PocketClinic.Platform.Texture;

namespace PocketClinic.Desktop;

/// <summary>The meshes and pictures of the open scene, each sent to the graphics card when it is first drawn.</summary>
sealed class GpuStore(GL gl)
{
    const int LargestPicture = 2048;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly Dictionary<(object Picture, float Scale), uint> textures = [];
    readonly Dictionary<RenderTexture, GpuSurface> surfaces = [];
    readonly Dictionary<(Sprite Picture, float Scale), ClearTexels> clearTexels = [];
    readonly Dictionary<(Mesh Mesh, Sprite Picture, float Scale), Mesh> shownParts = [];

    /// <summary>Pixels to a canvas unit.</summary>
    public float Density { get; set; } = 1;

    public GpuMesh Of(Mesh mesh) => meshes.TryGetValue(mesh, out var known) ? known : meshes[mesh] = new(gl);

    public GpuSurface Of(RenderTexture target) =>
        surfaces.TryGetValue(target, out var known) ? known : surfaces[target] = new(gl, target.Size, target.Size);

    /// <summary>False while no camera has drawn the picture yet.</summary>
    public bool TryBind(RenderTexture picture)
    {
        surfaces.GetValueOrDefault(picture)?.BindAsTexture();
        return surfaces.ContainsKey(picture);
    }

    /// <param name="seeThrough">Whether the picture is laid over what is behind it, and may have <see cref="ShownPart"/> asked.</param>
    public void Bind(Sprite sprite, float scale, bool seeThrough = false)
    {
        if (BindKnown(sprite, scale))
            return;
        int Pixels(float side) => Math.Clamp((int)(side * scale * Density), 1, LargestPicture);
        using var bitmap = Rasteriser.Draw(sprite, Pixels(sprite.Size.X), Pixels(sprite.Size.Y));
        FillTexture(gl, bitmap.Width, bitmap.Height, bitmap.GetPixels(), mipmaps: true);
        if (seeThrough)
            clearTexels[(sprite, scale)] = ClearTexels.Of(bitmap);
    }

    /// <summary>
    /// The triangles of a mesh that show some of a see-through picture laid over it by its texture coordinates; the
    /// others would leave every pixel as it was. The picture must have been bound as see-through.
    /// </summary>
    public Mesh ShownPart(Mesh mesh, Sprite sprite, float scale)
    {
        if (shownParts.TryGetValue((mesh, sprite, scale), out var known))
            return known;
        return clearTexels.TryGetValue((sprite, scale), out var clear)
            ? shownParts[(mesh, sprite, scale)] = clear.ShownPart(mesh)
            : mesh;
    }

    public void Bind(Texture texture)
    {
        var hasChanged = texture.TakeChanges() is not null;
        if (!BindKnown(texture, 1) || hasChanged)
            Send(texture);
    }

    public void Clear()
    {
        foreach (var resource in meshes.Values.Concat<IDisposable>(surfaces.Values))
            resource.Dispose();
        gl.DeleteTextures([.. textures.Values]);
        meshes.Clear();
        surfaces.Clear();
        textures.Clear();
        clearTexels.Clear();
        shownParts.Clear();
    }

    /// <summary>Gives the bound texture its premultiplied pixels.</summary>
    public static unsafe void FillTexture(GL gl, int width, int height, nint pixels, bool mipmaps)
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            flat,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)pixels
        );
        gl.TexParameter(
            flat,
            TextureParameterName.TextureMinFilter,
            (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear)
        );
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        if (mipmaps)
            gl.GenerateMipmap(flat);
    }

    void Send(Texture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.WithPixels(pixels => pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes));
        FillTexture(gl, bitmap.Width, bitmap.Height, bitmap.GetPixels(), mipmaps: false);
    }

    /// <summary>Binds the picture's texture; false when that is a new one, still to be filled.</summary>
    bool BindKnown(object picture, float scale)
    {
        var isKnown = textures.TryGetValue((picture, scale), out var handle);
        gl.BindTexture(TextureTarget.Texture2D, isKnown ? handle : textures[(picture, scale)] = gl.GenTexture());
        return isKnown;
    }
}
