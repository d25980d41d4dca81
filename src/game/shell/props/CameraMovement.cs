namespace PocketClinic.Shell;

/// <summary>Keeps looking at a target, and circles it with the left and right arrow keys.</summary>
public sealed class CameraMovement : Component
{
    const float Speed = 10;

    public required Node target { get; init; }

    protected override void Update()
    {
        Node.LookAt(target.WorldPosition);
        Node.WorldPosition += Node.Right * (Keyboard.Axes.X * Speed * GameTime.Delta);
    }
}
