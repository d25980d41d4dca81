namespace PocketClinic.Platform;

/// <summary>
/// An area that takes the pointer; the one drawn in front wins. By itself it only keeps presses from what lies behind,
/// as a popup's dimmer must. Pictures without one let the pointer through.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>The size of the area, in canvas units; by default that of the node's picture.</summary>
    public Vec2? Size { get; set; }

    /// <summary>With a <see cref="Size"/>: the area's centre.</summary>
    public Vec2 Offset { get; set; }

    public Rect Area => Size is { } size ? Rect.Around(Offset, size) : Node.Find<Graphic>()?.Bounds ?? default;

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown() { }

    protected internal virtual void OnDragBegin() { }

    /// <summary>In each frame of a drag in which the pointer has moved, wherever it is.</summary>
    protected internal virtual void OnDrag() { }

    protected internal virtual void OnPointerUp() { }

    /// <summary>After <see cref="OnPointerUp"/>, when the press ended on the target that it began on.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragEnd() { }
}
