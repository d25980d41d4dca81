using System.Numerics;
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>Paints the scene's <see cref="DrawList"/>.</summary>
/// <param name="sendDrawn">Hands all that has been painted so far to the graphics card, to be started on at once.</param>
sealed class Painter(GRContext? gpu, bool waitsForPictures, Action? sendDrawn = null) : IDisposable
{
    static readonly Matrix3x2 flipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>The colour of the window beside the canvas.</summary>
    public static readonly SKColor Bars = new(0x4A, 0x2C, 0x4F);

    /// <summary>The share of the canvas that a stroke must cover to be <see cref="IsLarge"/>.</summary>
    const float LargeShare = 0.4f;

    readonly PictureCache pictures = new(gpu, waitsForPictures);
    readonly TextureCache textures = new(gpu);
    readonly LabelCache labels = new(gpu);
    readonly Brush brush = new();
    readonly List<DrawItem> visible = [];
    readonly List<Stroke> strokes = [];
    readonly PaintedAside backdropsAside = new();
    readonly List<SKRect> bands = [];
    readonly Underlay underlay = new();
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    SKSurface? sheet;
    SKImage? sheetPicture;
    SKSizeI sheetSize;
    Layer sheetLayer;
    (SceneLoader?, int) scene;
    Viewport viewport;

    /// <summary>Whether something opaque in front of the 3D world covers the whole canvas.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Whether this is the first frame of its scene.</summary>
    public bool IsNewScene { get; private set; }

    static DrawList List => Engine.Current.DrawList;

    /// <summary>Lists what is to be seen, and has its pictures drawn, all at the same time.</summary>
    /// <param name="looksAhead">Whether a new scene's hidden pictures are drawn too, in the background.</param>
    public void Prepare(Viewport fitted, bool looksAhead = true)
    {
        viewport = fitted;
        var open = (Engine.Current.Scenes, Engine.Current.Scenes.LoadCount);
        IsNewScene = scene != open;
        scene = open;
        pictures.BeginFrame(viewport.Scale, IsNewScene);
        textures.BeginFrame();
        labels.BeginFrame();

        List.Build();
        visible.Clear();
        for (var i = 0; i < List.Items.Count; i++)
            if (IsVisible(List.Items[i]))
            {
                visible.Add(List.Items[i]);
                AskForPictures(List.Items[i]);
            }
        if (IsNewScene && looksAhead)
        {
            pictures.DrawAhead(Engine.Current.Tree.Components);
            pictures.DropUnwanted();
        }

        var cover = visible.Count - 1;
        while (cover >= 0 && !CoversCanvas(visible[cover]))
            cover--;
        HidesWorld = cover >= 0 && !visible[cover].IsBackdrop;
        visible.RemoveRange(0, Math.Max(cover, 0));
    }

    /// <summary>Whether the 3D world is drawn between the backdrops and the rest.</summary>
    public bool ShowsWorld => Camera3D.Main is not null && !HidesWorld;

    /// <summary>Paints the backdrops or, when no world is drawn above them, everything.</summary>
    /// <param name="background">What the canvas is cleared to first, if anything.</param>
    public void PaintBackdrops(SKCanvas canvas, SKColor? background = null) =>
        Paint(canvas, ShowsWorld ? Layer.Backdrops : Layer.All, background);

    /// <summary>
    /// Makes a sheet of the window's size show the backdrops under the world as they are now, painting them there only
    /// when they have changed, and tells whether it could: those with particles or clips are painted as they come.
    /// </summary>
    /// <param name="isBlank">Whether the sheet holds nothing yet.</param>
    public bool PaintBackdropsAside(SKCanvas sheet, bool isBlank)
    {
        strokes.Clear();
        foreach (var item in visible)
            if (item.IsBackdrop)
                strokes.Add(Describe(item));
        if (backdropsAside.Shows(strokes, isBlank || IsNewScene) is not { } shows)
            return false;
        if (!shows)
        {
            sheet.Clear(Bars);
            Paint(sheet, null, false);
        }
        return true;
    }

    /// <summary>Forgets the sheets of strokes that stood still, so that the next frame paints every stroke afresh.</summary>
    public void ForgetKept()
    {
        underlay.Forget();
        backdropsAside.Forget();
    }

    public void PaintFront(SKCanvas canvas)
    {
        if (ShowsWorld)
            Paint(canvas, Layer.Front, null);
    }

    public void Dispose()
    {
        pictures.Dispose();
        textures.Dispose();
        labels.Dispose();
        brush.Dispose();
        copy.Dispose();
        sheetPicture?.Dispose();
        sheet?.Dispose();
    }

    static bool IsVisible(in DrawItem item) =>
        item.Component is Graphic graphic
        && item.Alpha * graphic.Alpha * graphic.DrawnAlpha > 0.002f
        && MathF.Abs(item.ToCanvas.GetDeterminant()) > 1e-6f
        && (graphic is Particles || graphic.Bounds.Transformed(item.ToCanvas).Overlaps(Canvas.Bounds));

    static float Magnification(Matrix3x2 m) => MathF.Max(new Vec2(m.M11, m.M12).Length, new Vec2(m.M21, m.M22).Length);

    void AskForPictures(in DrawItem item)
    {
        if (item.Component is Image { Texture: null, Sprite: { } sprite } image)
        {
            var stretch = image.Border > 0 ? Vec2.One : image.Size / sprite.Size;
            pictures.Ask(sprite, Magnification(item.ToCanvas) * MathF.Max(stretch.X, stretch.Y));
        }
        else if (item.Component is Particles { Live.Count: > 0 } particles)
            for (var i = 0; i < particles.Sprites.Count; i++)
                pictures.Ask(particles.Sprites[i], particles.StartSize.Max);
    }

    bool CoversCanvas(in DrawItem item)
    {
        var graphic = (Graphic)item.Component;
        var covered = graphic.Bounds.Transformed(item.ToCanvas).Grown(0.1f);
        return item is { Clip: < 0, Alpha: >= 1, ToCanvas.M12: 0 }
            && graphic is { Alpha: >= 1, DrawnAlpha: >= 1 }
            && covered.Contains(Canvas.Bounds.Min)
            && covered.Contains(Canvas.Bounds.Max)
            && (
                graphic is Box { Radius: 0 }
                || (graphic is Image { Texture: null, Fill: >= 1, Sprite: { } sprite } && pictures[sprite].IsOpaque)
            );
    }

    void Paint(SKCanvas canvas, Layer layer, SKColor? background)
    {
        strokes.Clear();
        foreach (var item in visible)
            if (layer == Layer.All || item.IsBackdrop == (layer == Layer.Backdrops))
                strokes.Add(Describe(item));
        // Without a world, the sheet covers the whole window, bars and all, and the window needs no clearing.
        var underlaid = layer != Layer.Backdrops && CopyUnderlay(canvas, layer);
        if (!(underlaid && layer == Layer.All) && background is { } color)
            canvas.Clear(color);
        if (underlaid && layer == Layer.All)
            sendDrawn?.Invoke();
        Paint(canvas, underlaid ? underlay.Kept : null, false);
    }

    /// <summary>Paints the strokes that are, or aren't, marked as kept.</summary>
    void Paint(SKCanvas canvas, IReadOnlyList<bool>? kept, bool which)
    {
        int? clip = null;
        for (var i = 0; i < strokes.Count; i++)
        {
            if ((kept is not null && kept[i]) != which)
                continue;
            var stroke = strokes[i];
            if (stroke.Clip != clip)
            {
                canvas.RestoreToCount(1);
                canvas.Save();
                ApplyClip(canvas, stroke.Clip);
                clip = stroke.Clip;
            }
            Paint(canvas, stroke);
            if (!which && IsLarge(stroke.Bounds))
                sendDrawn?.Invoke();
        }
        canvas.RestoreToCount(1);
    }

    /// <summary>
    /// Whether a stroke covers so much of the canvas that it is worth handing over on its own. A software renderer
    /// fills pixels only once it is handed them, and then on all its workers: given a backdrop or the sheet of still
    /// strokes early, it fills them while the rest of the frame is still being listed. Each handing over costs a
    /// little, so small strokes wait for the rest.
    /// </summary>
    bool IsLarge(SKRect bounds) => bounds.Width * bounds.Height >= LargeShare * viewport.Width * viewport.Height;

    /// <summary>Copies the strokes that stood still from their sheet, drawing them there first if need be.</summary>
    /// <remarks>
    /// In a 2D scene the sheet holds everything that stood still, and replaces the whole window. Over the 3D world, it
    /// holds the still part of the front and is laid over the world: up to a rounding of the last bit, that is the
    /// picture that drawing those strokes on the world one by one gives. The few backdrops under a world go without.
    /// </remarks>
    /// <returns>Whether it did.</returns>
    bool CopyUnderlay(SKCanvas canvas, Layer layer)
    {
        if (gpu is null)
            return false;
        var pixels = canvas.DeviceClipBounds.Size;
        if (IsNewScene || layer != sheetLayer || (sheet is not null && pixels != sheetSize))
            underlay.Forget();
        sheetLayer = layer;
        underlay.Sort(strokes, List.Clips, GameTime.RealNow);
        if (!underlay.IsUsed)
            return false;
        if (!underlay.IsDrawn)
        {
            // While a snapshot lives, drawing on its surface would first copy the whole of it.
            sheetPicture?.Dispose();
            sheetPicture = null;
            if (sheet is null || pixels != sheetSize)
            {
                sheet?.Dispose();
                var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                (sheet, sheetSize) = (SKSurface.Create(gpu, budgeted: true, info), pixels);
            }
            if (sheet is null)
            {
                // The graphics card has no room for it: everything is drawn as it comes.
                underlay.Forget();
                return false;
            }
            sheet.Canvas.Clear(layer == Layer.All ? Bars : SKColors.Transparent);
            Paint(sheet.Canvas, underlay.Kept, true);
            sheetPicture = sheet.Snapshot();
            underlay.Drawn(strokes);
        }
        canvas.ResetMatrix();
        if (layer == Layer.All)
            canvas.DrawImage(sheetPicture, 0, 0, Brush.Exact, copy);
        else
            LayOver(canvas, sheetPicture!);
        return true;
    }

    /// <summary>
    /// Lays the sheet over the world only in the bands of the window where it has something, as the front is mostly a
    /// bar at the top and another at the bottom, and blending the empty middle would cost as much as both.
    /// </summary>
    void LayOver(SKCanvas canvas, SKImage picture)
    {
        bands.Clear();
        for (var i = 0; i < strokes.Count; i++)
            if (underlay.Kept[i] && !strokes[i].Bounds.IsEmpty)
                bands.Add(SKRect.Intersect(strokes[i].Bounds, SKRect.Create(picture.Width, picture.Height)));
        bands.Sort(static (a, b) => a.Top.CompareTo(b.Top));
        var band = SKRect.Empty;
        foreach (var bounds in bands)
        {
            if (!band.IsEmpty && bounds.Top > band.Bottom)
            {
                LayOver(canvas, picture, band);
                band = SKRect.Empty;
            }
            band = band.IsEmpty ? bounds : SKRect.Union(band, bounds);
        }
        if (!band.IsEmpty)
            LayOver(canvas, picture, band);
    }

    static void LayOver(SKCanvas canvas, SKImage picture, SKRect band)
    {
        var pixels = new SKRect(
            MathF.Floor(band.Left),
            MathF.Floor(band.Top),
            MathF.Ceiling(band.Right),
            MathF.Ceiling(band.Bottom)
        );
        canvas.DrawImage(picture, pixels, pixels, Brush.Exact);
    }

    void ApplyClip(SKCanvas canvas, int index)
    {
        if (index < 0)
        {
            canvas.ClipRect(viewport.Area);
            return;
        }
        var (clip, toCanvas, outer) = List.Clips[index];
        ApplyClip(canvas, outer);
        Brush.Place(canvas, Matrix3x2.CreateTranslation(clip.Size / -2) * ToPixels(toCanvas));
        brush.Clip(canvas, SKRect.Create(clip.Size.X, clip.Size.Y), clip.Radius);
    }

    /// <summary>From a graphic's own units with y down, as Skia draws, to pixels.</summary>
    Matrix3x2 ToPixels(Matrix3x2 toCanvas) => flipY * toCanvas * viewport.FromCanvas;

    Stroke Describe(in DrawItem item)
    {
        var graphic = (Graphic)item.Component;
        var pose = ToPixels(item.ToCanvas);
        var fade = Rgba.White with { A = item.Alpha * graphic.DrawnAlpha };
        var (min, max) = graphic.Bounds;
        var area = new SKRect(min.X, -max.Y, max.X, -min.Y);
        var stroke = new Stroke(graphic, null, pose, area, fade, default, default, item.Clip, default);
        stroke = graphic switch
        {
            Image image => stroke with
            {
                Picture =
                    image.Texture is { } texture ? textures[texture]
                    : image.Sprite is { } sprite ? pictures[sprite].Image
                    : null,
                Color = image.Color * fade,
                Shape = new(image.Fill, (float)image.FillFrom, image.Border),
            },
            Box box => stroke with
            {
                Color = box.Color * fade,
                Outline = box.Outline * fade,
                Shape = new(box.Radius, box.OutlineWidth, 0),
            },
            Label label => labels.Of(label, viewport.Scale * PictureCache.Sharpness(Magnification(item.ToCanvas)))
                is { } text
                ? stroke with
                {
                    Picture = text.Image,
                    Area = text.AreaIn(area),
                    Color = fade with { A = fade.A * label.Alpha },
                }
                : stroke,
            _ => stroke,
        };
        return stroke with
        {
            Bounds = graphic switch
            {
                Particles particles => Covered(particles, pose),
                Box box => Covered(SKRect.Inflate(stroke.Area, box.OutlineWidth, box.OutlineWidth), pose),
                _ => Covered(stroke.Area, pose),
            },
        };
    }

    /// <summary>
    /// The pixels that an area may touch, with room for the smoothing of its edges and a picture's last part-pixel.
    /// </summary>
    static SKRect Covered(SKRect area, Matrix3x2 pose)
    {
        const float Margin = 2;
        Vector2 a = Vector2.Transform(new(area.Left, area.Top), pose),
            b = Vector2.Transform(new(area.Right, area.Top), pose),
            c = Vector2.Transform(new(area.Left, area.Bottom), pose),
            d = Vector2.Transform(new(area.Right, area.Bottom), pose);
        var low = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) - new Vector2(Margin);
        var high = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) + new Vector2(Margin);
        return new(low.X, low.Y, high.X, high.Y);
    }

    static SKRect Covered(Particles particles, Matrix3x2 pose)
    {
        var covered = SKRect.Empty;
        for (var i = 0; i < particles.Live.Count; i++)
        {
            var (area, place) = Placed(particles, particles.Live[i]);
            var bounds = Covered(area, place * pose);
            covered = covered.IsEmpty ? bounds : SKRect.Union(covered, bounds);
        }
        return covered;
    }

    static (SKRect Area, Matrix3x2 Place) Placed(Particles particles, Particle particle)
    {
        var (width, height) = particle.Sprite.Size * particles.SizeOf(particle);
        var place =
            Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Angle))
            * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y);
        return (SKRect.Create(-width / 2, -height / 2, width, height), place);
    }

    void Paint(SKCanvas canvas, in Stroke stroke)
    {
        switch (stroke.Graphic)
        {
            case Image image when stroke.Picture is SKImage picture:
                brush.Image(canvas, image, picture, stroke.Pose, stroke.Area, stroke.Color);
                break;
            case Box:
                brush.Box(
                    canvas,
                    stroke.Pose,
                    stroke.Area,
                    stroke.Shape.X,
                    stroke.Color,
                    stroke.Outline,
                    stroke.Shape.Y
                );
                break;
            case Label when stroke.Picture is SKImage text:
                brush.Picture(canvas, text, stroke.Pose, stroke.Area, stroke.Color);
                break;
            case Particles particles:
                Paint(canvas, particles, stroke.Pose, stroke.Color);
                break;
        }
    }

    void Paint(SKCanvas canvas, Particles particles, Matrix3x2 pose, Rgba fade)
    {
        for (var i = 0; i < particles.Live.Count; i++)
        {
            var particle = particles.Live[i];
            var (area, place) = Placed(particles, particle);
            brush.Picture(
                canvas,
                pictures[particle.Sprite].Image,
                place * pose,
                area,
                particles.ColorOf(particle) * fade
            );
        }
    }

    enum Layer
    {
        Backdrops,
        Front,
        All,
    }
}
