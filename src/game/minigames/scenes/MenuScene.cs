using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The four mini games, each behind its picture.</summary>
public static class MenuScene
{
    public static Node Build()
    {
        var menu = new MiniGameSelectionManager();
        return new("MiniGameSelection")
        {
            menu,
            Canvas.Of([
                Ui.Picture("Characters/garden"),
                Card("Catch", SceneNames.CatchGame, (-190, 130)),
                Card("Maze", SceneNames.MazeGame, (190, 130)),
                Card("Whack", SceneNames.WhackGame, (-190, -330)),
                Card("Cups", SceneNames.CupsGame, (190, -330)),
                Ui.Ribbon("Mini games", (0, 462), scale: 0.82f),
                Ui.HomeButton(() => MainmenuManager.GoHome(SceneNames.MainMenu)),
                new Fade().Sheet(),
                Popups.Exit(),
            ]),
        };

        Node Card(string name, string scene, Vec2 at) =>
            Ui.Pressable(name, at, (340, 400), () => menu.MiniGameSelected(scene))
                .With(
                    Ui.Picture(Sprite.Load("Characters/badge").With("game", name.ToLowerInvariant())),
                    Ui.Title(name, (0, -170))
                );
    }
}
