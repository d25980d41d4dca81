/*
 * Letters labels into pictures and keeps them for as long as they are in use. Of gathers the
 * label's looks into a Lettering, which is the cache's key, so a change in any of its fields makes
 * a new picture. On a miss, Make lays the text out, paints the outline and then the letters, and
 * OnCard moves the result to the graphics card if there is one.
 */
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>All that decides how a label looks, at so many pixels to a canvas unit.</summary>
readonly record struct Lettering(
    string Text,
    string WholeText,
    float FontSize,
    Vec2 Box,
    TextAlign Align,
    Rgba Color,
    Rgba Outline,
    float OutlineWidth,
    float Density
);

/// <summary>A label in pixels, and the part of its box that they cover.</summary>
sealed record LabelPicture(SKImage Image, SKRect Place) : IDisposable
{
    /// <summary>
    /// Place is measured from the box's upper left corner and may reach past the box, as it
    /// includes the margin.
    /// </summary>
    public SKRect AreaIn(SKRect box) =>
        SKRect.Create(box.Left + Place.Left, box.Top + Place.Top, Place.Width, Place.Height);

    public void Dispose() => Image.Dispose();
}

/// <summary>Labels are lettered once and then drawn as pictures, so that one that pulses costs no more than a sprite.</summary>
sealed class LabelCache(GRContext? gpu) : FrameCache<Lettering, LabelPicture>
{
    /// <summary>
    /// The colour's alpha is left out of the key, so a fading label keeps its picture; whoever
    /// draws it must apply that alpha.
    /// </summary>
    public LabelPicture? Of(Label label, float density) =>
        label.Text.Length == 0
            ? null
            : Get(
                new(
                    label.Text,
                    label.WholeText ?? label.Text,
                    label.FontSize,
                    label.Size,
                    label.Align,
                    label.Color with
                    {
                        A = 1,
                    },
                    label.Outline,
                    label.OutlineWidth,
                    density
                )
            );

    protected override LabelPicture Make(Lettering look)
    {
        // Laying out the whole text keeps lines and letters in place while a label is typed out
        // bit by bit.
        using var layout = new TextLayout(look.WholeText, look.FontSize, look.Box - Vec2.One * 2 * look.OutlineWidth);
        // Room for the outline and for strokes that overhang their line. With an outline of 2 and
        // a font size of 24 the margin is 8, so a layout 100 wide gets 116 units, or 174 pixels at
        // a density of 1.5.
        var margin = look.OutlineWidth + layout.Font.Size / 4;
        var width = (int)MathF.Ceiling((layout.Size.X + 2 * margin) * look.Density);
        var height = (int)MathF.Ceiling((layout.Size.Y + 2 * margin) * look.Density);
        // The share of the spare width that goes to the left of a line: none for an alignment of
        // 0, half for 1, all for 2.
        var side = (int)look.Align / 2f;

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(look.Density);
        surface.Canvas.Translate(margin, margin);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * look.OutlineWidth,
        };
        // The stroke is twice the outline's width because the letters, painted afterwards, cover
        // its inner half. At zero it must be skipped, since Skia draws a stroke of no width as a
        // hairline.
        if (look.OutlineWidth > 0)
            Write(look.Outline, stroke: true);
        Write(look.Color, stroke: false);

        var left = look.OutlineWidth + (look.Box.X - 2 * look.OutlineWidth - layout.Size.X) * side;
        var top = (look.Box.Y - layout.Size.Y) / 2;
        // The size comes from the rounded pixels, not the layout, so that the picture isn't
        // stretched when drawn.
        return new(
            OnCard(surface.Snapshot()),
            SKRect.Create(left - margin, top - margin, width / look.Density, height / look.Density)
        );

        void Write(Rgba color, bool stroke)
        {
            (paint.Color, paint.IsStroke) = (Brush.ToSkia(color), stroke);
            foreach (var line in layout.Lines)
            {
                // Start counts from the beginning of the whole text. With 7 letters typed, a line
                // that starts at 5 shows 2, and one that starts at 11 shows none.
                var typed = line.Text[..Math.Clamp(look.Text.Length - line.Start, 0, line.Text.Length)];
                surface.Canvas.DrawText(
                    typed,
                    (layout.Size.X - line.Width) * side,
                    line.Baseline,
                    SKTextAlign.Left,
                    layout.Font,
                    paint
                );
            }
        }
    }

    // Drawn as it is, a lettered picture would be copied to the graphics card and then kept twice.
    SKImage OnCard(SKImage lettered)
    {
        if (gpu is null || lettered.ToTextureImage(gpu) is not { } texture)
            return lettered;
        // The texture is a copy, so the picture in main memory is freed here.
        lettered.Dispose();
        return texture;
    }
}
