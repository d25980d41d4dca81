/*
 * Follows a limb level from its stored index to its end: which body part opens, how tools succeed
 * one another, what progress is stored and what a restart or a new scene keeps. Tests open a level
 * with Open, or play it from the start with Start, and finish it through SkipToTheEnd or
 * GameplayCompleted. Delays are measured with Until, which returns the time it waited.
 */
using PocketClinic.BodyCare;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.Tests;

public sealed class LevelFlowTests : BodyCareTest
{
    /// <summary>
    /// 5 and 6, and 9 and 10, lie on the two sides of the borders between parts; -7 shows that a
    /// negative index opens part 0.
    /// </summary>
    [Theory]
    [InlineData(-7, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(12, 2)]
    public void The_stored_index_chooses_the_body_part(int stored, int part)
    {
        Open(stored);
        Assert.Equal(part, Scene.Get<GameManager_BodyParts>().a);
    }

    /// <summary>
    /// The unlocked level becomes the higher of the old value and the level played: 3 after 2 gives
    /// 3, but 3 after 8 leaves 8.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 4, 3)]
    [InlineData(3, 8, 4, 8)]
    [InlineData(0, 0, 1, 0)]
    public void Finishing_stores_the_next_level_and_never_locks_one(
        int played,
        int unlocked,
        int next,
        int unlockedAfter
    )
    {
        LevelProgress.Unlocked = unlocked;
        Start(played);
        SkipToTheEnd();
        Assert.Equal((next, unlockedAfter), (LevelProgress.Current, LevelProgress.Unlocked));
    }

    [Fact]
    public void A_random_level_lists_each_tool_once_with_its_requisites_in_order()
    {
        Open(Foot);
        var seen = new HashSet<ToolName>();
        // The many draws are there for the last assertion, which wants all eight tools to have
        // come up at least once.
        for (var draw = 0; draw < 300; draw++)
        {
            Level.GenerateRandomGameplay();
            var tools = Level.currentLevel.gameplays;
            Assert.InRange(tools.Count, 1, Screen.progressBarImages.Length);
            Assert.Distinct(tools);
            Assert.Equal(tools.Contains(ToolName.Soap), tools.Contains(ToolName.Water));
            // When neither is listed both indexes are -1, so the comparison still holds.
            Assert.True(tools.IndexOf(ToolName.Soap) <= tools.IndexOf(ToolName.Water));
            seen.UnionWith(tools);
        }
        Assert.Equal(8, seen.Count);
    }

    [Fact]
    public void A_random_level_stores_no_progress_and_Restart_brings_the_same_one_back()
    {
        Start(int.MaxValue);
        var played = (Scene.Get<GameManager_BodyParts>().a, Level.currentLevel);
        SkipToTheEnd();
        Assert.Equal((int.MaxValue, 0), (LevelProgress.Current, LevelProgress.Unlocked));

        // Repeated, because a newly drawn level could equal the old one by chance once.
        for (var restart = 0; restart < 4; restart++)
        {
            Screen.RestartLeve();
            Game.Frames(2);
            Assert.Equal(played, (Scene.Get<GameManager_BodyParts>().a, Level.currentLevel));
        }
        Screen.LoadNextLevel();
        Game.Frames(2);
        Assert.NotSame(played.currentLevel, Level.currentLevel);
    }

    [Fact]
    public void The_limb_is_turned_behind_the_towel_only_between_tools_of_different_sides()
    {
        Start(Foot, ToolName.Trimmer, ToolName.NailCutter, ToolName.Glass);
        Assert.Equal([true, true, false], ShownTroubles());

        Level.GameplayCompleted();
        Assert.Equal(0.3f, Until(() => Level.currentGameplayIndex == 1), 0.04f);
        Assert.DoesNotContain("FADE", Game.Lines);
        Assert.Equal(Level.toolDelayTime, Until(() => Level.toolCanWork), 0.04f);

        Level.GameplayCompleted();
        Assert.Equal(0.9f, Until(() => Level.currentGameplayIndex == 2), 0.04f);
        // The panel must cover the limb at the very moment the index changes, or the player would
        // see the sprite being swapped.
        Assert.Equal(1, Screen.fadePanel_GamePlay.Node.Scale.X, 0.05f);
        Assert.Same(Level.footBack, Level.footRenderer!.Sprite);
        Assert.Equal([false, false, true], ShownTroubles());

        static IEnumerable<bool> ShownTroubles() =>
            Level.currentLevel.gameplays.Select(tool => Level.tools[(int)tool].regionObject.Active);
    }

    [Fact]
    public void A_double_press_starts_one_level_and_each_start_is_counted()
    {
        Open(Foot);
        Level.StartLevel();
        Level.StartLevel();
        Until(() => Level.toolCanWork);
        Start(Hand);
        // One for the foot and one for the hand; the second press on the foot level adds nothing.
        Assert.Equal(2, GameManager_Zelvo.levelSinceStart);
    }

    [Fact]
    public void An_icon_ticked_before_it_has_grown_stays_small()
    {
        Start(Foot);
        Level.GameplayCompleted();
        Game.Seconds(4);
        Assert.Equal([0.7f, 1], Screen.progressBarImages.Take(2).Select(icon => icon.Node.Scale.X));
    }

    [Fact]
    public void The_tools_manager_of_a_closed_scene_is_gone()
    {
        Start(Foot);
        var old = ToolsManager.Instance;
        Start(Hand);
        MoveMe.CallNextTool.Raise();
        Assert.NotSame(old, ToolsManager.Instance);
        // A single line shows that only the new scene's manager answered the event, although the
        // old one had been alive before.
        Assert.Single(Game.Lines, "DONE");
    }
}
