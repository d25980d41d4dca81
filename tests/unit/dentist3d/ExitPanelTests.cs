/*
 * Checks that the game stays frozen for as long as anything still holds it: the exit panel, the
 * pause screen or another scene's popup. Every test starts in the clinic, past the splash, and
 * opens the panel with the Back key. Answering No lifts the panel's hold about a second later, so
 * the order and timing of the answers matter.
 */
using PocketClinic.Dentist3D;
using PocketClinic.Shell;
using static PocketClinic.Tests.ClinicVisit;

namespace PocketClinic.Tests;

public sealed class ExitPanelTests : IDisposable
{
    readonly TestGame game = new(fps: 30);

    public ExitPanelTests() => game.VisitClinic();

    /// <summary>
    /// The panel outlives scene changes, and a second visit adds no other, so this one instance
    /// serves all the scenes.
    /// </summary>
    static BackButton Panel => BackButton.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Time_runs_again_a_second_after_No_unless_the_panel_is_back()
    {
        game.Type(Key.Back);
        Panel.Btn_No();
        game.Seconds(0.5f);
        // Half a second after No the release is still pending. Opening the panel again must cancel
        // it, or time would run behind the panel.
        game.Type(Key.Back);
        game.Seconds(2);
        Assert.True(Panel.PanelShowed && GameTime.IsFrozen);

        Panel.Btn_No();
        game.Seconds(0.9f);
        Assert.True(GameTime.IsFrozen);
        game.Seconds(0.2f);
        Assert.False(GameTime.IsFrozen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_leaves_a_paused_game_paused(bool pausedFirst)
    {
        if (pausedFirst)
            Screens.PauseBtn();
        game.Type(Key.Back);
        Panel.Btn_No();
        // Here the pause begins within the second after No, so the panel's late release must not
        // undo it.
        if (!pausedFirst)
            Screens.PauseBtn();
        game.Seconds(2);
        Assert.True(GameTime.IsFrozen);

        Screens.resumebutton();
        Assert.False(GameTime.IsFrozen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_a_later_screens_own_popup_the_game_runs_once_both_are_answered(bool panelFirst)
    {
        game.VisitClinic();
        Assert.Single(Scene.FindAll<BackButton>());
        Scene.Load(SceneNames.ModeSelection);
        game.Seconds(4);
        game.Type(Key.Back);
        game.Seconds(0.5f);
        // The Back key has opened both the panel and this scene's popup. The flag picks which is
        // answered first, and time may run only after the second answer.
        Action[] answers = [Panel.Btn_No, Scene.Get<Exit>().NoClick];

        answers[panelFirst ? 0 : 1]();
        game.Seconds(2);
        Assert.True(GameTime.IsFrozen);

        answers[panelFirst ? 1 : 0]();
        game.Seconds(2);
        Assert.False(GameTime.IsFrozen);
        Assert.DoesNotContain(Scene.FindAll<Popup>(), popup => popup.Node.IsLive);
    }
}
