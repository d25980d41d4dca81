/*
 * Starts the attribution service and reports ad revenue to it. OnCreate makes the placed part the
 * shared instance, Firebase's start-up then calls initAppsFlyer, and from then on the two track
 * methods pass revenue on. Without a placed part, Instance makes a bare object that was never
 * added to the scene, so initAppsFlyer returns early and the track methods refuse. The service
 * answers through the listener methods, most of which hand the answer back to it as a note.
 */
namespace PocketClinic.Services;

/// <summary>Starts the attribution service and tells it what each ad has earned. Unless it is placed, it only logs.</summary>
public sealed class Pravolta_AppsFlyer : HubPart, IInstallListener
{
    // The attribution service's numbers for the two networks.
    const int FirstNetwork = 1;
    const int MediationNetwork = 3;

    const string Replaced = "This method was replaced by UDL. This is a fake call.";

    static readonly PerRun<Pravolta_AppsFlyer?> instance = new();

    /// <summary>
    /// Set in OnCreate, so it stays false for the object that Instance makes by itself.
    /// </summary>
    bool ObjAddedToScene;
    bool AppsFlyerInit_Sent;
    bool callbackNotSet;

    public static Pravolta_AppsFlyer Instance => instance.Value ??= new();

    public string AppsFlyerDevKey { get; init; } = "";
    public string ItunesID { get; init; } = "";

    static IAttribution Service => Outside.Services.Attribution;

    public void initAppsFlyer(bool firebaseAvailable)
    {
        if (!ObjAddedToScene)
        {
            log("AppsFlyer Obj is Not Added to Scene.");
            return;
        }
        callbackNotSet = true;
        // This object goes along as the listener, which is how the conversion results reach the
        // methods below.
        Service.Start(AppsFlyerDevKey, ItunesID, Hub.isTestModeEnabled, this);
        Service.StartRevenueReports(Hub.isTestModeEnabled);
        // The uninstall token comes through Firebase, so there is nothing to wait for when
        // Firebase is not available.
        if (firebaseAvailable)
            Outside.Services.Analytics.TokenReceived += OnTokenReceived;
        // Set after both start calls, so revenue is refused until they have returned.
        AppsFlyerInit_Sent = true;
    }

    public void trackMaxRevenue(AdInfo impressionData)
    {
        if (!HasStartedService())
            return;
        log("START.......AF,Rev," + impressionData.Revenue);
        Service.ReportRevenue(
            impressionData.NetworkName,
            MediationNetwork,
            impressionData.Revenue,
            "USD",
            ("ad_unit", impressionData.UnitName),
            ("ad_type", impressionData.Format)
        );
    }

    public void trackAdmobRevenue(AdValue adValue)
    {
        // Admob gives each payment a currency of its own, whereas the mediation revenue above is
        // reported in USD.
        if (HasStartedService())
            Service.ReportRevenue("Admob", FirstNetwork, adValue.Amount, adValue.Currency);
    }

    public void AppsFlyerOnRequestResponse(int statusCode)
    {
        Service.Note("AppsFlyerOnRequestResponse", " status code " + statusCode);
        log("AppsFlyerOnRequestResponse status code " + statusCode);
    }

    public void OnTokenReceived(string token) => Service.SetUninstallToken(token);

    public void onConversionDataSuccess(string data) => Service.Note("onConversionDataSuccess", data);

    public void onConversionDataFail(string error) => Service.Note("onConversionDataFail", error);

    public void onAppOpenAttribution(string data) => Service.Note("onAppOpenAttribution:", Replaced);

    public void onAppOpenAttributionFailure(string error) => Service.Note("onAppOpenAttributionFailure:", Replaced);

    protected override void OnCreate()
    {
        // Replaces a bare object that an earlier use of Instance may have made.
        instance.Value = this;
        ObjAddedToScene = true;
        // The started flag lives in this object, so it has to outlast the scene for later ads to
        // be reported.
        Node.SurviveSceneChanges();
    }

    protected override void OnFirstFrame()
    {
        // The flag turns true in initAppsFlyer, so the handler is attached here when the first
        // frame comes before the service is started.
        if (!callbackNotSet)
            Service.Responded += AppsFlyerOnRequestResponse;
    }

    bool HasStartedService() =>
        AppsFlyerInit_Sent
        || Hub.Refuse("Either AppsFlyer SDK is not Inited or AppsFlyer Pravolta Obj is Not Placed in Scene");
}
