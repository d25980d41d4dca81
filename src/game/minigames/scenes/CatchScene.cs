using PocketClinic.Shell;
using static PocketClinic.MiniGames.MiniGameArt;

namespace PocketClinic.MiniGames;

/// <summary>An orchard, where food and sweets drop out of a tree towards a basket on wheels.</summary>
public static class CatchScene
{
    /// <summary>Every miss undoes a catch, so this is low enough for a child who gets little more than half the food.</summary>
    const int TargetScore = 60;

    const float LaneChangeSeconds = 0.12f;

    // World units. A thing falls for a little over three seconds.
    const float Treetop = 4.9f;
    const float Ground = -4.45f;
    const float DropSpeed = 1.7f;
    const float Gravity = 0.03f;

    static readonly string[] foods = ["apple", "pear", "carrot", "broccoli", "cheese", "milk"];
    static readonly string[] sweets = ["lolly", "toffee", "cupcake"];

    public static Node Build()
    {
        var screen = new GameScreen();
        var clock = GameScreen.Clock(out var timeLeft);
        var score = GameScreen.Score(TargetScore);
        var bucket = Cart();
        return new("CatchGame")
        {
            new MiniGame1Manager
            {
                youWon = screen.Won,
                gameOverPopUp = screen.Lost,
                timeLeftTxt = timeLeft,
                scoreBoard = score,
                bucket = bucket.Node,
            },
            Canvas.Of([Ui.Picture("MiniGames/Catch/orchard")], order: -1),
            bucket.Node,
            new Node("Spawner", (0, Treetop)) { new ItemSpawner { items = Items() } },
            new Node("Floor", (0, Ground - 0.5f)) { new Collider2D((10, 1)), new BottomCollider() },
            Canvas.Of([
                Ui.Picture("MiniGames/Catch/leaves", (0, 465)),
                Ui.RoundButton("Left", Icons.Left, (-250, -560), bucket.MoveLeft, Palette.Teal, 136),
                Ui.RoundButton("Right", Icons.Right, (250, -560), bucket.MoveRight, Palette.Teal, 136),
            ]),
            screen.Over(
                Instructions(),
                score.Node,
                clock,
                Cue.While(() => bucket is { HasMoved: false, IsRunning: true }, Hints.Swipe((125, -400), (250, 0)))
            ),
        };
    }

    static Bucket Cart()
    {
        var look = new Node("Look") { new Image(Basket) { Pivot = (0.5f, 0.05f) } };
        var bucket = new Bucket { Speed = LaneChangeSeconds, look = look };
        // Only the opening catches: a thing that has fallen past it is safe to drive through.
        _ = new Node("Bucket", (0, Ground)) { bucket, new Collider2D((1.6f, 0.4f), (0, 1.1f)), look };
        return bucket;
    }

    /// <summary>Each food is in the list twice, so that one thing in five is a sweet.</summary>
    static Func<Node>[] Items() =>
        [
            .. foods.Concat(foods).Select(kind => Item(Food(kind), MiniGame1Manager.Wanted, reach: 0.5f)),
            .. sweets.Select(kind => Item(Sweet(kind), MiniGame1Manager.Forbidden, reach: 0.25f)),
        ];

    static Func<Node> Item(Sprite picture, string tag, float reach) =>
        () =>
            new("Item", tag: tag)
            {
                new Body2D
                {
                    Kinematic = false,
                    GravityScale = Gravity,
                    Velocity = (0, -DropSpeed),
                },
                Collider2D.Circle(reach),
                Rocking(picture, scale: 0.92f),
            };

    static Node Instructions() =>
        Introduction.Build(
            "Catch the food, not the sweets!",
            Introduction.Do(
                Rocking(Food("carrot"), (-100, 76), 0.66f),
                Rocking(Food("milk"), (104, 76), 0.66f),
                Ui.Picture(Basket, (10, -74), 0.68f),
                Rocking(Food("apple"), (4, 90), 0.66f).Drifting((0, -90), 0.8f)
            ),
            Introduction.DoNot(
                Rocking(Sweet("lolly"), (-74, 66), 0.8f),
                Rocking(Sweet("cupcake"), (78, 66), 0.8f),
                Rocking(Sweet("toffee"), (20, -70), 0.8f)
            )
        );
}
