/*
 * Plays the game of cups and checks that taps count only when the player may act, and that the
 * swaps look and end right. Turns and guesses are counted from the lines that the game logs.
 */
using PocketClinic.MiniGames;

namespace PocketClinic.Tests;

public sealed class CupsGameTests : MiniGameTest
{
    [Fact]
    public void MadTappingStartsOneTurnAfterTheNurseAndMakesOneGuessAfterTheSwaps()
    {
        var manager = Open<MiniGame4Manager>(SceneNames.CupsGame);
        var middleCup = manager.ball.CanvasPosition;
        while (GameTime.Now < 4.9)
            Game.Click(middleCup);
        Assert.Equal(0, Logged("Random Ball position"));

        // The same taps first start the turn, then fall into the swaps without effect, and at last
        // make the guess.
        while (Logged("ANSWER") == 0)
            Game.Click(middleCup);
        for (var i = 0; i < 30; i++)
            Game.Click(middleCup);
        Assert.Equal((1, 2 * 15, 1), (Logged("Random Ball position"), Logged("Random Get"), Logged("ANSWER")));
        Assert.Single(manager.lives, marker => marker.Color != Rgba.White);
    }

    [Fact]
    public void TheNearerCupIsDrawnInFrontAndEveryCupEndsOnAPlace()
    {
        var manager = Open<MiniGame4Manager>(SceneNames.CupsGame);
        Game.Seconds(5.1f);
        Game.Click(Vec2.Zero);
        while (!manager.canCheck)
        {
            Game.Frames();
            var sizes = manager.glassParent.Children.Select(cup => cup.Scale.X).ToList();
            // Later children are drawn over earlier ones, so sizes in rising order mean that the
            // nearest, largest cup is in front.
            Assert.Equal(sizes.Order(), sizes);
        }
        Assert.Equal([-250, 0, 250], manager.glass.Select(cup => cup.Position.X).Order());
        Assert.Equal(0, manager.ball.Position.Length, 0.01f);
    }

    int Logged(string text) => Game.Lines.Count(line => line.Contains(text));
}
