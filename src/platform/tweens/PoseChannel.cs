namespace PocketClinic.Platform;

/// <summary>A node's position, angles or scale as one value that tweens and animations can read and write.</summary>
sealed record PoseChannel(Node Node, TweenProperty Property, Space Space = Space.Local)
{
    public Vec3 Value
    {
        get =>
            (Property, Space) switch
            {
                (TweenProperty.Position, Space.Local) => Node.Position,
                (TweenProperty.Position, _) => Node.WorldPosition,
                (TweenProperty.Rotation, Space.Local) => Node.Angles,
                (TweenProperty.Rotation, _) => Node.WorldAngles,
                _ => Node.Scale,
            };
        set =>
            _ = (Property, Space) switch
            {
                (TweenProperty.Position, Space.Local) => Node.Position = value,
                (TweenProperty.Position, _) => Node.WorldPosition = value,
                (TweenProperty.Rotation, Space.Local) => Node.Angles = value,
                (TweenProperty.Rotation, _) => Node.WorldAngles = value,
                _ => Node.Scale = value,
            };
    }

    /// <summary>The target, or for angles its equal that lies nearest to the start.</summary>
    public Vec3 Nearest(Vec3 start, Vec3 target) =>
        Property == TweenProperty.Rotation
            ? start
                + new Vec3(Maths.Turn(start.X, target.X), Maths.Turn(start.Y, target.Y), Maths.Turn(start.Z, target.Z))
            : target;
}
