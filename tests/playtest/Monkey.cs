/*
 * Runs random input against the game in many visits, several at a time, each with its own player,
 * stored progress and frame rate. Run shares the events out among the visits and counts the
 * failures; Visit opens a scene, then acts again and again, and at intervals checks that the game
 * can still go on. A broken expectation or a fault in the game surfaces as an exception, which
 * ends that visit but not the others. What a visit draws from its dice follows from the run's seed
 * and the visit's number.
 */
namespace PocketClinic.Playtest;

/// <summary>
/// Presses, drags and types at random, starting from each scene in turn. It fails on a fault, on two tunes at once,
/// on a game that stays frozen, and wherever no button can be pressed however long it waits.
/// </summary>
sealed class Monkey(Player player, Random random)
{
    const int EventsPerVisit = 400;
    const int EventsBetweenLooks = 25;

    /// <summary>Longer than any loading screen or celebration.</summary>
    const float LongestWait = 30;

    static readonly int[] frameRates = [30, 60, 120];

    public static int Run(int seed, int events)
    {
        var scenes = SceneList.All;
        // Every scene gets at least one visit, however few the events. 20,000 events make 50
        // visits of 400, or more and shorter ones if there are more than 50 scenes.
        var visits = Math.Max(scenes.Count, events / EventsPerVisit);
        var failures = 0;
        Parallel.For(
            0,
            visits,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            visit =>
            {
                var scene = scenes[visit % scenes.Count].Name;
                try
                {
                    // Adding the visit's number before dividing spreads the remainder, so the
                    // shares add up to exactly the events asked for: 10 events in 4 visits become
                    // 2, 2, 3 and 3.
                    Visit(scene, seed * 100_003 + visit, (events + visit) / visits);
                }
                catch (Exception fault)
                {
                    // Visits run on several threads, so a plain increment could lose a count.
                    Interlocked.Increment(ref failures);
                    Console.WriteLine(
                        $"FAILED visit {visit}, from \"{scene}\": {(fault is StuckException ? fault.Message : fault)}"
                    );
                }
            }
        );
        Console.WriteLine($"{events} events in {visits} visits, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    static void Visit(string scene, int seed, int events)
    {
        // The same dice choose the progress, the frame rate and every event, in that order. One
        // more draw anywhere changes all that follows, and a seed noted earlier then plays
        // differently.
        var random = new Random(seed);
        using var player = new Player(
            StoredProgress.Random(random),
            Settings.Defaults,
            seed,
            frameRates[random.Next(frameRates.Length)]
        );
        var monkey = new Monkey(player, random);
        monkey.Open(scene);
        for (var done = 1; done <= events; done++)
        {
            monkey.Act();
            player.Expect(Mixer.TunesPlaying <= 1, "two tunes play together");
            // The event that made the game quit still counts, and the visit goes on from the same
            // scene with the events it has left.
            if (player.Engine.HasQuit)
            {
                player.Restart();
                monkey.Open(scene);
            }
            else if (done % EventsBetweenLooks == 0)
                monkey.LookForWayOn();
        }
    }

    void Open(string scene)
    {
        // For the splash nothing is loaded: the events begin at once, without waiting for the main
        // menu.
        if (scene == SceneNames.Splash)
            return;
        player.WaitForScene(SceneNames.MainMenu);
        Scene.Load(scene);
        player.Frame();
    }

    void Act()
    {
        // Each bound is a running total, so a case's share is its distance from the one before:
        // Back, below 89 after 87, comes up 2 times in 100. A new case must move the bounds after
        // it.
        switch (random.Next(100))
        {
            case < 15:
                player.Tap(Anywhere());
                break;
            case < 25:
                ClickAtOnce(On<Button>(), times: random.Next(1, 4));
                break;
            case < 45:
                // Lets go of any earlier press first. The new press is left held, so the moves
                // that follow are drags until something releases it.
                player.Release();
                player.Press(On<PointerTarget>(target => target is not Button));
                break;
            case < 65:
                player.MoveTo(On<Collider2D>(), Moment());
                break;
            case < 80:
                // Reaches 0.6 of the canvas from its middle, so a tenth of its size past each
                // edge.
                player.MoveTo(Anywhere() * 1.2f, Moment());
                break;
            case < 87:
                player.Release();
                break;
            case < 89:
                player.Type(Key.Back);
                break;
            case < 93:
                // Counts on the four keys from Left onwards having consecutive values. Down and up
                // are separate throws, so a key may stay held through many events.
                player.Hold(Key.Left + random.Next(4), down: random.Next(2) == 0);
                break;
            case < 94:
                LeaveAndComeBack();
                break;
            default:
                player.Wait(Moment() * 8);
                break;
        }
    }

    void ClickAtOnce(Vec2 point, int times)
    {
        player.Release();
        for (var click = 0; click < times; click++)
        {
            player.Press(point);
            player.Release();
        }
    }

    void LeaveAndComeBack()
    {
        player.Engine.SetFocused(false);
        player.Engine.SetPaused(true);
        player.Engine.SetPaused(false);
        player.Engine.SetFocused(true);
    }

    void LookForWayOn()
    {
        // A pointer still held from a random press could get in the way of the clicks and the
        // search for buttons below.
        player.Release();
        Unfreeze();
        // Quitting counts as a way on, since Visit restarts the game after the next event.
        player.WaitUntil(() => player.Engine.HasQuit || PressableButtons().Any(), "a way on", LongestWait);
        player.WaitUntil(
            () => !player.Sees("BigBanner") || player.Sees("Loading") || GameTime.IsFrozen,
            "the big banner to go with its loading screen"
        );
    }

    // Whatever has frozen the game, answering its popups with "play on" must set it running again.
    void Unfreeze()
    {
        // One turn is one second waited, so the check fails after 30 of them. Several popups may
        // need an answer one after another, hence the new search in each turn.
        for (var seconds = 0; GameTime.IsFrozen && !player.Engine.HasQuit; seconds++)
        {
            player.Expect(seconds < LongestWait, "the game stays frozen");
            player.Wait(1);
            if (PressableButtons().FirstOrDefault(button => button.Name is "Resume" or "No") is { } playOn)
                player.Click(playOn);
        }
    }

    IEnumerable<Node> PressableButtons() =>
        Scene.FindAll<Button>().Select(button => button.Node).Where(player.CanPress);

    float Moment() => random.NextSingle() * 0.3f;

    Vec2 Anywhere() => new Vec2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Size;

    /// <summary>The place of one of the scene's components of a kind, or anywhere if it has none.</summary>
    Vec2 On<T>(Predicate<T>? suits = null)
        where T : Component
    {
        // Without a predicate the call yields null, which is not false, so every enabled component
        // suits.
        var found = Scene.FindAll<T>().FindAll(component => component.Enabled && suits?.Invoke(component) != false);
        return found.Count == 0 ? Anywhere() : Canvas.Bounds.Clamp(found[random.Next(found.Count)].Node.CanvasPosition);
    }
}
