namespace PocketClinic.Platform;

/// <summary>The left mouse button, which is also the first touch.</summary>
public static class Pointer
{
    /// <summary>Canvas units from the centre.</summary>
    public static Vec2 OnCanvas => Input.Position;

    /// <summary>Canvas units from the lower left corner.</summary>
    public static Vec2 OnScreen => OnCanvas + Canvas.Size / 2;

    /// <summary>From (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public static Vec2 InViewport => OnScreen / Canvas.Size;

    /// <summary>The point of the 2D world under the pointer. With the camera at rest it is the UI's world point too.</summary>
    public static Vec2 InWorld => Camera2D.ToWorld(OnCanvas);

    /// <summary>The movement since the frame before, in canvas units.</summary>
    public static Vec2 Delta => Input.Delta;

    /// <summary>In a physics step: how far the held pointer was dragged since the step before.</summary>
    public static Vec2 StepDelta => Input.StepDelta;

    public static bool Pressed => Input.Pressed && !GameTime.IsHeld;
    public static bool Held => Input.Held && !GameTime.IsHeld;
    public static bool Released => Input.Released;

    /// <summary>The control that took the current press, if any did.</summary>
    public static PointerTarget? Target => Engine.Current.Router.Pressed;

    static InputQueue Input => Engine.Current.Input;
}
