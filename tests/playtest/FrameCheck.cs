namespace PocketClinic.Playtest;

/// <summary>
/// Plays journeys in a window that draws every frame, as the game's does, and now and then draws the same frame again
/// as if it were the first. The renderer keeps pictures of what stood still and draws again only what changed; none
/// of that may ever show.
/// </summary>
sealed class FrameCheck(Screen screen) : Spectator
{
    const int Width = 600;
    const int Height = 960;

    const int CheckEvery = 15;

    /// <summary>While a scene opens, its pictures are still being drawn sharper from one frame to the next.</summary>
    const float OpeningSeconds = 1;

    /// <summary>
    /// How far a colour may be off, out of 255: strokes that stood still are laid over the 3D world in one go, which
    /// rounds their last bit differently from laying them on one by one.
    /// </summary>
    const int Rounding = 3;

    /// <summary>Where two parts touch, a tie in depth may fall either way: so many pixels may differ by more.</summary>
    const int Ties = 16;

    /// <summary>The 3D room, whose patient sways in front of the still furniture, and the ear.</summary>
    public static readonly string[] UsualJourneys = ["dentist3d-clinic", "bodycare-12"];

    int frame;
    (Engine?, int) scene;
    float openedAt;
    int checks;
    (int Pixels, int Worst, string Where) fault = (0, 0, "");

    public static int Run(string[] journeys)
    {
        using var screen = new Screen(Width, Height, waitsForPictures: true);
        var check = new FrameCheck(screen);
        foreach (var journey in journeys.Select(Journey.Named))
            journey.Run(spectator: check);
        var (pixels, worst, where) = check.fault;
        if (pixels <= Ties)
        {
            Console.WriteLine(
                $"ok {check.checks} frames looked as they do drawn whole, but for at most {pixels} pixels of a tie"
            );
            return 0;
        }
        Console.WriteLine($"FAILED {where}: {pixels} pixels differed from the frame drawn whole, by up to {worst}");
        return 1;
    }

    public override Texture Capture(Rect area, int width, int height) => screen.Renderer.Capture(area, width, height);

    public override void Tick(Engine engine, float seconds)
    {
        engine.Tick(seconds);
        if ((engine, engine.Scenes.LoadCount) != scene)
            (scene, openedAt) = ((engine, engine.Scenes.LoadCount), GameTime.RealNow);
        if (++frame % CheckEvery != 0 || GameTime.RealNow < openedAt + OpeningSeconds)
        {
            screen.Renderer.Draw();
            return;
        }
        var drawn = screen.Renderer.Capture(Canvas.Bounds, Width, Height);
        screen.Renderer.ForgetKept();
        var whole = screen.Renderer.Capture(Canvas.Bounds, Width, Height);
        checks++;
        var (pixels, worst) = Compare(drawn, whole);
        if (pixels > fault.Pixels)
            fault = (pixels, worst, $"{Scene.Name}, frame {frame}");
    }

    /// <summary>The pixels that differ by more than a rounding, and the most that any colour differs by.</summary>
    static (int Pixels, int Worst) Compare(Texture a, Texture b)
    {
        var (pixels, worst) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a[x, y], b[x, y]);
            var off = Math.Max(
                Math.Max(Math.Abs(p.R - q.R), Math.Abs(p.G - q.G)),
                Math.Max(Math.Abs(p.B - q.B), Math.Abs(p.A - q.A))
            );
            worst = Math.Max(worst, off);
            if (off > Rounding)
                pixels++;
        }
        return (pixels, worst);
    }
}
