/*
 * Builds the cups game: a table with three cups and a ball, the magician behind it and the
 * counters above. Build makes the moving parts first, as MiniGame4Manager, the shuffler and the
 * node tree all need the same cups, row and ball. After that the manager is in charge, and the
 * hints only watch its AwaitsTap and canCheck to know when to show. On the table, the order of the
 * nodes decides what covers what: shadows, then the ball, then the cups.
 */
using PocketClinic.Shell;
using static PocketClinic.MiniGames.MiniGameArt;

namespace PocketClinic.MiniGames;

/// <summary>A stage, on which the tooth plays the magician with three cups and a ball.</summary>
public static class CupsScene
{
    const int Turns = 5;
    const float Spacing = 250;
    const float TableY = -290;

    /// <summary>Slow enough for a small child's eyes.</summary>
    const float SwapSeconds = 0.55f;

    /// <summary>From a cup's node, which is level with the ball, to the middle of its picture.</summary>
    const float CupRise = 52;

    public static Node Build()
    {
        var screen = new GameScreen();
        var shadows = new Node("Shadows");
        // CupAt also adds each cup's shadow to the shadows node. That node is a sibling of the
        // row, so the shadows stay on the table when the row is lifted.
        Node[] cups = [CupAt(-Spacing, shadows), CupAt(0, shadows), CupAt(Spacing, shadows)];
        var shuffler = new CupShuffler(cups) { animTime = SwapSeconds };
        // The row begins in the air, so the ball can be seen before the first turn. The hover
        // swings between this height and 18 above it, and is handed to the manager along with the
        // row.
        Vec3 raised = (0, MiniGame4Manager.Raised);
        var hover = Tweener.Swing(TweenProperty.Position, raised, raised + (0, 18), 0.9f);
        var row = new Node("Cups", raised) { hover, shuffler, cups };
        var ball = new Node("Ball") { Rocking(Ball) };
        var ballParent = new Node("BallParent") { ball };
        // Whole-number division centres the row of markers: with 5 turns the places run from -2 to
        // 2, which Marker puts at -168 to 168. An even number would sit off centre, as 4 gives -2
        // to 1. The manager gets one image per marker as its lives.
        var markers = Enumerable.Range(0, Turns).Select(turn => Marker(turn - Turns / 2)).ToArray();
        var game = new MiniGame4Manager
        {
            youWon = screen.Won,
            gameOverPopUp = screen.Lost,
            glass = cups,
            glassParent = row,
            _tweenPosGlassParent = hover,
            shuffler = shuffler,
            ball = ball,
            ballParent = ballParent,
            rightChoice = Ui.Picture(Right, (232, 246), scale: 0),
            wrongChoice = Ui.Picture(Wrong, (232, 246), scale: 0),
            lives = [.. markers.Select(marker => marker.Get<Image>())],
        };
        return new("CupsGame")
        {
            game,
            Canvas.Of([
                Ui.Picture("MiniGames/Cups/stage"),
                Magician(),
                new Node("Table", (0, TableY))
                {
                    shadows,
                    ballParent,
                    row,
                    Cue.While(() => game.AwaitsTap, StartHint()),
                    Cue.While(() => game.canCheck, GuessHint()),
                },
                game.rightChoice,
                game.wrongChoice,
            ]),
            screen.Over(Instructions(), Ui.Plate((470, 108), (20, GameScreen.TopRow)).With(markers)),
        };
    }

    static Node CupAt(float x, Node shadows)
    {
        // The shadow starts at the cup's own x. The glass is given it because, lying outside the
        // cup's node, it doesn't move along by itself.
        var glass = new Glass { shadow = new("Shadow", (x, 0)) { Ui.Picture("MiniGames/Cups/shadow", (0, -46)) } };
        shadows.Add(glass.shadow);
        return new("Cup", (x, 0))
        {
            glass,
            new PointerEvents
            {
                Size = (240, 300),
                Offset = (0, CupRise),
                Down = glass.ObjectPointerDown,
            },
            Ui.Picture(Cup, (0, CupRise)),
        };
    }

    static Node Marker(int place) => Ui.Picture("MiniGames/Cups/marker", (place * 84, 4));

    static Node Magician() =>
        new("Magician", (0, 124))
        {
            Mascot
                .Swaying(default, 0.6f, Mascot.Mood.Smile)
                .With(Ui.Picture("MiniGames/Cups/hat", (14, 338), 1.25f, -8)),
            Effects.Twinkle((0, 120), (420, 240), rate: 3),
        };

    /// <summary>A tap anywhere starts a turn; the button only gives a child somewhere to aim.</summary>
    static Node StartHint() =>
        new("StartHint", (0, -200))
        {
            new PopIn(),
            Ui.RoundButton("Start", Icons.Play, default, null, Palette.Green, 160).With(Tweener.Pulse()),
            Hints.Tap((36, -24)),
        };

    /// <summary>
    /// A question mark stands over each of the three places. The hand starts at the middle, and as
    /// a sine stays between -1 and 1, it turns back at the outer cups, 250 to either side.
    /// </summary>
    static Node GuessHint() =>
        new("GuessHint")
        {
            new[] { -Spacing, 0, Spacing }.Select(x =>
                Ui.Title("?", (x, 240), 110, 140).With(new PopIn()).Drifting((0, 22), 0.5f)
            ),
            Hints.Hand("ChooseHint", (0, -50), 2.4f, t => (Spacing * Maths.Sin(t * 360), 0)),
        };

    /// <summary>
    /// Reads from left to right in three steps: a cup sinks over the ball, two cups change places,
    /// and a tap finds the ball. The middle cups start at -44 and 44 and drift 88 towards each
    /// other, so each ends where the other began.
    /// </summary>
    static Node Instructions() =>
        Introduction.Build(
            "Which cup hides the ball?",
            Ui.Picture(Ball, (-232, -90), 0.7f),
            Ui.Picture(Cup, (-232, 50), 0.62f).Drifting((0, -104), 0.9f),
            Ui.Picture(Icons.Right, (-122, -30), 0.7f),
            Ui.Picture(Cup, (-44, -40), 0.38f).Drifting((88, 0), 0.6f),
            Ui.Picture(Cup, (44, -64), 0.46f).Drifting((-88, 0), 0.6f),
            Ui.Title("?", (0, 60), 100, 140),
            Ui.Picture(Icons.Right, (122, -30), 0.7f),
            Ui.Picture(Ball, (232, -90), 0.7f),
            Ui.Picture(Cup, (238, 30), 0.62f, -12),
            Ui.Picture(Right, (292, 112), 0.9f),
            Hints.Tap((256, 10))
        );
}
