namespace PocketClinic.Platform;

/// <summary>A source of ads.</summary>
public interface IAdNetwork
{
    /// <summary>No ad loads until the network has started.</summary>
    void Start(AdNetworkSetup setup, Action started);

    /// <summary>A banner appears by itself once it has loaded; any other ad waits to be shown.</summary>
    IAd Load(AdOrder order, AdListener listener);

    /// <summary>The unit that only ever serves test ads of this kind.</summary>
    string TestUnit(AdKind kind);

    void OpenDebugger();
}

/// <summary>One ad, from its request on. A full-screen one can be shown once.</summary>
public interface IAd
{
    bool CanShow { get; }

    void Show();

    /// <summary>Gives up the ad. A banner leaves the screen; a full-screen ad that is up stays until it is closed.</summary>
    void Destroy();
}

/// <summary>What a network is told as it starts. Not a record, so that the key never turns up in a log line.</summary>
public sealed class AdNetworkSetup
{
    public string? Key { get; init; }
    public string? UserId { get; init; }
    public bool? HasConsent { get; init; }
    public bool? AgeRestricted { get; init; }
    public bool? DoNotSell { get; init; }
}
