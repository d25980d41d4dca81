/*
 * Sends the game's own events and level progress to Firebase and remembers the current level.
 * Plain events and events with a parameter share one check, CanLogPlainEvent, which wants the log
 * switch on and Firebase ready. logLevelProgression also stores the level's number, type and
 * status, and the ad events read the number and type from there.
 */
namespace PocketClinic.Services;

// The enums' members go into the events as they are spelled here. An event that can't be sent is dropped.
public sealed partial class FirebaseManager
{
    public enum LevelStatus
    {
        LevelStart,
        LevelFailed,
        LevelComplete,
        LevelSkip,
    }

    public enum LevelType
    {
        Classic,
        Boss,
        Multiplayer,
        Challenge,
        MetaGame,
        Puzzle,
        Mode1,
        Mode2,
        Mode3,
    }

    public enum LevelFailReason
    {
        NotApplicable,
        OutOfTime,
        OutOfMoves,
        Collided,
    }

    /// <summary>
    /// Until logLevelProgression is first called, ad events carry level number -1 and level type
    /// Default.
    /// </summary>
    public int currentLevelNumber { get; private set; } = -1;
    public string currentLevelType { get; private set; } = "Default";
    public string currentLevelStatus { get; private set; } = "Default";

    static IAnalytics Analytics => Outside.Services.Analytics;

    public void logEvent(string eventName)
    {
        // This stands before the check, so the second service gets the event whatever the log
        // switch and Firebase say.
        Pravolta_ByteBrew.Instance.logSimpleEvent(eventName);
        if (!CanLogPlainEvent())
            return;
        Analytics.LogEvent(eventName);
        log("FBEvent Loged: " + eventName);
    }

    public void logEventWithStringValueParameter(string eventName, string? parameterName, string? parameterValue)
    {
        Pravolta_ByteBrew.Instance.logParametierizedEvent(eventName, parameterName, parameterValue);
        // An empty value removes the parameter's name too, and LogWithParameter then sends the
        // bare event. A value of "" for the parameter item thus sends no item at all.
        LogWithParameter(eventName, string.IsNullOrEmpty(parameterValue) ? null : parameterName, parameterValue);
    }

    /// <summary>
    /// Zero is a value like any other and is sent. Just an empty or null name makes the event go
    /// out without its parameter.
    /// </summary>
    public void logEventWithIntValueParameter(string eventName, string? parameterName, int parameterValue) =>
        LogWithParameter(eventName, parameterName, parameterValue);

    public void logLevelProgression(
        LevelStatus levelStatus,
        LevelType levelType,
        int LevelNumber,
        LevelFailReason levelFailReason
    )
    {
        log($"ProgressionEvent::{levelStatus}:{levelType}:{LevelNumber}: {levelFailReason}");
        (currentLevelNumber, currentLevelStatus, currentLevelType) = (LevelNumber, $"{levelStatus}", $"{levelType}");
        // The level is stored before this check, so later ad events name the right level even if
        // this event is dropped. The status is the event name: a finished boss level 7 sends
        // LevelComplete with LevelType Boss and LevelNo 7.
        if (IsSwitchedOn() && IsReady())
            Analytics.LogEvent(
                currentLevelStatus,
                ("LevelType", currentLevelType),
                ("LevelNo", LevelNumber),
                ("LevelFailReason", $"{levelFailReason}")
            );
    }

    void LogWithParameter(string eventName, string? parameter, object? value)
    {
        if (!CanLogPlainEvent())
            return;
        if (string.IsNullOrEmpty(parameter))
        {
            Analytics.LogEvent(eventName);
            return;
        }
        Analytics.LogEvent(eventName, (parameter, value));
        log($"FBEvent Loged Parameterized: {eventName} {parameter} {value}");
    }

    /// <summary>
    /// The switch is asked first, so with the logs turned off the readiness message does not
    /// appear.
    /// </summary>
    bool CanLogPlainEvent() => IsSwitchedOn() && IsReady("Firebase is not Ready to use for Analytics.");

    bool IsReady(string otherwise = "Firebase has issues cannot log Event.") =>
        _FirebaseOkToUse || Hub.Refuse(otherwise);

    /// <summary>
    /// Read afresh for each event, because the remote key SDKEnableFirebaseLogs can change the
    /// switch during a run.
    /// </summary>
    static bool IsSwitchedOn() =>
        Hub.enableFirebaseLogs || Hub.Refuse("Firebase Custom Logs are Disabled. No Custom event will be logged.");
}
