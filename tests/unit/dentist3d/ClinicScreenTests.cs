/*
 * Covers what surrounds the treatment in the clinic: level buttons, store, rewards, task icons,
 * sound and other switches, and the choice of patient. ClinicVisit supplies the steps that load
 * the clinic, begin a treatment and complete it, each with the time its animation takes. Its
 * Screens and Level properties read the current instances, so they point to the new scene after
 * another visit. Stored values are set before the scene loads, because it reads them as it starts.
 */
using PocketClinic.Dentist3D;
using static PocketClinic.Tests.ClinicVisit;

namespace PocketClinic.Tests;

public sealed class ClinicScreenTests : IDisposable
{
    readonly TestGame game = new(fps: 30);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The stored level counts from 0, so 4 opens five buttons. A negative value still opens the
    /// first, and int.MaxValue is held to 30 instead of overflowing when one is added.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    [InlineData(-3, 1)]
    [InlineData(int.MaxValue, 30)]
    public void The_selection_opens_the_buttons_up_to_the_stored_one(int stored, int open)
    {
        Saved.UnlockedLevel = stored;
        Scene.Load(SceneNames.Dentist3DSelection);
        game.Frames(2);

        var buttons = Scene.Get<ThreeDDentistSelectionManager>().levelButtons;
        // Comparing the sequences also rules out a gap, since the open buttons must be exactly the
        // leading ones.
        Assert.Equal(buttons.Take(open), buttons.Where(button => button.Interactable));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void The_clinic_opens_and_pays_out_whatever_is_stored(int damaged)
    {
        foreach (
            var key in "coins SelectedPlayer TeethDesign ChairDesign TeethPrice ChairPrice studioReward RewarProgressText".Split()
        )
            Preferences.SetInt(key, damaged);
        Preferences.SetFloat("RewarProgressBar", damaged);
        game.VisitClinic();
        Screens.StoreBtn();
        game.BeginTreatment();
        game.CompleteLevel();

        // From -7 the payout still ends at the full reward or more, and from int.MaxValue it stops
        // at MostCoins instead of wrapping round to a negative sum.
        Assert.InRange(Preferences.GetInt("coins"), Level.levelReward, Saved.MostCoins);
        Assert.Single(Screens.chairopen, chair => chair.Active);
    }

    [Fact]
    public void A_level_starts_once_with_its_task_icons_in_a_centred_row()
    {
        game.VisitClinic(30);
        // BeginTreatment taps once more, so the level is asked to start twice but may be reported
        // only once.
        Screens.TapToStart();
        game.BeginTreatment();

        var plays = Level.GamePlays;
        Assert.Single(game.Lines, "LevelProgressionZelvo ___ Started ___ Level37");
        // The icons stand 100 apart around 0: three plays give -100, 0 and 100, and two give -50
        // and 50. The text is the number of teeth, as in 4x.
        Assert.Equal(
            plays.Select((play, i) => (50f + 100 * i - 50 * plays.Count, $"{play._teeths.Length}x")),
            plays
                .Select(play => Screens.TasksImages[(int)play.type])
                .Select(icon => (icon.Node.Position.X, icon.teethNoX.Text))
        );
    }

    [Fact]
    public void The_sound_switch_silences_new_effects_but_lets_old_ones_be_stopped()
    {
        var audio = game.Add(new AudioManager());
        game.Frames();
        audio.PlaySFX(Sfx.Filler);
        Switch.Sound.IsOn = false;
        audio.PlaySFX(Sfx.File);
        audio.PlaySFXOneShot(Sfx.Bracket);
        // Filler began before the switch went off and plays on, while File and Bracket were
        // refused.
        Assert.Same(audio.sounds[Sfx.Filler], Assert.Single(audio.sounds, sound => sound.IsPlaying));

        audio.StopSFX(Sfx.Filler);
        Assert.DoesNotContain(audio.sounds, sound => sound.IsPlaying);
        Assert.True(audio.music.IsPlaying);
    }

    [Fact]
    public void A_switch_that_was_turned_off_shows_so_in_the_next_visit()
    {
        game.VisitClinic();
        Screens.BellOff();
        Screens.VibrationOff();
        game.VisitClinic();

        // Read after the second visit, so the states come from storage and not from the screen on
        // which they were switched.
        Node[] markers = [Screens.MusicOffBtn, Screens.SoundOffBtn, Screens.VibrationOffBtn, Screens.BellOffBtn];
        Assert.Equal([false, false, true, true], markers.Select(marker => marker.Active));
    }

    [Fact]
    public void Browsing_swaps_the_patient_one_walk_at_a_time()
    {
        game.VisitClinic();
        Level.PreviousCharacter();
        // No time passes between the three calls, so both of these arrive during the first walk
        // and are dropped.
        Level.NextCharacter();
        Level.NextCharacter();
        game.Seconds(2.5f);

        Assert.Equal("Max", Assert.Single(Level.characterManager.characters, figure => figure.Active).Name);
    }
}
