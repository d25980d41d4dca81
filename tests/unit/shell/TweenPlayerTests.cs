/*
 * Runs tween players inside a test game and checks node positions, scales and callback counts
 * after set stretches of game time. Each test builds its players through Add, which puts them in
 * the scene, then advances the clock with Seconds or Frames. Tweens last one second unless speed
 * is used, so a wait of 1.1 seconds outlasts one.
 */
using PocketClinic.Shell;
using static PocketClinic.Shell.TweenPlayer;

namespace PocketClinic.Tests;

public sealed class TweenPlayerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own game.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // The node starts at x = 1 under a parent at x = 10, and the value is 4.
    [Theory]
    [InlineData(TweenType.MoveTo, true, 4, 1)]
    [InlineData(TweenType.MoveTo, false, -6, 1)]
    [InlineData(TweenType.MoveFrom, true, 1, 1)]
    [InlineData(TweenType.MoveAdd, true, 5, 5)]
    [InlineData(TweenType.PunchPosition, true, 1, 1)]
    [InlineData(TweenType.ShakePosition, true, 1, 1)]
    public void PlaysForwardAndBack(TweenType type, bool local, float forward, float back)
    {
        // With isLocal false the target 4 is a world position, so the local x ends at 4 - 10 = -6.
        var player = Add(
            new PlayITween
            {
                callType = CallType.Manual,
                tweenType = type,
                isLocal = local,
            }
        );
        game.Seconds(2);
        Assert.Equal(1, player.Node.Position.X);
        player.PlayTween();
        game.Seconds(0.2f);
        // Some types end at 1, where they began, so only this mid-flight check proves that they
        // moved.
        Assert.NotEqual(1, player.Node.Position.X);
        game.Seconds(1);
        Assert.Equal(forward, player.Node.Position.X, 3);
        player.PlayTweenReverse();
        game.Seconds(1.1f);
        Assert.Equal(back, player.Node.Position.X, 3);
    }

    [Theory]
    [InlineData(TweenType.ScaleTo, 1)]
    [InlineData(TweenType.ShakeScale, 1)]
    [InlineData(TweenType.PunchScale, 2)]
    [InlineData((TweenType)14, 0)]
    public void OnlyAPunchCallsBackInReverseToo(TweenType type, int expected)
    {
        var calls = 0;
        var player = Add(
            new PlayITween
            {
                tweenType = type,
                callbackTrigger = CallbackTrigger.oncomplete,
                eventCallbacks = () => calls++,
            }
        );
        game.Seconds(0.9f);
        Assert.Equal(0, calls);
        game.Seconds(0.2f);
        player.PlayTweenReverse();
        game.Seconds(1.1f);
        // The count covers both directions: 2 means forward and reverse each called back, 1 only
        // one of them.
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void EachEnablingReplaysFromTheWholeFirstPoseAfterTheCallDelay()
    {
        var player = Add(
            new PlayITween
            {
                callType = CallType.OnEnable,
                playFromInitialValues = true,
                useCallDelay = true,
                callDelayTime = 0.5f,
                durationType = DurationType.speed,
            }
        );
        game.Seconds(4);
        // The tween moves only x, so a changed scale shows whether the whole pose is restored.
        player.Node.Scale = Vec3.All(3);
        player.Enabled = false;
        player.Enabled = true;
        Assert.Equal((1, Vec3.One), (player.Node.Position.X, player.Node.Scale));
        game.Seconds(2);
        // Of the 2 seconds, 0.5 go to the delay; 1.5 seconds at speed 1 take x from 1 to 2.5.
        Assert.Equal(2.5f, player.Node.Position.X, 0.05f);
    }

    [Fact]
    public void TheVariantsKeepTheirOwnTweensAndTypes()
    {
        TweenPlayer[] players =
        [
            Add(new PlayITween()),
            Add(new PlayITween_Quillmere()),
            Add(new Shell.Orvelle.PlayITween { tweenType = TweenType.MoveAdd }),
        ];
        game.Frames();
        players[0].Node.StopTweens();
        players[1].Node.StopTweens();
        game.Seconds(1.1f);
        // The second player reaches 4 despite StopTweens, while the first stays near 1.
        Assert.Equal([1, 4, 1], players.Select(player => MathF.Round(player.Node.Position.X)));
    }

    static TweenPlayer Add(TweenPlayer player)
    {
        (player.tweenValue, player.duration, player.easeType) = ((4, 0, 0), 1, Ease.linear);
        // The player is configured before it enters the scene; tweenValue, duration and easeType
        // set by a caller are overwritten.
        Scene.Add(new Node("Parent", (10, 0)) { new Node("Child", (1, 0)) { player } });
        return player;
    }
}
