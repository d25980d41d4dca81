namespace PocketClinic.Platform;

/// <summary>Stands in for an ad network. Its ads are the game's own cards: they earn nothing and lead nowhere.</summary>
sealed class HouseAds(string name, Stage stage, ICardMaker cards) : IAdNetwork
{
    bool hasStarted;

    public void Start(AdNetworkSetup setup, Action started) =>
        stage.Reply(
            Errand.AdStart,
            error =>
            {
                hasStarted = error is null;
                started();
            }
        );

    public IAd Load(AdOrder order, AdListener listener)
    {
        // The unit that was ordered stays out of the reports, which end up in a plain file.
        var info = new AdInfo(name, $"house-{order.Kind}", $"{order.Kind}", new(0, "USD"));
        HouseAd ad = order.Layout is { } layout
            ? new HouseBanner(stage, cards, listener, info, order.Kind, layout)
            : new HouseCard(stage, cards, listener, info, order.Kind);
        var refusal =
            !hasStarted ? "NotStarted"
            : !stage.Settings.Fills(order.Kind) ? "NoFill"
            : null;
        stage.Reply(Errand.AdLoad, error => ad.Arrive(error ?? refusal));
        return ad;
    }

    public string TestUnit(AdKind kind) => $"test-{kind}";

    public void OpenDebugger() => Log.Info($"{name} has no debugger to open.");
}

/// <summary>What banners and full-screen cards have in common.</summary>
abstract class HouseAd(AdListener listener, AdInfo info) : IAd
{
    bool destroyed;

    public bool CanShow { get; private set; }

    protected AdListener Listener => listener;

    public void Show()
    {
        if (!CanShow)
        {
            listener.ShowFailed?.Invoke("NotReady");
            return;
        }
        CanShow = false;
        Appear();
    }

    public virtual void Destroy() => (destroyed, CanShow) = (true, false);

    public virtual void Arrive(string? error)
    {
        if (destroyed)
            return;
        CanShow = error is null;
        if (error is null)
            listener.Loaded?.Invoke(info);
        else
            listener.LoadFailed?.Invoke(error);
    }

    protected abstract void Appear();

    protected void CountView()
    {
        listener.Seen?.Invoke();
        listener.Paid?.Invoke(info);
    }

    protected void CountClick() => listener.Clicked?.Invoke(info);
}
