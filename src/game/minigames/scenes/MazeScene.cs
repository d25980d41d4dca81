/*
 * Builds the maze game, in which a joystick steers a pill up through pipes to a tooth. The
 * joystick is made first, then the tablet that reads it, then the pill that carries the tablet,
 * since the camera, the goal and the hint refer to these. Everything in the maze lies in a node of
 * twice the size, so its places are in maze units, half as large as world units. The joystick and
 * the clock lie on the front canvas, outside that scale.
 */
using PocketClinic.Shell;
using static PocketClinic.MiniGames.MiniGameArt;

namespace PocketClinic.MiniGames;

/// <summary>The pipes on a bathroom wall, between a medicine bottle and a poorly tooth.</summary>
public static class MazeScene
{
    /// <summary>
    /// The camera stops following well below the finish. It looks from far enough away to see the finish from there,
    /// and the maze is enlarged to match.
    /// </summary>
    const float Enlarged = 2;

    /// <summary>
    /// In maze units: the Maze node doubles it again, which puts the gate exactly at
    /// Tablet.FinishLine in the world.
    /// </summary>
    const float Finish = Tablet.FinishLine / Enlarged;
    const float PillSpeed = 4.4f;
    const float PillRadius = 0.4f;
    /// <summary>
    /// Used for the joystick itself and for both hints, so the drag a child is shown is as long as
    /// the real one.
    /// </summary>
    const float StickReach = 70;

    const string StickBase = "MiniGames/Maze/stick-base";
    const string StickKnob = "MiniGames/Maze/stick-knob";
    const string FinishGate = "MiniGames/Maze/finish";

    static Vec2 StickPlace => (240, -480);

    public static Node Build()
    {
        var screen = new GameScreen();
        var clock = GameScreen.Clock(out var timeLeft);
        var knob = Ui.Picture(StickKnob);
        var joystick = new Joystick(knob, StickReach) { Size = (320, 320) };
        var tablet = new Tablet
        {
            Speed = PillSpeed,
            joystick = joystick,
            srOfTablet = new(Pill),
        };
        // Without gravity the pill doesn't sink when the stick is let go. Its collider is a square
        // of 0.8 with corners of 0.4, which makes it a circle that can't catch on the corners of
        // the pipes. The picture has a node of its own, so it can be turned or scaled without the
        // collider.
        var pill = new Node("Pill", PipeMaze.Start)
        {
            tablet,
            new Body2D { Kinematic = false, GravityScale = 0 },
            new Collider2D(Vec2.One * 2 * PillRadius) { Radius = PillRadius, Solid = true },
            Effects.Glow(size: 190),
            Effects.Bubbles(default, (30, 30), rate: 4, life: 0.9f),
            new Node("Look") { tablet.srOfTablet },
        };
        return new("MazeGame")
        {
            new MiniGame2Manager
            {
                youWon = screen.Won,
                gameOverPopUp = screen.Lost,
                timeLeftTxt = timeLeft,
            },
            new Node("Camera")
            {
                new Camera2D { Zoom = 1 / Enlarged },
                new SmoothCamera2D { target = pill },
            },
            new Node("Maze", scale: Enlarged)
            {
                Ui.Picture("MiniGames/Maze/wall", (0, 4.9f)),
                Goal(tablet),
                PipeMaze.Build(),
                pill,
            },
            screen.Over(
                Instructions(),
                clock,
                Ui.Picture(StickBase, StickPlace, name: "Joystick").With(joystick).With(knob),
                Cue.While(() => tablet.IsWaiting, Hints.Drag(StickPlace, StickPlace + (0, StickReach)))
            ),
        };
    }

    /// <summary>The pill rolls on over the line and comes to rest with the tooth, which cheers up.</summary>
    static Node Goal(Tablet tablet)
    {
        // Closes the shaft above the maze, so that a pill rolling on past the line can't leave.
        // Two walls, half a cell to either side of the middle, go on from the top of the maze to
        // the roof, one unit above the finish. The two moods of the tooth stand in the same place,
        // and cleardLevel shows one or the other.
        const float Post = PipeMaze.Cell / 2;
        const float Roof = Finish + 1;
        Vec2 toothPlace = (0, Finish + 0.2f);
        return new("Goal")
        {
            Effects.Glow((0, Finish + 0.9f), 340),
            Ui.Picture(FinishGate, (0, Finish + 0.15f)),
            Cue.While(() => !tablet.cleardLevel, Mascot.Swaying(toothPlace, 0.52f, Mascot.Mood.Sad)),
            Cue.While(() => tablet.cleardLevel, Mascot.Swaying(toothPlace, 0.52f, Mascot.Mood.Smile)),
            Effects.Twinkle((0, Finish + 0.6f), (360, 200)),
            PipeMaze.Wall((-Post, PipeMaze.Top), (-Post, Roof)),
            PipeMaze.Wall((Post, PipeMaze.Top), (Post, Roof)),
            new Node("Roof", (0, Roof)) { new Collider2D((PipeMaze.Cell, PipeMaze.Thickness)) { Solid = true } },
        };
    }

    /// <summary>
    /// The pipes are turned upright to form a shaft. The pill drifts from -96 to -20 and so stays
    /// below the gate at 56, while the knob beside it moves up in the same second.
    /// </summary>
    static Node Instructions() =>
        Introduction.Build(
            "Steer the pill up to the tooth!",
            Ui.Picture(StickBase, (-190, 0), 0.9f).With(Ui.Picture(StickKnob).Drifting((0, StickReach), 1)),
            new Node("Shaft", (140, -10))
            {
                Ui.Picture(Pipe, (-68, -68), angle: 90),
                Ui.Picture(Pipe, (68, -68), angle: 90),
                Ui.Picture(FinishGate, (0, 56), 0.9f),
                Mascot.Swaying((0, 56), 0.36f, Mascot.Mood.Sad),
                Ui.Picture(Pill, (0, -96)).Drifting((0, 76), 1),
                Hints.Arrow((146, -64), (0, 24)),
            }
        );
}
