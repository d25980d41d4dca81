using System.Numerics;

namespace PocketClinic.Platform;

public sealed partial class Node
{
    Quaternion rotation = Quaternion.Identity;
    Vec3 angles;

    /// <summary>In the parent's space: canvas units under a <see cref="Canvas"/>, world units elsewhere.</summary>
    public Vec3 Position { get; set; }

    public Vec3 Scale { get; set; }

    public Quaternion Rotation
    {
        get => rotation;
        set => (rotation, angles) = (Quaternion.Normalize(value), Rotations.ToAngles(value));
    }

    /// <summary>The rotation as Euler angles. They read back as they were written.</summary>
    public Vec3 Angles
    {
        get => angles;
        set => (rotation, angles) = (Rotations.FromAngles(value), value);
    }

    /// <summary>The turn in the picture's plane, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => angles.Z;
        set => Angles = angles with { Z = value };
    }

    public Vec3 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.FromWorld(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? rotation : Parent.WorldRotation * rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>Each from 0 up to 360.</summary>
    public Vec3 WorldAngles
    {
        get => Rotations.ToAngles(WorldRotation);
        set => WorldRotation = Rotations.FromAngles(value);
    }

    public Vec3 WorldScale
    {
        get => Parent is null ? Scale : Parent.WorldScale * Scale;
        set => Scale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public Vec3 Right => WorldRotation.Turn(Vec3.Right);
    public Vec3 Up => WorldRotation.Turn(Vec3.Up);
    public Vec3 Forward => WorldRotation.Turn(Vec3.Forward);

    /// <summary>Where a 2D node appears on the canvas, whether it is part of the UI or of the world.</summary>
    public Vec2 CanvasPosition => CanvasPoint(Vec3.Zero);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale);
            if (!rotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A point of this node's space, in the world.</summary>
    public Vec3 ToWorld(Vec3 local)
    {
        var point = Position + rotation.Turn(local * Scale);
        return Parent?.ToWorld(point) ?? point;
    }

    /// <summary>A point of the world, in this node's space.</summary>
    public Vec3 FromWorld(Vec3 world) =>
        Divide(Quaternion.Conjugate(rotation).Turn((Parent?.FromWorld(world) ?? world) - Position), Scale);

    /// <summary>A point of this 2D node's space, on the canvas.</summary>
    public Vec2 CanvasPoint(Vec3 local) =>
        FindAbove<Canvas>() is null
            ? Camera2D.ToCanvas(ToWorld(local).XY)
            : ToWorld(local).XY * Canvas.UnitsPerWorldUnit;

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vec3 degrees) => Rotation *= Rotations.FromAngles(degrees);

    public void LookAt(Vec3 worldPoint) => WorldRotation = Rotations.Facing(worldPoint - WorldPosition);

    // A parent that is scaled to nothing has no inside; its children are left unscaled rather than made infinite.
    static Vec3 Divide(Vec3 v, Vec3 by) =>
        v / new Vec3(by.X == 0 ? 1 : by.X, by.Y == 0 ? 1 : by.Y, by.Z == 0 ? 1 : by.Z);
}
