/*
 * Stops the game and asks whether to quit when the back key is pressed. On its first frame an
 * instance registers itself and outlives scene changes, or destroys its node if another has
 * registered before it. From then on Update watches the key and holds time at zero while the panel
 * shows; a "no" closes the panel and lets time run again a second later.
 */
using PocketClinic.Services;
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The 3D mode's question whether to quit. The first one made answers the back key for the rest of the run.</summary>
public sealed class BackButton : Component
{
    const float OpenScale = 0.9f;

    static readonly PerRun<BackButton?> registered = new();

    readonly Popup PanelBg;
    Routine? resuming;

    BackButton() => PanelBg = Popups.ExitView("ExitPanel", Btn_Yes, Btn_No);

    public static BackButton? instance => registered.Value;

    public bool PanelShowed { get; private set; }

    static bool IsAnotherPopupOpen =>
        Scene.Find<UIHandler>() is { IsPaused: true } || Scene.FindAll<FreezingPopup>().Any(popup => popup.IsOpen);

    public static Node Build()
    {
        var panel = new BackButton();
        // It opens on loading screens too, where the big banner would cover its buttons.
        return Canvas.Of([panel.PanelBg.Node], OverlayOrder.Dialogs, nameof(BackButton)).With(panel);
    }

    public void EscapePressed()
    {
        AdBreaks.HideBanner();
        Run(Announce());

        // An earlier "no" may still be waiting out its second, and would set the time scale to 1
        // behind the reopened panel.
        resuming?.Stop();
        (PanelShowed, GameTime.Scale) = (true, 0);
        PanelBg.Open();
        PanelBg.Panel.Scale = Vec3.Zero;
        // Time stands still by now, so the panel has to grow in real time or it would stay at
        // scale zero.
        PanelBg.Panel.ScaleTo(OpenScale, 0.3f, Ease.easeOutBack).InRealTime();
    }

    public void Btn_Yes() => Device.Quit();

    public void Btn_No()
    {
        if (PanelShowed)
            resuming = Run(Close());
    }

    protected override void OnFirstFrame()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        registered.Value = this;
        Node.SurviveSceneChanges();
    }

    protected override void Update()
    {
        if (!PanelShowed && Keyboard.Pressed(Key.Back))
            EscapePressed();
        // Answering a popup underneath, or opening a scene, would set time running.
        if (PanelShowed)
            GameTime.Scale = 0;
    }

    static IEnumerable<Wait> Announce()
    {
        yield return Wait.NextFrame;
        Log.Info("Exit Ads");
        if (!AdBreaks.HasHub)
            yield break;
        Log.Info("exit ad is calling");
        RefreshHiddenBanner();
        AnalyticsCall.MenuButtonCall(AnalyticsCall.MenuButtons.Exit);
        yield return Wait.RealSeconds(0.15f);
        AdBreaks.HideBanner();
    }

    static void RefreshHiddenBanner()
    {
        AdBreaks.ShowTopBanner();
        AdBreaks.HideBanner();
    }

    IEnumerable<Wait> Close()
    {
        AdBreaks.HideBanner();
        // Cleared before the wait, so the back key can reopen the panel during that second.
        PanelShowed = false;
        PanelBg.Close();
        yield return Wait.RealSeconds(1);

        // Checked only after the wait, so a popup that opened in the meantime also keeps time
        // stopped.
        if (!IsAnotherPopupOpen)
            GameTime.Scale = 1;
        RefreshHiddenBanner();
        AdBreaks.HideBanner();
    }
}
