using PocketClinic.Services;
using PocketClinic.Shell;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.BodyCare;

/// <summary>The controller of a foot, hand or ear level: it chooses the level and keeps the player's progress.</summary>
public sealed partial class GameManager_Zelvo : Component
{
    const float CompleteScreenDelay = 1.5f;

    static readonly PerRun<GameManager_Zelvo> current = new();
    static readonly PerRun<int> levelsStarted = new();

    int playedIndex;

    public enum MovementType
    {
        /// <summary>The tool jumps to the finger.</summary>
        FingerPosition,

        /// <summary>The tool moves as the finger does, from wherever it lies.</summary>
        ReleventFingerPosition,
    }

    public static GameManager_Zelvo instance => current.Value;

    /// <summary>The level number of the mode's analytics events.</summary>
    public static int levelSinceStart => levelsStarted.Value;

    /// <summary>Indexed by <see cref="ToolName"/>.</summary>
    public required Tool_Zelvo[] tools { get; init; }

    public required List<Level_Zelvo> levels { get; init; }
    public MovementType movementType { get; set; }
    public float toolDelayTime { get; init; } = 0.5f;
    public bool Vibration { get; init; }

    public Image? footRenderer { get; init; }
    public Sprite? footFront { get; init; }
    public Sprite? footBack { get; init; }

    public bool Ear { get; init; }
    public int _earlevelStartingNumber { get; init; }
    public PlayITween_Quillmere? PlayITween_Quillmere_Camera { get; init; }
    public Node? EarWinParticals { get; init; }
    public Particles? _eartoolCompleteParticals { get; init; }

    public int currentLevelIndex { get; private set; }
    public Level_Zelvo currentLevel { get; private set; } = new();
    public Level_Zelvo randomLevel { get; private set; } = new();
    public int currentGameplayIndex { get; private set; } = -1;
    public bool frontFootCurrent { get; private set; } = true;

    /// <summary>False while a grabbing tool holds something.</summary>
    public bool ToolCanMove { get; set; } = true;

    /// <summary>False until the first tool is ready, and during each hand-over.</summary>
    public bool toolCanWork { get; set; }

    /// <summary>Whether the last tool is done.</summary>
    public bool IsCured { get; private set; }

    static UIController_Zelvo Screen => UIController_Zelvo.instance;

    /// <summary>The events by which the tools say that they are done.</summary>
    static Signal[] Completions =>
        [
            MoveMe.CallNextTool,
            HairRemovalTool.CallNextTool,
            DirtRemovalTool.CallNextTool,
            DirtSuckerTool.CallNextTool,
            EarBudTool.CallNextTool,
        ];

    int FirstLevelIndex => Ear ? _earlevelStartingNumber : 0;

    public void GenerateRandomGameplay()
    {
        var firstEarTool = (int)ToolName.HeirRemover_Ear;
        currentLevel = randomLevel = Level_Zelvo.Random(Ear ? tools.Skip(firstEarTool) : tools.Take(firstEarTool));
    }

    public void LevelCompleted()
    {
        Log.Info("Level Completed");
        IsCured = true;
        if (currentLevelIndex < levels.Count)
        {
            var next = ++currentLevelIndex + FirstLevelIndex;
            LevelProgress.Current = next;
            if (LevelProgress.Unlocked < next)
                LevelProgress.Unlocked = next - 1;
        }
        Report(AnalyticsCall.ProgressionType.Completed);
        After(CompleteScreenDelay, Screen.LevelCompleted);
    }

    /// <summary>Makes the next play scene open this level again, even if it is finished or was a random one.</summary>
    public void PrepareReplay()
    {
        LevelProgress.Current = playedIndex;
        if (currentLevel == randomLevel && Node.FindAbove<GameManager_BodyParts>() is { } chooser)
            LevelProgress.Replay = new(chooser.a, randomLevel);
    }

    public void Vibrate() => Haptics.Vibrate(Vibration);

    public static void Report(AnalyticsCall.ProgressionType step) =>
        AnalyticsCall.LevelProgressionEvent(AnalyticsCall.GameplayNames.SkinCare, step, levelSinceStart);

    protected override void OnCreate()
    {
        current.Value = this;
        playedIndex = LevelProgress.Current;
        currentLevelIndex = playedIndex - FirstLevelIndex;
        if (currentLevelIndex < levels.Count)
            currentLevel = levels[currentLevelIndex];
        else if (LevelProgress.Replay is { } replay)
            currentLevel = randomLevel = replay.Level;
        else
            GenerateRandomGameplay();
        LevelProgress.Replay = null;
    }

    protected override void OnEnable()
    {
        foreach (var completion in Completions)
            completion.Subscribe(this, GameplayCompleted);
    }

    protected override void OnDisable()
    {
        foreach (var completion in Completions)
            completion.Unsubscribe(this);
    }

    protected override void OnFirstFrame()
    {
        Screen.ShowPatientCard(true);
        if (Ear)
            openEarDirt();
    }
}
