using PocketClinic.MiniGames;
using PocketClinic.Shell;

namespace PocketClinic.Playtest;

sealed class MiniGameJourneys : IJourneys
{
    public IEnumerable<Journey> Journeys =>
        [
            LoseThenWin("Catch", SceneNames.CatchGame, MiniGameSteps.PlayCatch),
            LoseThenWin("Maze", SceneNames.MazeGame, MazeSteps.PlayMaze),
            LoseThenWin("Whack", SceneNames.WhackGame, MiniGameSteps.PlayWhack),
            LoseThenWin("Cups", SceneNames.CupsGame, MiniGameSteps.PlayCups),
            new("minigames-characters", WinCharacters),
        ];

    static Journey LoseThenWin(string booth, string scene, Action<Player, bool> play) =>
        new(
            $"minigames-{booth.ToLowerInvariant()}",
            player =>
            {
                player.OpenMiniGames();
                player.Wait(1.2f);
                player.Shot("menu");
                player.Click(booth);
                player.WaitForScene(scene);
                player.Wait(2);
                player.Shot("nurse");

                play(player, false);
                SeeResult(player, won: false);
                player.Expect(!MyUtils.GetBool(MyConstants.MASON), "a loss has stored the win key");
                player.Click("Restart");
                player.See<NurseStory>();

                play(player, true);
                SeeResult(player, won: true);
                player.Expect(MyUtils.GetBool(MyConstants.MASON), "the win key is not stored");
                player.Click("OK");
                player.WaitForScene(SceneNames.CharacterSelection);
            }
        );

    static void WinCharacters(Player player)
    {
        // The way to the characters leads through the result of any game.
        player.OpenMiniGames();
        player.Click("Cups");
        player.WaitForScene(SceneNames.CupsGame);
        player.Click("Back");
        player.Click("Catch");
        player.PlayCatch(toWin: false);
        SeeResult(player, won: false);
        player.Click("OK");

        WinFor("Emma", SceneNames.CatchGame, MiniGameSteps.PlayCatch);
        WinFor("Marrie", SceneNames.MazeGame, MazeSteps.PlayMaze);
        WinFor("Jason", SceneNames.CupsGame, MiniGameSteps.PlayCups);
        player.OpenCharacterCheckUp("Emma");
        player.PlayCheckUp();
        player.Click("Done");
        player.WaitUntil(() => Scene.Name != SceneNames.CharacterCheckUp, "the check-up to close");

        void WinFor(string name, string scene, Action<Player, bool> play)
        {
            player.PlayForCharacter(name, scene);
            play(player, true);
            SeeResult(player, won: true);
            player.Expect(MyUtils.GetBool(name), $"{name} has not been won");
            player.Click("OK");
        }
    }

    static void SeeResult(Player player, bool won)
    {
        var result = player.See(won ? "YouWon" : "GameOver");
        player.Wait(1.3f);
        player.Shot(won ? "won" : "lost");
        player.ExpectToRead(won ? "You won!" : "Try again!", result);
        player.Expect(!player.Sees(won ? "GameOver" : "YouWon"), "both results are shown");
    }
}
