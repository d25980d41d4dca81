using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = PocketClinic.Platform.Texture;

namespace PocketClinic.Desktop;

/// <summary>Draws the running game into a window: backdrops, the 3D world, then everything else that is flat.</summary>
public sealed class Renderer : IDisposable
{
    const uint Rgba8 = 0x8058;
    const int FramesBetweenPurges = 120;

    /// <summary>
    /// The runtime lets young garbage pile up to about the size of the processor's cache before it looks, hundreds of
    /// megabytes on a large machine, and the workers that draw pictures make plenty. This much is swept up sooner.
    /// </summary>
    const long YoungGarbage = 4 << 20;

    readonly GameWindow window;
    readonly GRContext skia;
    readonly Painter painter;
    ToonRenderer? toon;
    SKSurface? surface;
    int frames;
    long allocatedAtSweep;
    (int Width, int Height) pixels;

    /// <param name="waitsForPictures">Whether a picture that is being redrawn sharper is waited for, as screenshots want.</param>
    public Renderer(GameWindow window, bool waitsForPictures = false)
    {
        this.window = window;
        skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(GameWindow.GlFunction));
        painter = new(skia, waitsForPictures);
    }

    public void Draw()
    {
        var canvas = FitSurface().Canvas;
        var viewport = Viewport.Fitting(pixels);
        painter.Prepare(viewport);
        painter.PaintBackdrops(canvas, Painter.Bars);
        DrawWorld(viewport);
        painter.PaintFront(canvas);
        skia.Flush();
        // Skia would keep the textures of dropped pictures for reuse, but pictures seldom share a size.
        if (++frames % FramesBetweenPurges == 0 || painter.IsNewScene)
            skia.PurgeUnlockedResources(scratchResourcesOnly: !painter.IsNewScene);
        if (painter.IsNewScene)
            NativeHeap.Trim();
        SweepYoungGarbage();
    }

    void SweepYoungGarbage()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtSweep < YoungGarbage)
            return;
        allocatedAtSweep = allocated;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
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
        painter.Dispose();
        surface?.Dispose();
        skia.Dispose();
    }

    void DrawWorld(Viewport viewport)
    {
        if (Camera3D.Main is not { } camera || !painter.ShowsWorld)
        {
            toon?.ForgetClosedScene();
            return;
        }
        skia.Flush();
        toon ??= new(GL.GetApi(GameWindow.GlFunction));
        toon.Draw(
            camera,
            0,
            viewport.Left,
            pixels.Height - viewport.Top - viewport.Height,
            viewport.Width,
            viewport.Height
        );
        skia.ResetContext();
    }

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
}
