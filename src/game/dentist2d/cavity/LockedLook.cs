namespace PocketClinic.Dentist2D;

/// <summary>Shows a picture's grey "locked" variant for as long as the piece may not be taken.</summary>
public sealed class LockedLook(Image image, string picture, Func<bool> isLocked) : Component
{
    readonly Sprite open = Sprite.Load(picture);
    readonly Sprite locked = Sprite.Load(picture).With("state", "locked");
    bool? shown;

    protected override void LateUpdate()
    {
        var now = isLocked();
        if (now == shown)
            return;
        shown = now;
        image.Sprite = now ? locked : open;
    }
}
