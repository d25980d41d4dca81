using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The filling: it rises in the drilled tooth, then closes the close-up and ends the level.</summary>
public sealed class TeethFillingAnim : Component
{
    /// <summary>The whole close-up.</summary>
    public required Node parentInnveViewTeeth;

    /// <summary>The close-up's dimmer, its framed picture and its tray of remedies.</summary>
    public required Node transparent,
        popupParent,
        trayParent;

    /// <summary>The decay that is seen in the mouth.</summary>
    public required Node teethHole;

    protected override void OnFirstFrame() => Run(TeethFillingE());

    IEnumerable<Wait> TeethFillingE()
    {
        var (level, sounds) = (Scene.Get<GameplayMainManager>(), SoundBoards.UseDentist());
        yield return Seconds(1);
        sounds.TeethFilling(true);
        yield return For(Reveal.Of(Node.Get<Image>()));
        sounds.TeethFilling(false);
        yield return Seconds(1);
        trayParent.MoveTo(new Axes(X: trayParent.Position.X + 70), 0.3f);
        yield return Seconds(0.3f);
        trayParent.MoveTo(new Axes(X: trayParent.Position.X - 540), 1.2f);
        yield return Seconds(1.4f);
        trayParent.Destroy();
        level.EnableGreenOxygen();
        popupParent.ScaleTo(1.3f, 0.3f, Ease.linear);
        yield return Seconds(0.25f);
        popupParent.ScaleTo(0, 0.4f, Ease.linear);
        yield return Seconds(1);
        transparent.Active = false;
        teethHole.Destroy();
        level.TeethFilligComplete();
        level.GameFinished();
        yield return Seconds(0.2f);
        parentInnveViewTeeth.Destroy();
    }
}
