/*
 * Checks tweens and motions by playing them on one node in a TestGame at 50 frames a second. Calls
 * of game.Seconds move the time on, after which the node's place or angle is compared with one
 * worked out from speed and time.
 */
namespace PocketClinic.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestGame game = new(fps: 50);
    readonly Node node = Scene.Add(new Node("Tweened"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 1000; step++)
                Assert.True(
                    MathF.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.05f,
                    $"{ease} jumps at {step}"
                );
        Assert.Equal((0.25f, 0.875f), (Ease.easeInQuad.At(0.5f), Ease.easeOutCubic.At(0.5f)));
        Assert.True(Ease.easeOutBack.At(0.7f) > 1);
    }

    [Fact]
    public void A_tween_replaces_its_rival_when_it_starts_to_move_and_leaves_other_axes_alone()
    {
        var completed = false;
        node.Position = (0, 0, 7);
        node.MoveTo((100, 0), 1, Ease.linear).OnComplete(() => completed = true);
        // Starts between the frames at 0.48 and 0.5, when x comes to 50. It moves only y, yet ends
        // the first tween, which stays at 50 and does not complete.
        node.MoveTo(new Axes(Y: 10), 1).After(0.49f);
        game.Seconds(2);
        Assert.Equal(50, node.Position.X, 0.01f);
        Assert.Equal((10, 7, false), (node.Position.Y, node.Position.Z, completed));
    }

    [Fact]
    public void Additive_tweens_stack_and_shakes_and_punches_leave_no_trace()
    {
        node.MoveBy((10, 0), 0.5f);
        node.MoveBy((5, 5), 0.3f);
        node.Shake(TweenProperty.Position, Vec3.One, 0.4f);
        // Still running at 0.6 s, when the others are over; Stop must take its offset away,
        // leaving (10 + 5, 5).
        var punch = node.Punch(TweenProperty.Position, (0, 30), 5);
        game.Seconds(0.6f);
        punch.Stop();
        Assert.True(Vec3.Distance((15, 5), node.Position) < 1e-3f);
    }

    [Theory]
    [InlineData(LoopType.none, 100)]
    [InlineData(LoopType.loop, 20)]
    [InlineData(LoopType.pingPong, 80)]
    public void Loops_go_on_as_their_type_says(LoopType loop, float expected)
    {
        // AtSpeed makes the second 100 a speed, so one way takes 1 s. After 1.2 s the node rests
        // at 100, is 20 into a new round, or is 20 back from the end.
        node.MoveTo((100, 0), 100, Ease.linear).AtSpeed().Looping(loop).InRealTime();
        GameTime.Scale = 0;
        game.Seconds(1.2f);
        Assert.Equal(expected, node.Position.X, 0.01f);
    }

    [Fact]
    public void A_rotation_takes_the_shorter_way_and_the_separate_set_is_not_stopped_with_the_shared()
    {
        node.Angle = 350;
        node.RotateTo(10, 1, Ease.linear).In(TweenSet.Separate);
        node.StopTweens();
        game.Seconds(0.5f);
        // Half of the 20 degrees from 350 to 10 leads to 360, a turn of 0; the long way round
        // would be at 180.
        Assert.Equal(0, Maths.Turn(0, node.Angle), 0.01f);
    }

    [Fact]
    public void A_motion_fires_each_event_once_and_can_be_held_exactly_at_one()
    {
        var fired = 0;
        var motion = new Motion("pull", 1) { Ease = Ease.linear }.Move(node, (0, Vec3.Zero), (1, (100, 0)));
        var player = game.Add(new MotionPlayer(motion) { PlayOnEnable = true });
        // Added once the player exists, as the first event uses it. 0.33 falls between the frames
        // at 0.32 and 0.34, so the hold must be at the event's time, not the frame's.
        motion.At(0.33f, () => player.Speed = 0).At(1, () => fired++);
        game.Seconds(2);
        Assert.Equal(33, node.Position.X, 0.01f);

        player.Speed = 1;
        game.Seconds(2);
        Assert.Equal((100, 1), (node.Position.X, fired));
    }
}
