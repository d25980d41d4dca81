/*
 * Tests event sequences, image fills and open-close animations by running the game for a set time
 * and comparing what has happened by then. AddEvents builds a sequence of three events that append
 * their letters to the field fired, so the string records both order and number. Times are chosen
 * to fall between two steps, away from the moment at which one is due.
 */
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class TimedEventTests : IDisposable
{
    readonly TestGame game = new();
    string fired = "";

    public void Dispose() => game.Dispose();

    /// <summary>
    /// After the start delay of 1 second an event follows every 0.5, the first at 1.5 and the
    /// eighth at 5.0, so 5.2 seconds give eight letters. Ping-pong repeats the letter at each turn:
    /// ABC, CBA, AB.
    /// </summary>
    [Theory]
    [InlineData(LoopType.none, "ABC")]
    [InlineData(LoopType.loop, "ABCABCAB")]
    [InlineData(LoopType.pingPong, "ABCCBAAB")]
    public void EventsFireInTheOrderOfTheLoop(LoopType loop, string expected)
    {
        AddEvents(loop);
        game.Seconds(5.2f);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void PlayingAgainDropsTheInterruptedPass()
    {
        var events = AddEvents(LoopType.none);
        // Only A has fired, at 1.5. The old pass would give B at 2.0; its absence shows that the
        // restart dropped it.
        game.Seconds(1.7f);
        events.PlayTweenEvent();
        game.Seconds(4);
        Assert.Equal("AABC", fired);
    }

    /// <summary>
    /// The work runs in a task because xunit can time out only a test that returns one; an endless
    /// loop on the test's own thread would hang the run. The engine is made current on that thread
    /// before use.
    /// </summary>
    [Fact(Timeout = 10000)]
    public Task AnEmptyLoopEndsInsteadOfSpinning() =>
        Task.Run(() =>
        {
            game.Engine.MakeCurrent();
            game.Add(new EventTween { loopType = LoopType.loop });
            game.Frames(3);
        });

    /// <summary>
    /// After 1 second, 0.5 has gone on the delay and half the fill is done: 0.2 + 0.8 / 2 = 0.6. No
    /// duration jumps to 1, and frozen time holds the fill at 0.2 unless it runs in real time.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 0.6f)]
    [InlineData(0, false, false, 1)]
    [InlineData(1, true, false, 0.2f)]
    [InlineData(1, true, true, 0.6f)]
    public void AFillIsHalfWayAfterHalfItsTime(float duration, bool frozen, bool realTime, float expected)
    {
        GameTime.Scale = frozen ? 0 : 1;
        var image = new Image { Fill = 0.2f };
        game.Add(
            new ImageFillTween
            {
                fillingImage = image,
                fillValue = 1,
                duration = duration,
                delay = 0.5f,
                ignoreTimeScale = realTime,
            }
        );
        game.Seconds(1);
        Assert.Equal(expected, image.Fill, 0.03f);
        GameTime.Scale = 1;
        game.Seconds(2);
        Assert.Equal(1, image.Fill);
    }

    [Fact]
    public void AnOpenCloseAnimationIsPlayedByItsDrivers()
    {
        OpenCloseAnimation endless = new(TweenProperty.Scale, Vec3.One, Vec3.All(2)),
            once = new(TweenProperty.Position, Vec3.Zero, Vec3.Up);
        Scene.Add(new Node("Endless") { endless, new easyTweenAnimate() });
        Scene.Add(
            new Node("Once")
            {
                once,
                new PlayUIAnim { playAutomatically = true, delay = 1.5f },
            }
        );
        game.Seconds(1.3f);
        // At 1.3 seconds the endless one is open at double scale and the other still waits out its
        // 1.5. At 2.3 the first has closed and the second has opened; by 2.6 the first is opening
        // again.
        Assert.Equal((2, 0), (endless.Node.Scale.X, once.Node.Position.Y));
        game.Seconds(1);
        Assert.Equal((1, 1), (endless.Node.Scale.X, once.Node.Position.Y));
        game.Seconds(0.3f);
        Assert.True(endless.IsOpen);
    }

    EventTween AddEvents(LoopType loop) =>
        game.Add(
            new EventTween
            {
                startDelay = 1,
                loopType = loop,
                consecutiveTweenEvents =
                [
                    .. "ABC".Select(letter => new ConsecutiveTweenEvent(0.5f, () => fired += letter)),
                ],
            }
        );
}
