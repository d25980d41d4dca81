/*
 * Keeps fetched values apart from those in force: Fetch fills one dictionary, Activate makes it
 * the active one, and the getters look there first. A key that is missing there or has the wrong
 * type falls back to the game's defaults, and then to false, zero or an empty text.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PocketClinic.Platform;

/// <summary>Stands in for the server of remote values, which it takes from settings.json.</summary>
sealed class LocalRemoteValues(Stage stage) : IRemoteValues
{
    /// <summary>A child gets three minutes of play between two full-screen cards.</summary>
    static readonly Dictionary<string, JsonElement> builtIn = new() { ["SDK_adTimerInter"] = JsonElement.Parse("180") };

    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    Dictionary<string, JsonElement> fetched = [];
    Dictionary<string, JsonElement> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action installed)
    {
        this.defaults = defaults;
        stage.Later(installed);
    }

    /// <summary>
    /// UnionBy keeps the first of two equal keys, so a value in the settings beats the built-in
    /// one. A new dictionary is built, which leaves the active values alone until Activate.
    /// </summary>
    public void Fetch(TimeSpan maxAge, Answer done) =>
        Serve(
            Errand.RemoteFetch,
            () => fetched = stage.Settings.Remote.UnionBy(builtIn, v => v.Key).ToDictionary(),
            done
        );

    public void Activate(Answer done) => Serve(Errand.RemoteActivation, () => active = fetched, done);

    public bool GetBool(string key) => Get(key, false, PlatformJson.Default.Boolean);

    public long GetLong(string key) => Get(key, 0L, PlatformJson.Default.Int64);

    public double GetDouble(string key) => Get(key, 0d, PlatformJson.Default.Double);

    public string GetString(string key) => Get(key, "", PlatformJson.Default.String);

    /// <summary>
    /// The work runs before done, so the caller finds the new state; on failure neither dictionary
    /// changes.
    /// </summary>
    void Serve(Errand errand, Action work, Answer done) => stage.Reply(errand, work + (() => done(null)), done.Invoke);

    T Get<T>(string key, T unknown, JsonTypeInfo<T> type)
    {
        if (active.TryGetValue(key, out var value))
        {
            if (TryRead(value, type, out var read))
                return read;
            Log.Warning($"The remote value \"{key}\" is of the wrong type. Its local default is used.");
        }
        // Going through JSON lets a default of 180 stored as a long be read by GetDouble.
        return
            defaults.TryGetValue(key, out var local)
            && PlatformJson.Knows(local)
            && TryRead(
                JsonSerializer.SerializeToElement(local, local.GetType(), PlatformJson.Default),
                type,
                out var given
            )
            ? given
            : unknown;
    }

    static bool TryRead<T>(JsonElement element, JsonTypeInfo<T> type, out T value)
    {
        try
        {
            value = element.Deserialize(type)!;
            // A JSON null becomes a null string without an exception, so it is turned down here.
            return value is not null;
        }
        catch (JsonException)
        {
            value = default!;
            return false;
        }
    }
}
