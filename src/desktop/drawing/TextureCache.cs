/*
 * Copies a writable texture whole onto a Skia surface when its entry is made, then patches only
 * the changed rectangle on later lookups and hands out a snapshot of the surface.
 */
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>The graphics card's copies of writable textures. Only the texels that have changed are sent again.</summary>
sealed class TextureCache(GRContext? gpu) : FrameCache<Texture, TextureCache.Copy>
{
    /// <summary>
    /// The image belongs to the copy and is disposed at its next update, so callers must not keep
    /// it.
    /// </summary>
    public SKImage this[Texture texture]
    {
        get
        {
            var copy = Get(texture);
            if (texture.TakeChanges() is var (left, top, right, bottom))
                copy.Update(texture, new(left, top, right, bottom));
            return copy.Image!;
        }
    }

    protected override Copy Make(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var copy = new Copy(gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info));
        // This first update also sets Image, which the indexer relies on being non-null.
        copy.Update(texture, info.Rect);
        return copy;
    }

    internal sealed class Copy(SKSurface surface) : IDisposable
    {
        /// <summary>
        /// Src overwrites alpha too; the default blend would let old colour show through texels
        /// that have become clear.
        /// </summary>
        static readonly SKPaint replace = new() { BlendMode = SKBlendMode.Src };

        public SKImage? Image { get; private set; }

        public void Update(Texture texture, SKRectI part)
        {
            // While a snapshot lives, drawing on its surface would copy the whole of it.
            Image?.Dispose();
            using var patch = texture.WithPixels(pixels =>
            {
                using var subset = pixels.ExtractSubset(part);
                return SKImage.FromPixelCopy(subset);
            });
            // The patch starts at its own corner: a part from (10, 20) to (14, 26) is 4 by 6
            // texels, drawn at (10, 20).
            surface.Canvas.DrawImage(patch, part.Left, part.Top, SKSamplingOptions.Default, replace);
            Image = surface.Snapshot();
        }

        public void Dispose()
        {
            Image?.Dispose();
            surface.Dispose();
        }
    }
}
