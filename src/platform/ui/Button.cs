namespace PocketClinic.Platform;

/// <summary>A control that sinks while it is pressed and acts when it is let go.</summary>
public sealed class Button(Action? clicked = null) : PointerTarget, ILook
{
    const float SinkSeconds = 0.06f;

    bool down;
    float sunk;

    public Action? Clicked { get; set; } = clicked;

    /// <summary>A button that is not interactable is drawn faded, and swallows presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How much of it shows then; 1 for a button that has a locked look of its own.</summary>
    public float FadedAlpha { get; init; } = 0.55f;

    // Sinking is only a look: it neither fights the node's tweens nor shrinks the area under the pointer.
    float ILook.Scale => 1 - 0.08f * sunk;
    Vec2 ILook.Shift => new(0, -4 * sunk);
    float ILook.Alpha => Interactable ? 1 : FadedAlpha;

    protected internal override void Update() =>
        sunk = Maths.MoveTowards(sunk, down ? 1 : 0, GameTime.RealDelta / SinkSeconds);

    protected override void OnDisable() => (down, sunk) = (false, 0);

    protected internal override void OnPointerDown() => down = Interactable;

    protected internal override void OnPointerUp() => down = false;

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
