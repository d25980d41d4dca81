using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The surgery in which levels 2 to 8 are played: a patient who opens wide, and a tray of tools.</summary>
public static class TreatmentScene
{
    /// <summary>How long the sparkling mouth is admired before the result card covers it.</summary>
    const float AdmiringSeconds = 2.8f;

    public static Node Build()
    {
        var index = GameplayMainManager.currentLevelIndex = Math.Clamp(
            GameplayMainManager.currentLevelIndex,
            0,
            TreatmentLevels.All.Count - 1
        );
        var (row, number) = (TreatmentLevels.All[index], index + GameplayMainManager.FirstLevelNumber);
        var patient = Cast.Patients[number - 1];
        var mouth = new Mouth();
        Node[] bars = [new("Bar1"), new("Bar2"), new("Bar3"), new("BarNew")];
        var level = Controller(mouth, bars);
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

        var face = new PatientFace(patient)
        {
            Level = level,
            IsBeingTreated = () => surgery.Work.Children.Count > 0,
            IsResting = () => freeTools.OxygenFlows,
        };
        level.checkBeforeSplit.Add(level.finalDonePopUp);
        return Canvas.Of([
            new Node("GameplayMainManager") { level, surgery.Coach, new SmartAd() },
            Ui.Picture("Gameplay/Surgery/room"),
            face.Node,
            mouth.Node,
            surgery.Troubles,
            surgery.Hints,
            level.greenOxygen,
            surgery.Props,
            Ui.Picture("Gameplay/Surgery/tray", (0, -540)),
            surgery.Wells,
            surgery.Coach.Glows,
            freeTools.Cups,
            .. bars,
            surgery.Work,
            freeTools.Work,
            surgery.Glitter,
            surgery.Coach.Hands,
            level.WaterSplash.Node,
            surgery.Popups,
            level.finalPopup.With(Celebration()),
            Popups.PauseButton(),
            level.finalDonePopUp.With(Result(surgery, patient)),
            PausePopup(level),
            Popups.Exit(),
        ]);
    }

    static GameplayMainManager Controller(Mouth mouth, Node[] bars)
    {
        var splash = new Node("WaterSplash", Mouth.Centre, scale: 0)
        {
            new Image("Gameplay/Mouth/splash") { Enabled = false },
        };
        return new()
        {
            levelsStartIndexes = [.. TreatmentLevels.All.Select(row => row.Start)],
            levelsEndIndexes = [.. TreatmentLevels.All.Select(row => row.End)],
            _descriptions = [.. TreatmentLevels.All.Select(row => row.Description)],
            _startingDescription = Ui.Title("").Get<Label>(),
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

    static Node Celebration() =>
        new("Celebration")
        {
            Effects.Hearts((-300, 120), (80, 80)),
            Effects.Hearts((300, 120), (80, 80)),
            Effects.Confetti((0, -560)),
        };

    static Node Result(Surgery surgery, Person patient)
    {
        var level = surgery.Level;
        var card = Ui.Popup(
            "Card",
            patient.Name,
            (600, 400),
            Ui.WideButton("Next", "Next", Icons.Next, (0, 40), Unlocking(level.NextButton)),
            Ui.WideButton("Done", "Done", Icons.Tick, (0, -100), Unlocking(level.DoneButtonMethod))
        );
        return new("Result")
        {
            new WhenShown(() => surgery.Cured?.Invoke()),
            new WhenShown(() => card.Active = true, AdmiringSeconds),
            new PointerTarget { Size = Canvas.Size },
            Effects.Twinkle((0, -35), (480, 90), rate: 14),
            Effects.Twinkle((0, -245), (400, 80), rate: 10),
            card,
        };

        Action Unlocking(Action leave) => level.UnlockGameplay + leave;
    }

    static Node PausePopup(GameplayMainManager level)
    {
        var pause = Popups.Pause(toLevels: level.DoneButtonMethod);
        pause.FindChild("Home")!.Get<Button>().Clicked += level.OnHomeAnalyticsCall;
        return pause;
    }
}
