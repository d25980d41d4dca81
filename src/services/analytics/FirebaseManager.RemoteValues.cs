/*
 * Lists the remote keys, each with its local default and the place its value goes to, and lets the
 * game read keys of its own. The start-up uses the list twice: first the names and defaults, which
 * it installs, and after the fetch the Apply functions, which store the values in the hub, the
 * review manager or this object. The game's hooks add further defaults before the installation and
 * hear when the values have been stored. The four getters share Read.
 */
namespace PocketClinic.Services;

public sealed partial class FirebaseManager
{
    /// <summary>
    /// Null until the dependency check has succeeded. It then holds the keys listed below before
    /// the game's hook sees it, so the hook can replace a default as well as add one.
    /// </summary>
    Dictionary<string, object>? defaults;
    Action<Dictionary<string, object>>? customRemoteValuesFuntion;
    Action? setGameLogicRemoteValuesFuntion;

    static IRemoteValues Remote => Outside.Services.RemoteValues;

    /// <summary>The game's two hooks: one adds local defaults of its own, the other hears that values have arrived.</summary>
    public void setFirebaseRemoteValuesGameLogicFN(
        Action<Dictionary<string, object>> customDefaults,
        Action gameLogicValues
    ) => (customRemoteValuesFuntion, setGameLogicRemoteValuesFuntion) = (customDefaults, gameLogicValues);

    /// <summary>
    /// The start-up calls this just before it installs the defaults, so the game must register its
    /// hook by then. A call made before the dictionary exists does nothing.
    /// </summary>
    public void callFirebaseCustomDefaults()
    {
        if (defaults is null)
            return;
        customRemoteValuesFuntion?.Invoke(defaults);
        log("Custom Default Values Set.");
    }

    public long getRemoteLong(string key, long DefaultValue) => Read(key, DefaultValue, Remote.GetLong);

    public bool getRemoteValuebool(string key, bool DefaultValue) => Read(key, DefaultValue, Remote.GetBool);

    public double getValueDouble(string key, double DefaultValue) => Read(key, DefaultValue, Remote.GetDouble);

    public string getValueString(string key, string DefaultValue) => Read(key, DefaultValue, Remote.GetString);

    /// <summary>
    /// The caller's default covers just the time before Firebase is ready. After that it is
    /// ignored, and the answer is whatever get returns for the key.
    /// </summary>
    T Read<T>(string key, T whenNotReady, Func<string, T> get)
    {
        if (!_FirebaseOkToUse)
            return whenNotReady;
        var value = get(key);
        log($"Getting Remote Value for Key: {key} Value:{value}");
        return value;
    }

    /// <summary>
    /// Built anew on each call, so the defaults read from hub.EnableLogs and
    /// review.EnableInAppReview are those of that moment. The values are applied in the order of
    /// this list. Names must be unique, as the start-up turns the list into a dictionary and a
    /// duplicate would throw.
    /// </summary>
    RemoteKey[] RemoteKeys()
    {
        var (hub, review) = (Hub, GooglePlayReviewManager.Instance);
        return
        [
            Switch("SDKEnableLogs", hub.EnableLogs, on => hub.EnableLogs = on),
            Switch("SDKDoubleBannerAds", false, on => hub.DoubleBannerAds = on),
            Switch("SDKEnableOpenAds", true, on => hub.EnableOpenAds = on),
            Switch("SDKMultipleOpenAds", false, on => hub.ShowMultipleOpenAds = on),
            Switch("SDKTestMode", false, on => hub.isTestModeEnabled = on),
            Switch("SDKEnableQualityControl", false, on => hub.EnableQualityControl = on),
            Number("SDK_adTimerInter", 0, seconds => hub.adTimerInter = seconds),
            Switch("SDKEnableInAppReview", review.EnableInAppReview, on => review.EnableInAppReview = on),
            Switch("SDKisBannerAdaptive", true, on => hub.isBannerAdaptive = on),
            Switch("SDKEnableFirebaseLogs", true, on => hub.enableFirebaseLogs = on),
            Number("SDKmaxWaitToShowOpenAd", 7, seconds => hub.maxWaitToShowOpenAd = seconds),
            Number("UserReviewLevelNo", 5, level => hub.UserReviewLevelNo = level),
            Switch("SDKisBannerAdmob", false, on => hub.isBannerAdmob = on),
            Switch("SDKisOpenAdsAdmob", false, on => hub.isOpenAdsAdmob = on),
            Switch("SDKEnableForceUpdate", false, on => hub.EnableForceUpdate = on),
            Switch("SDKEnableNoInternetCheck", false, on => hub.EnableNoInternetCheck = on),
            Number("SDKSessionNumberToShowOpenAdFrom", 0, session => SDKSessionNumberToShowOpenAdFrom = session),
            Switch("SDKareIntertitialsAdmob", false, on => hub.areIntertitialsAdmob = on),
            Switch("SDKareRewardedAdmob", false, on => hub.areRewardedAdmob = on),
            Switch("isRVInterAdmob", false, on => hub.isRVInterAdmob = on),
            Switch("isBannerCollapseable", false, on => hub.isBannerCollapseable = on),
            Switch("LogAdRequests", true, on => logAdRequests = on),
            Switch("LogBannerAdData", false, on => logBannerAdData = on),
        ];
    }

    /// <summary>
    /// Nothing is read here: the lambda asks for the value when Apply runs. The store function is
    /// an assignment, which yields the assigned value, and that is what the start-up logs.
    /// </summary>
    static RemoteKey Switch(string name, bool localDefault, Func<bool, bool> store) =>
        new(name, localDefault, () => store(Remote.GetBool(name)));

    /// <summary>
    /// The remote value is a long, and the conversion stops at the limits of int: 3000000000
    /// becomes 2147483647 instead of wrapping to a negative number. store returns an object so that
    /// targets of different numeric types fit.
    /// </summary>
    static RemoteKey Number(string name, long localDefault, Func<int, object> store) =>
        new(name, localDefault, () => store(int.CreateSaturating(Remote.GetLong(name))));

    /// <param name="Apply">Stores the key's present value where it belongs, and returns it.</param>
    sealed record RemoteKey(string Name, object LocalDefault, Func<object> Apply)
    {
        /// <summary>
        /// Shortens the name for the log, so SDK_adTimerInter becomes adTimerInter. The remote
        /// service is asked by the full Name.
        /// </summary>
        public string Label => Name.Replace("SDK", "").TrimStart('_');
    }
}
