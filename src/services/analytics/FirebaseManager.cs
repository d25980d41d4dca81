/*
 * Runs the start-up as a chain of callbacks. InitializeFirebase counts the session and checks the
 * dependencies, then the defaults are installed, and the remote values are fetched, activated and
 * applied before attribution and ads start. _FirebaseOkToUse turns true when the defaults are in,
 * so events and reads work before the fetch has ended. If the dependency check reports a problem,
 * ads and attribution start at once with the settings the hub already has.
 */
namespace PocketClinic.Services;

/// <summary>
/// The services' way to analytics and remote values. This file holds the start-up, which counts the session, gets the
/// remote values and then lets the ad networks start.
/// </summary>
public sealed partial class FirebaseManager
{
    const string SessionKey = "SDKsessionNumber";

    static readonly TimeSpan cacheTime = TimeSpan.FromHours(12);
    static readonly PerRun<FirebaseManager> instance = new(() => new());

    bool _FirebaseOkToUse;

    public static FirebaseManager Instance => instance.Value;

    /// <summary>1 in the very first run.</summary>
    public int SDKsessionNumber { get; private set; }

    public int SDKSessionNumberToShowOpenAdFrom { get; private set; }

    static Pravolta Hub => Pravolta.Required;

    public bool isFirebaseOkToUse() => _FirebaseOkToUse;

    public void InitializeFirebase()
    {
        updateSessionNumber();

        // The check may answer on a worker thread, where there is no running game.
        var game = Engine.Current;
        Outside.Services.Analytics.CheckDependencies(problem => game.Post(() => OnDependenciesChecked(problem)));
    }

    public void updateSessionNumber()
    {
        // The clamp leaves room for the + 1. With nothing stored the result is 1, a stored -5 also
        // gives 1, and a stored int.MaxValue stays as it is instead of overflowing. Each call
        // counts one more session.
        SDKsessionNumber = Math.Clamp(Preferences.GetInt(SessionKey, SDKsessionNumber), 0, int.MaxValue - 1) + 1;
        Preferences.SetInt(SessionKey, SDKsessionNumber);
        log("User Session No is " + SDKsessionNumber);
    }

    public bool shouldShowOpenAdsBasedOnSessionNo()
    {
        // With a limit of 3, sessions 1 and 2 are refused and session 3 is the first to pass. The
        // limit is 0 until the remote values are applied, and that lets any session through.
        if (SDKsessionNumber < SDKSessionNumberToShowOpenAdFrom)
            return Hub.Refuse("OpenAds are Disabled because of Session Numbers.");
        log("Session Check Matched for OpenAds. Should Show OpenAds.");
        return true;
    }

    public void log(string text) => Hub.log(text);

    void OnDependenciesChecked(string? problem)
    {
        if (problem is null)
        {
            defaults = RemoteKeys().ToDictionary(key => key.Name, key => key.LocalDefault);
            // Must stand between making the dictionary and installing it, so that the game's own
            // keys are among the installed defaults.
            callFirebaseCustomDefaults();
            Remote.SetDefaults(defaults, OnDefaultsInstalled);
            return;
        }
        Log.Error($"Could not resolve all Firebase dependencies: {problem}");
        Hub.Editor.GetValuesFromFirebase = false;
        StartAds();
        StartAttribution(firebaseAvailable: false);
    }

    void OnDefaultsInstalled()
    {
        // Set before the fetch starts: from here on events are sent, and the getters ask the
        // remote service instead of returning the caller's default.
        _FirebaseOkToUse = true;
        log("Firebase is ready");

        // After a failed fetch the keys yield their local defaults, which are as good to go on with.
        if (Hub.Editor.GetValuesFromFirebase)
            Remote.Fetch(cacheTime, _ => Remote.Activate(OnActivated));
    }

    void OnActivated(string? error)
    {
        if (error is null)
            FetchComplete();
        else
            Log.Error($"The remote values could not be activated: {error}");
    }

    void FetchComplete()
    {
        // ToList makes the Apply calls run here. Without it Select would wait until the Join
        // below, and the game's hook would run before the new values were stored.
        var applied = RemoteKeys().Select(key => $"{key.Label}:{key.Apply()}").ToList();
        setGameLogicRemoteValuesFuntion?.Invoke();
        log("FirebaseFetchData:Complete: " + string.Join(' ', applied));
        if (Hub.isTestModeEnabled)
            Hub.Editor.UseTestUnits(Outside.Services.DirectAds);
        // Moves the last ad's time back by the full interval, so the wait counts as over: with 30
        // seconds, 10:00:00 becomes 09:59:30. It must follow the Apply calls, because adTimerInter
        // is itself a remote value.
        Hub.lastAdShownTime -= TimeSpan.FromSeconds(Hub.adTimerInter);
        log("Setting LAST at Fetch Complete.");
        StartAttribution(firebaseAvailable: true);
        if (Hub.isRVInterAdmob)
            Hub.enabelRVInterAds();
        // Comes last, so that the choice of networks, the test units and the timer are settled
        // before the ads start.
        StartAds();
    }

    static void StartAds()
    {
        Hub.OpenAds.CallFromFirebase_StartOpenAdFuntionality = true;
        Hub.isInternetAvailable();
    }

    static void StartAttribution(bool firebaseAvailable)
    {
        Pravolta_AppsFlyer.Instance.initAppsFlyer(firebaseAvailable);
        Pravolta_ByteBrew.Instance.initByteBrew();
    }
}
