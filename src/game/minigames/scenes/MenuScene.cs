using PocketClinic.Shell;
using static PocketClinic.MiniGames.MiniGameArt;

namespace PocketClinic.MiniGames;

/// <summary>A fairground with a booth for each game, in which the game is seen playing.</summary>
public static class MenuScene
{
    const float Column = 194;
    const float BackRow = 150;
    const float FrontRow = -352;

    public static Node Build() =>
        new("MiniGameSelection")
        {
            new MiniGameSelectionManager(),
            Canvas.Of([
                Ui.Picture("MiniGames/fair"),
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

    static Node Booth(string name, string scene, Vec2 at, Rgba color, Node[] glimpse)
    {
        var picture = Palette.Tinted("MiniGames/booth", color).With("game", name.ToLowerInvariant());
        return Ui.Pressable(name, at, picture.Size, () => Scene.Get<MiniGameSelectionManager>().MiniGameSelected(scene))
            .With(new PopIn(Dice.Between(0.2f, 0.5f)))
            .With(
                Ui.Picture(picture),
                new Node("Glimpse") { glimpse },
                Ui.Picture(Icons.Play, (-106, -176), 0.72f),
                Ui.Title(name, (30, -174), 52, 220)
            );
    }

    static Node[] CatchGlimpse() =>
        [
            Rocking(Food("carrot"), (-92, 84), 0.55f).Drifting((0, -30), 1.1f),
            Rocking(Food("pear"), (94, 40), 0.55f).Drifting((0, 40), 1.3f),
            Ui.Picture(Basket, (-16, -62), 0.68f).Drifting((32, 0), 0.9f),
            Rocking(Food("apple"), (0, 92), 0.62f).Drifting((0, -60), 0.9f),
        ];

    static Node[] MazeGlimpse()
    {
        Vec2[] joints = [(-112, 20), (8, 20), (-112, -100), (8, -100), (116, -100), (116, 20)];
        return
        [
            Ui.Picture(Pipe, (-52, 20), 0.8f),
            Ui.Picture(Pipe, (-52, -100), 0.8f),
            Ui.Picture(Pipe, (62, -100), 0.8f),
            Ui.Picture(Pipe, (-112, -40), 0.8f, 90),
            Ui.Picture(Pipe, (116, -40), 0.8f, 90),
            .. joints.Select(at => Ui.Picture("MiniGames/Maze/joint", at, 0.8f)),
            Mascot.Swaying((-56, 36), 0.32f, Mascot.Mood.Smile),
            Ui.Picture("Effects/arrow", (62, 80), 0.6f).Drifting((0, 16), 0.5f),
            Rocking(Pill, (-52, -40), 0.85f).Drifting((114, 0), 1.3f),
        ];
    }

    static Node[] WhackGlimpse() =>
        [
            WhackScene.Hole((-72, -14), Peeking(Germ("jelly"), 0.7f), 0.66f),
            WhackScene.Hole((74, -46), Peeking(Germ("spiky"), 0.9f), 0.66f),
            Ui.Picture("MiniGames/Whack/brush", (50, 84), 0.55f)
                .With(Tweener.Swing(TweenProperty.Rotation, (0, 0, 58), (0, 0, 92), 0.35f)),
        ];

    static Node Peeking(Sprite germ, float seconds) =>
        new("Inside") { Ui.Picture(germ, (0, 16), 1.1f).Drifting((0, -44), seconds) };

    static Node[] CupsGlimpse() =>
        [
            Ui.Picture(Cup, (-94, -54), 0.46f),
            Ui.Picture(Cup, (94, -54), 0.46f),
            Rocking(Ball, (0, -84), 0.66f),
            Ui.Picture(Cup, (0, 60), 0.54f).With(Tweener.Sway(8, 0.9f)).Drifting((0, -44), 0.9f),
        ];
}
