/*
 * Plays levels 3, 5 and 6 of the treatment scene with a simulated pointer and clock, then reads
 * the state of the live components. TreatmentRoom opens the level and skips the turns before the
 * tool under test. Time has to be advanced after a gesture, because its result comes in later
 * frames. The counters and the analytics lines show whether something happened once or more often.
 */
using PocketClinic.Dentist2D;

namespace PocketClinic.Tests;

/// <summary>The cavity, the puzzle and the microscope.</summary>
public class CloseUpTests
{
    [Fact]
    public void Either_drill_opens_the_cavity_that_it_met_first_and_no_other()
    {
        // Gathers the drill's look from eight seeds, which together must yield both 0 and 1;
        // otherwise the test would have covered one drill only.
        HashSet<int> looks = [];
        for (var seed = 0; seed < 8; seed++)
        {
            using var room = new TreatmentRoom(level: 3, skippedTurns: 2, seed);
            var drill = room.Lift<TeethHoleRemoveTool>();
            var cavities = Scene.FindTagged(TeethHoleRemoveTool.TargetTag);
            // One sweep that puts the burr through the left cavity and on to the right one.
            room.JumpTo((-330, -460));
            room.JumpTo(cavities[1].CanvasPosition);
            room.Game.Release();
            room.Game.Seconds(4);
            Assert.Equal(1, drill.processedTeethCount);
            Assert.True(drill.leftInnerViewTeeth.Active);
            Assert.False(drill.rightInnerViewTeeth.Active);
            looks.Add(drill.random);
        }
        Assert.Equal([0, 1], looks.Order());
    }

    [Fact]
    public void The_capsule_waits_for_both_doses_and_its_filling_ends_the_level_once()
    {
        using var room = new TreatmentRoom(level: 3, skippedTurns: 2);
        // Opening the inner view directly takes the place of the drilling, which this test does
        // not need.
        Scene.Get<TeethHoleRemoveTool>().leftInnerViewTeeth.Active = true;
        room.Game.Seconds(1);
        var (capsule, spot) = (Scene.Get<Capsule>(), Scene.Get<MedicineCollider>().Node);
        foreach (var dose in Scene.FindAll<Medicine>())
        {
            // The capsule is offered ahead of each dose, so it is refused with none in place and
            // again after the first. That canMove stays true is the refusal.
            room.Carry(capsule.Node, spot);
            Assert.True(capsule.canMove);
            room.Carry(dose.Node, spot);
            room.Game.Seconds(4);
            Assert.True(dose.bacteriaGO.IsDestroyed);
        }
        room.Carry(capsule.Node, spot);
        room.Game.Seconds(12);
        Assert.Equal(1, room.Level.teethFillingCount);
        Assert.Single(room.Reports("Completed"));
        Assert.Empty(Scene.FindTagged(TeethHoleRemoveTool.TargetTag));
    }

    [Fact]
    public void A_piece_fits_only_its_own_outline_and_the_eighth_ends_the_level()
    {
        using var room = new TreatmentRoom(level: 5, skippedTurns: 1);
        room.Game.Click(Scene.Get<TeethPuzzleTool>().Node.CanvasPosition);
        room.Game.Seconds(1);
        var (pieces, outlines) = (Scene.FindAll<PuzzleSmall>(), Scene.FindTagged(PuzzleSmall.OutlineTag));
        var (rest, size) = (pieces[0].Node.Position, pieces[0].Node.Get<Image>().Size);
        room.Carry(pieces[0].Node, outlines[3]);
        room.Game.Seconds(0.5f);
        Assert.Equal(
            (true, rest, size),
            (pieces[0].canMove, pieces[0].Node.Position, pieces[0].Node.Get<Image>().Size)
        );

        // Going from last to first shows that the pieces need no fixed order. The popup is checked
        // before each one, so it must still be hidden when only one piece is left.
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            Assert.False(room.Level.finalPopup.Active);
            room.Carry(pieces[i].Node, outlines[i]);
            room.Game.Seconds(7);
            Assert.Equal(outlines[i].Position, pieces[i].Node.Position);
        }
        Assert.Single(room.Reports("Completed"));
        Assert.True(room.Level.bar3.Active);
    }

    [Fact]
    public void A_germ_counts_once_however_often_it_is_tapped_and_its_splat_shields_no_other()
    {
        using var room = new TreatmentRoom(level: 6);
        room.Lift<MicroscopeTool>();
        room.JumpTo(Mouth.Tongue);
        room.Game.Release();
        room.Game.Seconds(1);
        var screen = Scene.Get<TongueScreenManager>();
        // AsEnumerable selects LINQ's Reverse, since the list's own method reverses in place and
        // returns nothing.
        foreach (var germ in Scene.FindAll<TongueBacteria>().AsEnumerable().Reverse())
        {
            // Tool 9 must keep the turn until the last germ is hit. If repeated taps counted, the
            // tally would fill early and the turn would pass to 10.
            Assert.Equal(9, room.Level.currentSelectedTool);
            for (var tap = 0; tap < 3; tap++)
                room.Game.Click(germ.Node.CanvasPosition);
            Assert.True(germ.IsSquashed);
            room.Game.Seconds(0.7f);
        }
        room.Game.Seconds(2);
        Assert.Equal((TongueScreenManager.Germs, 10), (screen.count, room.Level.currentSelectedTool));
        Assert.False(screen.Node.Active);
    }
}
