namespace PocketClinic.Platform;

/// <summary>The outside service that learns where players came from and what their ads earn.</summary>
public interface IAttribution
{
    /// <summary>The service's server has answered, with this status code.</summary>
    event Action<int>? Responded;

    void Start(string developerKey, string appId, bool debug, IInstallListener listener);

    void StartRevenueReports(bool debug);

    /// <param name="mediator">The service's number for the network through which the ad came.</param>
    void ReportRevenue(
        string network,
        int mediator,
        double revenue,
        string currency,
        params (string Name, object? Value)[] extras
    );

    /// <summary>The service notices an uninstall when messages to this token stop arriving.</summary>
    void SetUninstallToken(string token);

    /// <summary>Writes to the service's own log.</summary>
    void Note(string subject, string text);
}

/// <summary>Hears what the attribution service knows of this installation.</summary>
public interface IInstallListener
{
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);
}
