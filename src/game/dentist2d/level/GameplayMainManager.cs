using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Dentist2D;

/// <summary>
/// Runs a treatment level, which is a stretch of the numbered tray tools: it gives each its turn, and ends the level
/// when the turn reaches the end of the stretch.
/// </summary>
public sealed partial class GameplayMainManager : Component
{
    /// <summary>Level 1 is the check-up.</summary>
    public const int FirstLevelNumber = 2;

    static readonly PerRun<int> levelIndex = new();

    public required IReadOnlyList<int> levelsStartIndexes;
    public required IReadOnlyList<int> levelsEndIndexes;
    public required IReadOnlyList<string> _descriptions;
    public required Label _startingDescription;
    public required Node bar1,
        bar2,
        bar3,
        barNew;
    public required Node finalDonePopUp;
    public required Node finalPopup;
    public required Node greenOxygen;

    /// <summary>The tooth that the pliers' level replaces with a rotten one.</summary>
    public required Image BigTooth;

    /// <summary>The level's tools by their index. Each carries a pulse.</summary>
    public readonly Dictionary<int, Node> bottomTools = [];

    /// <summary>The trouble in the mouth that each tool is for.</summary>
    public readonly Dictionary<int, Node> _gandagi = [];

    public readonly List<Node> _gandagiForNewBar = [];

    /// <summary>Whether a tool has started its work; the free tools wait until it is done.</summary>
    public bool toolSelected;

    SoundController_Dentist _soundController = null!;
    int unlockedCharacters;

    public static int currentLevelIndex
    {
        get => levelIndex.Value;
        set => levelIndex.Value = value;
    }

    public int currentSelectedTool { get; private set; } = 1;
    public int teethFillingCount { get; private set; }

    /// <summary>The bar that the level opened with, from 0 to 3.</summary>
    public int _barTrayOpen { get; private set; }

    public void NextTool()
    {
        toolSelected = false;
        if (bottomTools.TryGetValue(currentSelectedTool, out var tool))
            (tool.Get<Tweener>().Enabled, tool.Scale) = (false, Vec3.One);
        currentSelectedTool++;
        NextToolCoroutineMethod();
    }

    /// <summary>A frame later, gives the current tool its turn or ends the level.</summary>
    public void NextToolCoroutineMethod() => Run(CheckForEnd());

    /// <summary>Called by a level's last tool in the frame of its hand-over, while the level is still the current one.</summary>
    public void GameFinished()
    {
        _soundController.PlayGoodJobSound();
        finalPopup.Active = true;
        Report(ProgressionType.Completed);
    }

    public void TeethFilligComplete()
    {
        teethFillingCount++;
        NextTool();
    }

    public void EnableGreenOxygen() => greenOxygen.Active = true;

    public void DisableGreenOxygen() => greenOxygen.Active = false;

    public void ActivateBar2() => ShowOnly(bar2);

    public void ActivateBar3() => ShowOnly(bar3);

    public void ActivateBarNew() => ShowOnly(barNew);

    public void BarNewCompleted() => ActivateBar2();

    protected override void OnCreate()
    {
        _startingDescription.Text = _descriptions[currentLevelIndex];
        _soundController = SoundBoards.UseDentist();
        ResetMouthWater();
        BigTooth.Enabled &= currentLevelIndex != 1;
        _barTrayOpen = BarOf(currentLevelIndex);
        var bar = new[] { bar1, bar2, bar3, barNew }[_barTrayOpen];
        ShowOnly(bar);

        currentSelectedTool = levelsStartIndexes[currentLevelIndex];
        if (bar == barNew)
            _gandagiForNewBar.ForEach(trouble => trouble.Active = true);
        else
            for (var index = currentSelectedTool; index < levelsEndIndexes[currentLevelIndex]; index++)
                bottomTools[index].Active = _gandagi[index].Active = true;
        GiveTurn();
    }

    protected override void Update()
    {
        if (!Keyboard.Pressed(Key.A))
            return;
        var key = $"UnlockChar{++unlockedCharacters}";
        MyUtils.SetBool(key, true);
        Log.Info($"unlock character {unlockedCharacters}{MyUtils.GetBool(key)}");
    }

    /// <summary>Two levels share a bar.</summary>
    internal static int BarOf(int level) => Math.Min(level / 2, 3);

    static void Report(ProgressionType progress) =>
        LevelProgressionEvent(GameplayNames.Story, progress, currentLevelIndex + FirstLevelNumber);

    void ShowOnly(Node shown)
    {
        foreach (var bar in (Node[])[bar1, bar2, bar3, barNew])
            bar.Active = bar == shown;
    }

    void GiveTurn()
    {
        bottomTools[currentSelectedTool].Get<Tweener>().Enabled = true;
        bottomTools[currentSelectedTool].BringToFront();
    }

    IEnumerable<Wait> CheckForEnd()
    {
        yield return NextFrame;
        // A level ends once: after that the level index is already the next level's.
        if (finalDonePopUp.Active)
            yield break;
        if (currentSelectedTool != levelsEndIndexes[currentLevelIndex])
        {
            GiveTurn();
            yield break;
        }
        currentLevelIndex++;
        Preferences.SetInt(TwoDdentistSelection.Level + TwoDdentistSelection.currentLevel_X, 1);
        Log.Info(
            $"TwoDdentistSelection.Level : {Preferences.GetInt(TwoDdentistSelection.Level)}"
                + $"TwoDdentistSelection.currentLevel_X : {TwoDdentistSelection.currentLevel_X}1"
        );
        finalDonePopUp.Active = true;
    }
}
