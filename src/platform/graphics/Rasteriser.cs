using SkiaSharp;
using Svg.Skia;

namespace PocketClinic.Platform;

/// <summary>Turns sprites into pixels, on any thread.</summary>
public static class Rasteriser
{
    /// <summary>The sprite stretched over a bitmap of this size: RGBA, premultiplied, top row first.</summary>
    public static SKBitmap Draw(Sprite sprite, int width, int height)
    {
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(sprite.ToSvg()) ?? throw new InvalidDataException($"The picture \"{sprite}\" can't be read.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
