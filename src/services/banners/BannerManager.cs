/*
 * Loads, shows and hides a network's two banner formats. A subclass chooses the layout and the
 * payment reports and calls Show, which loads the slot and attaches the event handlers. The hub
 * holds a state for each format, with one flag for a hide request and one for being shown. Those
 * flags let a hide that arrives during loading still take effect when the ad comes in.
 */
using static PocketClinic.Services.FirebaseManager;

namespace PocketClinic.Services;

/// <summary>The banner and the big banner of one network. Each show makes a new ad; a failed one is not tried again.</summary>
public abstract class BannerManager(Network network) : HubPart
{
    protected const string FirstDayEvent = "D0_Banner_Imp";

    protected AdSlot Banner { get; } = new(network, AdFormats.Banner);
    protected AdSlot BigBanner { get; } = new(network, AdFormats.MedRect);

    public void hideBanner() => Hide(Banner);

    public void hideBigBanner() => Hide(BigBanner);

    /// <summary>Whether the banner is to be as wide as the screen: the caller and the remote values must agree.</summary>
    protected static bool IsAdaptive(bool allowedByCaller)
    {
        log(
            $"Banner Size is Adaptive:{Hub.isBannerAdaptive} Unless it is Overridden: Override Value is {allowedByCaller}"
        );
        // Either side can veto: an adaptive banner needs true from both the hub and the caller.
        if (!Hub.isBannerAdaptive || !allowedByCaller)
            return false;
        log("Showing Adaptive Banner");
        return true;
    }

    protected void Show(AdSlot slot, BannerLayout layout, Action<AdInfo> paid)
    {
        // Forgets an earlier hide, or OnLoaded would remove the new ad as soon as it arrived.
        StateOf(slot).HideCallSent = false;
        slot.Load(
            layout,
            new()
            {
                Loaded = _ => OnLoaded(slot),
                LoadFailed = error => OnLoadFailed(slot, error),
                Paid = paid,
                Clicked = ad => OnClicked(slot, ad),
                Closed = slot.IsAdmob ? () => log("BannerHandleAdClosed event received") : null,
            }
        );
        slot.LogRequest();
    }

    void Hide(AdSlot slot)
    {
        var state = StateOf(slot);
        (state.HideCallSent, state.BeingShown) = (true, false);
        // Admob logs a hide if there is an ad to hide, the mediation network in any case. The
        // flags are set and the slot is destroyed either way.
        if (slot.HoldsAd || !slot.IsAdmob)
            log(slot == Banner ? "Hiding BannerAds" : "Hiding BigBannerAds: ");
        slot.Destroy();
    }

    void OnLoaded(AdSlot slot)
    {
        log($"{NameOf(slot)}HandleAdLoaded event received");
        var state = StateOf(slot);
        // Covers a hide during loading: Show, then hideBanner, then the ad arrives and is removed
        // here instead of staying on screen.
        if (state.HideCallSent)
        {
            Hide(slot);
            // Must follow Hide, which sets the flag again. Cleared, it lets the next ad that loads
            // in this slot stay.
            state.HideCallSent = false;
        }
        else
            state.BeingShown = true;
    }

    void OnLoadFailed(AdSlot slot, string error)
    {
        log($"{NameOf(slot)}HandleFailedToReceiveAd event received with message: {error}");
        // For Admob the flag is left as it was; a failed load marks just the mediation network's
        // banner as not shown.
        if (!slot.IsAdmob)
            StateOf(slot).BeingShown = false;
    }

    void OnClicked(AdSlot slot, AdInfo ad)
    {
        if (slot == BigBanner)
            log("BigBannerHandleAdOpened event received");
        log("BannerAd Clicked");
        Hub.NoteBannerClick();
        slot.LogClick(ad);
    }

    /// <summary>
    /// The states belong to the hub and not to this object, so managers of different networks read
    /// and write the same pair.
    /// </summary>
    BannerState StateOf(AdSlot slot) => slot == Banner ? Hub.Banner : Hub.BigBanner;

    string NameOf(AdSlot slot) => slot == Banner ? "Banner" : "BigBanner";
}
