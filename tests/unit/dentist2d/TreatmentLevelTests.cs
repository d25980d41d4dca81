/*
 * Checks the rules that hold for a treatment level as a whole: whose turn it is, how the level
 * ends, what it reports and unlocks, how the mouth water fills, and when a hint appears. Most
 * tests open level 4 in a TreatmentRoom and either call the level manager directly or click on the
 * scene's nodes. The last test scribbles at random through every treatment level, to show that no
 * sequence of strokes leaves the player without guidance.
 */
using PocketClinic.Dentist2D;
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public class TreatmentLevelTests
{
    [Fact]
    public void The_turn_passes_from_tool_to_tool_and_the_level_ends_once()
    {
        using var room = new TreatmentRoom(level: 4);
        var level = room.Level;
        // A tool on the tray pulses while its Tweener is enabled, so the enabled keys tell whose
        // turn it is. An empty result means that no tool is due.
        int[] Pulsing() => [.. level.bottomTools.Keys.Where(index => level.bottomTools[index].Get<Tweener>().Enabled)];
        Assert.Equal([5], Pulsing());

        level.NextTool();
        room.Game.Frames(2);
        Assert.Equal([6], Pulsing());
        Assert.False(level.finalDonePopUp.Active);

        level.NextTool();
        // The NextTool above has already used up the last turn. These two calls ask for the end
        // again, and must add neither a popup nor a report.
        level.GameFinished();
        level.NextToolCoroutineMethod();
        room.Game.Frames(2);
        Assert.Empty(Pulsing());
        Assert.True(level.finalDonePopUp.Active);
        Assert.Equal(3, GameplayMainManager.currentLevelIndex);
        // The key takes the level number less one, so level 4 is stored under level3.
        Assert.Equal(1, Preferences.GetInt("level3"));

        level.NextButton();
        Assert.Contains("4", Assert.Single(room.Reports("Completed")));
        Assert.Contains("5", Assert.Single(room.Reports("Next")));
        Assert.True(TwoDdentistSelection.IsNextPressed);
    }

    [Theory]
    [InlineData(2, MyConstants_Dentist.LEVEL_3_UNLOCK)]
    [InlineData(7, MyConstants_Dentist.LEVEL_8_UNLOCK)]
    public void A_level_unlocks_the_one_after_it(int level, string key)
    {
        using var room = new TreatmentRoom(level);
        // Called directly, as the unlocking does not depend on the tools having been used.
        room.Level.UnlockGameplay();
        Assert.True(MyUtils.GetBool(key));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Levels")]
    public void Leaving_from_the_pause_is_reported_once(string wayOut)
    {
        using var room = new TreatmentRoom(level: 4);
        // The cast gives the collection expression a type, which foreach cannot infer. Pause has
        // to come first, and the second after it lets its popup open before the way out is
        // clicked.
        foreach (var button in (string[])["Pause", wayOut])
        {
            room.Game.Click(Scene.FindNamed(button)[0].CanvasPosition);
            room.Game.Seconds(1);
        }
        Assert.Single(room.Reports("BackToMenu"));
    }

    [Fact]
    public void The_water_splashes_after_half_a_minute_however_often_it_was_reset()
    {
        using var room = new TreatmentRoom(level: 4);
        // Resetting twice must not leave two fillings running side by side, which would bring the
        // splash early. At 28 seconds it is not yet allowed, and by 32.5 it has come and emptied
        // the mouth.
        room.Level.ResetMouthWater();
        room.Level.ResetMouthWater();
        room.Game.Seconds(28);
        Assert.False(room.Level.CanSpilit);
        room.Game.Seconds(4.5f);
        Assert.True(room.Level.WaterSplash.Enabled);
        Assert.Equal(0, room.Level.mouthWaterGO.Scale.X);
    }

    [Fact]
    public void Behind_a_close_up_the_mouth_stays_full()
    {
        using var room = new TreatmentRoom(level: 4);
        // An active node in this list holds back the splash. Forty seconds is well past the 32.5
        // by which it would otherwise have come.
        room.Level.checkBeforeSplit.Add(Scene.Add(new Node("CloseUp")));
        room.Game.Seconds(40);
        Assert.False(room.Level.WaterSplash.Enabled);
        Assert.InRange(room.Level.mouthWaterGO.Scale.X, 1, 1.03f);
    }

    [Fact]
    public void The_free_tools_take_turns()
    {
        using var room = new TreatmentRoom(level: 4);
        room.Lift<CylinderOxygenTool>();
        room.JumpTo(Scene.FindNamed("Nose")[0].CanvasPosition);
        room.Game.Release();
        room.Game.Seconds(10.5f);
        // The oxygen is still at work after 10.5 seconds, so the water tool can be lifted but does
        // not begin. A second later the same lift succeeds.
        Assert.False(room.Lift<WaterMouthTool>().isBegin);
        room.Game.Release();

        room.Game.Seconds(1);
        Assert.True(room.Lift<WaterMouthTool>().isBegin);
    }

    public static TheoryData<int> Levels =>
        [.. Enumerable.Range(GameplayMainManager.FirstLevelNumber, TreatmentLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void After_any_scribbling_a_hand_shows_the_way_on(int level)
    {
        using var room = new TreatmentRoom(level);
        // Seeding with the level number makes a failing run repeat exactly.
        var (game, random) = (room.Game, new Random(level));
        Vec2 OneOf<T>(List<T> things)
            where T : Component => things[random.Next(things.Count)].Node.CanvasPosition;

        for (var bout = 0; bout < 40 && !room.Level.finalDonePopUp.Active; bout++)
        {
            for (var stroke = 0; stroke < 8; stroke++)
            {
                // Buttons are left out, since one like Home would leave the level. The targets are
                // searched anew for each press, so nodes that are gone are not chosen.
                game.Press(OneOf(Scene.FindAll<PointerTarget>().FindAll(target => target is not Button)));
                // Draws 0 to 3 moves; with 0 the stroke is a plain tap.
                for (var turn = random.Next(4); turn > 0; turn--)
                {
                    game.MoveTo(OneOf(Scene.FindAll<Collider2D>()));
                    game.Frames(random.Next(40));
                }
                game.Release();
            }
            // Once the player is idle, a hand must appear within 30 seconds unless the level has
            // ended. The message names the tool at which the guidance got stuck.
            for (var waited = 0; Scene.Find<HintHand>() is null && !room.Level.finalDonePopUp.Active; waited++)
            {
                Assert.True(waited < 30, $"Nothing shows what to do at tool {room.Level.currentSelectedTool}.");
                game.Seconds(1);
            }
        }
    }
}
