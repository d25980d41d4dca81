/*
 * Makes the parts that the games have in common, so that a scene only adds its own playing field.
 * A scene creates one GameScreen, gives Won and Lost to its manager, and finally calls Over to
 * stack everything on the front canvas. Clock and Score are static and optional: each builds a
 * counter and hands back the part that the game's code must reach. The result buttons find the
 * running game only when pressed.
 */
using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>What lies over every game: the counters along the top, the way back, and the two results.</summary>
sealed class GameScreen
{
    public const float TopRow = 465;

    /// <summary>A child who is still tapping when the game ends must not press a result away unseen.</summary>
    const float ButtonDelay = 0.8f;

    /// <summary>
    /// The chosen character is read when the GameScreen is made, so a screen must be built after
    /// the choice. The stars come in from left to right, at 0.3, 0.5 and 0.7 seconds, but the big
    /// middle one is listed last to lie over the others.
    /// </summary>
    public Node Won { get; } =
        Result(
                "YouWon",
                "You won!",
                new("Winner")
                {
                    Effects.Rays((0, 100), 520),
                    new Node("Friend", (0, 60), scale: 0.44f)
                    {
                        Portrait.Bust(
                            Cast.SelectedCharacter,
                            Portrait.Nodding(Portrait.Head(Cast.SelectedCharacter, Mood.Laugh)),
                            Gesture.Cheer
                        ),
                    },
                    Star((-140, -92), 1.05f, 16, 0.3f),
                    Star((140, -92), 1.05f, -16, 0.7f),
                    Star((0, -92), 1.4f, 0, 0.5f),
                },
                inviteRestart: false
            )
            .With(Effects.Confetti((0, -100)), Effects.ConfettiRain());

    public Node Lost { get; } =
        Result("GameOver", "Try again!", Mascot.Swaying((0, -120), 1.15f, Mascot.Mood.Sad), inviteRestart: true);

    /// <summary>
    /// Asked for by its base type, so the same buttons serve every game. It can't be fetched
    /// earlier, as the results are built before the scene has made its manager.
    /// </summary>
    static MiniGameManager Game => Scene.Get<MiniGameManager>();

    public static Node Clock(out Label timeLeft)
    {
        var digits = Ui.Text("", (24, 3), (120, 60), 44);
        timeLeft = digits.Get<Label>();
        return Ui.Plate((176, 92), (300, TopRow)).With(Ui.Picture("MiniGames/stopwatch", (-76, 6), 0.95f), digits);
    }

    public static ScoreBoard Score(int target)
    {
        var figures = Ui.Text("", (-36, 26), (260, 54), 42);
        var bar = Ui.Bar((-36, -20), out var fill, scale: 0.56f);
        // Must start switched off: ScoreBoard plays the sound for a reached target only when it
        // finds this node inactive.
        var shine = new Node("GoalReached", (140, 0), active: false) { Effects.Rays(size: 260), Effects.Sparkles() };
        var board = new ScoreBoard(target)
        {
            scoreText = figures.Get<Label>(),
            bar = fill,
            goalReached = shine,
        };
        // The plate needs no variable. Attaching the board makes the plate its node, and a scene
        // places the whole counter through the board's Node.
        Ui.Plate((390, 124), (-46, TopRow))
            .With(board)
            .With(figures, bar, shine, Ui.Picture("Ui/star", (140, 6), 0.7f));
        return board;
    }

    /// <summary>The front canvas. The game's controls lie over the nurse, as they work while she is talking.</summary>
    public Node Over(Node introduction, params IEnumerable<Node> controls) =>
        Canvas.Of(
            [
                introduction,
                .. controls,
                new Node("Feedback") { new Feedback(), new ScreenMusic(MiniGameSounds.Fairground) },
                Won,
                Lost,
                Ui.BackButton(() => Scene.Load(SceneNames.MiniGameSelection)),
                new Fade().Sheet(),
                Popups.Exit(),
            ],
            order: 1,
            name: "Screen"
        );

    static Node Star(Vec2 at, float scale, float angle, float delay) =>
        Ui.Picture("Ui/star", at, scale, angle).With(new PopIn(delay));

    /// <summary>
    /// Both results offer both buttons; inviteRestart only picks the one that pulses.
    /// </summary>
    static Node Result(string name, string title, Node picture, bool inviteRestart)
    {
        var restart = Ui.WideButton(
            "Restart",
            "Again",
            Icons.Restart,
            (-140, 0),
            () => Game.RestartLevel(),
            Palette.Teal,
            310
        );
        var ok = Ui.WideButton("OK", "OK", Icons.Tick, (164, 0), () => Game.GameOverOk(), width: 260);
        (inviteRestart ? restart : ok).Add(Tweener.Pulse(to: 1.06f));
        // The buttons share a node, so that a single delayed PopIn holds both back.
        var buttons = new Node("Buttons", (0, -256)) { new PopIn(ButtonDelay), restart, ok };
        return Ui.Popup(name, title, (690, 770), picture, buttons);
    }
}
