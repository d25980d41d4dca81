namespace PocketClinic.Shell;

/// <summary>The settings cog, for any screen.</summary>
public static class SettingsCog
{
    const float ButtonSize = 104;
    const float Spacing = 126;

    /// <param name="homeScene">Where the home button leads; with none, there is only the music switch.</param>
    /// <param name="at">The top right corner, unless told otherwise.</param>
    public static Node Build(string? homeScene, Vec2? at = null)
    {
        var place = at ?? Ui.TopRight;
        var settings = new SettingButtonsScript2
        {
            settingBtn = Ui.RoundButton("Cog", Icons.Cog, default, null),
            homeBtn = Ui.RoundButton("CogHome", Icons.Home, default, null, Palette.Teal, ButtonSize),
            musicBtn = Ui.RoundButton("Music", Icons.MusicOn, default, null, Palette.Violet, ButtonSize),
            homeBtnOffset = Row(1),
            musicBtnOffset = Row(homeScene is null ? 1 : 2),
        };
        settings.settingBtn.Get<Button>().Clicked += settings.settingBtnClick;
        settings.musicBtn.Get<Button>().Clicked += settings.MusicBtnClick;
        if (homeScene is null)
            settings.homeBtn.Active = false;
        else
            settings.homeBtn.Get<Button>().Clicked += () => settings.HomeButtonClick(homeScene);
        return new("Settings", place) { settings, settings.musicBtn, settings.homeBtn, settings.settingBtn };

        Vec3 Row(int row) => new Vec2(0, -row * Spacing) - place / Canvas.UnitsPerWorldUnit;
    }
}
