/*
 * Reports ad requests, clicks and payments of both networks to Firebase. The two public loggers
 * check the log switch and Firebase's readiness, and both end in LogAd, which gives the networks
 * one common event shape. LogAd adds the level number and type last stored by logLevelProgression,
 * which ties an ad to the level it was shown in. LogImpression takes a path of its own and depends
 * on readiness alone.
 */
namespace PocketClinic.Services;

public sealed partial class FirebaseManager
{
    const string NotApplicable = "N.A";
    const string MediationCurrency = "USD";

    /// <summary>
    /// The remote keys LogAdRequests and LogBannerAdData overwrite these two flags. Until then
    /// requests are logged and banner data is not.
    /// </summary>
    bool logAdRequests = true;
    bool logBannerAdData;

    public enum AdStatus
    {
        AdRequest,
        AdClick,
        AdPaid,
    }

    public enum AdFormats
    {
        Banner,
        MedRect,
        OpenAd,
        Interestitial,
        RewardedVideo,
        RewardedInterestitial,
    }

    public void logAdmobData(AdStatus adStatus, AdFormats adFormat, string? placeholderName, AdValue? admobData)
    {
        if (!IsSwitchedOn() || !IsReady())
            return;
        // Amount and currency count for a payment alone. For a request or a click both are null
        // here, even if data was passed in, and LogAd writes N.A.
        var paid = adStatus == AdStatus.AdPaid ? admobData : null;
        LogAd(adStatus, adFormat, placeholderName, "Admob", ad: null, paid?.Currency, paid?.Amount);
        log("Admob Ad Data Log Successful");
    }

    public void logMaxAdData(AdStatus adStatus, AdFormats adFormat, string? placeholderName, AdInfo? maxAdData)
    {
        // The filters come before the readiness check, so an unwanted event is refused for its own
        // reason and not for Firebase's state.
        if (!IsSwitchedOn() || !PassesMediationFilters(adStatus, adFormat) || !IsReady())
            return;
        if (adStatus == AdStatus.AdRequest)
        {
            // A request has no ad yet, so the placeholder, source, unit and revenue all read N.A,
            // while the currency is already USD.
            LogAd(adStatus, adFormat, NotApplicable, "Max", ad: null, MediationCurrency, revenue: null);
            log("Max Request Data Log Successful");
        }
        else if (maxAdData is null)
            log("Critical Issue Found, Max Data is Null and AdStatus is no Requesting. Check Integration.");
        else
        {
            LogAd(adStatus, adFormat, placeholderName, "Max", maxAdData, MediationCurrency, maxAdData.Revenue);
            log("Max Ad Data Log Successful");
        }
    }

    /// <summary>The revenue event of a mediation ad. The analytics switch does not hold it back.</summary>
    internal void LogImpression(AdInfo ad)
    {
        if (_FirebaseOkToUse)
            Analytics.LogEvent(
                "ad_impression",
                ("ad_platform", "AppLovin"),
                ("ad_source", ad.NetworkName),
                ("ad_unit_name", ad.UnitName),
                ("ad_format", ad.Format),
                ("value", ad.Revenue),
                ("currency", MediationCurrency)
            );
    }

    /// <summary>
    /// A banner request must pass both tests. MedRect is a format of its own, so logBannerAdData
    /// does not hold the big banner back.
    /// </summary>
    bool PassesMediationFilters(AdStatus status, AdFormats format) =>
        (status != AdStatus.AdRequest || logAdRequests || Hub.Refuse("Not logging ADREQUESTS to FB"))
        && (format != AdFormats.Banner || logBannerAdData || Hub.Refuse("Not logging BannerAd Data to FB"));

    /// <summary>
    /// The status becomes the event name, such as AdPaid. Revenue is an object so that a number
    /// goes out as a number, while a missing one can become the text N.A.
    /// </summary>
    void LogAd(
        AdStatus status,
        AdFormats format,
        string? placeholder,
        string platform,
        AdInfo? ad,
        string? currency,
        object? revenue
    ) =>
        Analytics.LogEvent(
            $"{status}",
            ("Placeholder", placeholder),
            ("LevelNo", currentLevelNumber),
            ("AdSource", ad?.NetworkName ?? NotApplicable),
            ("AdPlatform", platform),
            ("AdUnitName", ad?.UnitName ?? NotApplicable),
            ("Currency", currency ?? NotApplicable),
            ("Revenue", revenue ?? NotApplicable),
            ("LevelNo", currentLevelNumber),
            ("LevelType", currentLevelType),
            ("AdFormat", $"{format}")
        );
}
