/*
 * Runs the level choice of the 2D dentist: it pops the buttons in, pages the strip, locks levels
 * and loads the chosen scene. Both Select methods store the choice in a static field of the
 * manager concerned, then call Leave, which shows the loading screen and runs a timed sequence of
 * adverts ending in Scene.Load. Two flags guard paging: canSwipe is off during a slide, and
 * characterSelected stays on once a level is chosen.
 */
using PocketClinic.Services;
using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Dentist2D;

/// <summary>Pages through the strip of level buttons, and loads the level that is chosen.</summary>
public sealed class NewSelectionManager : Component
{
    public const float PageWidth = 800;
    /// <summary>
    /// Four pages, with the strip at 0, -800, -1600 and -2400. At -2400 HasPageAhead is false.
    /// </summary>
    const float LastPageX = -3 * PageWidth;
    const float swipeTime = 1;

    /// <summary>The strip that holds the levels.</summary>
    public required Node playerParent;

    /// <summary>Each carries a button, and its second child is its lock.</summary>
    public required Node[] levels;
    public required Node loadingGO;

    bool canSwipe = true;
    bool characterSelected;

    public bool HasPageAhead => playerParent.Position.X > LastPageX;
    public bool HasPageBehind => playerParent.Position.X < 0;

    /// <summary>Notes the number of the level that is about to be played.</summary>
    public static void SetGp(int gp)
    {
        Constants_Dentist.GP_NO = gp;
        // Turns the level's number into an index from 0: 5 gives 4, while 0 and 1 both give 0.
        TwoDdentistSelection.currentLevel_X = gp == 0 ? 0 : gp - 1;
        Log.Info(gp == 0 ? $"if(gp == 0) SetGp = {gp}" : $"else gp = {gp - 1}");
    }

    public void Forward()
    {
        if (HasPageAhead)
            Page(-PageWidth);
    }

    public void Backward()
    {
        if (HasPageBehind)
            Page(PageWidth);
    }

    /// <param name="charIndex">The level's number minus two.</param>
    public void SelectCharacterOfMain(int charIndex)
    {
        Log.Info($"{charIndex}");
        // Set before the loading starts, as the choice passes to the next scene through this
        // static field. The started event is sent at once here, whereas LoadCheckUp sends its own
        // just before the scene changes.
        GameplayMainManager.currentLevelIndex = charIndex;
        Leave(LoadTreatment());
        LevelProgressionEvent(
            GameplayNames.Story,
            ProgressionType.Started,
            charIndex + GameplayMainManager.FirstLevelNumber
        );
    }

    public void SelectCharacterOfCommon(int charIndex)
    {
        GameplayCommonManager.CurrentLevelForCommon = charIndex;
        Leave(LoadCheckUp());
    }

    /// <summary>Locks the levels whose unlock key is not set.</summary>
    public void CheckLevelLock()
    {
        // Unlock keys count from 1 and the array from 0, hence the + 1. This only ever locks: a
        // level that is unlocked is left as it was.
        foreach (var (index, level) in levels.Index())
            if (!UnlockKeys.IsUnlocked(index + 1))
                (level.Children[1].Active, level.Get<Button>().Interactable) = (true, false);
    }

    protected override void OnCreate()
    {
        SoundBoards.UseDentist();
        GameTime.Scale = 1;
        Run(PopInLevels());
    }

    /// <summary>
    /// The scene changes 3 seconds after the choice; in LoadCheckUp it takes 4.
    /// </summary>
    static IEnumerable<Wait> LoadTreatment()
    {
        yield return Seconds(1);
        AdBreaks.ShowInterstitial();
        AdBreaks.ShowBigBanner();
        yield return Seconds(2);
        AdBreaks.HideBanner();
        AdBreaks.ShowTopBanner();
        Scene.Load(SceneNames.Dentist2DTreatment);
    }

    static IEnumerable<Wait> LoadCheckUp()
    {
        AdBreaks.ShowTopBanner();
        yield return Seconds(1);
        AdBreaks.ShowInterstitial();
        yield return Seconds(3);
        LevelProgressionEvent(GameplayNames.Story, ProgressionType.Started, GameplayCommonManager.LevelNumber);
        Scene.Load(SceneNames.Dentist2DCheckUp);
    }

    IEnumerable<Wait> PopInLevels()
    {
        // The first level's scale is read before all are set to zero, and serves for every level.
        // The array must therefore not be empty, and levels of other sizes would end up like the
        // first.
        var fullSize = levels[0].Scale;
        foreach (var level in levels)
            level.Scale = Vec3.Zero;
        yield return Seconds(0.5f);
        // Each level starts 0.15 seconds after the one before, while that one is still growing for
        // 0.5 seconds.
        foreach (var level in levels)
        {
            level.ScaleTo(fullSize, 0.5f, Ease.easeOutQuad);
            yield return Seconds(0.15f);
        }
    }

    /// <summary>
    /// The target is counted from where the strip is now, so a second call in mid-slide would stop
    /// it between two pages. That is why calls are ignored until swipeTime has passed.
    /// </summary>
    void Page(float distance)
    {
        if (characterSelected || !canSwipe)
            return;
        canSwipe = false;
        playerParent.MoveTo(new Axes(X: playerParent.Position.X + distance), swipeTime);
        After(swipeTime, () => canSwipe = true);
    }

    /// <summary>
    /// The one assignment shows the loading screen, sets the shared stopAtLoading flag and ends
    /// paging, all before the sequence runs.
    /// </summary>
    void Leave(IEnumerable<Wait> loading)
    {
        characterSelected = Exit.stopAtLoading = loadingGO.Active = true;
        Run(loading);
    }
}
