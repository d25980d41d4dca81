/*
 * Accepts tracking calls and does nothing with them, so that PaidAd and FirebaseManager can call
 * it without asking whether such a service exists.
 */
namespace PocketClinic.Services;

/// <summary>The place for a second analytics service. This game has none, so the calls end here.</summary>
public sealed class Pravolta_ByteBrew
{
    public static Pravolta_ByteBrew Instance { get; } = new();

    public void initByteBrew() { }

    /// <summary>
    /// FirebaseManager calls this ahead of its own checks, so code put here would run even with
    /// Firebase's logs turned off.
    /// </summary>
    public void logSimpleEvent(string eventname) { }

    public void logParametierizedEvent(string eventname, string? paramName, string? value) { }

    public void trackBannerAd(string adLocation, string AdID, string adProvider) { }

    public void trackOpenAd(string AdID, string adProvider) { }

    public void trackInterAd(string adLocation, string AdID, string adProvider) { }

    public void trackRVAd(string adLocation, string AdID, string adProvider) { }

    public void levelStarted(string mode, string levelNo) { }

    public void levelCompleted(string mode, string levelNo) { }

    public void levelFailed(string mode, string levelNo) { }
}
