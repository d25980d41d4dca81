/*
 * Draws pictures, bordered pictures and boxes on a canvas, each placed by a pose. Image first
 * clips to the filled share, then hands over to Stretched when the sprite has a border, or else to
 * Picture; both set the picture paint through Tint. The paints and the rounded rectangle are
 * reused from call to call, so one Brush can't serve two threads at once. Picture and Box leave
 * their matrix on the canvas, and Clip leaves its clip, while Image restores both.
 */
using System.Numerics;
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>Puts single pictures and boxes on a Skia canvas. A pose leads from the thing's own units, y down, to pixels.</summary>
sealed class Brush : IDisposable
{
    const int MostTints = 256;

    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint picturePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true };
    readonly SKRoundRect rounded = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public static SKColor ToSkia(Rgba c) => new(Rgba.Byte(c.R), Rgba.Byte(c.G), Rgba.Byte(c.B), Rgba.Byte(c.A));

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so M21 and M12 change places: x
    /// becomes M11 * x + M21 * y + M31. The canvas's earlier matrix is replaced, not added to.
    /// </summary>
    public static void Place(SKCanvas canvas, Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>
    /// The area is in the units of the matrix now on the canvas, so Place must come first. The clip
    /// only narrows what was there; the caller saves and restores.
    /// </summary>
    public void Clip(SKCanvas canvas, SKRect area, float radius)
    {
        rounded.SetRect(area, radius, radius);
        canvas.ClipRoundRect(rounded, antialias: radius > 0);
    }

    public void Picture(SKCanvas canvas, SKImage picture, Matrix3x2 pose, SKRect area, Rgba color)
    {
        Tint(color);
        // Pictures are made by rounding their size up to whole pixels, so one may be up to a pixel
        // larger than its area. An area 100.4 pixels wide has a picture of 101, and 101 - 100.4 -
        // 0.5 = 0.1 passes the test below.
        var (width, height) = (area.Width * pose.M11, area.Height * pose.M22);
        if (
            pose is { M12: 0, M21: 0 }
            && MathF.Abs(picture.Width - width - 0.5f) <= 0.55f
            && MathF.Abs(picture.Height - height - 0.5f) <= 0.55f
        )
        {
            // Upright and at its own size, a picture is copied pixel for pixel: sharper, and cheaper.
            var corner = Vector2.Round(Vector2.Transform(new(area.Left, area.Top), pose));
            // The corner is already in pixels, so the pose must not be applied to it again.
            canvas.ResetMatrix();
            canvas.DrawImage(picture, corner.X, corner.Y, Exact, picturePaint);
            return;
        }
        Place(canvas, pose);
        // The length of the pose's x axis gives the scale even when the picture is turned. A
        // picture 200 pixels wide that is shown at 100, below the limit of 110, is sampled from a
        // smaller mipmap, as linear sampling alone would skip texels.
        var shownWidth = area.Width * new Vec2(pose.M11, pose.M12).Length;
        canvas.DrawImage(picture, area, shownWidth < picture.Width * 0.55f ? shrunk : smooth, picturePaint);
    }

    public void Image(SKCanvas canvas, Image image, SKImage picture, Matrix3x2 pose, SKRect area, Rgba color)
    {
        var saved = canvas.Save();
        if (image.Fill < 1)
        {
            // Skia fixes a clip in pixels when it is set, so the matrices set later for drawing
            // don't move it.
            Place(canvas, pose);
            ClipToFill(canvas, image, area);
        }
        if (image is { Border: > 0, Sprite: { } sprite })
            Stretched(canvas, picture, picture.Width / sprite.Size.X, image.Border, pose, area, color);
        else
            Picture(canvas, picture, pose, area, color);
        canvas.RestoreToCount(saved);
    }

    public void Box(SKCanvas canvas, Matrix3x2 pose, SKRect area, float radius, Rgba fill, Rgba outline, float width)
    {
        Place(canvas, pose);
        // An upright box with square corners keeps hard edges; only curves and slanted sides need
        // smoothing.
        shapePaint.IsAntialias = radius > 0 || pose.M12 != 0;
        (shapePaint.Color, shapePaint.IsStroke) = (ToSkia(fill), false);
        canvas.DrawRoundRect(area, radius, radius, shapePaint);
        if (width <= 0)
            return;
        (shapePaint.Color, shapePaint.IsStroke, shapePaint.StrokeWidth) = (ToSkia(outline), true, width);
        // A stroke is centred on the edge, so half of the outline's width falls outside the area.
        canvas.DrawRoundRect(area, radius, radius, shapePaint);
    }

    public void Dispose()
    {
        picturePaint.Dispose();
        shapePaint.Dispose();
        rounded.Dispose();
        DropTints();
    }

    // Skia keeps the corners at their size in texels, so the area is measured in texels too.
    void Stretched(
        SKCanvas canvas,
        SKImage picture,
        float density,
        float border,
        Matrix3x2 pose,
        SKRect area,
        Rgba color
    )
    {
        Tint(color);
        // The scale applies before the pose: texels become units, then pixels.
        Place(canvas, Matrix3x2.CreateScale(1 / density) * pose);
        var edge = (int)(border * density);
        // The limit leaves the middle at least one texel to stretch. With a picture 20 texels wide
        // and an edge of 12, across is 9 and the middle runs from 9 to 11.
        int across = Math.Min(edge, (picture.Width - 1) / 2),
            down = Math.Min(edge, (picture.Height - 1) / 2);
        canvas.DrawImageNinePatch(
            picture,
            new(across, down, picture.Width - across, picture.Height - down),
            new(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density),
            SKFilterMode.Linear,
            picturePaint
        );
    }

    static void ClipToFill(SKCanvas canvas, Image image, SKRect area)
    {
        if (image.FillFrom == FillFrom.Clockwise)
        {
            using var sector = new SKPathBuilder();
            sector.MoveTo(area.MidX, area.MidY);
            // The arc starts straight up and sweeps clockwise, so a fill of 0.25 shows the upper
            // right quarter. Its oval is three times the area's size, so that the corners are not
            // cut off.
            sector.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * image.Fill, forceMoveTo: false);
            using var path = sector.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        // A fill of 0.25 from the left keeps the first 50 units of an area 200 wide. Any direction
        // not named below fills from the bottom.
        var (width, height) = (area.Width * image.Fill, area.Height * image.Fill);
        canvas.ClipRect(
            image.FillFrom switch
            {
                FillFrom.Left => area with { Right = area.Left + width },
                FillFrom.Right => area with { Left = area.Right - width },
                FillFrom.Top => area with { Bottom = area.Top + height },
                _ => area with { Top = area.Bottom - height },
            }
        );
    }

    void Tint(Rgba color)
    {
        // Opacity goes into the paint and the rest of the colour into a filter, so a picture that
        // fades keeps using one filter. White needs none, as multiplying by it changes nothing.
        picturePaint.Color = SKColors.White.WithAlpha(Rgba.Byte(color.A));
        var tint = ToSkia(color with { A = 1 });
        SKColorFilter? filter = null;
        if (tint != SKColors.White && !tints.TryGetValue(tint, out filter))
        {
            // With 256 filters kept, the next new colour empties the whole cache and starts it
            // again.
            if (tints.Count >= MostTints)
                DropTints();
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        picturePaint.ColorFilter = filter;
    }

    void DropTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
