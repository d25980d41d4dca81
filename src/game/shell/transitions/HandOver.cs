using PocketClinic.Services;

namespace PocketClinic.Shell;

/// <summary>The menus' way to the next scene: a fade, then a loading screen with the big banner.</summary>
public static class HandOver
{
    /// <summary>Long enough to see the button spring back.</summary>
    const float PressSeconds = 0.5f;
    const float FadeSeconds = 1;
    const float LoadingSeconds = 3;

    public static IEnumerable<Wait> To(string scene, Node loadingScreen, bool withInterstitial)
    {
        yield return Wait.Seconds(PressSeconds);
        Scene.Get<Fade>().FadeIn();
        yield return Wait.Seconds(FadeSeconds);
        if (withInterstitial)
            AdBreaks.ShowInterstitial();
        loadingScreen.Active = true;
        AdBreaks.SwapToBigBanner();
        yield return Wait.Seconds(LoadingSeconds);
        AdBreaks.SwapToTopBanner();
        Scene.Load(scene);
    }
}
