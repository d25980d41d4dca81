namespace PocketClinic.BodyCare;

/// <summary>The scoop: it lifts the lumps that it touches, and is slower while it carries one.</summary>
public sealed class DirtRemovalTool() : CanalTool(forwardBound: -0.155f, backwardBound: -0.13f)
{
    /// <summary>So many children of <see cref="dirtParent"/> are not lumps, and stay.</summary>
    public const int Fixtures = 5;

    const float LoadedTweenDuration = 0.7f;
    const float LoadedRotationSpeed = 7;

    public static Signal CallNextTool { get; } = new();

    public required Node dirtParent { get; init; }

    /// <summary>The scoop's only child of its own is its head.</summary>
    public bool IsLoaded => Node.Children.Count > 1;

    protected override Signal Completion => CallNextTool;

    public void OnTriggerEnterFromChild(Collider3D other)
    {
        if (other.Node.Tag != EarTags.Lump)
        {
            (m_TweenDuration, m_ToolRotationSpeed) = (UsualTweenDuration, UsualRotationSpeed);
            return;
        }
        other.Node.SetParent(Node);
        other.Node.MoveTo(Node.Children[0].Position, 0.2f, Ease.easeOutQuad);
        other.Node.FindBelow<Particles>()?.Play();
        Vibrate();
        Treated?.Invoke();
        (m_TweenDuration, m_ToolRotationSpeed) = (LoadedTweenDuration, LoadedRotationSpeed);
    }

    protected override void Update()
    {
        base.Update();
        if (dirtParent.Children.Count == Fixtures && !IsLoaded)
            Finish(delay: 1);
    }
}
