using System.Numerics;
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>Paints the scene's <see cref="DrawList"/>.</summary>
sealed class Painter(GRContext? gpu, bool waitsForPictures) : IDisposable
{
    static readonly Matrix3x2 flipY = Matrix3x2.CreateScale(1, -1);

    readonly PictureCache pictures = new(gpu, waitsForPictures);
    readonly TextureCache textures = new(gpu);
    readonly LabelCache labels = new(gpu);
    readonly Brush brush = new();
    readonly List<DrawItem> visible = [];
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

    public void PaintBackdrops(SKCanvas canvas) => Paint(canvas, backdrops: true);

    public void PaintFront(SKCanvas canvas) => Paint(canvas, backdrops: false);

    public void Dispose()
    {
        pictures.Dispose();
        textures.Dispose();
        labels.Dispose();
        brush.Dispose();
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

    void Paint(SKCanvas canvas, bool backdrops)
    {
        int? clip = null;
        foreach (var item in visible)
        {
            if (item.IsBackdrop != backdrops)
                continue;
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(1);
                canvas.Save();
                ApplyClip(canvas, item.Clip);
                clip = item.Clip;
            }
            Paint(canvas, item);
        }
        canvas.RestoreToCount(1);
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

    void Paint(SKCanvas canvas, in DrawItem item)
    {
        var graphic = (Graphic)item.Component;
        var pose = ToPixels(item.ToCanvas);
        var fade = Rgba.White with { A = item.Alpha * graphic.DrawnAlpha };
        var (min, max) = graphic.Bounds;
        var area = new SKRect(min.X, -max.Y, max.X, -min.Y);
        switch (graphic)
        {
            case Image image
                when (
                    image.Texture is { } texture ? textures[texture]
                    : image.Sprite is { } sprite ? pictures[sprite].Image
                    : null
                )
                    is { } picture:
                brush.Image(canvas, image, picture, pose, area, image.Color * fade);
                break;
            case Box box:
                brush.Box(canvas, box, pose, area, fade);
                break;
            case Label label
                when labels.Of(label, viewport.Scale * PictureCache.Sharpness(Magnification(item.ToCanvas)))
                    is { } text:
                brush.Picture(canvas, text.Image, pose, text.AreaIn(area), fade with { A = fade.A * label.Alpha });
                break;
            case Particles particles:
                Paint(canvas, particles, pose, fade);
                break;
        }
    }

    void Paint(SKCanvas canvas, Particles particles, Matrix3x2 pose, Rgba fade)
    {
        for (var i = 0; i < particles.Live.Count; i++)
        {
            var particle = particles.Live[i];
            var (width, height) = particle.Sprite.Size * particles.SizeOf(particle);
            var place =
                Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y);
            brush.Picture(
                canvas,
                pictures[particle.Sprite].Image,
                place * pose,
                SKRect.Create(-width / 2, -height / 2, width, height),
                particles.ColorOf(particle) * fade
            );
        }
    }
}
