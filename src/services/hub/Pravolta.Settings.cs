namespace PocketClinic.Services;

// Each of these starts at a built-in or an editor value, and is replaced when the remote values are applied.
public sealed partial class Pravolta
{
    public HubSettings Editor { get; } = editor;

    public bool EnableLogs { get; set; } = editor.EnableLogs;
    public bool enableFirebaseLogs { get; set; } = true;
    public bool isTestModeEnabled { get; set; } = true;
    public bool EnableNoInternetCheck { get; set; }
    public bool EnableQualityControl { get; set; }
    public bool EnableForceUpdate { get; set; }
    public int UserReviewLevelNo { get; set; } = 3;

    public bool EnableOpenAds { get; set; } = true;

    /// <summary>Whether an app-open ad may also come when the player returns to the game.</summary>
    public bool ShowMultipleOpenAds { get; set; }

    /// <summary>The seconds for which the splash waits for the launch ad.</summary>
    public float maxWaitToShowOpenAd { get; set; } = 10;

    /// <summary>The seconds that must lie between a full-screen ad and the next interstitial.</summary>
    public int adTimerInter { get; set; }

    public bool isBannerAdaptive { get; set; } = true;
    public bool isBannerCollapseable { get; set; } = editor.isBannerCollapseable;
    public bool DoubleBannerAds { get; set; }

    // Which formats come from the first network rather than the mediation network.
    public bool isOpenAdsAdmob { get; set; }
    public bool isBannerAdmob { get; set; }
    public bool areIntertitialsAdmob { get; set; } = editor.areIntertitialsAdmob;
    public bool areRewardedAdmob { get; set; } = editor.areRewardedAdmob;
    public bool isRVInterAdmob { get; set; } = editor.isRVInterAdmob;

    public bool canShowDoubleBanners() => DoubleBannerAds;

    public long getRemoteLong(string key, long DefaultValue) => Firebase.getRemoteLong(key, DefaultValue);

    public bool getRemoteValuebool(string key, bool DefaultValue) => Firebase.getRemoteValuebool(key, DefaultValue);

    public double getValueDouble(string key, double DefaultValue) => Firebase.getValueDouble(key, DefaultValue);

    public string getValueString(string key, string DefaultValue) => Firebase.getValueString(key, DefaultValue);

    public void setFirebaseRemoteFuntionsForGameLogic(
        Action<Dictionary<string, object>> customDefaults,
        Action gameLogicValues
    ) => Firebase.setFirebaseRemoteValuesGameLogicFN(customDefaults, gameLogicValues);
}
