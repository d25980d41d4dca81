using PocketClinic.BodyCare;

namespace PocketClinic.Tests;

public sealed class BodyCareScreenTests : BodyCareTest
{
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(4, 5)]
    [InlineData(999, 12)]
    public void The_selection_opens_the_levels_up_to_the_unlock_value(int unlocked, int open)
    {
        LevelProgress.Unlocked = unlocked;
        Scene.Load(SceneNames.BodyCareSelection);
        Game.Seconds(2);
        var playable = Scene
            .Get<SelectionManager_Zelvo>()
            .levelsButton.Where(level =>
                Game.Engine.DrawList.TargetAt(level.Node.CanvasPosition) is Button { Interactable: true }
            );
        Assert.Equal(Enumerable.Range(1, open), playable.Select(level => level.levelNumber));
    }

    [Fact]
    public void Every_way_out_of_the_pause_sets_time_running()
    {
        Action[] waysOut = [() => Screen.RestartLeve(), () => Screen.LoadNextLevel(), () => Screen.MainMenu()];
        foreach (var leave in waysOut)
        {
            Start(Foot);
            Screen.Pause();
            Assert.True(GameTime.IsFrozen);
            leave();
            Game.Frames(2);
            Assert.False(GameTime.IsFrozen || Shell.Exit.stopExitPopUp);
        }
    }

    [Fact]
    public void Restart_after_finishing_replays_the_level_and_keeps_the_next_one_open()
    {
        Start(5);
        SkipToTheEnd();
        Screen.RestartLeve();
        Game.Frames(2);
        Assert.Equal((5, 5), (Level.currentLevelIndex, LevelProgress.Unlocked));
    }

    [Fact]
    public void Coin_runs_add_up_and_the_coins_fly_until_the_last_has_ended()
    {
        Start(Foot);
        SkipToTheEnd();
        Game.Seconds(1);
        Screen.Give_VedioReward();
        Until(() => !Screen._coins_particals.Active);
        Assert.Equal("200", Screen._coinText.Text);
    }

    [Theory]
    [InlineData(false, "Saved as ")]
    [InlineData(true, "The picture could not be saved.")]
    public void Sharing_saves_the_after_picture_or_says_that_it_failed(bool blocked, string notice)
    {
        var folder = Directory.CreateTempSubdirectory();
        var cache = Path.Combine(folder.FullName, "cache");
        if (blocked)
            File.WriteAllText(cache, "");
        Relaunch(dataFolder: folder.FullName);
        Start(Foot);
        SkipToTheEnd();
        var pictures = ShareScreenShot.instance;
        pictures.ssImage_After.Texture![3, 3] = Rgba.White;

        pictures.Share_screen_shot();
        Game.Frames(2);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text.StartsWith(notice));
        if (!blocked)
            Assert.Equal(
                pictures.ssImage_After.Texture.ToPng(),
                File.ReadAllBytes(Path.Combine(cache, "shared img.png"))
            );
        folder.Delete(recursive: true);
    }
}
