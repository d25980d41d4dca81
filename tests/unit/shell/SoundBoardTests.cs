/*
 * Checks which sounds are audible by listing the mixer's voices after calls to the menu and
 * dentist sound boards. A tune belongs to a board and may play on across scenes, while effects
 * depend on a stored switch, on the source they share and on the scene that started them. Playing
 * lists the clips in the mixer's own order, Effects leaves out the tunes, and the constructor
 * stores both sound switches as on.
 */
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class SoundBoardTests : IDisposable
{
    readonly TestGame game = new(configure: options =>
        options with
        {
            Settings = Settings.Parse("""{ "developerKeys": true }"""),
        }
    );

    public SoundBoardTests()
    {
        MyUtils.SetBool(MyConstants.KEY_SOUND, true);
        MyUtils.SetBool(MyConstants.SFX_KEY_SOUND, true);
    }

    static IEnumerable<SoundClip> Playing => Mixer.Voices.Select(voice => voice.Clip);

    static IEnumerable<SoundClip> Effects => Playing.Where(clip => !clip.IsTune);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Not just 0 but also 2 and -1 count as off. The stitch and drill sounds do not consult the
    /// switch.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-1)]
    public void WithEffectsOffOnlyTheUngatedSoundsPlay(int stored)
    {
        var board = SoundBoards.UseDentist();
        MyUtils.SetInt(MyConstants.SFX_KEY_SOUND, stored);

        board.PlayDoneEffectSound();
        board.PlayStitchSound();
        board.PlayTeethDrill(true);

        Assert.Equal([ToolSounds.Stitch, ToolSounds.Drill], Effects);
    }

    [Fact]
    public void SoundsThatShareASourceRestartEachOther()
    {
        var board = SoundBoards.UseDentist();

        board.PlayCreamSound();
        board.PlayGermsKillingPuchukSound();
        board.PlayTeethDrillEnd();
        board.PlayMedicineBurst();
        board.PlayScrapPick();
        foreach (var vegetable in new[] { 0, 1, 3 })
            board.PlayVegetableCutting(vegetable);

        // Eight calls leave three voices, because a sound started on a busy source takes the place
        // of the one before it.
        Assert.Equal([ToolSounds.Cream, ToolSounds.DrillEnd, ToolSounds.Shaving], Effects);
    }

    [Fact]
    public void AWorkingSoundLoopsUntilItIsStoppedOrItsSceneIsLeft()
    {
        var board = SoundBoards.UseDentist();
        board.PlayTeethBrushSound();
        board.Scanner(true);
        // Long enough to tell a loop from a sound that would have run out.
        game.Seconds(10);
        board.StopTeethBrushSound();
        board.PlayButtonTapSound();
        Assert.Equal([ToolSounds.Scanner, CommonSounds.ButtonTap], Effects);

        Scene.Reload();
        game.Frames(2);

        // Leaving the scene ends the looping scanner, while the tune and the short tap play on.
        Assert.Equal([ShellTunes.Dentist, CommonSounds.ButtonTap], Playing);
    }

    [Fact]
    public void WhateverTheWalkOneTunePlaysAndBoardsDoNotPileUp()
    {
        (Action Open, SoundClip[] Tunes)[] screens =
        [
            (() => SoundBoards.UseMenu(), [ShellTunes.Menu]),
            (() => SoundBoards.UseDentist(), [ShellTunes.Dentist]),
            (SoundBoards.UseNeither, []),
        ];
        // The fixed seed makes the walk of 40 screens the same at each run, so a failure can be
        // repeated.
        foreach (var (open, tunes) in new Random(1).GetItems(screens, 40))
        {
            Scene.Reload();
            game.Frames();
            // Adds both boards again on each screen, as entering a scene would; the tune is
            // checked at once, before surplus boards have had a frame to go.
            Scene.Add(SoundBoards.Menu());
            Scene.Add(SoundBoards.Dentist());
            open();
            Assert.Equal(tunes, Playing);
        }

        game.Frames();
        // Of the 80 boards added, one of each kind is left.
        Assert.Equal(2, game.Engine.Tree.Components.OfType<SoundBoard>().Count());
    }

    [Fact]
    public void ATuneGoesOnUnbrokenBetweenScreensThatShareItsBoard()
    {
        foreach (var use in new Func<SoundBoard>[] { SoundBoards.UseMenu, SoundBoards.UseDentist })
        {
            use();
            var tune = Assert.Single(Mixer.Voices);
            Scene.Reload();
            game.Frames();
            use();
            // Compares the voice and not the clip, since a restarted tune would have the same clip
            // but a new voice.
            Assert.Same(tune, Assert.Single(Mixer.Voices));
        }
    }

    [Fact]
    public void MusicSwitchedOffElsewhereStaysOffOnTheMenuUntilItIsSwitchedOnThere()
    {
        SoundBoards.UseDentist().DisableBgMusic();
        SoundBoards.UseMenu();
        // Switching music off on one board also silences the other when it takes over.
        Assert.Empty(Playing);

        SoundBoards.Active!.EnableBgMusic();
        Assert.Equal([ShellTunes.Menu], Playing);
    }

    [Fact]
    public void DeveloperKeysSwitchAndTryTheEffects()
    {
        SoundBoards.UseMenu();
        // S turns the effects off and D turns them on; A plays a trial sound, which is heard only
        // in the second case.
        game.Type(Key.S);
        game.Type(Key.A);
        Assert.Empty(Effects);

        game.Type(Key.D);
        game.Type(Key.A);
        Assert.Equal([CommonSounds.ButtonTap], Effects);
    }
}
