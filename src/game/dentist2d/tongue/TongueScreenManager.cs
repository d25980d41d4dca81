/*
 * Counts squashed germs and closes the microscope view at the fourth. A TongueBacteria calls
 * KilledBacteria once, as its splat starts to fade, and the call that brings count up to Germs
 * runs the closing routine.
 */
using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The view through the microscope. It pops away, and passes the turn on, when the last germ is squashed.</summary>
public sealed class TongueScreenManager : Component
{
    public const int Germs = 4;

    public required Node bgTongue;
    public required Node tongueScreenPanel;

    public int count { get; private set; }

    public void KilledBacteria()
    {
        SoundBoards.UseDentist().PlayGermsKillingPuchukSound();
        if (++count == Germs)
            Run(TongueScreenEndE());
    }

    protected override void OnFirstFrame() => SoundBoards.UseDentist().PlayPopupWooshSound();

    IEnumerable<Wait> TongueScreenEndE()
    {
        tongueScreenPanel.ScaleTo(1.3f, 0.15f, Ease.linear);
        // Shorter than the 0.15 second swell, so the shrinking takes over just before the swell
        // ends.
        yield return Seconds(0.13f);
        bgTongue.Active = false;
        tongueScreenPanel.ScaleTo(0, 0.7f, Ease.linear);
        Scene.Get<GameplayMainManager>().NextTool();
        // Outlasts the 0.7 second shrink, so the node is not switched off in mid-animation.
        yield return Seconds(0.8f);
        Node.Active = false;
    }
}
