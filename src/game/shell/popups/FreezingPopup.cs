namespace PocketClinic.Shell;

/// <summary>What the exit and pause popups share: a panel that scales in and out in real time, over a frozen game.</summary>
public abstract class FreezingPopup : Component
{
    protected const float ScaleSeconds = 0.2f;

    // The freeze after opening, or the hiding after closing. Each calls off the other, or a quick second press would
    // leave the game frozen with no popup in sight.
    Routine? pending;

    /// <summary>The dimmer and the panel, switched off until the popup opens.</summary>
    public required Popup View { get; init; }

    public bool IsOpen { get; private set; }

    protected void Open(Vec3 size, Wait beforeFreezing)
    {
        IsOpen = true;
        Node.BringToFront();
        View.Node.Active = true;
        ScaleThen(size, beforeFreezing, static () => GameTime.Scale = 0);
    }

    // In real time: were the game frozen again meanwhile, the dimmer would stay, unseen, and swallow every press.
    protected void Close(float secondsToHide)
    {
        IsOpen = false;
        ScaleThen(Vec3.Zero, Wait.RealSeconds(secondsToHide), () => View.Node.Active = false);
    }

    /// <summary>However the screen is left, the next one must not start frozen.</summary>
    protected override void OnDestroy()
    {
        if (IsOpen)
            GameTime.Scale = 1;
    }

    void ScaleThen(Vec3 size, Wait wait, Action action)
    {
        View.Panel.ScaleTo(size, ScaleSeconds, Ease.linear).InRealTime();
        pending?.Stop();
        pending = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }
}
