/*
 * Draws one index at the first frame and uses it for Tools, removableObjects and toolIcons alike,
 * so the three arrays must keep the same order. EnableTool later switches on the drawn tool.
 * LevelComplete takes the finished tool, starts the camera move and the confetti as two separate
 * coroutines, and raises _onLevelComplete without waiting for either.
 */
namespace PocketClinic.BodyCare;

/// <summary>The controller of a stand-alone ear scene, which offers one tool, drawn at random.</summary>
public sealed class GameManager_Ear : Component
{
    const int ToolCount = 4;

    static readonly Vec3 finalView = (0.1264f, -0.013f, 0.0086f);
    static readonly PerRun<GameManager_Ear?> current = new();

    int m_RandomTool;

    public static GameManager_Ear? instance => current.Value is { IsDestroyed: false } living ? living : null;
    public static Signal _onLevelComplete { get; } = new();

    public required Node[] Tools { get; init; }
    public required Node[] removableObjects { get; init; }
    public required Node[] toolIcons { get; init; }
    public required Particles levelCompleteConfeti1 { get; init; }
    public required Particles levelCompleteConfeti2 { get; init; }
    public required Particles toolCompletionParticles { get; init; }
    public bool toolsCanWork { get; private set; }

    /// <summary>
    /// Before the first frame has drawn an index, this would switch on entry 0.
    /// </summary>
    public void EnableTool() => Tools[m_RandomTool].Active = true;

    public void SetToolsCanWork(bool canwork) => toolsCanWork = canwork;

    public void Vibrate() => Haptics.Vibrate();

    public void Restart() => Scene.LoadFirst();

    public void LevelComplete(Node tool)
    {
        tool.Find<Tweener>()?.Enabled = true;
        toolCompletionParticles.Play();
        Run(PullBack());
        Run(Celebrate());
        _onLevelComplete.Raise();
    }

    /// <summary>
    /// The first living controller keeps the place; once it is destroyed, instance reads null and
    /// the next one created takes over.
    /// </summary>
    protected override void OnCreate() => current.Value = instance ?? this;

    protected override void OnFirstFrame()
    {
        m_RandomTool = Dice.Between(0, ToolCount);
        for (var i = 0; i < removableObjects.Length; i++)
            if (i == m_RandomTool)
                toolIcons[i].Active = true;
            else
                removableObjects[i].Active = false;
    }

    static IEnumerable<Wait> PullBack()
    {
        yield return Wait.Seconds(0.4f);
        // The move ends about 0.4 + 1.5 = 1.9 seconds after completion, so the confetti, at 0.7,
        // bursts while the camera is still travelling.
        Camera3D.Main?.Node.MoveTo(finalView, 1.5f, Ease.easeOutSine);
    }

    IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(0.7f);
        levelCompleteConfeti1.Play();
        levelCompleteConfeti2.Play();
    }
}
