namespace PocketClinic.Dentist3D;

/// <summary>Carries the camera part of the way round with the tool, which brings the corner teeth into full view.</summary>
sealed class HolderFollower(ToolRotate holder) : Component
{
    const float Share = 0.2f;
    const float SmoothSeconds = 0.2f;

    Vec3 speed;

    protected override void Update() =>
        Node.Angles = Maths.Damp(Node.Angles, (0, holder.Yaw * Share, 0), ref speed, SmoothSeconds, GameTime.Delta);
}
