namespace PocketClinic.Platform;

/// <summary>The outside service that counts what players do.</summary>
public interface IAnalytics
{
    /// <summary>The token by which messages reach this installation.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Checks that the service has all that it needs. The answer may come on any thread.</summary>
    void CheckDependencies(Answer done);

    /// <summary>Values are texts or numbers. A parameter's name may come more than once.</summary>
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}
