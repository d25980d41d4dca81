namespace PocketClinic.Platform;

/// <summary>Stands in for the analytics service: events go to the journal and the game's log, and nowhere else.</summary>
sealed class LocalAnalytics(Stage stage, Journal journal) : IAnalytics
{
    const string Token = "this-computer";

    // The token is known from the start, so each listener gets it as soon as it asks.
    public event Action<string>? TokenReceived
    {
        add => stage.Later(() => value?.Invoke(Token));
        remove { }
    }

    public void CheckDependencies(Answer done) => stage.Reply(Errand.DependencyCheck, done);

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        journal.Write("analytics", name, parameters);
        Log.Info($"Analytics: {name}{string.Concat(parameters.Select(p => $" {p.Name}={p.Value}"))}");
    }
}
