/*
 * Opens an analytics session and the menu sounds on the first frame, and closes that session
 * before loading the chosen game's scene.
 */
using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>Runs the menu of the four mini games.</summary>
public sealed class MiniGameSelectionManager : Component
{
    public void MiniGameSelected(string scene)
    {
        FlurryAnalyticsCheck.EndSessionFlurry();
        Scene.Load(scene);
        Log.Info("somethig");
    }

    protected override void OnFirstFrame()
    {
        FlurryAnalyticsCheck.StartFlurry(Scene.Name);
        SoundBoards.UseMenu();
    }
}
