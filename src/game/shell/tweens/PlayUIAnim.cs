namespace PocketClinic.Shell;

/// <summary>Plays its node's <see cref="OpenCloseAnimation"/> when told, or by itself after a delay.</summary>
public sealed class PlayUIAnim : Component
{
    public float delay { get; init; }
    public bool playAutomatically { get; init; }

    public void PlayAnim() => Node.Get<OpenCloseAnimation>().Toggle();

    protected override void OnFirstFrame()
    {
        if (playAutomatically)
            After(delay, PlayAnim);
    }
}
