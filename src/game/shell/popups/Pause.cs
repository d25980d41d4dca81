/*
 * Opens and closes the pause panel through FreezingPopup, and keeps Exit.stopExitPopUp in step, so
 * that answering "No" to the exit question leaves a paused game frozen.
 */
namespace PocketClinic.Shell;

/// <summary>Freezes the game behind a popup, until the player resumes or leaves.</summary>
public sealed class Pause : FreezingPopup
{
    const float HideSeconds = 0.5f;

    static readonly Vec3 openScale = (1.1f, 1.1f, 1);

    public void PauseClicked()
    {
        Exit.stopExitPopUp = true;
        Open(openScale, Wait.Seconds(ScaleSeconds));
    }

    public void ResumeClick()
    {
        Exit.stopExitPopUp = false;
        GameTime.Scale = 1;
        Close(HideSeconds);
    }

    public void Home()
    {
        Exit.stopExitPopUp = false;
        GameTime.Scale = 1;
        MainmenuManager.GoHome(SceneNames.MainMenu);
    }

    public void HomeFromSelection() => Scene.Load(SceneNames.ModeSelection);

    protected override void OnDestroy()
    {
        // Home and HomeFromSelection don't call Close, so IsOpen can still be true here.
        base.OnDestroy();
        if (IsOpen)
            Exit.stopExitPopUp = false;
    }
}
