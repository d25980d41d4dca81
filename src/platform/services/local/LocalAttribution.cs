/*
 * Journals what the game reports to the attribution service and makes up the service's answer to
 * Start. That answer comes through the stage, so the settings decide whether it is a success, a
 * failure, late or absent.
 */
namespace PocketClinic.Platform;

/// <summary>Stands in for the attribution service. It writes to the journal, and leaves the keys out.</summary>
sealed class LocalAttribution(Stage stage, Journal journal) : IAttribution
{
    const int Accepted = 200;
    const int Unavailable = 503;

    bool debug;

    public event Action<int>? Responded;

    public void Start(string developerKey, string appId, bool debug, IInstallListener listener)
    {
        // Note prints nothing until a start has asked for debug.
        this.debug = debug;
        // Written before the answer is known, so a start that fails or stalls is in the journal
        // too.
        Write("start", ("debug", debug));
        stage.Reply(
            Errand.Attribution,
            error =>
            {
                Responded?.Invoke(error is null ? Accepted : Unavailable);
                if (error is null)
                    listener.onConversionDataSuccess("{}");
                else
                    listener.onConversionDataFail(error);
            }
        );
    }

    public void StartRevenueReports(bool debug) => Write("startRevenueReports", ("debug", debug));

    /// <summary>
    /// The extras follow the four fixed parameters and may repeat their names, since the journal
    /// keeps a list.
    /// </summary>
    public void ReportRevenue(
        string network,
        int mediator,
        double revenue,
        string currency,
        params (string Name, object? Value)[] extras
    ) =>
        Write(
            "adRevenue",
            [("network", network), ("mediator", mediator), ("revenue", revenue), ("currency", currency), .. extras]
        );

    public void SetUninstallToken(string token) => Write("uninstallToken");

    public void Note(string subject, string text)
    {
        if (debug)
            Log.Info($"Attribution: {subject} {text}");
    }

    void Write(string name, params (string Name, object? Value)[] parameters) =>
        journal.Write("attribution", name, parameters);
}
