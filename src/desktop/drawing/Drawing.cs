using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>A sprite in pixels.</summary>
sealed record Picture(SKImage Image, bool IsOpaque);

/// <summary>The making of a picture, by a worker or, if the frame needs it before a worker gets to it, by the frame.</summary>
sealed class Drawing(Sprite sprite, float density)
{
    const int LongestSide = 4096;

    readonly Lazy<Picture> picture = new(() => Draw(sprite, density));
    volatile bool abandoned;

    public bool IsDone => picture.IsValueCreated;

    public Picture Wait() => picture.Value;

    public void Work()
    {
        if (abandoned)
            return;
        Wait();
        if (abandoned)
            Abandon();
    }

    /// <summary>Frees the picture, now or as soon as it is finished.</summary>
    public void Abandon()
    {
        abandoned = true;
        if (IsDone)
            Wait().Image.Dispose();
    }

    static Picture Draw(Sprite sprite, float density)
    {
        var bitmap = Rasteriser.Draw(sprite, Pixels(sprite.Size.X), Pixels(sprite.Size.Y));
        try
        {
            using var pixels = bitmap.PeekPixels();
            // Marked opaque, a picture is copied instead of blended.
            var isOpaque = pixels.ComputeIsOpaque();
            using var marked = pixels.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            // The picture keeps the bitmap's own pixels, which nothing draws on again, and lets go of them with it.
            var image =
                SKImage.FromPixels(marked, static (_, bitmap) => ((SKBitmap)bitmap!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"The picture \"{sprite}\" could not be made.");
            return new(image, isOpaque);
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }

        int Pixels(float units) => Math.Clamp((int)MathF.Ceiling(units * density - 0.01f), 1, LongestSide);
    }
}
