namespace PocketClinic.Platform;

/// <summary>Turns the pointer's state into the events of the targets under it.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press must travel to become a drag, in canvas units.</summary>
    const float DragThreshold = 6;

    /// <summary>A child's click wobbles: a list takes a press from its button only beyond this distance.</summary>
    const float ScrollThreshold = 30;

    PointerTarget? hovered;
    Vec2 pressedAt;
    bool dragging;

    public PointerTarget? Pressed { get; private set; }

    public void Route(Engine engine)
    {
        var input = engine.Input;
        if (!input.Pressed && !input.Released && input.Delta == Vec2.Zero)
            return;

        // As with a finger, a press enters what it lands on, even if the mouse was resting there.
        var under = engine.DrawList.TargetAt(input.Position);
        if (under != hovered || input.Pressed)
        {
            Send(hovered, static target => target.OnPointerExit());
            Send(hovered = under, static target => target.OnPointerEnter());
        }

        if (input.Pressed)
        {
            (Pressed, pressedAt, dragging) = (under, input.Position, false);
            Send(Pressed, static target => target.OnPointerDown());
        }
        else if (input.Held)
            Drag(Vec2.Distance(pressedAt, input.Position));
        else if (input.Released)
            Release(input.WasForced ? null : under);
    }

    void Drag(float distance)
    {
        if (distance > ScrollThreshold && Pressed is Button && Pressed.Node.FindAbove<ScrollList>() is { } list)
        {
            Send(Pressed, static target => target.OnPointerUp());
            (Pressed, dragging) = (list, false);
        }
        if (!dragging && distance > DragThreshold)
        {
            dragging = true;
            Send(Pressed, static target => target.OnDragBegin());
        }
        if (dragging)
            Send(Pressed, static target => target.OnDrag());
    }

    void Release(PointerTarget? under)
    {
        Send(Pressed, static target => target.OnPointerUp());
        if (under == Pressed)
            Send(Pressed, static target => target.OnClick());
        if (dragging)
            Send(Pressed, static target => target.OnDragEnd());
        Pressed = null;
    }

    static void Send(PointerTarget? target, Action<PointerTarget> call)
    {
        if (target is { IsRunning: true })
            Faults.Guard(target, call);
    }
}
