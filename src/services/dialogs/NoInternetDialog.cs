namespace PocketClinic.Services;

/// <summary>Says that the device is offline. Once a retry has found the network, it stays away for the run.</summary>
public sealed class NoInternetDialog : OrientedDialog
{
    public void retry()
    {
        if (Device.IsOnline)
        {
            Variant.Active = false;
            return;
        }
        Hub.logEvent("RetryInternetCheck");
        log("There is No Network Connection.");
    }

    public void quite()
    {
        Hub.logEvent("AppQuitNoInternet");
        Device.Quit();
    }

    // The game needs no network, so the dialog and its quit button don't follow a child into the levels.
    protected override void OnSceneLeft() => Node.Active = Hub.EnableNoInternetCheck;
}
