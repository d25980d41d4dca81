namespace PocketClinic.Dentist3D;

public enum GameState
{
    Menu,
    GamePlay,
    Complete,
    Fail,
}

/// <summary>Runs one visit to the clinic: the patient comes in, the level is played, and its result is recorded.</summary>
public sealed partial class GameManager : Component
{
    const float WalkInDelay = 0.05f;
    const float BarFillPerLevel = 0.1f;
    const int BarPercentPerLevel = 10;

    public static readonly Signal onGamePlayChange = new();
    public static readonly Signal onLevelComplete = new();
    public static readonly Signal onLevelFailed = new();

    static readonly PerRun<GameManager?> registered = new();
    static readonly PerRun<GameState> runState = new();
    static readonly PerRun<int> selectedPlayer = new();
    static readonly PerRun<bool> barCountsUp = new(() => true);

    public static GameManager instance =>
        registered.Value ?? throw new InvalidOperationException("The clinic is not open.");

    public static GameState state
    {
        get => runState.Value;
        set => runState.Value = value;
    }

    /// <summary>The chosen patient's number less one.</summary>
    public static int CurrentSelectedplayer
    {
        get => selectedPlayer.Value;
        set => selectedPlayer.Value = value;
    }

    /// <summary>Whether the reward bar is to count up from nothing to its value.</summary>
    public static bool isBarprogress
    {
        get => barCountsUp.Value;
        set => barCountsUp.Value = value;
    }

    public required LevelManager levelManager { get; init; }
    public required CharacterManager characterManager { get; init; }
    public required Node ClinicCam { get; init; }
    public required Node GamePlayCam { get; init; }
    public required Node menuDirectionalLight { get; init; }
    public required Node gamePlayDirectionalLight { get; init; }

    public int currentLevel { get; private set; }
    public int currentCharacter { get; private set; }
    public int levelReward { get; set; }

    /// <summary>A visit has one result: whichever of completion and failure comes first.</summary>
    public bool HasResult { get; private set; }

    public IReadOnlyList<GamePlays> GamePlays => levelManager._LevelsData._Levels[currentLevel]._gamePlays;

    static UIHandler ui => UIHandler.instance;

    public void GameStart()
    {
        state = GameState.GamePlay;
        ClinicCam.Get<Tweener>().Enabled = true;
        (gamePlayDirectionalLight.Active, menuDirectionalLight.Active) = (true, false);
        AnimatorState.instance?.SitTrigger();
    }

    public void MenuScreen()
    {
        (GamePlayCam.Active, ClinicCam.Active) = (false, true);
        var dolly = ClinicCam.Get<Tweener>();
        (dolly.From, dolly.To) = (dolly.To, dolly.From);
        dolly.Restart();
        (gamePlayDirectionalLight.Active, menuDirectionalLight.Active) = (false, true);
    }

    public int CalculateLevelScore() =>
        GamePlays.Sum(play => levelManager._RewardData.For(play.type) * play._teeths.Length);

    public void LevelComplete()
    {
        if (HasResult)
            return;
        HasResult = true;
        ui.ResetFullRewardBar();
        if (currentLevel >= Saved.UnlockedLevel)
            Saved.Level = ++Saved.UnlockedLevel;
        isBarprogress = true;
        Saved.Coins += levelReward;
        Saved.RewardFill += BarFillPerLevel;
        Saved.RewardPercent += BarPercentPerLevel;
        onLevelComplete.Raise();
    }

    public void LevelFailed()
    {
        if (HasResult)
            return;
        HasResult = true;
        onLevelFailed.Raise();
    }

    public void SetCurrentCharacter(int index) => currentCharacter = index;

    public void TeethDesignSelect(int designNo)
    {
        if (ui.teethDesignsShop.TrySelect(designNo))
            Log.Info("TeethDesignSelect");
    }

    public void ChairDesignSelect(int designNo)
    {
        Log.Info($"if k bhar tak tou aya with designNo : {designNo}");
        if (!ui.ChairDesignsShop.TrySelect(designNo))
            return;
        Log.Info("if k ander bhi a he gaya");
        Log.Info("ChairDesign Select");
        ui.UpdateShopChairDesign();
    }

    protected override void OnCreate()
    {
        registered.Value ??= this;
        currentLevel = ThreeDDentistSelectionManager.CurrentLevel;
        currentCharacter = Saved.Character = CurrentSelectedplayer = Saved.SelectedPlayer - 1;
    }

    protected override void OnFirstFrame()
    {
        Log.Info($"currentLevel = {currentLevel}");
        ui.ShowLevelNumber(currentLevel - LevelManager.FirstLevel + 1);
        characterManager.SetMenuChatacter();
        ui.UpdateShopTeethDesign();
        ui.UpdateShopChairDesign();
        After(WalkInDelay, () => WalkPatient(CharacterManager.LeftDoor, CharacterManager.Mark.X));
        levelReward = CalculateLevelScore();
    }

    void WalkPatient(float from, float to)
    {
        characterManager.Walk(from, to);
        characterManager.characters[currentCharacter].Get<MotionPlayer>().Trigger(AnimatorState.Entered);
    }
}
