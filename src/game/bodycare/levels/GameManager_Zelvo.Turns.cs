/*
 * Runs a level as coroutines: Start brings out the first tool, GameplayCompleted runs HandOver for
 * a finished one, and HandOver goes on to NextTool or, after the last tool, to End. They share
 * currentGameplayIndex, which picks the current tool, and frontFootCurrent, which decides what
 * regions are in view. HandOver clears toolCanWork, and OpenCanWork sets it again once the next
 * tool has been out for toolDelayTime.
 */
using PocketClinic.Services;
using PocketClinic.Shell;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.BodyCare;

// The course of a level: its start, the hand-over from tool to tool, and the turning of the foot or hand.
public sealed partial class GameManager_Zelvo
{
    /// <summary>How long a finished tool stays in view.</summary>
    public const float HandOverPause = 0.3f;

    const float StartCoverSeconds = 0.1f;
    const float TurnCoverSeconds = 0.6f;

    bool started;

    /// <summary>The tool whose turn it is, once the level has started.</summary>
    public Tool_Zelvo CurrentTool => ToolAt(currentGameplayIndex);

    IEnumerable<Tool_Zelvo> LevelTools => currentLevel.gameplays.Select(name => tools[(int)name]);

    ProgressBarImage_Zelvo? IconAt(int position) => Screen.progressBarImages.ElementAtOrDefault(position);

    public void StartLevel()
    {
        // A repeated call does nothing; a second Start would put the index back to the first tool.
        if (!started)
            Run(Start());
        started = true;
    }

    public void GameplayCompleted() => Run(HandOver());

    public void OpenCanWork() => toolCanWork = true;

    public void openEarDirt()
    {
        foreach (var tool in LevelTools)
            tool.regionObject.Active = true;
    }

    public void InitializeProgressBar()
    {
        foreach (var (position, tool) in LevelTools.Index())
            IconAt(position)?.Show(tool.progressBarImage);
        IconAt(currentGameplayIndex)?.MarkCurrent(delay: 2.3f);
    }

    public void UpdateProgressBar()
    {
        // The index has already moved on, so the finished tool is one behind. At index 0 the
        // lookup gives null and nothing is marked.
        IconAt(currentGameplayIndex - 1)?.MarkDone();
        IconAt(currentGameplayIndex)?.MarkCurrent(delay: 0.2f);
    }

    IEnumerable<Wait> Start()
    {
        yield return Wait.NextFrame;
        // The ear shows its play screen early, and EarVisit waits for that panel to begin its
        // glide. A foot or hand stays covered until its side and regions are set.
        if (Ear)
            ShowPlayScreen();
        else
            Screen.fadePanel.Close(StartCoverSeconds);
        yield return Wait.Seconds(0.5f);
        footRenderer?.Enabled = true;
        yield return Wait.Seconds(1);

        currentGameplayIndex = 0;
        TurnToCurrentSide();
        OpenRegionsInView();
        ShowPlayScreen();
        Screen.fadePanel.Open(StartCoverSeconds);
        // Comes before the first tool is switched on, just as the after picture follows the
        // switching off of the last.
        ShareScreenShot.instance.TakeScreenShot(before: true);
        CurrentTool.toolObject.Active = true;
        InitializeProgressBar();
        After(toolDelayTime, OpenCanWork);
        levelsStarted.Value++;
        Report(AnalyticsCall.ProgressionType.Started);
    }

    IEnumerable<Wait> HandOver()
    {
        toolCanWork = false;
        yield return Wait.Seconds(HandOverPause);
        // With three tools, index 2 is the last and leads to End.
        var wasLast = currentGameplayIndex >= currentLevel.gameplays.Count - 1;
        yield return Wait.For(wasLast ? End() : NextTool());
    }

    IEnumerable<Wait> NextTool()
    {
        _eartoolCompleteParticals?.Play();
        CurrentTool.toolObject.Active = false;
        if (CurrentTool.footSide != ToolAt(currentGameplayIndex + 1).footSide)
        {
            Log.Info("FADE");
            Screen.fadePanel_GamePlay.Close(TurnCoverSeconds);
            yield return Wait.Seconds(TurnCoverSeconds);
        }

        // From here on CurrentTool means the new tool, so the old one has to be switched off
        // before this.
        currentGameplayIndex++;
        CurrentTool.toolObject.Active = true;
        if (!Ear)
            TurnToCurrentSide();
        // Both calls must follow the turn, because IsInView depends on the side that it sets.
        CloseRegionsOutOfView();
        OpenRegionsInView();
        Screen.fadePanel_GamePlay.Open(TurnCoverSeconds);
        After(0.3f, UpdateProgressBar);
        After(toolDelayTime, OpenCanWork);
    }

    IEnumerable<Wait> End()
    {
        if (Ear)
        {
            PlayITween_Quillmere_Camera?.PlayTweenReverse();
            yield return Wait.Seconds(0.8f);
            // EarVisit waits for this to become active before it swaps the worried figure for the
            // cheering one.
            EarWinParticals?.Active = true;
        }
        else
            Log.Info("Here C");
        CurrentTool.toolObject.Active = false;
        ShareScreenShot.instance.TakeScreenShot(before: false);
        IconAt(currentGameplayIndex)?.MarkDone();
        LevelCompleted();
    }

    Tool_Zelvo ToolAt(int position) => tools[(int)currentLevel.gameplays[position]];

    static void ShowPlayScreen()
    {
        Screen.inGameUIPanel.Active = true;
        Screen.ShowPatientCard(false);
    }

    void TurnToCurrentSide()
    {
        // A tool for both sides keeps whichever side is showing.
        if (CurrentTool.footSide == FootSide.Both)
            return;
        frontFootCurrent = CurrentTool.footSide == FootSide.Front;
        footRenderer?.Sprite = frontFootCurrent ? footFront : footBack;
    }

    /// <summary>
    /// Rules out only the opposite side: while the front shows, Front and Both tools are in view
    /// and Back tools are not.
    /// </summary>
    bool IsInView(Tool_Zelvo tool) => tool.footSide != (frontFootCurrent ? FootSide.Back : FootSide.Front);

    void OpenRegionsInView()
    {
        foreach (var tool in LevelTools.Where(IsInView))
            tool.regionObject.Active = true;
    }

    // A region that stays in view is not switched off in between, which would cut its effects short.
    void CloseRegionsOutOfView()
    {
        foreach (var tool in LevelTools.Where(tool => !IsInView(tool)))
            tool.regionObject.Active = false;
    }
}
