/*
 * Walks from the splash through the main menu to mode selection with simulated clicks and drags,
 * and checks which scene opens and when. Open loads a scene and lets it start, OpenCarousel does
 * so for mode selection and returns its component, and AssertOpensAfter brackets the moment of a
 * scene change. Stored preferences and the carousel's memory of an earlier visit carry over from
 * scene to scene within a test.
 */
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class MenuTests : IDisposable
{
    // Every other scene is empty, so that these tests end at a mode's door.
    readonly TestGame game = new(configure: options =>
        options with
        {
            Scenes =
            [
                new("Test", () => new Node("Test")),
                new(SceneNames.Splash, () => new Node("Splash") { new SplashManager() }),
                new(SceneNames.MainMenu, MainMenuScene.Build),
                new(SceneNames.ModeSelection, ModeSelectionScene.Build),
                .. new[]
                {
                    SceneNames.Dentist2DSelection,
                    SceneNames.Dentist3DSelection,
                    SceneNames.BodyCareSelection,
                    SceneNames.MiniGameSelection,
                }.Select(name => new SceneDefinition(name, () => new Node(name))),
            ],
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSplashTurnsTheSoundBackOnAndLastsFourSeconds()
    {
        // Each of these starts at a value the splash has to change, so the checks below cannot
        // pass by default.
        Preferences.SetInt("keysound", 0);
        Preferences.SetInt("SelectedCharacter", 4);
        Mixer.MasterVolume = 0;
        Open(SceneNames.Splash);

        string[] keys = ["isapplaunchedfirsttime", "keysound", "SfxKeySound", "SelectedCharacter", "UnlockChar1"];
        Assert.All(keys, key => Assert.Equal(1, Preferences.GetInt(key)));
        Assert.Equal((1f, 120), (Mixer.MasterVolume, Device.TargetFrameRate));
        AssertOpensAfter(4, SceneNames.MainMenu);
    }

    [Theory]
    [InlineData("Play", 4.5f, SceneNames.ModeSelection, 0)]
    [InlineData("MiniGames", 2.5f, SceneNames.MiniGameSelection, 3)]
    public void AClickInTheMenusFirstFrameLeadsOn(string button, float seconds, string scene, int character)
    {
        Open(SceneNames.MainMenu);
        game.Click(Scene.FindNamed(button)[0].CanvasPosition);
        AssertOpensAfter(seconds, scene);
        Assert.Equal(character, Preferences.GetInt("SelectedCharacter"));
        // Comparing two booleans checks both rows: the event must be logged for Play and must be
        // absent for MiniGames.
        Assert.Equal(button == "Play", game.Lines.Contains("Analytics: MainMenuEvents ButtonClicked=Play"));
    }

    [Theory]
    [InlineData(0, "Story", SceneNames.Dentist2DSelection)]
    [InlineData(1, "Career", SceneNames.Dentist3DSelection)]
    [InlineData(2, "SkinCare", SceneNames.BodyCareSelection)]
    public void EachCardOpensItsMode(int index, string mode, string scene)
    {
        var carousel = OpenCarousel();
        for (var page = 0; page < index; page++)
            carousel.NextMode();
        // Gives the cards time to settle, because the click goes to wherever the button is at that
        // moment.
        game.Seconds(2);
        game.Click(carousel.modesPlayButtons[index].CanvasPosition);
        Assert.Contains($"Analytics: DesignEvents ModeSelected={mode}_Gameplay", game.Lines);
        AssertOpensAfter(4.5f, scene);
    }

    /// <summary>
    /// Moving 79 turns nothing and 82 turns one page; 200 turns two. Dragging right on the first
    /// card stays there. In the last row 340 left reaches the last card and 100 back returns to
    /// card 1, so distance spent beyond the end is not saved up.
    /// </summary>
    [Theory]
    [InlineData(0, -79)]
    [InlineData(1, -82)]
    [InlineData(2, -200)]
    [InlineData(0, 200)]
    [InlineData(1, -340, -240)]
    public void ADragTurnsAPageForEachTenthOfTheScreen(int card, params int[] stops)
    {
        var carousel = OpenCarousel();
        var x = 0;
        game.Press((x, 0));
        foreach (var stop in stops)
            while (x != stop)
                game.MoveTo((x += Math.Sign(stop - x), 0));
        Assert.Equal(card, carousel.currentModeSelected);
    }

    /// <summary>
    /// A drift of 10 still counts as a tap and opens the card. A swipe of 60 is too long for a tap
    /// and too short for a page. A tap at 380 brings the next card forward without opening it.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, SceneNames.Dentist2DSelection)]
    [InlineData(0, -60, 0, SceneNames.ModeSelection)]
    [InlineData(380, 380, 1, SceneNames.ModeSelection)]
    public void ATapOpensTheFrontCardOrFetchesAnotherButAShortSwipeDoesNeither(int from, int to, int card, string scene)
    {
        var carousel = OpenCarousel();
        game.Seconds(2);
        game.Press((from, 0));
        game.MoveTo((to, 0));
        game.Release();
        // Longer than the 4.5 seconds a mode takes to open, so an unwanted opening would show.
        game.Seconds(5);
        Assert.Equal((card, scene), (carousel.currentModeSelected, Scene.Name));
    }

    [Fact]
    public void ADragOverTheExitPopupTurnsNoPage()
    {
        var carousel = OpenCarousel();
        Scene.Get<Exit>().ExitClicked();
        game.Seconds(0.3f);
        // The drag of 200 would turn two pages if the popup did not hold it back.
        game.Press((100, 0));
        game.MoveTo((-100, 0));
        Assert.Equal(0, carousel.currentModeSelected);
    }

    [Fact]
    public void PagingDuringTheSlideInLeavesOnlyTheChosenCardInFront()
    {
        var carousel = OpenCarousel();
        carousel.NextMode();
        game.Seconds(3);
        // The front card is enlarged to 1.2 and is the only one whose play button has any size;
        // paging early must not leave a second card in that state.
        Assert.Equal([1, 1.2f, 1], carousel.modes.Select(card => card.Scale.X));
        Assert.Equal([false, true, false], carousel.modesPlayButtons.Select(button => button.Scale.X > 0));
        Assert.Equal(0, carousel.modes[1].CanvasPosition.X, 1);
    }

    [Fact]
    public void TheCardsSlideInOnlyOnTheFirstVisit()
    {
        // On the first visit the card is still far to the left. On the second it stands centred
        // and enlarged at once, so the visit is remembered beyond the life of the scene.
        Assert.True(OpenCarousel().modes[0].CanvasPosition.X < -400);
        var first = OpenCarousel().modes[0];
        Assert.Equal((0, 1.2f), (first.CanvasPosition.X, first.Scale.X));
    }

    ModeSelection OpenCarousel()
    {
        Open(SceneNames.ModeSelection);
        game.Frames();
        return Scene.Get<ModeSelection>();
    }

    void Open(string scene)
    {
        Scene.Load(scene);
        game.Frames();
    }

    void AssertOpensAfter(float seconds, string scene)
    {
        // Checks 0.1 seconds either side: for 4 seconds, not yet open at 3.9 and open at 4.1.
        game.Seconds(seconds - 0.1f);
        Assert.NotEqual(scene, Scene.Name);
        game.Seconds(0.2f);
        Assert.Equal(scene, Scene.Name);
    }
}
