using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Stages an ear level: the glide to the ear when the patient card goes, and the cure when the last tool is done.</summary>
public sealed class EarVisit : Component
{
    /// <summary>The camera stays on the clean ear until the after picture is taken.</summary>
    const float Admiring = 0.85f;

    public required TweenPlayer Glide { get; init; }
    public required SoundSource Swoosh { get; init; }
    public required Node Worried { get; init; }
    public required Node Cheering { get; init; }
    public required Node Shine { get; init; }

    static GameManager_Zelvo Level => GameManager_Zelvo.instance;

    protected override void OnFirstFrame() => Run(Visit());

    IEnumerable<Wait> Visit()
    {
        yield return Wait.Until(() => UIController_Zelvo.instance.inGameUIPanel.Active);
        Glide.PlayTween();
        Swoosh.Play();

        yield return Wait.Until(() => Level.currentGameplayIndex == Level.currentLevel.gameplays.Count - 1);
        (Glide.delay, Glide.duration) = (Admiring, 0.7f);
        var lastTool = Level.CurrentTool.toolObject.FindBelow<EarTool>()!;
        yield return Wait.Until(() => lastTool.LevelIsCompleted && !Level.toolCanWork);
        Shine.Active = true;

        // The cheer begins once the camera is far enough away for the arms to be seen whole.
        yield return Wait.Until(() => Level.EarWinParticals!.Active);
        yield return Wait.Seconds(0.3f);
        (Worried.Active, Cheering.Active) = (false, true);
    }
}
