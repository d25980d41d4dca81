namespace PocketClinic.Platform;

/// <summary>
/// Takes the window's pointer and key events and deals them out frame by frame, so that none is lost:
/// a frame sees at most one press or release.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<(Vec2 At, bool? Down, bool Forced)> events = new();
    readonly HashSet<Key> keysDown = [];
    readonly HashSet<Key> keysWaiting = [];
    readonly HashSet<Key> keysPressed = [];
    Vec2 latest;
    Vec2 sinceStep;

    internal Vec2 Position { get; private set; }
    internal Vec2 Delta { get; private set; }
    internal Vec2 StepDelta { get; private set; }
    internal bool Held { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Released { get; private set; }

    /// <summary>Whether a release came from losing the focus, and not from the player.</summary>
    internal bool WasForced { get; private set; }

    /// <summary>The pointer has moved to a point of the canvas.</summary>
    public void MovePointer(Vec2 at) => events.Enqueue((latest = at, null, false));

    public void SetButton(bool down) => events.Enqueue((latest, down, false));

    public void SetKey(Key key, bool down)
    {
        if (!down)
            keysDown.Remove(key);
        else if (keysDown.Add(key))
            keysWaiting.Add(key);
    }

    internal void ReleaseEverything()
    {
        events.Enqueue((latest, Down: false, Forced: true));
        keysDown.Clear();
    }

    internal bool WasPressed(Key key) => keysPressed.Contains(key);

    internal bool IsDown(Key key) => keysDown.Contains(key) || WasPressed(key);

    internal void BeginFrame()
    {
        keysPressed.Clear();
        foreach (var key in keysWaiting)
            keysPressed.Add(key);
        keysWaiting.Clear();

        var (before, wasHeld) = (Position, Held);
        while (Held == wasHeld && events.TryPeek(out var next))
        {
            // The last stretch of a drag gets a frame of its own before the release.
            if (Held && next.Down == false && Position != before)
                break;
            events.Dequeue();
            Position = next.At;
            (Held, WasForced) = (next.Down ?? Held, next.Forced);
        }
        (Pressed, Released) = (Held && !wasHeld, wasHeld && !Held);
        Delta = Pressed ? Vec2.Zero : Position - before;
        if (GameTime.IsFrozen)
            sinceStep = Vec2.Zero;
        else if (wasHeld)
            sinceStep += Delta;
    }

    internal void BeginStep() => (StepDelta, sinceStep) = (sinceStep, Vec2.Zero);
}
