/*
 * Folds two buttons in and out of a cog. A click flips settingClick first, and Slide reads the new
 * value to choose the direction.
 */
namespace PocketClinic.Shell;

/// <summary>A cog whose buttons drop out one after the other, and whose music switch only stores the choice.</summary>
public sealed class SettingButtonsScript : SettingButtons
{
    const float SlideSeconds = 0.2f;
    const float HomeDrop = 107;
    const float MusicDrop = 212;

    public void settingBtnClick()
    {
        // Locked until the music slide ends: unfolding measures from the button's present place,
        // so a click midway would send it astray.
        var cog = settingBtn.Get<Button>();
        cog.Interactable = false;
        settingClick = !settingClick;
        Slide(homeBtn, HomeDrop, turn: 0);
        Slide(musicBtn, MusicDrop, turn: 1).OnComplete(() => cog.Interactable = true);
    }

    public void MusicBtnClick() => MusicIsOn = !MusicIsOn;

    public void HomeButtonClick(string scene)
    {
        Scene.Find<SoundController_Dentist>()?.PlayButtonTapSound();
        Scene.Load(scene);
    }

    protected override void OnFirstFrame()
    {
        Log.Info(musicOnSprite.ToString());
        base.OnFirstFrame();
    }

    Tween Slide(Node button, float drop, int turn)
    {
        // Unfolding waits 0 and 0.2 s, folding 0.2 and 0.4 s, so music finishes last both ways.
        var (target, waits) = settingClick
            ? (settingBtn.Position, turn + 1)
            : (new Vec3(button.Position.X, button.Position.Y - drop, 0), turn);
        return button.MoveTo(target, SlideSeconds, Ease.linear).After(waits * SlideSeconds).InRealTime();
    }
}
