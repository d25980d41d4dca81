namespace PocketClinic.BodyCare;

/// <summary>A tool sequence beside the level controller's. The clipper and the cream are gated by its flags.</summary>
public sealed class ToolsManager : Component
{
    static readonly PerRun<ToolsManager?> _instance = new();

    /// <summary>The open scene's. A manager ends with its scene, together with the tools that it lists.</summary>
    public static ToolsManager Instance => _instance.Value ??= Scene.Get<ToolsManager>();

    public required Node[] Tools { get; init; }
    public float toolDelayTime { get; init; } = 0.5f;
    public int ToolCount { get; private set; }
    public bool toolCanWork { get; set; }
    public bool ToolCanMove { get; set; } = true;

    public void NextToolCall() => NextTool(Tools);

    public void NextTool(Node[] tool)
    {
        toolCanWork = false;
        if (ToolCount < tool.Length - 1)
        {
            tool[ToolCount].Active = false;
            tool[++ToolCount].Active = true;
        }
        else
            Log.Info("DONE");
        After(toolDelayTime, OpenCanWork);
    }

    public void OpenCanWork() => toolCanWork = true;

    public void Reload() => Scene.LoadFirst();

    protected override void OnCreate() => MoveMe.CallNextTool.Subscribe(this, NextToolCall);

    protected override void OnFirstFrame() => Tools[ToolCount].Active = true;
}
