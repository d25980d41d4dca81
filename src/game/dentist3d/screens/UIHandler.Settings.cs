/*
 * Opens and closes the settings and pause popups and keeps four saved switches in step with the
 * markers that lie over them. ShowSwitches sets the markers once, on the first frame; after that
 * each change goes through Set, which writes switch and marker together. Pausing goes through
 * SetPaused, which stops and restarts game time.
 */
using PocketClinic.Shell;
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Dentist3D;

// The settings and pause popups.
public sealed partial class UIHandler
{
    public required Popup SettingsPanel { get; init; }
    public required Popup PausePanel { get; init; }

    // Each lies over its switch while that is off, and takes the press that turns it on again.
    public required Node MusicOffBtn { get; init; }
    public required Node SoundOffBtn { get; init; }
    public required Node VibrationOffBtn { get; init; }
    public required Node BellOffBtn { get; init; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Game time runs on behind this popup, unlike behind the pause.
    /// </summary>
    public void SettingsBtn() => Toggle(SettingsPanel);

    public void PauseBtn()
    {
        SetPaused(true);
        PausePanel.Open();
        ModeButtonCall(GameplayNames.Career, ProgressionType.Pause, ReportedLevel);
    }

    public void resumebutton()
    {
        SetPaused(false);
        PausePanel.Close();
        Report(ProgressionType.Resume, "Resume");
    }

    public void exitbtn() => BackButton.instance?.EscapePressed();

    public void MusicOn()
    {
        // The switch is set first, because AudioManager.Music(true) starts the tune only if it
        // finds the switch on. Set is used instead of Flip, so this press makes no click.
        Set(Switch.Music, MusicOffBtn, on: true);
        AudioManager.instance?.Music(true);
    }

    public void MusicOff()
    {
        Flip(Switch.Music, MusicOffBtn, on: false);
        AudioManager.instance?.Music(false);
    }

    public void SoundOn() => Flip(Switch.Sound, SoundOffBtn, on: true);

    public void SoundOff() => Flip(Switch.Sound, SoundOffBtn, on: false);

    public void VibrationOn() => Flip(Switch.Vibration, VibrationOffBtn, on: true);

    public void VibrationOff() => Flip(Switch.Vibration, VibrationOffBtn, on: false);

    public void BellOn() => Flip(Switch.Notification, BellOffBtn, on: true);

    public void BellOff() => Flip(Switch.Notification, BellOffBtn, on: false);

    public void privacyPolicy()
    {
        Click();
        Device.OpenLink(Settings.Current.Links.PrivacyPolicy);
    }

    static void Set(Switch setting, Node offMarker, bool on) => (setting.IsOn, offMarker.Active) = (on, !on);

    /// <summary>With a click, which the sound switch makes too, whichever way it goes.</summary>
    void Flip(Switch setting, Node offMarker, bool on)
    {
        if (Switch.Sound.IsOn || setting == Switch.Sound)
            click.Play();
        Set(setting, offMarker, on);
    }

    void ShowSwitches()
    {
        MusicOffBtn.Active = !Switch.Music.IsOn;
        SoundOffBtn.Active = !Switch.Sound.IsOn;
        VibrationOffBtn.Active = !Switch.Vibration.IsOn;
        BellOffBtn.Active = !Switch.Notification.IsOn;
    }

    /// <summary>
    /// At scale 0, whatever counts by game time stands still. HomeButton and Reenter put the scale
    /// back to 1 themselves, since a scene can be left without a resume.
    /// </summary>
    void SetPaused(bool paused)
    {
        Click();
        (IsPaused, GameTime.Scale) = (paused, paused ? 0 : 1);
    }

    /// <summary>
    /// The popup's own node tells which way to go, so no separate flag has to be kept in step.
    /// </summary>
    void Toggle(Popup popup)
    {
        Click();
        if (popup.Node.Active)
            popup.Close();
        else
            popup.Open();
    }
}
