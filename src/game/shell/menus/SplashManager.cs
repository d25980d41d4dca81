namespace PocketClinic.Shell;

/// <summary>Writes the values that every launch starts from, then goes on to the main menu.</summary>
public sealed class SplashManager : Component
{
    const int FrameRate = 120;
    const float Seconds = 4;
    const int FirstCharacter = 1;

    protected override void OnCreate()
    {
        MainmenuManager.IsHomeClicked = true;
        Device.TargetFrameRate = FrameRate;
        if (!MyUtils.GetBool(MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME))
            MyUtils.SetBool(MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME, true);
        MyUtils.SetBool(MyConstants.KEY_SOUND, true);
        MyUtils.SetBool(MyConstants.SFX_KEY_SOUND, true);
        MyUtils.SetInt(MyConstants.SELECTED_CHARACTER, FirstCharacter);
        MyUtils.SetBool(MyConstants.UNLOCK_CHAR_1, true);

        // A muted game can come back here, and the music switch now says "on".
        Mixer.MasterVolume = 1;
        After(Seconds, static () => Scene.Load(SceneNames.MainMenu));
    }
}
