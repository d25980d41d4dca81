using System.Numerics;
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>The pixels that the canvas takes up, counted from the upper left of the window.</summary>
public readonly record struct Viewport(int Left, int Top, int Width, int Height)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Height / Canvas.Height;

    public SKRect Area => SKRect.Create(Left, Top, Width, Height);

    /// <summary>From the canvas, y up, to pixels, y down.</summary>
    public Matrix3x2 FromCanvas => new(Scale, 0, 0, -Scale, Left + Width / 2f, Top + Height / 2f);

    /// <summary>As large as fits, in the middle.</summary>
    public static Viewport Fitting((int Width, int Height) window)
    {
        var scale = MathF.Min(window.Width / Canvas.Width, window.Height / Canvas.Height);
        int width = (int)MathF.Round(Canvas.Width * scale),
            height = (int)MathF.Round(Canvas.Height * scale);
        return new((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    public Vec2 ToCanvas(Vec2 pixel) => new Vec2(pixel.X - Left - Width / 2f, Top + Height / 2f - pixel.Y) / Scale;

    public SKRect ToPixels(Rect area)
    {
        var (min, max) = area.Transformed(FromCanvas);
        return new(min.X, min.Y, max.X, max.Y);
    }
}
