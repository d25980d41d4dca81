/*
 * Gives the services one switched log and passes analytics events on to FirebaseManager. Log lines
 * depend on EnableLogs, while the event methods don't look at it, so events are sent on with the
 * log off.
 */
using static PocketClinic.Services.FirebaseManager;

namespace PocketClinic.Services;

public sealed partial class Pravolta
{
    /// <summary>
    /// Take clears this when the first line is held back, so the notice that logs are disabled
    /// appears once per hub, even if the switch goes on and off again.
    /// </summary>
    bool logOnce = true;

    static FirebaseManager Firebase => FirebaseManager.Instance;

    /// <summary>The log of all the services, behind one switch.</summary>
    public void log(string text)
    {
        if (EnableLogs)
            Log.Info("Pravolta: " + text);
        else if (HubPart.Take(ref logOnce))
            Log.Info("Pravolta: All Logs are Disabled");
    }

    /// <summary>
    /// Either argument may be missing: an empty text or a null exception is skipped, and with
    /// neither nothing is logged.
    /// </summary>
    public void LogException(Exception? exception, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            log("Exception Helper Message: " + text);
        if (exception is not null)
            log("Exception: " + exception);
    }

    public int getSessionNumber() => Firebase.SDKsessionNumber;

    public void logEvent(string name) => Firebase.logEvent(name);

    public void logEventWithStringValueParameter(string name, string? parameter, string? value) =>
        Firebase.logEventWithStringValueParameter(name, parameter, value);

    public void logEventWithIntValueParameter(string name, string? parameter, int value) =>
        Firebase.logEventWithIntValueParameter(name, parameter, value);

    public void logLevelProgression(LevelStatus status, LevelType type, int number, LevelFailReason reason) =>
        Firebase.logLevelProgression(status, type, number, reason);
}
