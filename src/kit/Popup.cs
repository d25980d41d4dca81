namespace PocketClinic.Kit;

/// <summary>A panel over a dimmer. The dimmer follows the panel's size, so it fades with whatever moves the panel.</summary>
public sealed class Popup(Node panel, Graphic dimmer) : Component
{
    const float CloseSeconds = 0.2f;
    const float FullyDimAtScale = 0.8f;

    Tween? closing;

    public Node Panel => panel;

    /// <summary>Like switching the node on, but it also calls back a popup that is closing.</summary>
    public void Open()
    {
        if (closing is { IsRunning: true })
        {
            closing.Stop();
            Node.Active = false;
        }
        Node.Active = true;
    }

    /// <summary>Shrinks the panel away, then switches the popup off.</summary>
    public void Close()
    {
        if (Node.Active && closing is not { IsRunning: true })
            closing = panel
                .ScaleTo(0, CloseSeconds, Ease.easeInBack)
                .InRealTime()
                .OnComplete(() => Node.Active = false);
    }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => dimmer.DrawnAlpha = Maths.Progress(0, FullyDimAtScale, panel.Scale.X);
}
