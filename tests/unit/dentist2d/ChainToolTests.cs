/*
 * Tests treatment tools whose work wakes or puts to sleep the next one: scan, filling, needle and
 * tweezers on level 2, scraper, decoy and laser on level 8. Touch takes a tool from its place to
 * the next open target, and the helpers NeedleAfterGel and AfterTheGreenSpots play the earlier
 * steps. The tests then let seconds pass and look at canMove and the popups just before and just
 * after the moment of change.
 */
using PocketClinic.Dentist2D;

namespace PocketClinic.Tests;

public class ChainToolTests
{
    /// <summary>Above the mouth, clear of every target.</summary>
    static readonly Vec2 Forehead = (0, 380);

    [Fact]
    public void The_scan_fades_in_a_frozen_game_but_the_close_up_waits()
    {
        using var room = new TreatmentRoom(level: 2);
        var scanner = Touch<FirstTool>(room, FirstTool.TargetTag);
        room.Game.Seconds(5.2f);
        // With game time stopped the image must still fade out, so that runs on real time, while
        // the popup's delay waits for the scale to return to 1.
        GameTime.Scale = 0;
        room.Game.Seconds(3);
        Assert.Equal(0, scanner.firstToolImage.DrawnAlpha);
        Assert.False(room.Level.gumInjuryPopup!.Active);

        GameTime.Scale = 1;
        room.Game.Seconds(1);
        Assert.True(room.Level.gumInjuryPopup.Active);
    }

    [Fact]
    public void On_later_levels_the_scanner_puts_itself_away()
    {
        using var room = new TreatmentRoom(level: 3);
        // The scanner is added by hand, to see it switch itself off on a level after the second.
        var scanner = Scene.Add(Fittings.Tool(new FirstTool { firstToolImage = new() }, default, default));
        room.Game.Frames();
        Assert.False(scanner.Active);
    }

    [Fact]
    public void The_needle_sleeps_through_the_filling_and_then_sews_one_point_at_a_time()
    {
        using var room = new TreatmentRoom(level: 2);
        var needle = NeedleAfterGel(room, seconds: 6.2f);
        Assert.False(needle.canMove);
        room.Game.Seconds(1);

        for (var stitch = 0; stitch < SewTool.Stitches; stitch++)
        {
            // Only the current point carries the tag, so the needle can't be led to a later one.
            Assert.Equal([needle.cutColliders[stitch]], Scene.FindTagged(SewTool.TargetTag));
            Touch<SewTool>(room, SewTool.TargetTag);
            Assert.Same(needle.cutSprite[stitch], needle.imgCut.Sprite);
            room.Game.Seconds(0.6f);
        }
        var tweezers = Scene.Get<TweezerLeafTool>();
        room.Game.Seconds(1.5f);
        // With the 0.6 seconds after the last stitch, the tweezers are still asleep after 2.1
        // seconds and awake after 2.6.
        Assert.False(tweezers.canMove);
        room.Game.Seconds(0.5f);
        Assert.True(tweezers.canMove);
        Assert.Equal(1, room.Level.currentSelectedTool);
    }

    [Fact]
    public void A_stitch_point_that_appears_under_the_pausing_needle_still_counts()
    {
        using var room = new TreatmentRoom(level: 2);
        var needle = NeedleAfterGel(room, seconds: 7.2f);
        room.Game.Press(needle.Node.CanvasPosition);
        room.JumpTo(needle.cutColliders[0].CanvasPosition - (200, 0));
        // One flick through the first point that ends on the second.
        room.JumpTo(needle.cutColliders[0].CanvasPosition - (60, -90));
        room.JumpTo(needle.cutColliders[1].CanvasPosition);
        Assert.Equal(1, needle.stitchCount);
        // The pointer stays where it is: the second point must count once the pause is over,
        // without a new entry.
        room.Game.Seconds(0.6f);
        Assert.Equal(2, needle.stitchCount);
    }

    [Fact]
    public void A_scraper_that_was_never_let_go_stays_on_the_tray_until_it_is_pressed_again()
    {
        using var room = new TreatmentRoom(level: 8);
        var scraper = Touch<GreenDirtTool>(room, GreenDirtTool.TargetTag, letGo: false);
        room.Game.Seconds(4);
        // The finger never left the screen, yet its move must not drag the scraper off the tray; a
        // new press is needed.
        room.JumpTo(Forehead);
        Assert.True(scraper.canMove);
        Assert.Equal(scraper.returningPos, scraper.Node.Position);
    }

    [Fact]
    public void The_decoy_breaks_leaves_its_spot_and_wakes_the_laser()
    {
        using var room = AfterTheGreenSpots();
        var laser = Scene.Get<YellowDirtTool>();
        var decoy = Touch<YellowDirtTool2>(room, YellowDirtTool.TargetTag);
        room.Game.Seconds(3.3f);
        Assert.False(laser.canMove);
        room.Game.Seconds(0.4f);
        Assert.True(laser.canMove);
        Assert.False(decoy.Node.Active);
        // The decoy has spent no real spot, so each one must be open to the laser again.
        Assert.All(Scene.FindTagged(YellowDirtTool.TargetTag), spot => Assert.True(spot.Get<Collider2D>().Enabled));
    }

    [Fact]
    public void The_laser_puts_the_decoy_to_sleep_and_ends_the_level_once()
    {
        using var room = AfterTheGreenSpots();
        for (var spot = 0; spot < DirtTool.Spots; spot++)
        {
            Touch<YellowDirtTool>(room, YellowDirtTool.TargetTag);
            room.Game.Seconds(3.6f);
            Assert.False(Scene.Get<YellowDirtTool2>().canMove);
            // After 3.6 seconds the popup is still closed even for the last spot; the 0.4 seconds
            // after the loop bring the end.
            Assert.False(room.Level.finalPopup.Active);
        }
        room.Game.Seconds(0.4f);
        Assert.True(room.Level.finalDonePopUp.Active);
        Assert.Single(room.Reports("Completed"));
    }

    static SewTool NeedleAfterGel(TreatmentRoom room, float seconds)
    {
        // Opens the close-up directly, which spares the test the scan. The caller's seconds count
        // from the filling: at 6.2 the needle sleeps, at 7.2 it is awake.
        room.Level.EnableGumInjuryPopup();
        room.Game.Seconds(1);
        Touch<GumFillingTool>(room, GumFillingTool.TargetTag);
        room.Game.Seconds(seconds);
        return Scene.Get<SewTool>();
    }

    static TreatmentRoom AfterTheGreenSpots()
    {
        var room = new TreatmentRoom(level: 8);
        for (var spot = 0; spot < DirtTool.Spots; spot++)
        {
            // Checked before each spot, so the laser may not wake after only some of them.
            Assert.False(Scene.Get<YellowDirtTool>().canMove);
            Touch<GreenDirtTool>(room, GreenDirtTool.TargetTag);
            room.Game.Seconds(4);
        }
        return room;
    }

    static T Touch<T>(TreatmentRoom room, string targetTag, bool letGo = true)
        where T : ChainTool
    {
        var tool = Scene.Get<T>();
        room.Game.Press(tool.Node.CanvasPosition);
        // The target is chosen anew from the tagged nodes at each call, so repeated touches move
        // on to spots that are still open.
        room.JumpTo(Coach.FirstToDo([.. Scene.FindTagged(targetTag)])!.CanvasPosition);
        if (letGo)
            room.Game.Release();
        return tool;
    }
}
