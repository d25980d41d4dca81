/*
 * Tests the two settings cogs, whose buttons fold out from the cog and back into it. They differ
 * in two ways that the tests pin down: whether a click during the movement is accepted, and
 * whether the music button changes the volume or merely the stored choice. Sound is stored as on
 * before each test.
 */
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class SettingsCogTests : IDisposable
{
    readonly TestGame game = new();

    public SettingsCogTests() => Preferences.SetInt("keysound", 1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSecondCogFoldsBackInMidFlightAndMutesWithoutABoard()
    {
        Scene.Add(Canvas.Of([SettingsCog.Build(SceneNames.MainMenu)]));
        var cog = Scene.Get<SettingButtonsScript2>();
        game.Frames();
        game.Click(Ui.TopRight);
        // The second click arrives while the buttons are still moving and must reverse them,
        // leaving them at the cog and disabled.
        game.Seconds(0.1f);
        game.Click(Ui.TopRight);
        game.Seconds(1);
        Assert.Equal((Vec3.Zero, false), (cog.musicBtn.Position, cog.musicBtn.Get<Button>().Enabled));

        game.Click(Ui.TopRight);
        game.Seconds(1);
        Assert.Equal(Ui.TopRight.X, cog.musicBtn.CanvasPosition.X, 1);
        game.Click(cog.musicBtn.CanvasPosition);
        // No sound board was added, so the cog itself must set the mixer's volume.
        Assert.Equal((0, 0f), (Preferences.GetInt("keysound"), Mixer.MasterVolume));
        Assert.Equal(Icons.MusicOff, Ui.IconOf(cog.musicBtn).Sprite!.Path);
    }

    [Fact]
    public void TheFirstCogIsLockedWhileItMovesAndOnlyStoresTheMusicChoice()
    {
        var cog = new SettingButtonsScript
        {
            settingBtn = Button(),
            homeBtn = Button(),
            musicBtn = Button(),
        };
        Scene.Add(Canvas.Of([new Node("Settings") { cog, cog.homeBtn, cog.musicBtn, cog.settingBtn }]));
        // Stopped game time shows that the folding runs in real time.
        GameTime.Scale = 0;

        Fold(0.4f, homeY: -57, musicY: -162);
        cog.MusicBtnClick();
        // The choice is stored as off while the volume stays at full.
        Assert.Equal((0, 1f), (Preferences.GetInt("keysound"), Mixer.MasterVolume));
        Fold(0.6f, homeY: 50, musicY: 50);

        static Node Button() => Ui.RoundButton("Button", Icons.Cog, (0, 50), null);

        // Checks the lock 0.05 seconds before and after the given time: unfolding takes 0.4
        // seconds, folding back 0.6.
        void Fold(float seconds, float homeY, float musicY)
        {
            cog.settingBtnClick();
            game.Seconds(seconds - 0.05f);
            Assert.False(cog.settingBtn.Get<Button>().Interactable);
            game.Seconds(0.1f);
            Assert.True(cog.settingBtn.Get<Button>().Interactable);
            Assert.Equal((homeY, musicY), (cog.homeBtn.Position.Y, cog.musicBtn.Position.Y));
        }
    }
}
