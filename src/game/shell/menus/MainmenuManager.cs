/*
 * Handles the main menu's buttons and its ad offer. OnCreate deals with the ad hub, if there is
 * one, and OnFirstFrame sets up time and sound. Play and the mini games each leave through a
 * routine of their own, and these can overlap, so the mini games' exit stops the other before it
 * loads its scene. Two values kept for the whole run outlast the menu: whether home was clicked
 * and whether the opening ad was shown.
 */
using PocketClinic.Services;

namespace PocketClinic.Shell;

/// <summary>Runs the main menu, which leads to the modes and to the mini games.</summary>
public sealed class MainmenuManager : Component
{
    const float BounceScale = 0.8f;
    const float BounceSeconds = 0.25f;
    const float OpenAdLoadDelay = 2;
    const float OpenAdShowDelay = 3;
    const int MiniGamesCharacter = 3;

    /// <summary>
    /// Reads true until something sets it, so a fresh start counts as a click on home.
    /// </summary>
    static readonly PerRun<bool> homeClicked = new(() => true);
    static readonly PerRun<bool> isOpenAdWatched = new();

    public static bool IsHomeClicked
    {
        get => homeClicked.Value;
        set => homeClicked.Value = value;
    }

    public required Node playBtnGO { get; init; }
    public required Node loadingGO { get; init; }

    /// <summary>What every home button does.</summary>
    public static void GoHome(string scene)
    {
        // Both flags are set before the load, so that the next scene finds them in place.
        Exit.stopAtLoading = true;
        IsHomeClicked = true;
        Scene.Load(scene);
    }

    public void PlayButtonMethod()
    {
        Exit.stopAtLoading = true;
        // The bounce and the departure run side by side; neither waits for the other.
        Run(Bounce(playBtnGO));
        Run(LeaveForModes());
        AnalyticsCall.MenuButtonCall(AnalyticsCall.MenuButtons.Play);
    }

    public void MiniGamesGames() => Run(LeaveForMiniGames());

    public void RateUsButtonMethod() => Device.OpenLink(Settings.Current.Links.StorePage);

    public void MoreGamesButtonMethod() => Device.OpenLink(Settings.Current.Links.MoreGames);

    public void PrivacyPolicy() => Device.OpenLink(Settings.Current.Links.PrivacyPolicy);

    public void Delayer(float delay) => After(delay, () => playBtnGO.Get<Button>().Interactable = true);

    protected override void OnCreate()
    {
        // Without a hub there is no banner and no opening ad, and no notice about a missing
        // connection either.
        if (Pravolta.Instance is not { } hub)
            return;
        hub.initPravolta(FirstNetworkAdPosition.Top, MediationBannerPosition.TopCenter, false);
        if (!isOpenAdWatched.Value)
            Run(OfferOpenAd(hub));
        if (!Device.IsOnline)
            hub.NoInternetDialog.Active = true;
    }

    protected override void OnFirstFrame()
    {
        // The scale outlives a scene, so one left while time stood still would otherwise freeze
        // the menu's waits.
        GameTime.Scale = 1;
        FlurryAnalyticsCheck.StartFlurry("Mainmenu");
        SoundBoards.UseMenu();
    }

    /// <summary>Once in a run. A visit that ends before the routine does not count.</summary>
    static IEnumerable<Wait> OfferOpenAd(Pravolta hub)
    {
        yield return Wait.Seconds(OpenAdLoadDelay);
        Log.Info("Dorvin Open Ads !!!!!!!!!!!!!");
        var (ads, network) = (hub.OpenAds, hub.isOpenAdsAdmob ? Network.Admob : Network.Max);
        Log.Info($"Dorvin {network} Load Open Ads!!");
        ads.LoadOpenAds();
        // Gives the ad three seconds to load. With the wait before loading, it is shown five
        // seconds after the menu opens.
        yield return Wait.Seconds(OpenAdShowDelay);
        Log.Info($"Dorvin {network} Show Open Ads!!");
        ads.showOpenAds();
        isOpenAdWatched.Value = true;
    }

    static IEnumerable<Wait> Bounce(Node button)
    {
        // Starts from full size, so that a second press in mid-bounce doesn't begin with a
        // shrunken button.
        button.Scale = Vec3.One;
        button.ScaleTo(BounceScale, BounceSeconds);
        yield return Wait.Seconds(BounceSeconds);
        button.ScaleTo(1, BounceSeconds);
    }

    IEnumerable<Wait> LeaveForModes()
    {
        yield return Wait.For(HandOver.To(SceneNames.ModeSelection, loadingGO, withInterstitial: false));
        FlurryAnalyticsCheck.EndSessionFlurry();
    }

    IEnumerable<Wait> LeaveForMiniGames()
    {
        // Saved before any wait, so the choice is stored well before the next scene loads, 2.5
        // seconds later.
        Preferences.SetInt(MyConstants.SELECTED_CHARACTER, MiniGamesCharacter);
        yield return Wait.Seconds(1);
        Scene.Get<Fade>().FadeIn();
        yield return Wait.Seconds(1.5f);

        // If Play was pressed as well, its loading screen is cut short and must not leave its banner behind.
        StopRoutines();
        // The loading screen is active only if the other exit had begun, and only then is there a
        // big banner to hide.
        if (loadingGO.Active)
            AdBreaks.HideBigBanner();
        Scene.Load(SceneNames.MiniGameSelection);
        FlurryAnalyticsCheck.EndSessionFlurry();
    }
}
