/*
 * Lets a scene react to the pointer by assigning delegates instead of deriving a class:
 * PointerRouter calls the overrides, and each passes its event on to the matching property. A
 * property left null ignores its event, but the target still takes the press.
 */
namespace PocketClinic.Platform;

/// <summary>A pointer target whose events are bound in the scene.</summary>
public sealed class PointerEvents : PointerTarget
{
    public Action? Entered { get; set; }
    public Action? Exited { get; set; }
    public Action? Down { get; set; }
    public Action? DragBegan { get; set; }
    public Action? Dragged { get; set; }
    public Action? Up { get; set; }
    /// <summary>
    /// Comes after Up and before DragEnded; a drag released over this same target raises it too,
    /// while a forced release doesn't.
    /// </summary>
    public Action? Clicked { get; set; }
    public Action? DragEnded { get; set; }

    protected internal override void OnPointerEnter() => Entered?.Invoke();

    protected internal override void OnPointerExit() => Exited?.Invoke();

    protected internal override void OnPointerDown() => Down?.Invoke();

    protected internal override void OnDragBegin() => DragBegan?.Invoke();

    protected internal override void OnDrag() => Dragged?.Invoke();

    protected internal override void OnPointerUp() => Up?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();

    protected internal override void OnDragEnd() => DragEnded?.Invoke();
}
