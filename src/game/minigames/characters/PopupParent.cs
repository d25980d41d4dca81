using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.MiniGames;

/// <summary>The panel that offers the mini game which wins a locked character.</summary>
public sealed class PopupParent : Component
{
    public required Node popUp;
    public required Node parent;

    SoundController _soundController = null!;

    // Only the first answer counts: closing ends the routines, and would strand a Play behind its fade.
    bool answered;

    public void CloseButton() => Answer(Close());

    public void PlayButton(string scene) => Answer(Play(scene));

    protected override void OnEnable()
    {
        answered = false;
        _soundController = SoundBoards.UseMenu();
        _soundController.PlayPopupWooshSound();
        Run(Open());
    }

    static IEnumerable<Wait> Play(string sceneToLoad)
    {
        Scene.Get<Fade>().FadeIn();
        yield return Seconds(1.5f);
        Scene.Load(sceneToLoad);
    }

    void Answer(IEnumerable<Wait> steps)
    {
        if (answered)
            return;
        answered = true;
        _soundController.PlayButtonTapSound();
        Run(steps);
    }

    IEnumerable<Wait> Open()
    {
        popUp.ScaleTo(1.3f, 0.5f, Ease.linear);
        yield return Seconds(0.45f);
        if (!answered)
            popUp.ScaleTo(1, 0.2f);
    }

    IEnumerable<Wait> Close()
    {
        popUp.ScaleTo(1.2f, 0.2f);
        yield return Seconds(0.15f);
        popUp.ScaleTo(0, 0.5f, Ease.linear);
        yield return Seconds(0.5f);
        parent.Active = false;
    }
}
