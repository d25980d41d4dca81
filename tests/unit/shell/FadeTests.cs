/*
 * Follows the sheet that covers the screen through fading, delay and dipping, sampling it shortly
 * before or after each change is due. Add builds the sheet on a canvas and runs the game briefly
 * so that the fade has begun.
 */
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class FadeTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A missing or disabled sheet counts as no cover.
    /// </summary>
    static float Cover => Scene.Get<Box>() is { Enabled: true } sheet ? sheet.DrawnAlpha : 0;

    [Fact]
    public void ClearsInRealTimeButIsSwitchedOffInGameTime()
    {
        Add(new Fade());
        GameTime.Scale = 0;
        game.Seconds(1.2f);
        // With game time stopped the sheet is already clear yet still enabled; it goes only after
        // game time has run again.
        Assert.Equal((0, true), (Cover, Scene.Get<Box>().Enabled));
        GameTime.Scale = 1;
        game.Seconds(1.1f);
        Assert.False(Scene.Get<Box>().Enabled);
    }

    [Fact]
    public void CoveringDuringTheOpeningFadeStaysCoveredAndTakesPresses()
    {
        var fade = Add(new Fade());
        game.Seconds(0.5f);
        // Presses pass through while the sheet clears, but not once it is told to cover.
        Assert.Null(game.Engine.DrawList.TargetAt(Vec2.Zero));
        fade.FadeIn();
        game.Seconds(2);
        Assert.Equal(1, Cover);
        Assert.NotNull(game.Engine.DrawList.TargetAt(Vec2.Zero));
    }

    [Fact]
    public void WaitsForItsDelayAndCanDipThroughFullCover()
    {
        var fade = Add(new Fade { delayFadeInStart = true });
        // The delay lasts about one second and the clearing another: full at 0.9, clear at 2.2.
        game.Seconds(0.9f);
        Assert.Equal(1, Cover);
        game.Seconds(1.3f);
        Assert.Equal(0, Cover);

        fade.FadeInFadeOut();
        game.Seconds(1.1f);
        Assert.Equal(1, Cover);
        game.Seconds(1.2f);
        Assert.False(Scene.Get<Box>().Enabled);
    }

    Fade Add(Fade fade)
    {
        Scene.Add(Canvas.Of([fade.Sheet()]));
        game.Frames();
        return fade;
    }
}
