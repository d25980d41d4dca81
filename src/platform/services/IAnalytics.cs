namespace PocketClinic.Platform;

/// <summary>The outside service that counts what players do.</summary>
public interface IAnalytics
{
    void LogEvent(string name, string parameter, string value);
}

/// <summary>Stands in for the analytics service: events go to the game's log, and nowhere else.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void LogEvent(string name, string parameter, string value) =>
        Log.Info($"Analytics: {name} {parameter}={value}");
}
