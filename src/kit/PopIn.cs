namespace PocketClinic.Kit;

/// <summary>Makes its node spring up from nothing each time that it is switched on, also while the game is frozen.</summary>
public sealed class PopIn(float delay = 0, float seconds = 0.35f) : Component
{
    Vec3 fullSize;

    /// <summary>Shrinks a node away and switches it off, leaving it at its old size for its next showing.</summary>
    public static void Out(Node node, float seconds = 0.2f)
    {
        var size = node.Find<PopIn>()?.fullSize ?? node.Scale;
        node.ScaleTo(0, seconds, Ease.easeInBack)
            .InRealTime()
            .OnComplete(() => (node.Active, node.Scale) = (false, size));
    }

    public void Play()
    {
        Node.StopTweens(TweenProperty.Scale);
        Node.Scale = Vec3.Zero;
        Node.ScaleTo(fullSize, seconds, Ease.easeOutBack).After(delay).InRealTime();
    }

    protected override void OnCreate() => fullSize = Node.Scale;

    protected override void OnEnable() => Play();
}
