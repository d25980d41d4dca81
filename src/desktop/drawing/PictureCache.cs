using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>
/// Sprites, drawn on worker threads as sharply as the window shows them. One that is wanted sharper is shown as it is
/// until the new drawing is ready.
/// </summary>
sealed class PictureCache(GRContext? gpu, bool waitsForSharper) : IDisposable
{
    readonly Dictionary<Sprite, Entry> entries = [];
    readonly List<SKImage> replaced = [];
    float windowScale;
    int scene;

    /// <summary>The picture of a sprite that was asked for, waiting for it if there is none yet.</summary>
    public Picture this[Sprite sprite]
    {
        get
        {
            var entry = entries[sprite];
            if (entry.Coming is { } coming && (entry.Ready is null || coming.IsDone || waitsForSharper))
            {
                // A frame may have taken the old picture already, so it is freed when the next frame begins.
                if (entry.Ready is { } old)
                    replaced.Add(old.Image);
                (entry.Ready, entry.Coming) = (Uploaded(coming.Wait()), null);
            }
            return entry.Ready!;
        }
    }

    /// <summary>Magnified things are redrawn in a few steps, not at every size that a tween passes through.</summary>
    public static float Sharpness(float magnification) =>
        magnification <= 1.15f ? 1 : MathF.Min(MathF.Ceiling(magnification * 2) / 2, 6);

    public void BeginFrame(float scale, bool isNewScene)
    {
        windowScale = scale;
        FreeReplaced();
        if (isNewScene)
            scene++;
    }

    /// <summary>Drops the pictures that the open scene has not asked for.</summary>
    public void DropUnwanted()
    {
        foreach (var (sprite, entry) in entries)
            if (entry.Scene != scene)
            {
                entry.Dispose();
                entries.Remove(sprite);
            }
    }

    public void Ask(Sprite sprite, float magnification)
    {
        if (Order(sprite, magnification) is { } drawing)
            ThreadPool.QueueUserWorkItem(static drawing => drawing.Work(), drawing, preferLocal: false);
    }

    /// <summary>Draws the pictures that a scene holds but doesn't show yet, one by one, out of the frame's way.</summary>
    public void DrawAhead(IEnumerable<Component> components)
    {
        var drawings = components
            .SelectMany(component =>
                component switch
                {
                    Image { Sprite: { } sprite } => [sprite],
                    Particles { Is3D: false } particles => particles.Sprites,
                    _ => [],
                }
            )
            .Select(sprite => Order(sprite, 1))
            .ToList();
        Task.Run(() => drawings.ForEach(drawing => drawing?.Work()));
    }

    public void Dispose()
    {
        FreeReplaced();
        foreach (var entry in entries.Values)
            entry.Dispose();
        entries.Clear();
    }

    void FreeReplaced()
    {
        foreach (var image in replaced)
            image.Dispose();
        replaced.Clear();
    }

    // Once the graphics card has the pixels, our own copy of them is let go.
    Picture Uploaded(Picture picture)
    {
        if (gpu is null || picture.Image.ToTextureImage(gpu) is not { } texture)
            return picture;
        picture.Image.Dispose();
        return picture with { Image = texture };
    }

    /// <summary>Null when the picture is there, or on its way.</summary>
    Drawing? Order(Sprite sprite, float magnification)
    {
        if (!entries.TryGetValue(sprite, out var entry))
            entries[sprite] = entry = new();
        entry.Scene = scene;
        var sharpness = Sharpness(magnification);
        if (entry.Coming is not null || (entry.WindowScale == windowScale && entry.Sharpness >= sharpness))
            return null;
        (entry.WindowScale, entry.Sharpness) = (windowScale, sharpness);
        return entry.Coming = new(sprite, windowScale * sharpness);
    }

    sealed class Entry : IDisposable
    {
        public Picture? Ready;
        public Drawing? Coming;
        public float WindowScale;
        public float Sharpness;
        public int Scene;

        public void Dispose()
        {
            Ready?.Image.Dispose();
            Coming?.Abandon();
        }
    }
}
