/*
 * Drives the body-care selection and play scenes in the small game of BodyCareTest, mostly by
 * calling the screen's own methods instead of clicking. Start opens a level and SkipToTheEnd
 * finishes it without the work; then the tests read progress, coins, saved files and notices. The
 * sharing tests go through Share, which relaunches the game with its own pictures folder.
 */
using PocketClinic.BodyCare;

namespace PocketClinic.Tests;

public sealed class BodyCareScreenTests : BodyCareTest
{
    /// <summary>
    /// A stored value n opens n + 1 levels, within limits: -3 still opens the first, and 999 no
    /// more than twelve.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(4, 5)]
    [InlineData(999, 12)]
    public void The_selection_opens_the_levels_up_to_the_unlock_value(int unlocked, int open)
    {
        LevelProgress.Unlocked = unlocked;
        Scene.Load(SceneNames.BodyCareSelection);
        Game.Seconds(2);
        // A level counts as open by what lies at its centre in the draw list, which must be an
        // interactable button, not by a flag of its own.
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
        // Each lambda looks Screen up when it is called, and so acts on the play scene that Start
        // has just opened.
        Action[] waysOut = [() => Screen.RestartLeve(), () => Screen.LoadNextLevel(), () => Screen.MainMenu()];
        foreach (var leave in waysOut)
        {
            Start(Foot);
            Screen.Pause();
            // Shows that the pause took hold; otherwise the check after leaving would prove
            // nothing.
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
        // As 4 opens five levels in the selection test, 5 leaves the sixth open.
        Assert.Equal((5, 5), (Level.currentLevelIndex, LevelProgress.Unlocked));
    }

    [Fact]
    public void Coin_runs_add_up_and_the_coins_fly_until_the_last_has_ended()
    {
        Start(Foot);
        SkipToTheEnd();
        Game.Seconds(1);
        Screen.Give_VedioReward();
        // The text is read only once the coins are switched off, when both runs must be in the
        // total.
        Until(() => !Screen._coins_particals.Active);
        Assert.Equal("200", Screen._coinText.Text);
    }

    [Fact]
    public void Each_share_keeps_the_after_picture_under_a_new_name_and_says_so_without_a_path()
    {
        var pictures = Directory.CreateTempSubdirectory().FullName;
        // A picture of the family's own, which must keep its content and does not match the
        // pattern counted below.
        File.WriteAllText(Path.Combine(pictures, "holiday.png"), "kept");
        var photographer = Share(pictures, times: 2);

        var saved = Directory.GetFiles(pictures, "Pocket Clinic *.png");
        Assert.Equal(2, saved.Length);
        Assert.All(saved, file => Assert.Equal(photographer.ssImage_After.Texture!.ToPng(), File.ReadAllBytes(file)));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(pictures, "holiday.png")));
        Assert.Equal($"Saved in your {Path.GetFileName(pictures)} folder", Notice());
        Directory.Delete(pictures, recursive: true);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_plainly_and_the_screen_goes_on()
    {
        // A file stands where the parent folder should be, so the folder "Pictures" cannot be
        // created below it.
        var blocker = Path.GetTempFileName();
        Share(Path.Combine(blocker, "Pictures"), times: 1);

        Assert.Equal("The picture could not be saved.", Notice());
        Screen.Give_VedioReward();
        Until(() => !Screen._coins_particals.Active);
        Assert.Equal("200", Screen._coinText.Text);
        File.Delete(blocker);
    }

    ShareScreenShot Share(string pictures, int times)
    {
        // Comes first, since the folder is an option of the launch and Relaunch replaces the game
        // with its scene.
        Relaunch(picturesFolder: pictures);
        Start(Foot);
        SkipToTheEnd();
        var photographer = ShareScreenShot.instance;
        // Changes the texture itself, so the saved files must hold this pixel to equal it byte for
        // byte.
        photographer.ssImage_After.Texture![3, 3] = Rgba.White;
        for (var share = 0; share < times; share++)
        {
            photographer.Share_screen_shot();
            Game.Frames(2);
        }
        return photographer;
    }

    /// <summary>
    /// Takes the first label that fits, or null if there is none, so another label with "picture"
    /// in its text could be found instead.
    /// </summary>
    static string? Notice() =>
        Scene.FindAll<Label>().Find(label => label.Text.Contains("picture") || label.Text.StartsWith("Saved"))?.Text;
}
