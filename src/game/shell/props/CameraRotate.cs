using System.Numerics;

namespace PocketClinic.Shell;

/// <summary>Eases its node from one heading towards another, and tells a camera's animation which way it leans.</summary>
public sealed class CameraRotate : Component
{
    const string State = "State";
    const int Ahead = 0;
    const int LeaningLeft = 2;
    const int LeaningRight = 3;

    // In degrees to either side of straight ahead.
    const float FollowsWithin = 60;
    const float AheadWithin = 25;
    const float LeansWithin = 30;

    /// <summary>Carries a <see cref="MotionPlayer"/>.</summary>
    public required Node cam { get; init; }
    public required Node from { get; init; }
    public required Node to { get; init; }
    public float speed { get; set; } = 0.1f;

    protected override void LateUpdate()
    {
        var yaw = Maths.Turn(0, from.WorldAngles.Y);
        var nearest = MathF.Min(MathF.Abs(yaw), MathF.Abs(Maths.Turn(0, to.WorldAngles.Y)));
        if (nearest < FollowsWithin)
            Node.WorldRotation = Quaternion.Lerp(
                from.WorldRotation,
                to.WorldRotation,
                Maths.Clamp01(GameTime.Delta * speed)
            );

        if (!cam.IsLive)
            return;
        if (nearest < AheadWithin)
            cam.Get<MotionPlayer>().Set(State, Ahead);
        else if (MathF.Abs(yaw) is > AheadWithin and < LeansWithin)
            cam.Get<MotionPlayer>().Set(State, yaw > 0 ? LeaningRight : LeaningLeft);
    }
}
