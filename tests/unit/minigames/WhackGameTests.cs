/*
 * Checks the game of hitting germs that rise from holes: how waves fill the holes, what a hit
 * does, and when the game is won. The constructor opens the scene, and the tests then shorten the
 * clock, reduce the holes or place a germ themselves.
 */
using PocketClinic.MiniGames;

namespace PocketClinic.Tests;

public sealed class WhackGameTests : MiniGameTest
{
    readonly MiniGame3Manager manager;

    public WhackGameTests() => manager = Open<MiniGame3Manager>(SceneNames.WhackGame);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWaveOfTwoNeedsTwoHolesAndUsesBoth(int holes)
    {
        manager.objectParent = manager.objectParent[..holes];
        // Two visitors in two holes give 2 - 2 + 1 = 1, but two in one hole would give 2 - 1 + 1 =
        // 2. With a single hole, a wave of two may therefore show only one.
        var (most, mostInOneHole) = (0, 0);
        while (!manager.HasResult)
        {
            Game.Frames();
            var risen = Scene.FindAll<M3_HiddenObjects>().FindAll(visitor => visitor.Node.Position.Y == 0);
            most = Math.Max(most, risen.Count);
            mostInOneHole = Math.Max(
                mostInOneHole,
                risen.Count - risen.DistinctBy(visitor => visitor.Node.Parent).Count() + 1
            );
        }
        Assert.Equal((holes, 1), (most, mostInOneHole));
        Game.Seconds(3);
        Assert.Empty(Scene.FindAll<M3_HiddenObjects>());
    }

    [Fact]
    public void AHitWhileSinkingCountsOnceAndBringsTheGermBackToBounce()
    {
        var germ = manager.objectToAppear[0]();
        manager.objectParent[0].Add(germ);
        germ.Get<M3_HiddenObjects>().AppearObject();
        Game.Seconds(0.65f);
        // Waits until the germ is partly down again, so that the hit meets it while sinking.
        while (germ.Position.Y > -60)
            Game.Frames();

        var hole = manager.objectParent[0].CanvasPosition;
        Game.Click(hole);
        // The second click falls on a germ that is already hit, and the score must stay at 10.
        Game.Click(hole);
        Game.Seconds(0.4f);
        Assert.Equal(("10 /180", 0, false), (manager.scoreBoard.scoreText.Text, germ.Position.Y, germ.IsDestroyed));
        Game.Seconds(0.2f);
        Assert.True(germ.IsDestroyed);
    }

    [Fact]
    public void TapsThatWereMeantForAGermDoNotPressTheResultAway()
    {
        manager.timeLeft = 1;
        while (!manager.HasResult)
            Game.Frames();
        var ok = Scene.FindNamed("OK")[0];
        Game.Seconds(0.4f);
        Game.Click((164, -256));
        Game.Seconds(1);
        Assert.Equal(["GameOver"], Results);
        // Makes sure that the tap really was on the OK button; a tap beside it would leave the
        // popup open in any case.
        Assert.True(ok.Get<Button>().Area.Contains(new Vec2(164, -256) - ok.CanvasPosition));
    }

    [Theory]
    [InlineData(17, "GameOver")]
    [InlineData(18, "YouWon")]
    public void TheTargetIsTheOneOnTheLabel(int hits, string result)
    {
        // At 10 points a hit, 17 hits make 170 and miss the 180 on the label, which 18 reach
        // exactly.
        for (var i = 0; i < hits; i++)
            manager.IncreaseScore();
        Game.Seconds(65.5f);
        Assert.Equal([result], Results);
    }
}
