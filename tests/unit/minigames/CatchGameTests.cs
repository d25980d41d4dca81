/*
 * Drops chosen items into chosen lanes of the catching game and checks the score, the result and
 * the moves of the basket. The constructor opens the scene and stops the spawner, so nothing falls
 * but what a test drops itself. The basket starts in lane 0, which makes lanes 1 and -1 misses.
 */
using PocketClinic.MiniGames;

namespace PocketClinic.Tests;

public sealed class CatchGameTests : MiniGameTest
{
    readonly MiniGame1Manager manager;
    readonly ItemSpawner spawner;

    public CatchGameTests()
    {
        manager = Open<MiniGame1Manager>(SceneNames.CatchGame);
        spawner = Scene.Get<ItemSpawner>();
        spawner.StopRoutines();
    }

    (string, Rgba) Score => (manager.scoreBoard.scoreText.Text, manager.scoreBoard.scoreText.Color);

    [Fact]
    public void FoodScoresInTheBasketAndCostsOnTheGroundButNeverBelowNothing()
    {
        Drop(MiniGame1Manager.Wanted, lane: 1);
        Assert.Equal(("0 /60", ScoreBoard.Dropped), Score);
        Drop(MiniGame1Manager.Wanted, lane: 0, count: 2);
        // A sweet that misses the basket changes neither the score nor its colour.
        Drop(MiniGame1Manager.Forbidden, lane: -1);
        Assert.Equal(("20 /60", ScoreBoard.Gained), Score);
        Drop(MiniGame1Manager.Wanted, lane: -1);
        Assert.Equal(("10 /60", ScoreBoard.Dropped), Score);
        Assert.Empty(Scene.FindNamed("Item"));
    }

    [Theory]
    [InlineData(5, "GameOver")]
    [InlineData(6, "YouWon")]
    public void ASweetEndsTheGameWithTheScoreAsItStands(int caught, string result)
    {
        // Each catch brings 10 points: five make 50 and lose, six make the 60 that the label asks
        // for.
        Drop(MiniGame1Manager.Wanted, lane: 0, caught);
        Drop(MiniGame1Manager.Forbidden, lane: 0);
        Drop(MiniGame1Manager.Wanted, lane: 0);
        // Long enough for the clock to run out too, which must not add a second result.
        Game.Seconds(65);
        Assert.Equal([result], Results);
        Assert.Equal(caught * 10, manager.scoreBoard.score);
    }

    [Fact]
    public void TheBasketChangesOneLaneAtATimeAndKeepsToTheTrack()
    {
        Game.Type(Key.Left);
        // Comes while the basket is still on its way to the left, and so must be ignored.
        Game.Type(Key.Right);
        Assert.Equal(-2.5f, Lane());
        Swipe(Vec2.Zero, -1);
        Assert.Equal(-2.5f, Lane());
        // A drag that begins on the arrow button belongs to the button and may not count as a
        // swipe to the right.
        Swipe(Scene.FindNamed("Left")[0].CanvasPosition, 3);
        Assert.Equal(-2.5f, Lane());
        Swipe(Vec2.Zero, 1);
        Assert.Equal(0, Lane());

        float Lane()
        {
            // Lets the change of lane finish before the place is read.
            Game.Seconds(0.5f);
            return manager.bucket.Position.X;
        }

        void Swipe(Vec2 from, float by)
        {
            Game.Press(from);
            Game.MoveTo(from + (by, 0));
            Game.Release();
        }
    }

    void Drop(string tag, int lane, int count = 1)
    {
        // The templates are functions, so one node is made just to read its tag; the nodes that
        // fall are made anew below.
        var make = spawner.items.First(template => template().Tag == tag);
        for (var i = 0; i < count; i++)
            Scene.Add(make()).Position = (lane * Bucket.LaneWidth, -2);
        Game.Seconds(2);
    }
}
