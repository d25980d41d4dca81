namespace PocketClinic.Services;

/// <summary>A dialog with a panel for each way of holding the device. It switches one on, and leaves the other alone.</summary>
public abstract class OrientedDialog : HubPart
{
    public required Node portrait { get; init; }
    public required Node landscape { get; init; }

    protected Node Variant => IsLandscape(Device.Orientation) ? landscape : portrait;

    protected virtual bool IsLandscape(Orientation orientation) => orientation == Orientation.LandscapeLeft;

    protected override void OnFirstFrame() => Variant.Active = true;
}

/// <summary>Picks the panel of the tracking explainer.</summary>
public sealed class CustomATT : OrientedDialog;

/// <summary>The card that explains tracking, ahead of the system's own question.</summary>
public sealed class ATTDialog : OrientedDialog
{
    public void OKClicked() => log("Showing ATT Dialog.");

    protected override bool IsLandscape(Orientation orientation) => orientation != Orientation.Portrait;
}

/// <summary>Picks the rate dialog's panel, each time that it opens.</summary>
public sealed class RateUsOrientationManager : OrientedDialog
{
    protected override bool IsLandscape(Orientation orientation) =>
        orientation is not (Orientation.Portrait or Orientation.PortraitUpsideDown);

    protected override void OnEnable() => Variant.Active = true;

    protected override void OnFirstFrame() { }
}
