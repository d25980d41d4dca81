namespace PocketClinic.Platform;

public enum Key
{
    Back,
    Left,
    Right,
    Up,
    Down,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}

/// <summary>The back key, the arrows, and the letters, which only count when developer keys are switched on.</summary>
public static class Keyboard
{
    /// <summary>The arrow keys as a horizontal and a vertical axis, each -1, 0 or 1.</summary>
    public static Vec2 Axes => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    public static bool Pressed(Key key) => Engine.Current.Input.WasPressed(key) && Reaches(key);

    public static bool Held(Key key) => Engine.Current.Input.IsDown(key) && Reaches(key);

    static bool Reaches(Key key) => !GameTime.IsHeld && (key < Key.A || Settings.Current.DeveloperKeys);

    static float Axis(Key less, Key more) => (Held(more) ? 1 : 0) - (Held(less) ? 1 : 0);
}
