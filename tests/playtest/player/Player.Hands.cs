namespace PocketClinic.Playtest;

sealed partial class Player
{
    /// <summary>What a small hand can hit, in canvas units.</summary>
    const float SmallestControl = 96;

    const float ClickSeconds = 0.08f;

    bool isPressing;

    /// <summary>Where the pointer is, on the canvas.</summary>
    public Vec2 At { get; private set; }

    /// <summary>Waits until a control of this name can be pressed, and clicks it.</summary>
    public void Click(string name) => Tap(Reach(() => Scene.FindNamed(name), $"\"{name}\""));

    public void Click(Node control) => Tap(Reach(() => [control], control.Path));

    /// <summary>Waits until a control can be pressed, and presses it without letting go.</summary>
    public void Grab(Node control) => Press(Reach(() => [control], control.Path));

    public void Grab(string name) => Press(Reach(() => Scene.FindNamed(name), $"\"{name}\""));

    public void Drag(Node control, Vec2 to, float seconds = 0.5f)
    {
        Grab(control);
        MoveTo(to, seconds);
        Release();
    }

    public void Swipe(Vec2 from, Vec2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Tap(Vec2 point)
    {
        Press(point);
        Wait(ClickSeconds);
        Release();
    }

    public void Press(Vec2 point)
    {
        Expect(Canvas.Bounds.Contains(point), $"{point} is off the canvas");
        Engine.Input.MovePointer(At = point);
        Engine.Input.SetButton(isPressing = true);
        Frame();
    }

    public void Release()
    {
        Engine.Input.SetButton(isPressing = false);
        Frame();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not. With no time it takes one frame.</summary>
    public void MoveTo(Vec2 point, float seconds = 0.4f)
    {
        var (from, frames) = (At, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.Input.MovePointer(At = Vec2.Lerp(from, point, (float)frame / frames));
            Frame();
        }
    }

    /// <summary>Moves to and fro between two points until something is done.</summary>
    public void Rub(
        Vec2 from,
        Vec2 to,
        Func<bool> done,
        string what,
        float strokeSeconds = 0.3f,
        float patience = Patience
    )
    {
        for (var stroke = 0; !done(); stroke++)
        {
            Expect(stroke * strokeSeconds < patience, $"rubbed in vain for {what}");
            MoveTo(stroke % 2 == 0 ? from : to, strokeSeconds);
        }
    }

    public void Type(Key key)
    {
        Hold(key, true);
        Frame();
        Hold(key, false);
        Frame();
    }

    public void Hold(Key key, bool down) => Engine.Input.SetKey(key, down);

    /// <summary>Whether a press on the middle of the control would reach it now.</summary>
    public bool CanPress(Node control) => Obstacle(control, out _) is null;

    Vec2 Reach(Func<List<Node>> candidates, string what)
    {
        var (point, obstacle) = (Vec2.Zero, (string?)"is not there");
        var reached = Eventually(
            () => candidates().Any(node => (obstacle = Obstacle(node, out point)) is null),
            Patience
        );
        Expect(reached, $"{what} {obstacle}");
        return point;
    }

    string? Obstacle(Node control, out Vec2 middle)
    {
        middle = default;
        if (control.FindBelow<PointerTarget>() is not { IsRunning: true } target)
            return "takes no presses";
        if (target is Button { Interactable: false })
            return "is not interactable";

        var (node, area) = (target.Node, target.Area);
        var unit = node.FindAbove<Canvas>() is null ? 1 / Canvas.UnitsPerWorldUnit : 1;
        middle = node.CanvasPoint(area.Centre * unit);
        var corner = node.CanvasPoint(area.Min * unit);
        var width = Vec2.Distance(corner, node.CanvasPoint(new Vec2(area.Max.X, area.Min.Y) * unit));
        var height = Vec2.Distance(corner, node.CanvasPoint(new Vec2(area.Min.X, area.Max.Y) * unit));
        if (MathF.Min(width, height) < SmallestControl - 0.5f)
            return $"is too small to hit: {width:0} by {height:0}";
        if (!Canvas.Bounds.Contains(middle))
            return $"is off the canvas, at {middle}";
        return Engine.DrawList.TargetAt(middle) is var hit && hit == target
            ? null
            : $"is covered by {hit?.ToString() ?? "a clip"}";
    }
}
