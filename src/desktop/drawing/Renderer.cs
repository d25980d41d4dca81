using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = PocketClinic.Platform.Texture;

namespace PocketClinic.Desktop;

/// <summary>Draws the running game into a window: backdrops, the 3D world, then everything else that is flat.</summary>
public sealed class Renderer : IDisposable
{
    const uint Rgba8 = 0x8058;

    /// <summary>Of the game's clock, so that a renderer that draws only some of the frames purges as often.</summary>
    const float SecondsBetweenPurges = 2;

    /// <summary>
    /// The runtime lets young garbage pile up to about the size of the processor's cache before it looks, hundreds of
    /// megabytes on a large machine, and the workers that draw pictures make plenty. This much is swept up sooner.
    /// </summary>
    const long YoungGarbage = 4 << 20;

    /// <summary>By this long after a change, the new scene has loaded and its first pictures are drawn.</summary>
    const float SettlingSeconds = 3;

    readonly SKPaint barPaint = new() { Color = Painter.Bars, BlendMode = SKBlendMode.Src };
    readonly GameWindow window;
    readonly GL gl;
    readonly GRContext skia;
    readonly Painter painter;
    ToonRenderer? toon;
    SKSurface? surface;
    Aside? backdrops;
    float purgedAt;
    long purgedWhen;
    float? sceneOpenedAt;
    long allocatedAtSweep;

    /// <summary>While the front is listed before the world is laid on: none of it may reach the window yet.</summary>
    bool frontWaits;
    (int Width, int Height) pixels;

    /// <param name="waitsForPictures">Whether a picture that is being redrawn sharper is waited for, as screenshots want.</param>
    public Renderer(GameWindow window, bool waitsForPictures = false)
    {
        this.window = window;
        gl = GL.GetApi(GameWindow.GlFunction);
        skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(GameWindow.GlFunction));
        painter = new(skia, waitsForPictures, SendDrawn);
    }

    public void Draw()
    {
        var canvas = FitSurface().Canvas;
        var viewport = Viewport.Fitting(pixels);
        painter.Prepare(viewport);
        // The 3D world is drawn first, for when it hides the backdrops there is no need to paint them.
        var world = RenderWorld(viewport);
        var under = world is false ? BackdropsAside() : null;
        if (world is true || under is not null)
            PaintBars(canvas, viewport);
        else
            painter.PaintBackdrops(canvas, Painter.Bars);
        if (world is { } hides)
            ShowWorld(canvas, hides, under);
        skia.Flush();
        if (GameTime.RealNow >= purgedAt + SecondsBetweenPurges || painter.IsNewScene)
            Purge();
        if (painter.IsNewScene)
        {
            NativeHeap.Trim();
            sceneOpenedAt = GameTime.RealNow;
        }
        if (GameTime.RealNow >= sceneOpenedAt + SettlingSeconds)
        {
            SweepLoadingGarbage();
            sceneOpenedAt = null;
        }
        SweepYoungGarbage();
    }

    /// <summary>
    /// Loading a scene leaves garbage in the runtime's older generations, which play alone would take a long time to
    /// fill enough for a collection, and gaps in the C heap. Both are swept once the scene has settled; the
    /// collection runs beside the game.
    /// </summary>
    static void SweepLoadingGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.Trim();
    }

    /// <summary>
    /// Skia would keep the textures of dropped pictures for reuse, but pictures seldom share a size; and for a picture
    /// that was drawn small, as one that pops up is, a copy of it with its smaller versions, which is let go once it
    /// has not been drawn since the last purge.
    /// </summary>
    void Purge()
    {
        if (painter.IsNewScene)
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        else
        {
            skia.PurgeUnlockedResources(scratchResourcesOnly: true);
            skia.PurgeUnusedResources((long)Stopwatch.GetElapsedTime(purgedWhen).TotalMilliseconds);
        }
        (purgedAt, purgedWhen) = (GameTime.RealNow, Stopwatch.GetTimestamp());
    }

    void SweepYoungGarbage()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtSweep < YoungGarbage)
            return;
        allocatedAtSweep = allocated;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    void SendDrawn()
    {
        if (frontWaits)
            return;
        skia.Flush();
        gl.Flush();
    }

    /// <summary>
    /// Forgets the pictures that it keeps of what stood still, so that the next frame is drawn as if it were the first:
    /// what it keeps must never show.
    /// </summary>
    public void ForgetKept()
    {
        toon?.ForgetKept();
        painter.ForgetKept();
    }

    /// <summary>Waits until all that was drawn is really there.</summary>
    public void Finish() => skia.Flush(submit: true, synchronous: true);

    /// <summary>Draws the game, and copies a part of the canvas into a texture.</summary>
    public Texture Capture(Rect area, int width, int height)
    {
        Draw();
        using var frame = surface!.Snapshot();
        using var copy = frame.ToRasterImage(ensurePixelData: true);
        return Cutout.Of(copy, Viewport.Fitting(pixels).ToPixels(area), width, height);
    }

    public void Dispose()
    {
        toon?.Dispose();
        backdrops?.Dispose();
        barPaint.Dispose();
        painter.Dispose();
        surface?.Dispose();
        skia.Dispose();
    }

    /// <summary>Fills the window's pixels round the canvas, which nothing else is drawn on.</summary>
    void PaintBars(SKCanvas canvas, Viewport viewport)
    {
        var (right, bottom) = (viewport.Left + viewport.Width, viewport.Top + viewport.Height);
        foreach (
            var bar in (ReadOnlySpan<SKRect>)
                [
                    new(0, 0, viewport.Left, pixels.Height),
                    new(right, 0, pixels.Width, pixels.Height),
                    new(viewport.Left, 0, right, viewport.Top),
                    new(viewport.Left, bottom, right, pixels.Height),
                ]
        )
            if (!bar.IsEmpty)
                canvas.DrawRect(bar, barPaint);
    }

    /// <summary>Draws the 3D world, if there is one to be seen, and tells whether it will hide all behind it.</summary>
    bool? RenderWorld(Viewport viewport)
    {
        if (Camera3D.Main is not { } camera || !painter.ShowsWorld)
        {
            toon?.ForgetClosedScene();
            return null;
        }
        skia.Flush();
        toon ??= new(gl);
        var hides = toon.Render(camera, viewport.Width, viewport.Height, SheetPlace(viewport));
        // Its last models are started on while the front is listed.
        gl.Flush();
        skia.ResetContext();
        return hides;
    }

    /// <summary>
    /// The texture of the backdrops under a world that lets them through, when they can be painted aside and the world
    /// laid on them in one pass; painted again only when they change.
    /// </summary>
    uint? BackdropsAside()
    {
        if (toon is not { LaysOnPictures: true })
            return null;
        var isBlank = backdrops is null || backdrops.Size != pixels;
        if (isBlank)
        {
            backdrops?.Dispose();
            backdrops = new(gl, skia, pixels);
        }
        return backdrops!.Surface is { } sheet && painter.PaintBackdropsAside(sheet.Canvas, isBlank)
            ? backdrops.Texture
            : null;
    }

    /// <summary>Lays the world on the window, and the front over it.</summary>
    /// <remarks>
    /// Laying the world on waits until the renderer has finished it, so the front is listed first, in that time, and is
    /// only handed over after it.
    /// </remarks>
    void ShowWorld(SKCanvas canvas, bool hides, uint? under)
    {
        skia.Flush();
        frontWaits = true;
        try
        {
            painter.PaintFront(canvas);
        }
        finally
        {
            frontWaits = false;
        }
        toon!.Show(hides, under);
        skia.ResetContext();
    }

    /// <summary>The canvas's place on the window, whose framebuffer counts its rows from the bottom.</summary>
    SheetPlace SheetPlace(Viewport viewport) => new(0, viewport.Left, pixels.Height - viewport.Top - viewport.Height);

    SKSurface FitSurface()
    {
        if (surface is not null && pixels == window.Pixels)
            return surface;
        pixels = window.Pixels;
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(
            pixels.Width,
            pixels.Height,
            0,
            8,
            new GRGlFramebufferInfo(0, Rgba8)
        );
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>A picture of the window's size that both Skia and the 3D renderer can use.</summary>
    sealed class Aside : IDisposable
    {
        const uint Flat = 0x0DE1;

        readonly GL gl;

        public Aside(GL gl, GRContext skia, (int Width, int Height) size)
        {
            (this.gl, Size, Texture) = (gl, size, gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            GpuStore.FillTexture(gl, size.Width, size.Height, pixels: 0, mipmaps: false);
            using var texture = new GRBackendTexture(
                size.Width,
                size.Height,
                false,
                new GRGlTextureInfo(Flat, Texture, Rgba8)
            );
            Surface = SKSurface.Create(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            skia.ResetContext();
        }

        public (int Width, int Height) Size { get; }
        public uint Texture { get; }

        /// <summary>Null when Skia can't draw on such a texture, and the backdrops are painted on the window.</summary>
        public SKSurface? Surface { get; }

        public void Dispose()
        {
            Surface?.Dispose();
            gl.DeleteTexture(Texture);
        }
    }
}
