namespace PocketClinic.Dentist3D;

// The level's treatments, one after another.
public sealed partial class GameManager
{
    const float ToolChangeSeconds = 0.5f;

    readonly List<int> waiting = [];

    public required TreatmentView view { get; init; }

    /// <summary>The running treatment's place in the level.</summary>
    public int currentGamePlay { get; private set; }

    public GamePlays Running => GamePlays[currentGamePlay];

    /// <summary>The positions of the running treatment's teeth that are not done yet.</summary>
    public IReadOnlyList<int> Waiting => waiting;

    public Node[] tools => view.Tools;
    public TeethRef[] teethPositions => view.Teeth;
    public RenderTeethRef renderTeethRef => view.PaintSetups;
    public Node toolParent => view.Holder.Node;
    public Node currentTool => tools[(int)Running.type];

    /// <summary>False while the pliers are on a tooth: the holder stands still, and its own tool is hidden.</summary>
    public bool ToolIsFree
    {
        get => view.Holder.Enabled;
        set => view.Holder.Enabled = currentTool.Active = value;
    }

    TasksIcon RunningIcon => ui.TasksImages[(int)Running.type];

    public void LevelInit()
    {
        currentTool.Active = true;
        foreach (var play in GamePlays)
        {
            foreach (var tooth in play._teeths)
                Afflict(teethPositions[tooth.teethPosition], play.type);
            ui.TasksImages[(int)play.type].Node.Active = true;
        }
        view.Seat(levelManager._CharacterData._characters[currentCharacter]);
        Log.Info($"current character : {currentCharacter}");
        Indicate();
    }

    /// <summary>Highlights the running treatment's teeth.</summary>
    public void Indicate()
    {
        waiting.Clear();
        waiting.AddRange(Running._teeths.Select(tooth => tooth.teethPosition));
        foreach (var tooth in waiting.Select(position => teethPositions[position]))
        {
            tooth.bracesIndicate.Active = Running.type == GPType.Braces;
            Node[] highlights = Running.type switch
            {
                GPType.Braces => [tooth.bracesIndicate],
                GPType.Color => [tooth.Node],
                GPType.Fill => [tooth.hole],
                GPType.Shape => [.. tooth.shaped.Children],
                _ => [],
            };
            foreach (var highlight in highlights)
                highlight.Get<TeethIndicator>().enable = true;
        }
    }

    public void ToothCompletion(int toothNo)
    {
        if (HasResult || !waiting.Remove(toothNo))
            return;
        RunningIcon.ShowCount(waiting.Count);
        teethPositions[toothNo].particle.Play();
        AudioManager.instance?.PlaySFX(Sfx.ToothDone);
        if (waiting.Count == 0)
            NextGamePlay();
    }

    public void NextGamePlay() => Run(nextGame());

    /// <summary>Draws the tool back from the teeth for a moment.</summary>
    public void DipHolder() => toolParent.Get<MotionPlayer>().Trigger("OnChange");

    IEnumerable<Wait> nextGame()
    {
        DipHolder();
        AudioManager.instance?.PlaySFX(Sfx.MovingOn);
        RunningIcon.Finish();
        if (currentGamePlay >= GamePlays.Count - 1)
        {
            LevelComplete();
            yield break;
        }
        yield return Wait.Seconds(ToolChangeSeconds);
        currentTool.Active = false;
        currentGamePlay++;
        currentTool.Active = true;
        RunningIcon.Begin();
        Indicate();
        onGamePlayChange.Raise();
    }

    void Afflict(TeethRef tooth, GPType type)
    {
        var materials = levelManager._materials;
        tooth.Model.Enabled = type is not (GPType.Shape or GPType.Change or GPType.Fill);
        switch (type)
        {
            case GPType.Braces:
                break;
            case GPType.Shape:
                tooth.shaped.Active = true;
                break;
            case GPType.Color:
                // The plain design is white, and would not show on a white tooth.
                tooth.Model.Material = materials.materials[(int)type];
                tooth.Node.Add(new TeethIndicator());
                tooth.AddOverlay(type, materials.dedicatedTeethMaterialPaint[tooth.teethPos]).Enabled = false;
                renderTeethRef.renderTeethObjects[tooth.teethPos].Active = true;
                break;
            default:
                tooth.AddOverlay(type, materials.materials[(int)type]);
                tooth.hole.Active = type == GPType.Fill;
                break;
        }
    }
}
