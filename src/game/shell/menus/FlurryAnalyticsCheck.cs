namespace PocketClinic.Shell;

/// <summary>Marks where a screen's analytics session starts and ends. No service listens to it.</summary>
public static class FlurryAnalyticsCheck
{
    public static void StartFlurry(string EventsName) { }

    public static void EndSessionFlurry() { }
}
