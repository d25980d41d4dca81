namespace PocketClinic.Services;

/// <summary>The entry "hub" of settings.json. The unit ids and keys are placeholders, and are never logged.</summary>
public sealed class HubSettings
{
    public bool GetValuesFromFirebase { get; set; } = true;
    public bool EnableBannerOnInit { get; init; }
    public bool isChildDirected { get; init; } = true;

    /// <summary>Whether the launch shows the card that explains tracking.</summary>
    public bool ShowExplainer { get; init; }

    // Until the remote values are applied:
    public bool EnableLogs { get; init; }
    public bool EnableInAppReview { get; init; }
    public bool areIntertitialsAdmob { get; init; }
    public bool areRewardedAdmob { get; init; }
    public bool isRVInterAdmob { get; init; }
    public bool isBannerCollapseable { get; init; }

    // The first network, whose units test mode replaces:
    public string AdmobOpenAdID { get; set; } = "first-app-open";
    public string AdmobBannerID { get; set; } = "first-banner";
    public string AdmobBigBannerID { get; set; } = "first-big-banner";
    public string AdmobInterID { get; set; } = "first-interstitial";
    public string AdmobRVideoID { get; set; } = "first-rewarded";
    public string AdmobRVInterID { get; set; } = "first-rewarded-interstitial";

    // The mediation network:
    public string ApplovinSDKKey { get; init; } = "mediation-key";
    public string ApplovinOpenAdID { get; init; } = "mediation-app-open";
    public string ApplovinBannerUnitID { get; init; } = "mediation-banner";
    public string ApplovinBigBannerUnitID { get; init; } = "mediation-big-banner";
    public string ApplovoinInterestitialUnitID { get; init; } = "mediation-interstitial";
    public string ApplovoinRewardedVideoUnitID { get; init; } = "mediation-rewarded";

    // Attribution:
    public string AppsFlyerDevKey { get; init; } = "attribution-key";
    public string ItunesID { get; init; } = "attribution-app";

    public static HubSettings Read() => Settings.Current.As<Entry>().Hub;

    public void UseTestUnits(IAdNetwork network)
    {
        AdmobBannerID = AdmobBigBannerID = network.TestUnit(AdKind.Banner);
        AdmobOpenAdID = network.TestUnit(AdKind.AppOpen);
        AdmobInterID = network.TestUnit(AdKind.Interstitial);
        AdmobRVideoID = network.TestUnit(AdKind.Rewarded);
        AdmobRVInterID = network.TestUnit(AdKind.RewardedInterstitial);
    }

    sealed class Entry
    {
        public HubSettings Hub { get; init; } = new();
    }
}
