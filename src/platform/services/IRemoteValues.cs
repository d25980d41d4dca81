namespace PocketClinic.Platform;

/// <summary>Values that can be changed after the game has been published.</summary>
public interface IRemoteValues
{
    /// <summary>What each key yields when no fetched value is in force.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action installed);

    /// <summary>Values that were fetched less than <paramref name="maxAge"/> ago are good enough.</summary>
    void Fetch(TimeSpan maxAge, Answer fetched);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Answer activated);

    bool GetBool(string key);

    long GetLong(string key);

    double GetDouble(string key);

    string GetString(string key);
}
