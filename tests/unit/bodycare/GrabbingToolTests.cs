/*
 * Checks the tools that grip something on the foot and pull or squeeze it: the tweezers, the
 * clipper and the picker. TakeHold opens the level, presses on the target and returns the tool
 * with the pointer still down, so each test goes on from a firm grip with glides, jumps or a
 * release. Results are read from the tool's state, the shard count and the logged lines.
 */
using PocketClinic.BodyCare;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.Tests;

public sealed class GrabbingToolTests : BodyCareTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void The_pimple_swells_only_while_the_pointer_is_held_and_as_fast_at_any_frame_rate(int fps)
    {
        Relaunch(fps);
        var tweezers = TakeHold<Twizer>(ToolName.Tweezer);
        Game.Release();
        Game.Seconds(3);
        Assert.False(tweezers.HasEnded);

        Game.Press((-300, -500));
        // The press is far from the pimple, so holding anywhere must do. The three idle seconds
        // before are longer than the whole squeeze and prove that time alone doesn't count.
        Assert.InRange(Until(() => tweezers.HasEnded), 0.9f, 1.3f);
        Assert.True(Level.ToolCanMove);
        Assert.False(tweezers.PimpleParent!.Active);
    }

    [Theory]
    [InlineData(18, 18, null, false)]
    [InlineData(30, 35, "--X--", false)]
    [InlineData(0, -45, "--Y--", false)]
    [InlineData(-52, 0, "--X--", true)]
    public void A_slow_pull_wobbles_the_wart_and_plucks_it_when_it_is_long_enough(
        float x,
        float y,
        string? wobble,
        bool plucked
    )
    {
        var clipper = TakeHold<Clipper>(ToolName.Pin);
        Glide((x, y), 1.5f);
        Game.Seconds(1);
        // Takes the last line with two dashes and then another character, cut to five characters,
        // so "--X--" is left of a longer line; without such a line the result is null, as the
        // shortest pull expects.
        Assert.Equal(wobble, Game.Lines.LastOrDefault(line => line.StartsWith("--") && line[2] != '-')?[..5]);
        Assert.Equal(plucked, clipper.HasEnded);
    }

    [Fact]
    public void No_ring_marks_the_place_of_a_plucked_wart()
    {
        var clipper = TakeHold<Clipper>(ToolName.Pin);
        Glide((0, 80), 0.1f);
        Game.Frames(2);
        Assert.False(clipper.Collition_Stayed || clipper.HasEnded);
        Assert.Empty(Scene.FindNamed("Ring"));
    }

    [Fact]
    public void Two_half_pulls_anywhere_or_one_jerk_draw_a_shard_out()
    {
        var picker = TakeHold<Picker>(ToolName.Glass);
        var (shards, wound) = (picker.TotalObjectCount, picker.Node.Position);
        Tug((-300, -500), (0, 25));
        Tug((-300, -500), (0, 45));
        // Neither 25 nor 45 units take a shard, and the picker is back in its place; the next 45,
        // in another direction, complete the pull.
        Assert.Equal((shards, wound), (picker.TotalObjectCount, picker.Node.Position));
        Tug((300, 200), (-45, 0));
        Assert.Equal(shards - 1, picker.TotalObjectCount);

        Game.Press(Target);
        Game.Seconds(0.4f);
        Game.MoveTo((390, -600));
        Game.Seconds(0.5f);
        Assert.Equal(shards - 2, picker.TotalObjectCount);
        Assert.True(Level.ToolCanMove);

        void Tug(Vec2 from, Vec2 way)
        {
            Game.Release();
            Game.Press(from);
            Glide(way, 0.3f);
            Game.Release();
            Game.Seconds(0.8f);
        }
    }

    [Fact]
    public void A_tug_that_follows_a_jerk_never_leaves_the_shard_stuck()
    {
        // Tries each gap from 0 to 7 frames, because the second tug may fall at any moment of the
        // reaction to the first.
        for (var frames = 0; frames < 8; frames++)
        {
            var picker = TakeHold<Picker>(ToolName.Glass);
            var shards = picker.TotalObjectCount;
            Game.MoveTo(Pointer.OnCanvas + (0, 80));
            Game.Frames(frames);
            Game.MoveTo(Pointer.OnCanvas + (0, 40));
            Game.Release();
            Game.Seconds(1);
            Assert.True(picker.TotalObjectCount < shards, $"stuck with {frames} frames between the pulls");
        }
    }

    T TakeHold<T>(ToolName name)
        where T : GrabbingTool
    {
        Start(Foot, name);
        var tool = Scene.Get<T>();
        Game.Press(Target);
        Game.Seconds(0.4f);
        Assert.True(tool.Collition_Stayed);
        return tool;
    }
}
