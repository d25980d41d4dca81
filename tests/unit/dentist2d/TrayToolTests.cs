/*
 * Uses the hand tools of levels 4 to 7 in clumsy ways: trembling, sweeping over several targets,
 * letting go early and tapping too often. Lift presses a tool and raises it off the tray, JumpTo
 * moves the pointer while it is held, and Release lets go. Each test then allows time for the tool
 * to finish and return, and checks that its work was counted once and that it is ready for more
 * where targets remain.
 */
using PocketClinic.Dentist2D;

namespace PocketClinic.Tests;

public class TrayToolTests
{
    /// <summary>Clear of every stain.</summary>
    static readonly Vec2 Tongue = Mouth.Centre;

    [Fact]
    public void A_stain_counts_once_however_the_scaler_trembles_on_it()
    {
        using var room = new TreatmentRoom(level: 4, skippedTurns: 1);
        var scaler = room.Lift<BrownDirtRemoverTool>();
        var stain = Scene.Get<BrownDirtCollider>().Node.CanvasPosition;
        // The pointer goes on and off the stain in single frames, so contact starts again forty
        // times. It ends off the stain, and the second that follows lets any surplus count show
        // up.
        for (var i = 0; i < 40; i++)
        {
            room.Game.MoveTo(stain);
            room.Game.Frames();
            room.Game.MoveTo(stain + (0, 70));
            room.Game.Frames();
        }
        room.Game.Seconds(1);
        Assert.Equal(1, scaler.proccessedDirtCount);
    }

    [Fact]
    public void Work_on_a_stain_adds_up_over_visits()
    {
        using var room = new TreatmentRoom(level: 4, skippedTurns: 1);
        room.Lift<BrownDirtRemoverTool>();
        var stain = Scene.Get<BrownDirtCollider>();
        // Works on the stain for the given time, then withdraws to a clear spot so that the
        // contact has ended before the result is read.
        bool CleanAfter(float seconds)
        {
            room.JumpTo(stain.Node.CanvasPosition);
            room.Game.Seconds(seconds);
            room.JumpTo(Tongue);
            room.Game.Seconds(0.2f);
            return stain.IsClean;
        }

        // Half a second is too little by itself. Together with the next 0.7 it makes 1.2 seconds,
        // which suffices only if the first visit was remembered.
        Assert.False(CleanAfter(0.5f));
        Assert.True(CleanAfter(0.7f));
    }

    [Theory]
    [InlineData(1.3f)] // The player lets go of the last stain,
    [InlineData(3.2f)] // or holds on until the scaler leaves by itself.
    public void The_scaler_hands_on_once(float secondsOnEachStain)
    {
        using var room = new TreatmentRoom(level: 4, skippedTurns: 1);
        room.Lift<BrownDirtRemoverTool>();
        foreach (var stain in Scene.FindAll<BrownDirtCollider>())
        {
            // Returning to the clear spot first makes every stain a fresh contact, approached from
            // the same place.
            room.JumpTo(Tongue);
            room.JumpTo(stain.Node.CanvasPosition);
            room.Game.Seconds(secondsOnEachStain);
        }
        // In the longer case the scaler has already left by itself, so this release must not pass
        // the turn a second time.
        room.Game.Release();
        room.Game.Seconds(5);
        // Level 4 has the turns 5 and 6, so 7 is one step past its last tool.
        Assert.Equal(7, room.Level.currentSelectedTool);
        Assert.Single(room.Reports("Completed"));
    }

    [Fact]
    public void A_scaler_that_is_snatched_up_again_at_once_still_works()
    {
        using var room = new TreatmentRoom(level: 4, skippedTurns: 1);
        var scaler = room.Lift<BrownDirtRemoverTool>();
        room.Game.Release();
        // No time passes after the release, so the scaler is caught before it can settle on the
        // tray. Its return must be called off, or it would stop working on the stain.
        room.Lift<BrownDirtRemoverTool>();
        room.JumpTo(Scene.Get<BrownDirtCollider>().Node.CanvasPosition);
        room.Game.Seconds(3.3f);
        Assert.Equal(1, scaler.proccessedDirtCount);
    }

    [Fact]
    public void A_sweep_over_both_swellings_and_a_flurry_of_taps_drain_only_one()
    {
        using var room = new TreatmentRoom(level: 5);
        var swellings = Scene.FindTagged(InjectionTool.TargetTag);
        var syringe = room.Lift<InjectionTool>();
        room.JumpTo((260, -460));
        room.JumpTo(swellings[0].CanvasPosition);
        room.Game.Release();
        // The syringe's position is read again for each click, so the taps follow it while it
        // moves.
        for (var tap = 0; tap < 20; tap++)
            room.Game.Click(syringe.Node.CanvasPosition);
        room.Game.Seconds(7);

        Assert.Single(swellings, swelling => swelling.IsDestroyed);
        Assert.True(syringe.IsWaiting);
        // The plunger and the fill have to be back at their starting values, or the second
        // swelling would begin with a used syringe.
        Assert.Equal((InjectionTool.PlungerAtRest, 0), (syringe.injectionHandle.Position, syringe.imgOfSyrum.Fill));
    }

    [Fact]
    public void Tweezers_hold_one_splinter_and_keep_to_the_pointer_until_the_dish()
    {
        using var room = new TreatmentRoom(level: 6, skippedTurns: 1);
        var tweezers = room.Lift<TweezerWoodTool>();
        foreach (var splinter in Scene.FindTagged(TweezerWoodTool.SplinterTag))
            room.JumpTo(splinter.CanvasPosition);
        room.Game.Release();
        // The pointer is up by now, so the tweezers follow it without being held, because they
        // carry a splinter.
        room.JumpTo(Tongue);
        room.Game.Seconds(1);
        // The splinter in the tweezers no longer has the tag, which leaves two to be found.
        Assert.Equal(2, Scene.FindTagged(TweezerWoodTool.SplinterTag).Count);
        Assert.True(Vec2.Distance(Tongue, tweezers.Node.CanvasPosition) < 1);

        room.JumpTo(tweezers.dirtTray.Node.CanvasPosition);
        room.Game.Seconds(1.4f);
        Assert.Equal(1, tweezers.leafCount);
        Assert.True(tweezers.IsWaiting);
    }

    [Fact]
    public void One_stroke_over_both_teeth_creams_only_the_first()
    {
        using var room = new TreatmentRoom(level: 7);
        var cream = room.Lift<BracesCreamTool>();
        room.JumpTo((-380, -300));
        room.JumpTo((-380, -60));
        // The stroke goes on to the other side without a release; the cream must ignore what it
        // meets there.
        room.JumpTo((380, -60));
        room.Game.Release();
        room.Game.Seconds(6);
        Assert.True(cream.IsWaiting);
        // FirstToDo returns the first patch still open, so the name Cream5 shows that the earlier
        // ones were creamed and this one was not.
        Assert.Equal("Cream5", Coach.FirstToDo([.. Scene.FindTagged(BracesCreamCollider.Tag)])?.Name);
    }
}
