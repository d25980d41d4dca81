/*
 * Covers small independent scene components, one or two to a test, by adding them to a running
 * game and reading the resulting angles, positions or files. They share a device whose clock
 * starts at 15:30:10, developer keys switched on, and a data folder unique to the test. Expected
 * angles are in degrees.
 */
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class PropTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), $"pocket-clinic-{Guid.NewGuid():N}");
    readonly TestGame game;

    public PropTests() =>
        game = new(configure: options =>
            options with
            {
                DataFolder = folder,
                Settings = Settings.Parse("""{ "developerKeys": true }"""),
                Device = new RecordingDevice { StartedAt = new(2026, 3, 2, 15, 30, 10) },
            }
        );

    public void Dispose()
    {
        // The game is disposed before its folder is deleted, so that it no longer uses the files.
        // The folder may not exist, because the constructor only names it.
        game.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ADragSpinsTheSpinnerWhichRunsDownAndStops()
    {
        var spinner = game.Add(new SpinnerController { spinnerGO = new("Spinner") });
        game.Press((100, 0));
        game.MoveTo((-100, 300));
        game.Seconds(0.32f);
        game.Release();
        // The drag covers 200 sideways and 300 in y; a speed just under 200 follows the sideways
        // part alone.
        Assert.InRange(spinner.speed, 190, 200);
        game.Seconds(4);
        Assert.Equal(0, spinner.speed);
        Assert.InRange(spinner.spinnerGO.Angle, 270, 290);
    }

    /// <summary>
    /// At 15:30:10 the jumping hands show whole units: 3 hours at 30 degrees is 90, and 30 minutes
    /// at 6 is 180. Sweeping hands add the fractions, giving about 105.1 and 181. The second hand
    /// stands at 10 times 6, or 60, in both.
    /// </summary>
    [Theory]
    [InlineData(false, 90, 180)]
    [InlineData(true, 105, 181)]
    public void TheClockJumpsOrSweeps(bool continuous, float hours, float minutes)
    {
        var clock = game.Add(
            new Clock
            {
                hoursTransform = new("H"),
                minutesTransform = new("M"),
                secondsTransform = new("S"),
                continuous = continuous,
            }
        );
        Assert.Equal(hours, clock.hoursTransform.Angle, 0.1f);
        Assert.Equal(minutes, clock.minutesTransform.Angle, 0.1f);
        Assert.Equal(new Vec3(0, 180, 60), clock.secondsTransform.Angles);
    }

    /// <summary>
    /// Both angles matter: towards 90, a start of 10 gives state 0 but 45 gives none, while from 27
    /// the targets 350 and 90 give 0 and 3. The last row sets no state and leaves the camera
    /// unturned.
    /// </summary>
    [Theory]
    [InlineData(10, 90, 0, true)]
    [InlineData(27, 350, 0, true)]
    [InlineData(27, 90, 3, true)]
    [InlineData(333, 90, 2, true)]
    [InlineData(45, 90, -1, true)]
    [InlineData(70, 290, -1, false)]
    public void TheCameraLeansAndFollowsByYaw(float from, float to, int state, bool follows)
    {
        var animation = game.Add(new MotionPlayer());
        // Starting from -1 tells a state that was left alone from one that was set to 0.
        animation.Set("State", -1);
        var camera = game.Add(
            new CameraRotate
            {
                cam = animation.Node,
                from = new("From") { Angles = (0, from, 0) },
                to = new("To") { Angles = (0, to, 0) },
            }
        );
        game.Frames();
        Assert.Equal(state, animation.Int("State"));
        Assert.Equal(follows ? from : 0, camera.Node.WorldAngles.Y, 0.5f);
    }

    [Fact]
    public void TheArrowKeysTiltAToolToItsLimitAndCircleTheCamera()
    {
        var tool = game.Add(new ToolMovement());
        var camera = game.Add(new CameraMovement { target = new("Target", (0, 0, 100)) });
        game.Engine.Input.SetKey(Key.Right, true);
        game.Seconds(1);
        // After a full second of the key the tool rests at its limit of 20 degrees.
        Assert.Equal(20, tool.Node.WorldAngles.Z, 0.01f);
        Assert.Equal(10, camera.Node.Position.X, 0.1f);
        // The camera has moved to the right of a target straight ahead, so to keep facing it, it
        // must look left.
        Assert.True(camera.Node.Forward.X < 0);
    }

    /// <summary>
    /// One click moves the walker a single unit, not all the way to the ball; at 150 the ball is
    /// out of reach and nothing moves.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(150, 0)]
    public void AClickStepsTowardsWhatIsWithinReach(float distance, float step)
    {
        game.Add(new Camera3D());
        Scene.Add(new Node("Ball", (0, 0, distance)) { new SphereCollider(2) });
        var walker = game.Add(new MoveToClickPoint());
        game.Click(Vec2.Zero);
        Assert.Equal(step, walker.Node.Position.Z, 0.001f);
    }

    [Fact]
    public void OneArrangementIsDrawnForAllObjects()
    {
        // Place i stands at x = i, so an object's x tells which place it was given.
        Node[] places = [.. Enumerable.Range(0, 9).Select(i => new Node("Place", (i, 0)))];
        Node first = new("First"),
            second = new("Second");
        var shuffle = game.Add(
            new SetRandomPosition
            {
                rangeMin = 2,
                rangeMax = 9,
                objects = [new(first, places), new(second, places)],
            }
        );
        game.Frames();
        // The upper bound is exclusive: 2 and 9 allow the indexes 2 to 8.
        Assert.InRange(shuffle.newPositionIndex, 2, 8);
        Assert.All([first, second], node => Assert.Equal(shuffle.newPositionIndex, node.Position.X));
    }

    [Fact]
    public void OnlyTheFirstMenuObjectSurvives()
    {
        var first = game.Add(new MenuSingleton());
        game.Add(new MenuSingleton());
        Scene.Reload();
        game.Frames();
        // Comparing identity shows that the first object outlives both the arrival of a second and
        // the reload.
        Assert.Same(first, Assert.Single(Scene.FindAll<MenuSingleton>()));
    }

    [Fact]
    public void ScreenshotsAreNumberedOnFromTheLastRun()
    {
        // The preference holds the next number to use: from 7, two shots take 7 and 8 and leave 9.
        Preferences.SetInt("Screenshot", 7);
        game.Add(new CaptureScreen());
        game.Type(Key.K);
        game.Type(Key.K);
        Assert.Equal(
            ["Screenshot7.png", "Screenshot8.png"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order()
        );
        Assert.Equal(9, Preferences.GetInt("Screenshot"));
    }

    [Fact]
    public void APoseIsCopiedToTheFirstPartOfTheSameName()
    {
        Node deep = new("Hand"),
            shallow = new("Hand");
        // The hand inside the arm comes first in depth-first order and gets the pose, though the
        // other is nearer the root. An inactive source part is copied too, and the tail, which has
        // no counterpart, is passed over.
        AutoCharacterSetup.AutoSetupTransforms(
            new("Source") { new Node("Hand", (1, 2), angle: 30, active: false), new Node("Tail") },
            new("Target")
            {
                new Node("Arm") { deep },
                shallow,
            }
        );
        Assert.Equal((new Vec3(1, 2, 0), Vec3.Zero), (deep.Position, shallow.Position));
        Assert.Equal(30, deep.Angle, 0.01f);
    }
}
