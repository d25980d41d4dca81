using System.Text.Json;

namespace PocketClinic.Platform;

/// <summary>The things that a stand-in can be asked to do.</summary>
public enum Errand
{
    ConsentRefresh,
    ConsentForm,
    DependencyCheck,
    RemoteFetch,
    RemoteActivation,
    AdStart,
    AdLoad,
    AdShow,
    Attribution,
    ReviewPreload,
    ReviewCard,
    UpdateCheck,
    Reminders,
}

public enum Outcome
{
    Works,
    Fails,
    Late,
    Stalls,
}

/// <summary>The entry "standIns" of settings.json.</summary>
/// <remarks>Its entries can be set, not only given at the start: the JSON reader built with the game would put an absent entry's zero over the start value of one that can't.</remarks>
public sealed class StandInSettings
{
    /// <summary>What the server of remote values would say.</summary>
    public Dictionary<string, JsonElement> Remote { get; set; } = [];

    public Dictionary<AdKind, bool> Fill { get; set; } = [];
    public bool ConsentRequired { get; set; }

    /// <summary>For trying out how the game copes with a service that lets it down.</summary>
    public Dictionary<Errand, Outcome> Trouble { get; set; } = [];

    public static StandInSettings Read() => Settings.Current.As<Entry>(PlatformJson.Default).StandIns;

    /// <summary>Unless told otherwise, no card stands between a child and the main menu.</summary>
    internal bool Fills(AdKind kind) => Fill.GetValueOrDefault(kind, kind != AdKind.AppOpen);

    internal sealed class Entry
    {
        public StandInSettings StandIns { get; set; } = new();
    }
}
