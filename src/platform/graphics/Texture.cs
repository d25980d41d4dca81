using System.Runtime.InteropServices;
using SkiaSharp;

namespace PocketClinic.Platform;

/// <summary>A colour as a texture stores it, with straight alpha.</summary>
public readonly record struct Texel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Texel(Rgba c) =>
        new(Rgba.Byte(c.R), Rgba.Byte(c.G), Rgba.Byte(c.B), Rgba.Byte(c.A));
}

/// <summary>A picture whose texels the game reads and writes. (0, 0) is its lower left corner.</summary>
public sealed class Texture(int width, int height)
{
    readonly Texel[] texels = new Texel[width * height];
    (int Left, int Top, int Right, int Bottom)? changed;

    public int Width => width;
    public int Height => height;
    public Vec2 Size => new(width, height);

    /// <summary>RGBA, top row first.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(texels.AsSpan());

    public Texel this[int x, int y]
    {
        get => texels[(height - 1 - y) * width + x];
        set
        {
            var row = height - 1 - y;
            texels[row * width + x] = value;
            var (left, top, right, bottom) = changed ?? (x, row, x, row);
            changed = (Math.Min(left, x), Math.Min(top, row), Math.Max(right, x + 1), Math.Max(bottom, row + 1));
        }
    }

    /// <summary>A writable copy of a sprite, with this many texels to a canvas unit.</summary>
    public static Texture Of(Sprite sprite, float density = 1)
    {
        var size = sprite.Size * density;
        using var bitmap = Rasteriser.Draw(sprite, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var image = SKImage.FromBitmap(bitmap);
        return Of(image);
    }

    public static Texture Of(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        texture.WithPixels(pixels => image.ReadPixels(pixels));
        return texture;
    }

    /// <summary>What a part of the canvas shows at this moment; with a density of 1, a texel to a canvas unit.</summary>
    public static Texture Capture(Rect area, float density = 1) =>
        Engine.Current.Options.Capture(area, (int)(area.Size.X * density), (int)(area.Size.Y * density));

    /// <summary>For the renderer: the columns and rows of <see cref="Bytes"/> written since it last asked, ends excluded.</summary>
    public (int Left, int Top, int Right, int Bottom)? TakeChanges()
    {
        var taken = changed;
        changed = null;
        return taken;
    }

    public byte[] ToPng() =>
        WithPixels(pixels =>
        {
            using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
            return png!.ToArray();
        });

    /// <summary>Lends the texels to Skia for the length of one call.</summary>
    public T WithPixels<T>(Func<SKPixmap, T> use)
    {
        using var pin = new PinnedGCHandle<Texel[]>(texels);
        using var pixels = new SKPixmap(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            Marshal.UnsafeAddrOfPinnedArrayElement(texels, 0)
        );
        return use(pixels);
    }
}
