namespace PocketClinic.Services;

/// <summary>The entry "hub" of settings.json. The unit ids and keys are placeholders, and are never logged.</summary>
/// <remarks>Its entries can be set, not only given at the start: the JSON reader built with the game would put an absent entry's zero over the start value of one that can't.</remarks>
public sealed class HubSettings
{
    public bool GetValuesFromFirebase { get; set; } = true;
    public bool EnableBannerOnInit { get; set; }
    public bool isChildDirected { get; set; } = true;

    /// <summary>Whether the launch shows the card that explains tracking.</summary>
    public bool ShowExplainer { get; set; }

    // Until the remote values are applied:
    public bool EnableLogs { get; set; }
    public bool EnableInAppReview { get; set; }
    public bool areIntertitialsAdmob { get; set; }
    public bool areRewardedAdmob { get; set; }
    public bool isRVInterAdmob { get; set; }
    public bool isBannerCollapseable { get; set; }

    // The first network, whose units test mode replaces:
    public string AdmobOpenAdID { get; set; } = "first-app-open";
    public string AdmobBannerID { get; set; } = "first-banner";
    public string AdmobBigBannerID { get; set; } = "first-big-banner";
    public string AdmobInterID { get; set; } = "first-interstitial";
    public string AdmobRVideoID { get; set; } = "first-rewarded";
    public string AdmobRVInterID { get; set; } = "first-rewarded-interstitial";

    // The mediation network:
    public string ApplovinSDKKey { get; set; } = "mediation-key";
    public string ApplovinOpenAdID { get; set; } = "mediation-app-open";
    public string ApplovinBannerUnitID { get; set; } = "mediation-banner";
    public string ApplovinBigBannerUnitID { get; set; } = "mediation-big-banner";
    public string ApplovoinInterestitialUnitID { get; set; } = "mediation-interstitial";
    public string ApplovoinRewardedVideoUnitID { get; set; } = "mediation-rewarded";

    // Attribution:
    public string AppsFlyerDevKey { get; set; } = "attribution-key";
    public string ItunesID { get; set; } = "attribution-app";

    public static HubSettings Read() => Settings.Current.As<Entry>(ServicesJson.Default).Hub;

    public void UseTestUnits(IAdNetwork network)
    {
        AdmobBannerID = AdmobBigBannerID = network.TestUnit(AdKind.Banner);
        AdmobOpenAdID = network.TestUnit(AdKind.AppOpen);
        AdmobInterID = network.TestUnit(AdKind.Interstitial);
        AdmobRVideoID = network.TestUnit(AdKind.Rewarded);
        AdmobRVInterID = network.TestUnit(AdKind.RewardedInterstitial);
    }

    internal sealed class Entry
    {
        public HubSettings Hub { get; set; } = new();
    }
}
