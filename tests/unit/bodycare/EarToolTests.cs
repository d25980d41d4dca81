/*
 * Plays the ear levels with a simulated pointer and checks how the tools move, reach their
 * targets, clear dirt and end the level. All tests but the one for the stand-alone controller open
 * a level with Start, then press, glide and let game time pass, and read the outcome from the
 * scene through Hint, Tool and Turn. Where the path can't be fixed beforehand, SteerUntil leads
 * the tool by the guide's ring. Some tests call a tool's trigger methods directly, so that the
 * length of a contact is exact.
 */
using PocketClinic.BodyCare;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.Tests;

public sealed class EarToolTests : BodyCareTest
{
    /// <summary>
    /// The lowest stored index that opens body part 2, since 9 still opens part 1; Ear + 1 is the
    /// level after it.
    /// </summary>
    const int Ear = 10;

    /// <summary>
    /// Looked up on every use, because Start loads a new scene and a kept guide or node would
    /// belong to the closed one.
    /// </summary>
    static EarGuide Hint => Scene.Get<EarGuide>();
    static Node Tool => Hint.Tool.Node;
    static float Turn => Maths.Turn(0, Tool.WorldAngles.Z);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void A_drag_moves_the_tip_its_own_way_and_equally_far_at_any_frame_rate(int fps)
    {
        // Relaunching comes first, so that the level is opened and played at the tested frame
        // rate.
        Relaunch(fps);
        Start(Ear, ToolName.EarBud);
        var (tip, depth) = (Hint.TipPlace, Tool.WorldPosition.Z);
        Game.Press((0, -300));
        Glide((0, 150), 1);
        Game.Release();
        Game.Seconds(1);
        // The same second of dragging must take nearly the same amount off the depth at 30, 60 and
        // 120 frames, which a step not scaled by frame time would miss.
        Assert.InRange(depth - Tool.WorldPosition.Z, 0.009f, 0.0105f);
        Assert.True(Hint.TipPlace.Y > tip.Y + 80);

        Game.Press((0, -300));
        Glide((180, 0), 0.5f);
        // 180 units sideways give 30 degrees, so the bud turns one degree for 6 units.
        Assert.Equal(-30, Turn, 0.1f);
        Assert.True(Hint.TipPlace.X > tip.X + 60);
    }

    [Theory]
    [InlineData(ToolName.StoneRemover_Ear, 1)]
    [InlineData(ToolName.Sucker_Ear, -1)]
    [InlineData(ToolName.EarBud, 1)]
    [InlineData(ToolName.EarBud, -1)]
    public void A_tool_stops_at_the_edges_of_its_window(ToolName name, float way)
    {
        Start(Ear, name);
        var tool = (CanalTool)Hint.Tool;
        // The sign of way mirrors the whole drag: with 1 it starts at the lower left and goes
        // right and up, with -1 at the upper right and goes left and down.
        Game.Press((-390 * way, -600 * way));
        Glide((780 * way, 0), 2);
        Glide((0, 600 * way), 12);
        Game.Seconds(1);
        // At the bud's 6 units to a degree, 780 units would ask for 130 degrees, so 70 is the stop
        // and not the length of the drag.
        Assert.Equal(-70 * way, Turn, 0.1f);
        var bound = way > 0 ? tool.m_zAxisForwardClampValue : tool.m_zAxisBackwardClampValue;
        // Multiplying by way lets one range serve both ends: the tool may rest up to 0.001 inside
        // the bound but not beyond it.
        Assert.InRange((Tool.WorldPosition.Z - bound) * way, 0, 0.001f);
    }

    [Theory]
    [InlineData(ToolName.StoneRemover_Ear, EarTags.Lump)]
    [InlineData(ToolName.Sucker_Ear, EarTags.Blob)]
    [InlineData(ToolName.EarBud, EarTags.Wax)]
    public void A_plain_drag_from_the_tip_to_any_target_reaches_it(ToolName name, string tag)
    {
        Start(Ear, name);
        List<int> missed = [];
        for (int index = 0, count = Scene.FindTagged(tag).Count; index < count; index++)
        {
            // Each pass needs a fresh level, because the pass before destroyed all targets but its
            // own. The start above the loop only serves to count them.
            Start(Ear, name);
            var target = Scene.FindTagged(tag)[index];
            var witness = target.Add(new Touched());
            // With one target left, the guide's ring can only stand for the target that carries
            // the witness.
            Scene.FindTagged(tag).Where(other => other != target).ToList().ForEach(other => other.Destroy());
            Game.Frames(2);
            Game.Press(Hint.TipPlace);
            Glide(Hint.RingPlace - Hint.TipPlace, 0.7f);
            Game.Seconds(0.4f);
            Game.Release();
            // Collecting the indexes instead of failing at once lets the final assertion list
            // every target that can't be reached.
            if (!witness.WasTouched)
                missed.Add(index);
        }
        Assert.Empty(missed);
    }

    [Fact]
    public void Of_two_blobs_that_are_touched_at_once_the_second_is_sucked_in_next()
    {
        Start(Ear, ToolName.Sucker_Ear);
        var sucker = Scene.Get<DirtSuckerTool>();
        foreach (var blob in Scene.FindTagged(EarTags.Blob).Take(2))
            blob.Parent!.WorldPosition = Hint.Tip.WorldPosition;
        Until(() => sucker.m_IsCollided);
        var first = sucker.Dirt!;
        // Sets the blob to the height at which it counts as sucked in, so the test needs no
        // pumping.
        first.Scale = Vec3.All(DirtSuckerTool.SuckedHeight);
        Game.Seconds(0.2f);
        // A contact that is still reported after the first blob is gone must come from the second
        // one.
        Assert.True(first.IsDestroyed && sucker.m_IsCollided);
    }

    [Fact]
    public void A_paused_tool_does_not_move()
    {
        Start(Ear, ToolName.EarBud);
        var tip = Hint.TipPlace;
        Screen.Pause();
        Game.Press((-380, -600));
        Glide((200, 60), 0.5f);
        // The finger is lifted before the game resumes, so movement saved up during the pause
        // would be the only thing able to shift the tip in the second that follows.
        Game.Release();
        Screen.Resume();
        Game.Seconds(1);
        Assert.Equal(tip, Hint.TipPlace);
    }

    [Fact]
    public void The_scoop_is_slower_when_loaded_and_finishes_a_second_after_its_last_lump_is_in_the_dish()
    {
        Start(Ear + 1, ToolName.StoneRemover_Ear);
        var scoop = Scene.Get<DirtRemovalTool>();
        var lumps = Scene.FindTagged(EarTags.Lump);
        var last = Hint.NextTarget()!;
        // Leaves one lump, which makes its delivery the end of the tool's work.
        lumps.Where(lump => lump != last).ToList().ForEach(lump => lump.Destroy());
        Game.Press((0, -300));
        SteerUntil(() => scoop.IsLoaded);
        var before = Turn;
        Glide((60, 0), 0.2f);
        // 60 units would be 10 degrees at the bud's rate; the loaded scoop makes only 7 of them.
        Assert.Equal(-7, Turn - before, 0.1f);
        Game.Seconds(2);
        Assert.False(scoop.LevelIsCompleted);

        SteerUntil(() => !scoop.IsLoaded);
        // Until returns the seconds it waited, so the wait is also the measurement.
        Assert.Equal(1, Until(() => !Level.toolCanWork), 0.06f);
        Assert.Single(Scene.FindNamed("Kept"));
        Game.Frames(3);
        Assert.True(last.IsDestroyed);
    }

    [Fact]
    public void Suction_stalls_in_the_red_and_when_let_go_but_pumping_swallows_the_blob()
    {
        Start(Ear, ToolName.Sucker_Ear);
        var sucker = Scene.Get<DirtSuckerTool>();
        var gauge = sucker.m_SpeedGauge;
        Assert.False(gauge.InGreyArea || gauge.InYellowArea || gauge.InGreenArea || gauge.InRedArea);
        Game.Press((0, -300));
        SteerUntil(() => sucker.m_IsCollided);
        var (blob, turn) = (sucker.Dirt!, Turn);

        // Waits until the needle has left the green entirely, and two frames more, so that the
        // size is read after the pull has stalled.
        Until(() => gauge.InRedArea && !gauge.InGreenArea);
        Game.Frames(2);
        var size = blob.Scale;
        Assert.True(size.Y > SuckedBlob.RestingHeight && size.X < 1);
        Glide((200, 0), 3);
        Game.Release();
        Until(() => gauge.InGreyArea);
        // Compared without tolerance: the blob may neither go on shrinking in the red nor spring
        // back after the release. The turn below shows that dragging didn't move the attached
        // sucker either.
        Assert.Equal(size, blob.Scale);
        Assert.Equal(turn, Turn, 0.1f);

        for (var presses = 0; !blob.IsDestroyed; presses++)
        {
            // Allows three pumps of 0.25 seconds with 0.4 seconds of rest; a fourth pass fails
            // here instead of looping for ever.
            Assert.True(presses < 3);
            Game.Press((0, -300));
            Game.Seconds(0.25f);
            Game.Release();
            Game.Seconds(0.4f);
        }
        Assert.False(sucker.speedMeterPanel.Active || sucker.LevelIsCompleted);
        Assert.Null(Tool.Find<ObjectShake>());
    }

    [Fact]
    public void Wax_shrinks_only_under_the_bud_and_goes_at_a_later_touch()
    {
        Start(Ear, ToolName.EarBud);
        var (bud, wax) = (Scene.Get<EarBudTool>(), Hint.NextTarget()!);
        var touch = wax.Get<Collider3D>();
        bud.OnTriggerEnterFromChild(touch);
        Game.Seconds(0.3f);
        bud.TriggerExitFromChild(touch);
        var size = wax.Scale.X;
        Game.Seconds(1);
        Assert.InRange(size, 0.6f, 0.9f);
        Assert.Equal(size, wax.Scale.X);
        Assert.Single(bud.removedDirt, mark => mark.Active);

        // Two seconds of unbroken contact must not remove the wax; only leaving it and entering
        // again does.
        bud.OnTriggerEnterFromChild(touch);
        Game.Seconds(2);
        Assert.False(wax.IsDestroyed);
        bud.TriggerExitFromChild(touch);
        bud.OnTriggerEnterFromChild(touch);
        Assert.True(wax.IsDestroyed);
        Assert.Equal(1, bud._numberOfDirt);
    }

    [Fact]
    public void Wax_goes_under_a_bud_that_never_leaves_it()
    {
        Start(Ear, ToolName.EarBud);
        var wax = Hint.NextTarget()!;
        wax.WorldPosition = Hint.Tip.WorldPosition;
        Assert.InRange(Until(() => wax.IsDestroyed), 0.5f, 1);
    }

    [Fact]
    public void The_scissors_follow_the_finger_only_over_their_own_surface()
    {
        Start(Ear, ToolName.HeirRemover_Ear);
        Game.Press((-100, -100));
        Game.Seconds(1.5f);
        Assert.True(Vec2.Distance(Hint.TipPlace, (-100, -100)) < 2);

        // Off its layer, the surface no longer guides the scissors, so the moving finger must
        // leave the tip where it was.
        Scene.FindNamed("Surface")[0].Get<Collider3D>().Layer = 0;
        Glide((200, 0), 1);
        Assert.True(Vec2.Distance(Hint.TipPlace, (-100, -100)) < 2);
    }

    [Fact]
    public void The_last_cut_ends_the_level_once_with_the_glide_back_and_the_next_index_stored()
    {
        Open(Ear + 1);
        // Read between Open and Start, because Start moves the camera closer; the end of the level
        // has to bring back exactly this position.
        var wideView = Camera3D.Main!.Node.Position;
        Start(Ear + 1, ToolName.HeirRemover_Ear);
        Assert.True(Vec3.Distance(wideView, Camera3D.Main!.Node.Position) > 1);
        var scissors = Scene.Get<HairRemovalTool>();
        var hairs = Scene.FindTagged(EarTags.Hair).ConvertAll(hair => hair.Get<Collider3D>());
        hairs.ForEach(scissors.PullTriggerFromChild);
        // Repeats a hair that is already cut after the last one, which would report the level a
        // second time if cuts were counted blindly.
        scissors.PullTriggerFromChild(hairs[0]);

        Assert.Equal(1.1f, Until(() => Level.EarWinParticals!.Active), 0.06f);
        Until(() => Screen.completePanel.Active);
        Assert.Equal(wideView, Camera3D.Main.Node.Position);
        Assert.Single(Game.Lines, line => line.Contains("Level Completed"));
        Assert.Equal((Ear + 2, Ear + 1), (LevelProgress.Current, LevelProgress.Unlocked));
    }

    [Fact]
    public void The_stand_alone_controller_offers_one_tool_with_its_own_trouble_and_icon()
    {
        static Node[] Four(bool active) =>
            [.. Enumerable.Range(0, 4).Select(_ => Scene.Add(new("Piece", active: active)))];
        Particles Effect() => Game.Add(new Particles("Effects/star") { PlayOnEnable = false, Rate = 1 });
        var camera = Game.Add(new Camera3D());
        var ear = Game.Add(
            new GameManager_Ear
            {
                Tools = Four(false),
                toolIcons = Four(false),
                removableObjects = Four(true),
                levelCompleteConfeti1 = Effect(),
                levelCompleteConfeti2 = Effect(),
                toolCompletionParticles = Effect(),
            }
        );
        Game.Frames();
        ear.EnableTool();
        var tool = Assert.Single(ear.Tools, node => node.Active);
        Assert.Equal(ear.Tools.Select(node => node.Active), ear.toolIcons.Select(node => node.Active));
        // The removable objects begin active, unlike the tools and icons, so the match proves that
        // the other three were switched off.
        Assert.Equal(ear.Tools.Select(node => node.Active), ear.removableObjects.Select(node => node.Active));

        ear.LevelComplete(tool);
        Assert.Equal(0.7f, Until(() => ear.levelCompleteConfeti2.IsEmitting), 0.04f);
        Game.Seconds(1.3f);
        Assert.Equal(new Vec3(0.1264f, -0.013f, 0.0086f), camera.Node.Position);
    }

    /// <summary>
    /// Moves the held pointer by at most 3 units a step along the line from tip to ring, relative
    /// to where the pointer is, since finger and tip are apart. The caller must have pressed
    /// already; 600 steps without arrival fail the test.
    /// </summary>
    void SteerUntil(Func<bool> arrived)
    {
        for (var frame = 0; !arrived(); frame++)
        {
            Assert.True(frame < 600, "the tool never arrived");
            Game.MoveTo(Pointer.OnCanvas + (Hint.RingPlace - Hint.TipPlace).Limited(3));
        }
    }

    sealed class Touched : Component
    {
        public bool WasTouched { get; private set; }

        /// <summary>
        /// Or-ing keeps the first hit. The search goes upwards from the collider's node, so a
        /// collider on a child of the tool counts, while other dirt doesn't.
        /// </summary>
        protected override void OnContactBegin(Collider3D other) =>
            WasTouched |= other.Node.FindAbove<EarTool>() is not null;
    }
}
