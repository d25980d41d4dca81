namespace PocketClinic.Services;

public abstract partial class OpenAdManager
{
    protected const string MediationUserId = "USER_ID";

    Routine? launchWait;
    bool openAdIsShownOnceOnStart;
    bool leaveSplash;

    /// <summary>Raised once the remote values are settled; the launch begins in the next frame.</summary>
    public bool CallFromFirebase_StartOpenAdFuntionality { get; set; }

    /// <summary>Starts the manager's own network, and then the other one if some format needs it.</summary>
    protected abstract void StartNetworks();

    /// <summary>True when the launch ad was requested; else the splash has nothing to wait for.</summary>
    protected bool RequestLaunchAd()
    {
        if (!Hub.EnableOpenAds)
            return SkipLaunchAd("Open Ads are disabled. Cannot Show.");
        if (!FirebaseManager.Instance.shouldShowOpenAdsBasedOnSessionNo())
            return SkipLaunchAd("The Session Number does not Match. Cannot Show Open Ads.");
        if (IsOpenAdAvailable())
            return false;
        flg_LoadOpenAd = true;
        log("Call sent to load OpenAds.");
        return true;
    }

    protected static void LoadAdmobFormats()
    {
        if (Hub.areIntertitialsAdmob)
            InterestitialsManager.Instance.loadInterestitials();
        if (Hub.areRewardedAdmob)
            RVManager.Instance.loadRewardedVideoAds();
        if (Hub.isRVInterAdmob)
            AdmobRVInter.Instance.loadAdmobRVInter();
    }

    protected static void LoadMaxFormats()
    {
        if (!Hub.areIntertitialsAdmob)
            InterestitialsManager.Instance.loadInterestitials();
        if (!Hub.areRewardedAdmob)
            RVManager.Instance.loadRewardedVideoAds();
        if (Hub.isTestModeEnabled)
            Outside.Services.MediatedAds.OpenDebugger();
    }

    void Launch()
    {
        CallFromFirebase_StartOpenAdFuntionality = false;
        launchWait = Run(WaitForLaunchAd(Hub.maxWaitToShowOpenAd));
        StartNetworks();
    }

    static IEnumerable<Wait> WaitForLaunchAd(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!Hub.IsOnSplash)
            yield break;
        log($"Scene Switched after Waiting for Ad. {seconds}S");
        Scene.Load(Hub.MainMenuSceneName);
    }

    bool SkipLaunchAd(string why)
    {
        LeaveSplash();
        return Hub.Refuse(why);
    }

    void LeaveSplash() => leaveSplash |= Hub.IsOnSplash;

    // The splash's own wait may have opened the menu since the request was made.
    void LeaveSplashNow()
    {
        launchWait?.Stop();
        if (Hub.IsOnSplash)
            Scene.Load(Hub.MainMenuSceneName);
    }
}
