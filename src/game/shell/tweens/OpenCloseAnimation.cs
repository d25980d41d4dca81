namespace PocketClinic.Shell;

/// <summary>Takes its node to an open pose and back to a closed one, by turns. It starts closed.</summary>
public sealed class OpenCloseAnimation(TweenProperty property, Vec3 closed, Vec3 open, float seconds = 0.4f) : Component
{
    public bool IsOpen { get; private set; }
    public Ease Ease { get; init; } = Ease.easeInOutSine;

    public void Toggle()
    {
        IsOpen = !IsOpen;
        var pose = IsOpen ? open : closed;
        _ = property switch
        {
            TweenProperty.Position => Node.MoveTo(pose, seconds, Ease),
            TweenProperty.Rotation => Node.RotateTo(pose, seconds, Ease),
            _ => Node.ScaleTo(pose, seconds, Ease),
        };
    }
}
