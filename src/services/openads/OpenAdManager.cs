namespace PocketClinic.Services;

/// <summary>
/// The app-open ads of one network. The chosen manager also starts the ad networks at launch and leaves the splash,
/// with an ad if one loads in time.
/// </summary>
public abstract partial class OpenAdManager(Network network) : HubPart
{
    protected const string FirstDayEvent = "D0_OpenAd_Imp";

    const float ShowDelay = 0.2f;
    const float ReloadDelay = 1;
    const double FreshHours = 4;
    const double QuietSecondsBeforeResume = 30;

    DateTime loadTime;
    bool isShowingOpenAd;

    // Requests for the next frame.
    bool flg_LoadOpenAd;
    bool flg_showOpenAd;
    bool OpenAdDismissed;

    protected AdSlot Slot { get; } = new(network, FirebaseManager.AdFormats.OpenAd);

    /// <summary>The next close does not hold back the first interstitial: it is the launch ad's.</summary>
    protected bool flg_temp { get; set; }

    /// <summary>The network's own lines and reports, which come before what both networks do.</summary>
    protected abstract AdListener Events { get; }

    protected abstract bool HasAd { get; }
    protected abstract string NotReadyLine { get; }

    public virtual void LoadOpenAds()
    {
        var own = Events;
        Slot.Load(
            own with
            {
                Loaded = own.Loaded + (_ => OnLoaded()),
                LoadFailed = OnLoadFailed,
                ShowFailed = OnShowFailed,
                Opened = OnOpened,
                Clicked = own.Clicked + Slot.LogClick,
                Closed = OnClosed,
            }
        );
    }

    /// <summary>Shows the held ad in a moment. With none it only asks for one, which is kept for the next call.</summary>
    public void showOpenAds()
    {
        if (!IsOpenAdAvailable())
        {
            flg_LoadOpenAd = true;
            log("Open Ad is not Available at the moment.");
            return;
        }
        log("Open Ad Show call Started.");
        if (isShowingOpenAd)
            log("Open Ad Not Available, Already Showing. Returning.");
        else
            Run(ShowShortly());
    }

    public void checkForOpenAdsOnStateChanged(bool focus)
    {
        log($"Pause OpenAds Value is:{Hub.pauseOpenAds} & LastAdShow Time: {Hub.SecondsSinceLastAd}");
        var gateIsOpen =
            Hub.SecondsSinceLastAd > QuietSecondsBeforeResume
            && !Hub.pauseOpenAds
            && FirebaseManager.Instance.shouldShowOpenAdsBasedOnSessionNo();
        if (focus && Hub.ShowMultipleOpenAds && gateIsOpen && !Hub.AdShowingAtTheMoment)
        {
            flg_showOpenAd = true;
            Hub.Placeholder_OpenAd = "OnResume";
            log("Showing OpenAd on State Changed.");
        }
        else
            log(
                $"Cannot Show Open Ads on State Changed.{Hub.ShowMultipleOpenAds} : {gateIsOpen} : {!Hub.AdShowingAtTheMoment}"
            );
    }

    public void delayLoadCall() => flg_LoadOpenAd = true;

    protected override void Update()
    {
        if (Take(ref OpenAdDismissed))
            Hub.OpenAdBG.Active = false;
        if (CallFromFirebase_StartOpenAdFuntionality)
            Launch();
        if (Take(ref flg_LoadOpenAd))
            LoadOpenAds();
        if (Take(ref flg_showOpenAd))
            showOpenAds();
        if (Take(ref leaveSplash))
            LeaveSplashNow();
    }

    protected virtual void OnLoaded()
    {
        loadTime = Device.UtcNow;
        if (!Hub.IsOnSplash || openAdIsShownOnceOnStart)
            return;
        LeaveSplash();
        openAdIsShownOnceOnStart = flg_showOpenAd = true;
    }

    protected virtual void OnLoadFailed(string error)
    {
        log("Failed to load the open ad. (reason: {0}) " + error);
        LeaveSplash();
    }

    protected virtual void SetAdTimer()
    {
        if (flg_temp)
            Hub.WaiveInterval();
        else
            Hub.lastAdShownTime = Device.UtcNow;
        flg_temp = false;
    }

    bool IsOpenAdAvailable()
    {
        var hours = (Device.UtcNow - loadTime).TotalHours;
        log("IsOpenAdAvailable Values: " + hours);
        log(HasAd ? "OpenAd is not Null." : "OpenAd is Null.");
        return HasAd && hours < FreshHours;
    }

    IEnumerable<Wait> ShowShortly()
    {
        yield return Wait.RealSeconds(ShowDelay);
        Slot.LogRequest();
        if (Slot.IsReady)
        {
            Hub.OpenAdBG.Active = true;
            Slot.Show();
        }
        else
            log(NotReadyLine);
    }

    void OnOpened()
    {
        Hub.HideBannersForOpenAd();
        isShowingOpenAd = true;
        log("Displayed app open ad");
    }

    void OnClosed()
    {
        log("Closed app open ad");
        isShowingOpenAd = false;
        SetAdTimer();
        Dismiss();
        if (Hub.ShowMultipleOpenAds)
            After(ReloadDelay, delayLoadCall);
    }

    void OnShowFailed(string error)
    {
        log("Failed to present the ad (reason: {0}) " + error);
        Dismiss();
        LeaveSplash();
    }

    // A spent ad that was kept would count as available, and no new one would be loaded.
    void Dismiss()
    {
        Hub.RestoreBanners();
        OpenAdDismissed = true;
        if (!Slot.IsReady)
            Slot.Destroy();
    }
}
