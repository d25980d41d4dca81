using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>Makes textures of what the game shows.</summary>
public static class Cutout
{
    /// <summary>A capture that needs no window or OpenGL, and so shows nothing of the 3D world.</summary>
    public static Texture OfFlatScene(Rect area, int width, int height)
    {
        var viewport = Viewport.Fitting(((int)Canvas.Width, (int)Canvas.Height));
        using var painter = new Painter(null, waitsForPictures: true);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        painter.Prepare(viewport, looksAhead: false);
        painter.PaintBackdrops(surface.Canvas);
        painter.PaintFront(surface.Canvas);
        using var frame = surface.Snapshot();
        return Of(frame, viewport.ToPixels(area), width, height);
    }

    internal static Texture Of(SKImage frame, SKRect part, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.DrawImage(frame, part, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        using var image = surface.Snapshot();
        return Texture.Of(image);
    }
}
