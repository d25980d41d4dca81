/*
 * Runs the clinic scene from splash to treatment, and holds what the rest of the class leans on:
 * the click, the analytics report and the way out. OnCreate registers the instance, reads the
 * reward bar and subscribes to the level's end; OnFirstFrame fills in the saved state, then
 * re-enters at once or lets the splash run out. TapToStart runs LoadLevel, which sets up the level
 * and swaps the views behind the loading screen. Next, Restart and HomeButton end in Leave, which
 * sets isRestart so that the next opening skips the splash. btnPressedOnce keeps a level start and
 * a purchase from overlapping.
 */
using PocketClinic.Services;
using PocketClinic.Shell;
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Dentist3D;

/// <summary>The clinic's screen controller. This part opens the scene, starts the level and leaves for home.</summary>
public sealed partial class UIHandler : Component
{
    const float SplashSeconds = 4;
    const float TaskSpacing = 100;
    const float TaskLineScalePerGap = 0.3f;

    static readonly PerRun<UIHandler?> registered = new();
    static readonly PerRun<bool> reentering = new();

    /// <summary>A level is loading, or a purchase is under way.</summary>
    bool btnPressedOnce;

    public static UIHandler instance =>
        registered.Value ?? throw new InvalidOperationException("The clinic is not open.");

    /// <summary>The clinic is entered again from one of its own buttons, so there is no splash.</summary>
    public static bool isRestart
    {
        get => reentering.Value;
        private set => reentering.Value = value;
    }

    public required Node splashimg { get; init; }
    public required Node loading { get; init; }
    public required Veil FadePanel { get; init; }
    public required Node ClinicRender { get; init; }
    public required Node clinic { get; init; }
    public required Node MainScreenPanel { get; init; }
    public required Node MenuPanel { get; init; }
    public required Node charSelection { get; init; }
    public required Node gamePlayPanel { get; init; }
    public required Node pausebutton { get; init; }
    public required Label levelText { get; init; }
    public required SoundSource click { get; init; }

    /// <summary>The tools write its fill, and switch on its parent.</summary>
    public required Image painBar { get; init; }

    /// <summary>By <see cref="GPType"/>.</summary>
    public required TasksIcon[] TasksImages { get; init; }
    public required Node taskLine { get; init; }

    static GameManager game => GameManager.instance;

    /// <summary>The level as the analytics count it.</summary>
    static int ReportedLevel => game.currentLevel + 1;

    public void Click()
    {
        if (Switch.Sound.IsOn)
            click.Play();
    }

    /// <summary>
    /// Fills in the two result headings as well, so the result routines only have to show their
    /// panels.
    /// </summary>
    public void ShowLevelNumber(int number)
    {
        levelText.Text = $"LEVEL {number}";
        levelNumComplete.Text = $"LEVEL {number} COMPLETED";
        levelNumFailed.Text = $"LEVEL {number} FAILED";
    }

    public void TapToStart()
    {
        if (btnPressedOnce)
            return;
        Click();
        // Stays set until LoadLevel has run to its end, about 4.5 seconds later, and blocks buying
        // in the shop meanwhile.
        btnPressedOnce = true;
        ModeButtonCall(GameplayNames.Career, ProgressionType.Play, ReportedLevel);
        Run(LoadLevel());
    }

    public void OpenCharacterSelect()
    {
        Click();
        loading.Active = true;
        After(3, () => (charSelection.Active, loading.Active, MenuPanel.Active) = (true, false, false));
    }

    public void CloseCharacterSelect()
    {
        Click();
        (charSelection.Active, MenuPanel.Active) = (false, true);
    }

    /// <summary>
    /// The scale is put back before the scene changes, because home may be pressed during a pause,
    /// when it is 0.
    /// </summary>
    public void HomeButton()
    {
        Report(ProgressionType.BackToMenu);
        MainmenuManager.IsHomeClicked = true;
        GameTime.Scale = 1;
        Leave(SceneNames.Dentist3DSelection);
    }

    /// <summary>Lines up the icons of the level's treatments, around the middle.</summary>
    public void TeethTaskUIPlacement()
    {
        // The first treatment's badge starts to pulse at once, so the level must have at least
        // one.
        var plays = game.GamePlays;
        TasksImages[(int)plays[0].type].Begin();
        foreach (var (place, play) in plays.Index())
        {
            var icon = TasksImages[(int)play.type];
            // Half the gaps lie on each side of zero: three treatments stand at -100, 0 and 100,
            // two at -50 and 50. The 2f matters, since whole-number division would put two at 0
            // and 100.
            icon.Node.Position = icon.Node.Position with { X = (place - (plays.Count - 1) / 2f) * TaskSpacing };
            icon.ShowCount(play._teeths.Length);
        }
        // The line grows with the gaps, not the icons: three treatments give 0.6, and a single one
        // gives 0, so no line.
        taskLine.Scale = taskLine.Scale with { X = (plays.Count - 1) * TaskLineScalePerGap };
    }

    protected override void OnCreate()
    {
        // The first instance to register is kept; a later one would not replace it.
        registered.Value ??= this;
        ReadRewardBar();
        GameManager.onLevelComplete.Subscribe(this, LevelCompleted);
        GameManager.onLevelFailed.Subscribe(this, LevelFailed);
        // Settled before the first picture is drawn, or a re-entry would flash the splash.
        splashimg.Active = !isRestart;
    }

    protected override void OnFirstFrame()
    {
        SoundBoards.UseNeither();
        ShowCoins(Saved.Coins);
        ShowSwitches();
        ShowDecorations();
        if (isRestart)
            Reenter();
        else
        {
            FadePanel.Lift();
            Log.Info("Restart is false");
        }
        Run(EndSplash());
        AdBreaks.SwapToTopBanner();
    }

    /// <summary>
    /// Both return at once unless there is something to count: the bar needs
    /// GameManager.isBarprogress, the coins a claim.
    /// </summary>
    protected override void Update()
    {
        CountUpRewardBar();
        CountUpCoins();
    }

    /// <summary>
    /// Without a text for the log, only the analytics event is sent.
    /// </summary>
    static void Report(ProgressionType progression, string? logged = null)
    {
        if (logged is not null)
            Log.Info($"LevelProgressionZelvo ___ {logged} ___ Level{ReportedLevel}");
        LevelProgressionEvent(GameplayNames.Career, progression, ReportedLevel);
    }

    static void Leave(string scene)
    {
        GameManager.state = GameState.Menu;
        // Set before the load, because the next scene's OnCreate already reads it to decide on the
        // splash.
        isRestart = true;
        Scene.Load(scene);
    }

    void Reenter()
    {
        GameTime.Scale = 1;
        Log.Info("Restart");
        // Used up here, after OnCreate has read it; left set, it would make a later opening count
        // as a re-entry too.
        isRestart = false;
        FadePanel.Clear();
        After(0.15f, BringInClinic);
    }

    IEnumerable<Wait> EndSplash()
    {
        yield return Wait.Seconds(SplashSeconds);
        splashimg.Active = false;
        Log.Info("in ndkfnakdn la");
        yield return Wait.Seconds(0.2f);
        BringInClinic();
    }

    void BringInClinic() => clinic.Active = clinic.Get<Tweener>().Enabled = true;

    IEnumerable<Wait> LoadLevel()
    {
        game.GameStart();
        game.LevelInit();
        TeethTaskUIPlacement();
        // The count-up is ended and a full bar emptied before play, so a decoration that was
        // earned but not claimed by now is passed over.
        StopRewardCountUp();
        ResetFullRewardBar();
        loading.Active = true;
        AdBreaks.ShowInterstitial();
        yield return Wait.Seconds(0.5f);

        AdBreaks.SwapToBigBanner();
        Report(ProgressionType.Started, "Started");
        yield return Wait.Seconds(3);

        loading.Active = false;
        (game.ClinicCam.Active, game.GamePlayCam.Active) = (false, true);
        ShowTreatmentScreen(true);
        AdBreaks.SwapToTopBanner();
        yield return Wait.Seconds(1);

        // The clinic's picture goes off only once the treatment screen has been up for a second.
        // ReturnToClinic switches it on again.
        ClinicRender.Active = false;
        btnPressedOnce = false;
    }

    /// <summary>
    /// MenuPanel goes off either way; only MainScreenPanel is the opposite of the treatment screen.
    /// </summary>
    void ShowTreatmentScreen(bool show)
    {
        gamePlayPanel.Active = pausebutton.Active = show;
        (MainScreenPanel.Active, MenuPanel.Active) = (!show, false);
    }
}
