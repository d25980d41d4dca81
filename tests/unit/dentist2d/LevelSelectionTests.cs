/*
 * Follows a level choice from stored progress to the loaded scene, and on to the story text. The
 * tests write preferences or static fields where they need them, then call Open, which loads the
 * selection scene and lets it start, and work on the Manager found there. xUnit builds the class
 * anew for each test, so each has its own TestGame.
 */
using PocketClinic.Dentist2D;
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class LevelSelectionTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows a reload and works only while the selection scene is
    /// loaded.
    /// </summary>
    static NewSelectionManager Manager => Scene.Get<NewSelectionManager>();

    [Fact]
    public void A_finished_level_opens_only_the_one_after_it()
    {
        // The keys count from 0, so level0 opens card 2 and level3 opens card 5. The value 2 under
        // level5 leaves card 7 shut, as 1 is what marks a level finished.
        Preferences.SetInt("level0", 1);
        Preferences.SetInt("level3", 1);
        Preferences.SetInt("level5", 2);
        Open();
        AssertOpen(1, 2, 5);

        MyUtils.SetBool(MyConstants_Dentist.LEVEL_5_UNLOCK, true);
        Manager.CheckLevelLock();
        AssertOpen(1, 5);
    }

    [Fact]
    public void Paging_stops_at_the_ends_during_a_move_and_after_a_choice()
    {
        Open();
        Assert.Equal(0, After(Manager.Backward));
        // The first press leads to -800. The other two come 0.1 and 0.2 seconds later, during that
        // move, and are ignored.
        Assert.Equal(-800, After(Manager.Forward, Manager.Forward, Manager.Backward));
        Assert.Equal(-1600, After(Manager.Forward));
        Assert.Equal(-2400, After(Manager.Forward));
        Assert.Equal(-2400, After(Manager.Forward));
        Assert.Equal(-2400, After(() => Manager.SelectCharacterOfCommon(0), Manager.Backward));

        float After(params Action[] presses)
        {
            foreach (var press in presses)
            {
                press();
                game.Seconds(0.1f);
            }
            game.Seconds(1);
            return Manager.playerParent.Position.X;
        }
    }

    [Theory]
    [InlineData(1, 4, SceneNames.Dentist2DCheckUp)]
    [InlineData(8, 3, SceneNames.Dentist2DTreatment)]
    public void A_level_is_reported_once_and_loads_after_its_wait(int level, float seconds, string scene)
    {
        Open();
        Manager.levels[level - 1].Get<Button>().Clicked!();
        // Looks 0.1 seconds to either side of the wait: for level 1 the loading sign still shows
        // at 3.9 seconds, and the scene has changed by 4.1.
        game.Seconds(seconds - 0.1f);
        Assert.True(Manager.loadingGO.Active);
        game.Seconds(0.2f);

        Assert.Equal((scene, level - 1), (Scene.Name, TwoDdentistSelection.currentLevel_X));
        Assert.EndsWith($"{level}", Assert.Single(game.Lines, line => line.Contains("Started")));
    }

    [Fact]
    public void Next_after_the_last_level_starts_any_treatment()
    {
        var started = new SortedSet<int>();
        for (var visit = 0; visit < 40; visit++)
        {
            // Set again on each visit, because the visit leaves the treatment it drew in GP_NO.
            NewSelectionManager.SetGp(8);
            TwoDdentistSelection.IsNextPressed = true;
            Open();
            Assert.Equal(Constants_Dentist.GP_NO - 2, GameplayMainManager.currentLevelIndex);
            started.Add(Constants_Dentist.GP_NO);
        }
        Assert.Equal(Enumerable.Range(2, 7), started);
    }

    [Fact]
    public void Continue_comes_with_the_last_letter_of_the_chosen_levels_story()
    {
        NewSelectionManager.SetGp(2);
        var label = new Label("", 40, (500, 200));
        var writer = new TypeWriter { stories = ["other", "Twenty letters long!"], continueButton = new("Continue") };
        Scene.Add(new Node("Story") { label, writer });

        // Level 2 takes the second story, which has 20 characters: 19 are out after 1.72 seconds,
        // and the last follows within another 0.05.
        game.Seconds(1.72f);
        Assert.Equal(("Twenty letters long", false), (label.Text, writer.continueButton.Active));
        game.Seconds(0.05f);
        Assert.True(writer.IsCompleted && writer.continueButton.Active);
    }

    static void AssertOpen(params int[] numbers)
    {
        foreach (var (index, card) in Manager.levels.Index())
        {
            var open = numbers.Contains(index + 1);
            Assert.Equal((open, !open), (card.Get<Button>().Interactable, card.Children[1].Active));
        }
    }

    void Open()
    {
        Scene.Load(SceneNames.Dentist2DSelection);
        game.Frames();
    }
}
