namespace PocketClinic.MiniGames;

/// <summary>Follows the pill up the maze, and rests while it is near the bottom or the top.</summary>
public sealed class SmoothCamera2D : Component
{
    const float Lowest = 0;
    const float Highest = 20;

    public Node? target;
    public float dampTime = 0.15f;

    Vec3 velocity;

    protected override void Update()
    {
        if (target is not { WorldPosition.Y: > Lowest and < Highest })
            return;
        var position = Node.WorldPosition;
        var destination = target.WorldPosition with { Z = position.Z };
        Node.WorldPosition = Maths.Damp(position, destination, ref velocity, dampTime, GameTime.Delta) with { X = 0 };
    }
}
