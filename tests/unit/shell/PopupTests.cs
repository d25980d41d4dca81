/*
 * Exercises the pause and exit popups together on one canvas, since they share the frozen state of
 * game time and one may lie over the other. Most cases act while an opening or closing is still
 * running, then wait long enough for a leftover step of it to do harm. The last test uses a plain
 * framed popup of its own.
 */
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class PopupTests : IDisposable
{
    readonly TestGame game = new();
    readonly Pause pause;
    readonly Exit exit;

    public PopupTests()
    {
        Scene.Add(Canvas.Of([Popups.Pause(), Popups.Exit()]));
        (pause, exit) = (Scene.Get<Pause>(), Scene.Get<Exit>());
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The key is ignored at 2.9 seconds and heard at 3.1, unless the flag for leaving is set. An
    /// opened popup also freezes the game, hence one expected value for both.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false, false)]
    [InlineData(3.1f, false, true)]
    [InlineData(3.1f, true, false)]
    public void BackKeyIsHeardAfterThreeSecondsUnlessTheScreenIsLeaving(float seconds, bool leaving, bool opens)
    {
        if (leaving)
            Exit.stopAtLoading = true;
        game.Seconds(seconds);
        game.Type(Key.Back);
        game.Frames();
        Assert.Equal((opens, opens), (exit.View.Node.Active, GameTime.IsFrozen));
    }

    [Fact]
    public void NoOverThePausePopupLeavesTheGamePausedUntilResume()
    {
        pause.PauseClicked();
        game.Seconds(0.3f);
        exit.ExitClicked();
        game.Seconds(0.3f);
        // The exit popup must come later among its siblings to lie above the pause popup.
        Assert.True(exit.Node.SiblingIndex > pause.Node.SiblingIndex);
        Assert.Equal(0.9f, exit.View.Panel.Scale.X, 3);

        exit.NoClick();
        game.Seconds(0.6f);
        Assert.False(exit.View.Node.Active);
        // Closing the upper popup must not unfreeze the game while the pause popup is still open.
        Assert.True(GameTime.IsFrozen);

        pause.ResumeClick();
        game.Seconds(0.6f);
        Assert.False(pause.View.Node.Active || GameTime.IsFrozen);
    }

    [Fact]
    public void ResumeStraightAfterPauseCallsOffTheFreeze()
    {
        pause.PauseClicked();
        // Short enough to resume before the freeze has set in; the second that follows would
        // reveal a freeze that was not called off.
        game.Seconds(0.1f);
        pause.ResumeClick();
        game.Seconds(1);
        Assert.False(pause.View.Node.Active || GameTime.IsFrozen);
    }

    [Fact]
    public void APopupReopenedWhileItClosesStaysInSight()
    {
        exit.ExitClicked();
        game.Seconds(0.3f);
        exit.NoClick();
        // The closing is still under way here, and its final hiding must not strike the reopened
        // popup.
        game.Seconds(0.2f);
        exit.ExitClicked();
        game.Seconds(1);
        Assert.True(exit.View.Node.Active && GameTime.IsFrozen);
    }

    [Fact]
    public void LeavingFromThePausePopupByAnyWayUnfreezesTheNextScreen()
    {
        pause.PauseClicked();
        game.Seconds(0.3f);
        Scene.Reload();
        game.Frames();
        Assert.False(GameTime.IsFrozen || Exit.stopExitPopUp);
    }

    [Fact]
    public void AFramedPopupClosesAndOpensAgainAtItsFullSize()
    {
        var popup = Ui.Popup("Popup", "Title", (500, 500)).Get<Popup>();
        Scene.Add(Canvas.Of([popup.Node]));
        popup.Open();
        // Both steps are cut off after 0.1 seconds, so the panel is part-way in size when
        // reopened. It must still grow to its full scale, not settle at the size it was caught at.
        game.Seconds(0.1f);
        popup.Close();
        game.Seconds(0.1f);
        popup.Open();
        game.Seconds(1);
        Assert.Equal((true, Vec3.One), (popup.Node.Active, popup.Panel.Scale));

        popup.Close();
        game.Seconds(0.3f);
        Assert.False(popup.Node.Active);
    }
}
