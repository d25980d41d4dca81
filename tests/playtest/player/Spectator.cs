using PocketClinic.Desktop;

namespace PocketClinic.Playtest;

/// <summary>Watches a journey. This one has no screen, and takes no notice.</summary>
class Spectator
{
    public virtual Texture Capture(Rect area, int width, int height) => Cutout.OfFlatScene(area, width, height);

    public virtual void Tick(Engine engine, float seconds) => engine.Tick(seconds);

    public virtual void Shot(string step) { }
}

/// <summary>The real renderer, on a window that nobody sees.</summary>
sealed class Screen : IDisposable
{
    readonly GameWindow window;

    public Screen(int width, int height, bool waitsForPictures)
    {
        window = GameWindow.OpenHidden(width, height);
        Renderer = new(window, waitsForPictures);
        Density = MathF.Min(width / Canvas.Width, height / Canvas.Height);
    }

    public Renderer Renderer { get; }

    /// <summary>Window pixels to a canvas unit, so that a shot keeps the pixels that a player sees.</summary>
    public float Density { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}

/// <summary>Keeps a picture of each step in a folder.</summary>
sealed class Album : Spectator
{
    readonly Screen screen;
    readonly string folder;
    int count;

    public Album(Screen screen, string folder)
    {
        (this.screen, this.folder) = (screen, folder);
        foreach (var old in Directory.CreateDirectory(folder).GetFiles("??-*.png"))
            old.Delete();
    }

    public override Texture Capture(Rect area, int width, int height) => screen.Renderer.Capture(area, width, height);

    public override void Shot(string step) =>
        File.WriteAllBytes(
            Path.Combine(folder, $"{++count:00}-{step}.png"),
            Texture.Capture(Canvas.Bounds, screen.Density).ToPng()
        );
}
