/*
 * Builds the menu from which a mini game is started. Each booth joins a small moving scene, made
 * by one of the glimpse methods, to a board that works as its button. A press passes the booth's
 * scene name to MiniGameSelectionManager. The glimpses use the games' own pictures and only
 * tweens, so no game code runs here.
 */
using PocketClinic.Shell;
using static PocketClinic.MiniGames.MiniGameArt;

namespace PocketClinic.MiniGames;

/// <summary>A fairground with a booth for each game, in which the game is seen playing.</summary>
public static class MenuScene
{
    // The middles of the booths, which are part of the backdrop.
    const float Column = 194;
    /// <summary>
    /// Must match the painted booths. The rows also leave room for the press areas, which are 470
    /// high: the back one reaches down to -85, the front one up to -117.
    /// </summary>
    const float BackRow = 150;
    const float FrontRow = -352;

    static Vec2 BoothSize => (360, 470);
    static Vec2 BoardPlace => (0, -176);

    public static Node Build() =>
        new("MiniGameSelection")
        {
            new MiniGameSelectionManager(),
            Canvas.Of([
                Ui.Picture("MiniGames/Menu/fair"),
                Booth("Catch", SceneNames.CatchGame, (-Column, BackRow), Palette.Coral, CatchGlimpse()),
                Booth("Maze", SceneNames.MazeGame, (Column, BackRow), Palette.Teal, MazeGlimpse()),
                Booth("Whack", SceneNames.WhackGame, (-Column, FrontRow), Palette.Sun, WhackGlimpse()),
                Booth("Cups", SceneNames.CupsGame, (Column, FrontRow), Palette.Violet, CupsGlimpse()),
                Ui.Ribbon("Mini games", (0, 462), scale: 0.82f),
                Ui.HomeButton(() => MainmenuManager.GoHome(SceneNames.MainMenu)),
                new Fade().Sheet(),
                Popups.Exit(),
            ]),
        };

    /// <summary>A press anywhere on the booth pushes its board in.</summary>
    static Node Booth(string name, string scene, Vec2 at, Rgba color, Node[] glimpse)
    {
        var board = Ui.Pressable(
                name,
                BoardPlace,
                BoothSize,
                () => Scene.Get<MiniGameSelectionManager>().MiniGameSelected(scene)
            )
            .With(
                Ui.Picture(Palette.Tinted("MiniGames/Menu/board", color)),
                Ui.Picture(Icons.Play, (-116, 0), 0.72f),
                Ui.Title(name, (28, 2), 52, 220)
            );
        // The button belongs to the board, 176 below the booth's middle. Shifting its area up by
        // the same amount centres it on the booth, so a press on the glimpse counts too.
        board.Get<Button>().Offset = -BoardPlace;
        // The board comes after the glimpse, so it covers whatever hangs down. The random delay
        // keeps the four booths from popping in together.
        return new("Booth", at)
        {
            new Node("Glimpse") { new PopIn(Dice.Between(0.2f, 0.5f)), glimpse },
            board,
        };
    }

    /// <summary>
    /// The apple and the basket both take 0.9 seconds and so keep in step, while the carrot and the
    /// pear have their own pace.
    /// </summary>
    static Node[] CatchGlimpse() =>
        [
            Rocking(Food("carrot"), (-92, 84), 0.55f).Drifting((0, -30), 1.1f),
            Rocking(Food("pear"), (94, 40), 0.55f).Drifting((0, 40), 1.3f),
            Ui.Picture(Basket, (-16, -62), 0.68f).Drifting((32, 0), 0.9f),
            Rocking(Food("apple"), (0, 92), 0.62f).Drifting((0, -60), 0.9f),
        ];

    static Node[] MazeGlimpse() =>
        [
            Mascot.Swaying((-56, 36), 0.32f, Mascot.Mood.Smile),
            Ui.Picture("Effects/arrow", (62, 80), 0.6f).Drifting((0, 16), 0.5f),
            Rocking(Pill, (-52, -40), 0.85f).Drifting((114, 0), 1.3f),
        ];

    static Node[] WhackGlimpse() =>
        [
            WhackScene.Hole((-66, -10), Peeking(Germ("jelly"), 0.7f), 0.66f),
            WhackScene.Hole((66, -52), Peeking(Germ("spiky"), 0.9f), 0.66f),
            Ui.Picture("MiniGames/Whack/brush", (50, 84), 0.55f)
                .With(Tweener.Swing(TweenProperty.Rotation, (0, 0, 58), (0, 0, 92), 0.35f)),
        ];

    /// <summary>
    /// The germ moves between 16 above and 28 below the middle of its hole. The two germs get
    /// different times, so they don't bob together.
    /// </summary>
    static Node Peeking(Sprite germ, float seconds) =>
        new("Inside") { Ui.Picture(germ, (0, 16), 1.1f).Drifting((0, -44), seconds) };

    /// <summary>
    /// The ball is listed first, so the cup sinking from 60 to 16 passes in front of it.
    /// </summary>
    static Node[] CupsGlimpse() =>
        [
            Rocking(Ball, (0, -84), 0.66f),
            Ui.Picture(Cup, (0, 60), 0.54f).With(Tweener.Sway(8, 0.9f)).Drifting((0, -44), 0.9f),
        ];
}
