using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The pause popup of a level.</summary>
static class LevelPause
{
    /// <param name="reportLeaving">Is called for either way out: home, or back to the levels.</param>
    public static Node Popup(Action toLevels, Action reportLeaving)
    {
        var pause = Popups.Pause(reportLeaving + toLevels);
        pause.FindChild("Home")!.Get<Button>().Clicked += reportLeaving;
        return pause;
    }
}
