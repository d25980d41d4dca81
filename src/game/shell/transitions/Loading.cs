namespace PocketClinic.Shell;

/// <summary>An overlay that takes itself away five seconds after it was first shown.</summary>
public sealed class Loading : Component
{
    const float Seconds = 5;

    protected override void OnFirstFrame() => Run(HideLater());

    IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(Seconds);
        Node.Active = false;
    }
}
