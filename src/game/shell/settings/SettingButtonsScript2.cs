namespace PocketClinic.Shell;

/// <summary>The cog that the screens carry. Its music switch silences the whole game.</summary>
public sealed class SettingButtonsScript2 : SettingButtons
{
    public float duration { get; init; } = 0.3f;
    public Ease easeType { get; init; } = Ease.easeOutBack;

    /// <summary>Added to a button's place in the world to give its unfolded place under the cog.</summary>
    public required Vec3 homeBtnOffset { get; init; }

    /// <inheritdoc cref="homeBtnOffset"/>
    public required Vec3 musicBtnOffset { get; init; }

    public void settingBtnClick()
    {
        settingClick = !settingClick;
        Move(homeBtn, homeBtnOffset);
        Move(musicBtn, musicBtnOffset);
        EnableButtons();
    }

    public void MusicBtnClick()
    {
        MusicIsOn = !MusicIsOn;
        if (MusicIsOn)
            SoundBoards.Active?.PlayBgMusic();
        else
            SoundBoards.Active?.StopBgMusic();
        Mixer.MasterVolume = MusicIsOn ? 1 : 0;
    }

    public void HomeButtonClick(string scene) => MainmenuManager.GoHome(scene);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        EnableButtons();
    }

    void Move(Node button, Vec3 offset)
    {
        if (settingClick)
            button.MoveTo(Vec3.Zero, duration, Ease.easeOutQuad);
        else
            button.MoveTo(button.WorldPosition + offset, duration, easeType);
    }

    void EnableButtons() => homeBtn.Get<Button>().Enabled = musicBtn.Get<Button>().Enabled = !settingClick;
}
