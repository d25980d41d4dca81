using PocketClinic.Services;

namespace PocketClinic.Shell;

/// <summary>Opens its screen with the top banner, in place of any other.</summary>
public sealed class SmartAd : Component
{
    protected override void OnFirstFrame() => AdBreaks.SwapToTopBanner();
}
