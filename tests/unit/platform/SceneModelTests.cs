namespace PocketClinic.Tests;

public sealed class SceneModelTests : IDisposable
{
    readonly TestGame game = new(fps: 50);
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        var witness = game.Add(new Witness(calls));
        game.Frames();
        calls.Clear();
        game.Add(new Witness(calls, "new"));
        witness.Run(Note(Wait.EndOfFrame, "end of frame"));
        witness.Node.ScaleTo(2, 1).OnStart(() => calls.Add("tween"));
        witness.Run(Note(Wait.NextFrame, "routine"));

        game.Engine.Tick(game.FrameTime, () => calls.Add("draw"));

        Assert.Equal(
            [
                "new create",
                "new enable",
                "step",
                "new first",
                "update",
                "new update",
                "routine",
                "tween",
                "late",
                "new late",
                "draw",
                "end of frame",
            ],
            calls
        );
    }

    [Fact]
    public void A_component_is_created_when_its_node_is_first_live_and_starts_when_it_is_also_enabled()
    {
        var witness = new Witness(calls) { Enabled = false };
        var node = Scene.Add(new Node("Parent", active: false) { new Node("Child") { witness } });
        game.Frames();
        Assert.Empty(calls);
        Assert.Null(Scene.Find<Witness>());

        node.Active = true;
        game.Frames();
        Assert.Equal(["create"], calls);

        witness.Enabled = true;
        game.Frames();
        node.Destroy();
        Assert.Null(Scene.Find<Witness>());
        game.Frames();
        Assert.Equal(["create", "enable", "first", "update", "late", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_scene_is_whole_before_any_component_is_called()
    {
        Clip? found = null;
        Scene.Add(
            new Node("Scene")
            {
                new Witness(calls) { Created = () => found = Scene.Find<Clip>() },
                new Node("Later") { new Clip((1, 1)) },
            }
        );
        Assert.NotNull(found);
    }

    [Fact]
    public void Switching_a_node_off_ends_its_routines_but_not_its_delayed_calls()
    {
        var witness = game.Add(new Witness([]));
        witness.Run(Note(Wait.Seconds(0.5f), "routine"));
        witness.After(0.5f, () => calls.Add("call"));
        witness.Node.Active = false;
        witness.Node.Active = true;
        game.Seconds(0.48f);
        Assert.Empty(calls);
        game.Frames();
        Assert.Equal(["call"], calls);
    }

    [Fact]
    public void Frozen_time_holds_game_waits_only_and_a_stall_skips_no_play()
    {
        var witness = game.Add(new Witness([]));
        witness.Run(Note(Wait.Seconds(0.5f), "game"));
        witness.Run(Note(Wait.RealSeconds(0.5f), "real"));
        GameTime.Scale = 0;
        game.Seconds(1);
        GameTime.Scale = 1;
        game.Engine.Tick(30);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Only_what_is_marked_to_survive_outlives_its_scene()
    {
        var signal = new Signal();
        var kept = new PerRun<Witness?>();
        foreach (var name in new[] { "lost", "survivor" })
        {
            var witness = game.Add(new Witness([]));
            kept.Value ??= witness;
            signal.Subscribe(witness, () => calls.Add($"{name} signal"));
            witness.After(0.1f, () => calls.Add($"{name} call"));
            witness.Node.ScaleTo(0, 0.2f).OnComplete(() => calls.Add($"{name} tween"));
            if (name == "survivor")
                witness.Node.SurviveSceneChanges();
        }

        Scene.Reload();
        game.Seconds(1);
        signal.Raise();

        Assert.Equal(["survivor call", "survivor tween", "survivor signal"], calls);
        Assert.Null(kept.Value);
    }

    [Fact]
    public void What_a_component_adds_as_its_scene_closes_goes_with_that_scene()
    {
        game.Add(new Witness([]) { Disabled = () => Scene.Add(new Node("Farewell")) });
        Scene.Reload();
        game.Frames();
        Assert.Empty(Scene.FindNamed("Farewell"));
    }

    [Fact]
    public void Tagged_nodes_are_found_oldest_first_wherever_they_have_been_moved()
    {
        Node[] stains = [new("first", tag: "stain"), new("second", tag: "stain")];
        Scene.Add(new Node("Mouth") { stains });
        stains[0].BringToFront();
        Assert.Equal(stains, Scene.FindTagged("stain"));
    }

    [Fact]
    public void A_search_goes_depth_first_past_what_was_destroyed_and_leaves_little_garbage()
    {
        var gone = new Node("gone") { new Node("under gone") };
        var root = new Node("root")
        {
            new Node("a")
            {
                new Node("a1") { new Node("a11") },
                gone,
                new Node("a2"),
            },
            new Node("b"),
        };
        gone.Destroy();
        Assert.Equal(["a", "a1", "a11", "a2", "b"], root.Descendants().Select(node => node.Name));

        var deep = new Node("deep");
        for (var (node, level) = (deep, 0); level < 12; level++)
        {
            var next = new Node($"level {level}");
            for (var leaf = 0; leaf < 40; leaf++)
                node.Add(new Node("leaf"));
            node.Add(next);
            node = next;
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(12 * 41, deep.Descendants().Count());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
    }

    [Fact]
    public void A_component_can_play_a_source_that_is_switched_on_together_with_it()
    {
        var source = new SoundSource(Shell.CommonSounds.Done);
        Scene.Add(
            new Node("Popup")
            {
                new Witness([]) { Created = source.Play },
                source,
            }
        );
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Two_games_share_nothing()
    {
        var level = new PerRun<int>(() => 1) { Value = 5 };
        Preferences.SetInt("coins", 9);
        using (new TestGame())
            Assert.Equal((1, 0), (level.Value, Preferences.GetInt("coins")));
        game.Frames();
        Assert.Equal(5, level.Value);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_a_new_pivot_the_position()
    {
        var box = new Box((100, 40), Rgba.White);
        var child = new Node("Child", (1, 2, 3), angle: 10) { box };
        var parent = new Node("Parent", (5, 0, 1), scale: 2) { Angles = (20, 70, 30) };
        Scene.Add(new Node("Both") { child, parent });

        child.SetParent(parent);
        box.Pivot = (0, 1);

        Assert.True(Vec3.Distance((1, 2, 3), child.WorldPosition) < 1e-4f);
        Assert.True(Vec3.Distance(Vec2.FromAngle(10), child.Right) < 1e-4f);
        Assert.Equal(Vec3.One, child.WorldScale);
        Assert.Equal(new Rect((0, -40), (100, 0)), box.Bounds);
    }

    [Fact]
    public void A_fault_fails_a_test_but_is_only_logged_in_play()
    {
        game.Add(new Witness([]) { Updated = () => throw new InvalidOperationException() });
        Assert.Throws<InvalidOperationException>(() => game.Frames());

        using var played = new TestGame(configure: options => options with { StopOnFault = false });
        played.Add(new Witness([]) { Updated = () => throw new InvalidOperationException("oops") });
        played.Add(new Witness(calls));
        var tween = Scene.Add(new Node("Tweened")).ScaleTo(2, 0.1f).OnUpdate(() => throw new FormatException());
        played.Seconds(1);
        Assert.Contains("update", calls);
        Assert.False(tween.IsRunning);
        Assert.Single(played.Lines, line => line.Contains("Witness on Witness") && line.Contains("oops"));
    }

    IEnumerable<Wait> Note(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }
}
