namespace PocketClinic.Shell;

/// <summary>What the two kinds of settings cog share: a home button and a music switch that fold out of it.</summary>
public abstract class SettingButtons : Component
{
    public required Node settingBtn { get; init; }
    public required Node homeBtn { get; init; }
    public required Node musicBtn { get; init; }
    public Sprite musicOnSprite { get; init; } = Icons.MusicOn;
    public Sprite musicOffSprite { get; init; } = Icons.MusicOff;

    /// <summary>True while the buttons are folded away.</summary>
    public bool settingClick { get; protected set; } = true;

    protected bool MusicIsOn
    {
        get => MyUtils.GetBool(MyConstants.KEY_SOUND);
        set
        {
            MyUtils.SetBool(MyConstants.KEY_SOUND, value);
            ShowMusicState();
        }
    }

    protected override void OnFirstFrame() => ShowMusicState();

    void ShowMusicState() => Ui.IconOf(musicBtn).Sprite = MusicIsOn ? musicOnSprite : musicOffSprite;
}
