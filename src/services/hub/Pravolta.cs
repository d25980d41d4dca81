namespace PocketClinic.Services;

/// <summary>
/// The services hub: the one object through which the game reaches ads, analytics, remote values and the store.
/// It starts in the splash scene and outlives it. This file holds its launch; the others hold one subject each.
/// </summary>
public sealed partial class Pravolta(HubSettings editor) : Component
{
    public const string sdkVersion = "Pravolts_2_7";

    static readonly PerRun<Pravolta?> instance = new();

    bool StartFirebaseInitialization;
    Action? SDKInitSuccessCallback;

    /// <summary>Absent when no hub has been placed, and then the game runs without services.</summary>
    public static Pravolta? Instance
    {
        get
        {
            if (instance.Value is null && Scene.Find<Pravolta>() is { } first)
            {
                instance.Value = first;
                first.Node.SurviveSceneChanges();
            }
            return instance.Value;
        }
    }

    /// <summary>For the services' own classes, which never run without a hub.</summary>
    internal static Pravolta Required => Instance ?? throw new InvalidOperationException("There is no services hub.");

    public required string SplashSceneName { get; init; }
    public required string MainMenuSceneName { get; init; }
    public required Node OpenAdBG { get; init; }
    public required Node RateUsDialog { get; init; }
    public required Node NoInternetDialog { get; init; }
    public required Node RVInterObj { get; init; }

    /// <summary>Set by the first <see cref="initPravolta"/>, whether or not the ad networks have started.</summary>
    public bool AdsSDKInitialized { get; private set; }

    public bool IsOnSplash => Scene.Name == SplashSceneName;

    /// <summary>Called at each visit to the main menu. The first call completes the hub's start.</summary>
    public void initPravolta(
        FirstNetworkAdPosition AdmobBannerPosition,
        MediationBannerPosition bannerPosition,
        bool isDefaultBannerAdaptive
    )
    {
        Log.Info("SDK VERSION: " + sdkVersion);
        MaxBanners.Instance.CurrentSimpleBannerPosition = bannerPosition;
        AdmobBanners.Instance.CurrentSimpleBannerPosition = AdmobBannerPosition;
        AdmobBanners.Instance.CurrentSimpleBannerSize = FirstNetworkAdSize.Banner;
        if (!AdsSDKInitialized)
            Initialise();
    }

    public bool isSDKInitialized() => AdsSDKInitialized;

    public void setSDKInitCallback(Action callback) => SDKInitSuccessCallback = callback;

    public void StartFirebaseInitializations() => StartFirebaseInitialization = true;

    public void enabelRVInterAds() => RVInterObj.Active = true;

    // Asking is what makes the first hub the one in use.
    protected override void OnCreate() => _ = Instance;

    protected override void OnFirstFrame()
    {
        log("Start Method Called.");
        Device.KeepAwake();
        lastAdShownTime = Device.UtcNow;
        Outside.Services.Consent.Refresh(Editor.isChildDirected, OnConsentRefreshed);
    }

    protected override void Update()
    {
        if (HubPart.Take(ref StartFirebaseInitialization))
            FirebaseManager.Instance.InitializeFirebase();
        if (HubPart.Take(ref flg_openGoogleReviewDialog))
            GooglePlayReviewManager.Instance.ShowRateUsDialog();
    }

    void OnConsentRefreshed(string? error)
    {
        if (error is null)
        {
            Outside.Services.Consent.AskIfNeeded(OnConsentAsked);
            return;
        }
        log("Error in OnConsentInfoUpdated " + error);
        StartFirebaseInitializations();
    }

    // A refusal is final for the run: no analytics, no remote values, no ads.
    void OnConsentAsked(string? error)
    {
        if (error is not null)
            Log.Error(error);
        if (error is not null || Outside.Services.Consent.AllowsAds)
            StartFirebaseInitializations();
    }

    void Initialise()
    {
        if (EnableQualityControl)
        {
            Outside.Services.QualityControl.create();
            Outside.Services.QualityControl.start();
            log("QC Started");
        }
        GooglePlayReviewManager.Instance.loadData();
        logEventWithStringValueParameter("SDKInfo", "Version", sdkVersion);
        if (EnableForceUpdate)
            startCheckingForAnUpdate();
        else
            log("App Update is Disabled.");
        AdsSDKInitialized = true;

        if (!Editor.EnableBannerOnInit && !bannerCalledBeforeInit)
            return;
        ShowBannerAgain(collapsible: false, adaptive: true);
        bannerCalledBeforeInit = false;
        SDKInitSuccessCallback?.Invoke();
        log("Show Banner Called Before Init.");
    }
}
