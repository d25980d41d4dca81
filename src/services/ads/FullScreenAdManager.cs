using static PocketClinic.Services.FirebaseManager;

namespace PocketClinic.Services;

/// <summary>What interstitials and rewarded ads share: one ad is kept ready, on whichever network is chosen.</summary>
public abstract class FullScreenAdManager(AdFormats format) : HubPart
{
    readonly AdSlot admob = new(Network.Admob, format);
    readonly AdSlot max = new(Network.Max, format);
    readonly BackOff backOff = new();
    bool closedOnAdmob;

    protected abstract bool UsesAdmob { get; }

    AdSlot Slot => UsesAdmob ? admob : max;

    /// <summary>The format's own lines and reports for the first network. What both formats do is added to them.</summary>
    protected abstract AdListener AdmobEvents(AdSlot slot);

    /// <summary>The same for the mediation network.</summary>
    protected abstract AdListener MaxEvents(AdSlot slot);

    /// <summary>Tells the game that its ad has been closed.</summary>
    protected abstract void Settle(Network network);

    protected void Load()
    {
        var slot = Slot;
        slot.LogRequest();
        if (slot.IsAdmob)
            slot.Destroy();
        var own = slot.IsAdmob ? AdmobEvents(slot) : MaxEvents(slot);
        slot.Load(
            own with
            {
                LoadFailed = slot.IsAdmob ? own.LoadFailed : own.LoadFailed + (_ => backOff.Retry(this, Load)),
                ShowFailed = own.ShowFailed + (_ => Hub.enableOpenAdsWhichWereTemporarilyPaused()),
                Clicked = own.Clicked + slot.LogClick,
                Closed = own.Closed + (() => OnClosed(slot)),
            }
        );
    }

    protected bool IsReady => Slot.IsReady;

    protected bool IsReadyElseLoad()
    {
        if (IsReady)
            return true;
        Load();
        return false;
    }

    protected void Show()
    {
        Hub.pauseOpenAdsTemporarily();
        Slot.Show();
    }

    protected override void Update()
    {
        if (Take(ref closedOnAdmob))
            Settle(Network.Admob);
    }

    /// <summary>Forgets the action before it runs, since it may well ask for the next ad.</summary>
    protected static void RunOnce(ref Action? stored)
    {
        var action = stored;
        stored = null;
        action?.Invoke();
    }

    void OnClosed(AdSlot slot)
    {
        Hub.lastAdShownTime = Device.UtcNow;
        Load();
        Hub.AdShowingAtTheMoment = false;
        if (slot.IsAdmob)
            closedOnAdmob = true;
        else
            Settle(Network.Max);
        Hub.enableOpenAdsWhichWereTemporarilyPaused();
    }
}
