/*
 * Builds the complete scene of one treatment level and returns it as a canvas. Build looks up the
 * level's row, makes the mouth, the bars and the controller, and joins them in a Surgery. Each
 * treatment of the row then puts its tools, troubles and popups into that shared object, whose
 * layers go into the canvas at fixed depths. The controller has to exist before the Surgery, which
 * takes it as its Level, and the treatments write straight into the controller's fields.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The surgery in which levels 2 to 8 are played: a patient who opens wide, and a tray of tools.</summary>
public static class TreatmentScene
{
    const float CaptionSeconds = 3;

    public static Node Build()
    {
        // The clamped index is written back, so that the controller reads the same level as this
        // method. With seven rows, an index of 9 becomes 6.
        var index = GameplayMainManager.currentLevelIndex = Math.Clamp(
            GameplayMainManager.currentLevelIndex,
            0,
            TreatmentLevels.All.Count - 1
        );
        var (row, number) = (TreatmentLevels.All[index], index + GameplayMainManager.FirstLevelNumber);
        // Patients are counted from level 1, which isn't a treatment level: index 0 is level 2 and
        // takes the second patient.
        var patient = Cast.Patients[number - 1];
        var mouth = new Mouth();
        Node[] bars = [new("Bar1"), new("Bar2"), new("Bar3"), new("BarNew")];
        var caption = Ui.Ribbon("", (0, 470), Palette.Teal, scale: 0.72f).With(new PopIn());
        var level = Controller(mouth, bars, caption.FindBelow<Label>()!);
        var surgery = new Surgery
        {
            Level = level,
            Mouth = mouth,
            Bar = bars[GameplayMainManager.BarOf(index)],
            Tools = row.FirstOnTray..row.End,
            Cured = mouth.Shine,
        };
        var freeTools = new FreeTools(surgery);
        foreach (var treatment in row.Treatments)
            treatment(surgery);

        // Either sign counts as treatment: something lying in the Work layer, or a body anywhere
        // below Troubles.
        var face = new PatientFace(patient)
        {
            Level = level,
            IsBeingTreated = () => surgery.Work.Children.Count > 0 || surgery.Troubles.FindBelow<Body2D>() is not null,
            IsResting = () => freeTools.OxygenFlows,
        };
        var story = StoryCard.For(patient);
        level.checkBeforeSplit.AddRange(story, level.finalDonePopUp);
        // The caption sits in a node that waits for the story card to be destroyed, so its seconds
        // aren't used up behind the card.
        caption.Add(new WhenShown(() => PopIn.Out(caption), CaptionSeconds));
        // The order is the depth, from back to front: a node moved up this list ends up behind
        // those that follow it.
        return Canvas.Of([
            new Node("GameplayMainManager") { level, surgery.Coach, new SmartAd() },
            face.Node,
            mouth.Node,
            surgery.Wells,
            surgery.Troubles,
            surgery.Hints,
            level.greenOxygen,
            surgery.Props,
            surgery.Coach.Glows,
            freeTools.Cups,
            .. bars,
            surgery.Work,
            freeTools.Work,
            surgery.Glitter,
            surgery.Coach.When(() => !freeTools.InUse, surgery.Coach.Hands),
            surgery.Coach.When(() => story.IsDestroyed, new Node("Caption") { caption }),
            level.WaterSplash.Node,
            surgery.Popups,
            level.finalPopup.With(Finale.Celebration()),
            story,
            Popups.PauseButton(),
            level.finalDonePopUp.With(Finale.Result(surgery, face, patient)),
            new Fade_Dentist().Sheet(),
            LevelPause.Popup(level.DoneButtonMethod, level.OnHomeAnalyticsCall),
            Popups.Exit(),
        ]);
    }

    static GameplayMainManager Controller(Mouth mouth, Node[] bars, Label description)
    {
        var splash = new Node("WaterSplash", Mouth.Centre, scale: 0)
        {
            new Image("Gameplay/Mouth/splash") { Enabled = false },
        };
        // The three lists run parallel to the rows, so one level index fits them all.
        return new()
        {
            levelsStartIndexes = [.. TreatmentLevels.All.Select(row => row.Start)],
            levelsEndIndexes = [.. TreatmentLevels.All.Select(row => row.End)],
            _descriptions = [.. TreatmentLevels.All.Select(row => row.Description)],
            _startingDescription = description,
            bar1 = bars[0],
            bar2 = bars[1],
            bar3 = bars[2],
            barNew = bars[3],
            BigTooth = Mouth.PictureOf(mouth.Upper[PliersTreatment.BadTooth]),
            finalPopup = new("FinalPopup", active: false),
            finalDonePopUp = new("FinalDonePopUp", active: false),
            greenOxygen = Ui.Picture("Gameplay/Surgery/monitor", Ui.TopLeft, name: "GreenOxygen")
                .With(Tweener.Pulse(0.96f, 1, 0.4f)),
            mouthWaterGO = mouth.Water,
            _WaterToolTween = new(TweenProperty.Scale, Vec3.All(1.4f), Vec3.One, 0.4f) { Enabled = false },
            WaterSplash = splash.Get<Image>(),
            _splashWaterSound = splash.Add(new SoundSource(SurgerySounds.Splash)),
        };
    }
}
