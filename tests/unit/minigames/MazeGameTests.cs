/*
 * Moves the pill through the maze by joystick, or sets it down at a place, and checks the walls,
 * the camera, the clock and the storing of a win. Tests that are not about steering use PutPillAt
 * to skip the way to the finish.
 */
using PocketClinic.MiniGames;
using PocketClinic.Shell;

namespace PocketClinic.Tests;

/// <summary>The maze, and through it the rules that all four games share.</summary>
public sealed class MazeGameTests : MiniGameTest
{
    static readonly string[] winKeys = ["Emma", "Marrie", "Mason", "Jason"];

    static Node Pill => Scene.Get<Tablet>().Node;

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Emma")]
    [InlineData(2, "Marrie")]
    [InlineData(3, "Mason")]
    [InlineData(4, "Jason")]
    [InlineData(5, "")]
    public void AWinStoresTheKeyOfTheCharacterAndStopsTheClock(int character, string key)
    {
        // The nurse takes up most of the first six seconds, so a little of the three is left when
        // the pill arrives. A clock that went on would run out in the four seconds after it.
        Open<MiniGame2Manager>(SceneNames.MazeGame, character).timeLeft = 3;
        Game.Seconds(6);
        PutPillAt((0, 26.6f));
        Game.Seconds(4);
        Assert.Equal(["YouWon"], Results);
        // Joining all stored keys also shows that no other character was won; 0 and 5 belong to
        // none.
        Assert.Equal(key, string.Concat(winKeys.Where(name => MyUtils.GetBool(name))));
    }

    [Fact]
    public void TheClockStartsAfterTheNurseAndItsLossIsFinal()
    {
        var clock = Open<MiniGame2Manager>(SceneNames.MazeGame).timeLeftTxt;
        Game.Seconds(5.5f);
        Assert.Equal("2:00", clock.Text);
        Assert.Empty(Scene.FindAll<NurseStory>());
        Game.Seconds(61);
        Assert.Equal("0:59", clock.Text);
        Game.Seconds(58);
        Assert.Empty(Results);
        Game.Seconds(1);
        Assert.Equal("0:01", clock.Text);

        // Reaching the finish after the time is up must neither replace the result nor store a
        // win.
        PutPillAt((0, 26.6f));
        Assert.Equal(["GameOver"], Results);
        Assert.False(MyUtils.GetBool("Emma"));
    }

    [Fact]
    public void ThePillIsRedOnlyWhileAPipeStopsIt()
    {
        Open<MiniGame2Manager>(SceneNames.MazeGame);
        var (look, stick) = (Scene.Get<Tablet>().srOfTablet, Scene.Get<Joystick>().Node.CanvasPosition);
        Game.Press(stick);
        Game.MoveTo(stick + (0, -400));
        Game.Seconds(2);
        Assert.Equal(new Rgba(1, 0, 0), look.Color);
        Assert.InRange(Pill.WorldPosition.Y, -4, -3.6f);

        // A gentle push away from the pipe: the pill turns white again and stays where it was let
        // go.
        Game.MoveTo(stick + (0, 35));
        Game.Seconds(0.5f);
        Game.Release();
        Game.Seconds(1);
        Assert.Equal(Rgba.White, look.Color);
        Assert.InRange(Pill.WorldPosition.Y, -2.9f, -2.6f);
    }

    [Fact]
    public void ThePillComesToRestBeyondTheFinish()
    {
        Open<MiniGame2Manager>(SceneNames.MazeGame);
        PutPillAt((0, 26));
        var stick = Scene.Get<Joystick>().Node.CanvasPosition;
        Game.Press(stick + (20, 70));
        Game.Seconds(4);
        Assert.Equal(["YouWon"], Results);
        Assert.InRange(Pill.WorldPosition.Y, Tablet.FinishLine, 28);
    }

    [Fact]
    public void TheCameraFollowsUpwardsOnlyAndRestsNearTheTop()
    {
        Open<MiniGame2Manager>(SceneNames.MazeGame);
        // The second pill is six units higher, yet the view stays at 14.5, its highest place. It
        // also keeps to the middle although the pill is at 6.
        foreach (var pill in new Vec2[] { (6, 14.5f), (6, 20.5f) })
        {
            PutPillAt(pill);
            Game.Seconds(2);
            Assert.Equal(0, Vec2.Distance((0, 14.5f), Camera2D.View.Centre), 0.01f);
        }
    }

    void PutPillAt(Vec2 place)
    {
        Pill.WorldPosition = place;
        // The jump is no movement through the maze, so the pipes in between must not stop the
        // pill.
        Pill.Get<Collider2D>().SkipSweep();
        Game.Frames(3);
    }
}
