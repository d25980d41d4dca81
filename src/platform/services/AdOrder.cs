namespace PocketClinic.Platform;

public enum AdKind
{
    Banner,
    BigBanner,
    AppOpen,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
}

/// <summary>Which ad is wanted. A banner also needs its <see cref="Layout"/>.</summary>
public sealed record AdOrder(AdKind Kind, string Unit, BannerLayout? Layout = null);

/// <summary>Where and how a banner lies on the canvas.</summary>
/// <param name="Anchor">The edges that it touches, from (-1, -1) at the lower left to (1, 1).</param>
public sealed record BannerLayout(Vec2 Anchor, Vec2 Size)
{
    public static Vec2 Standard => new(640, 100);
    public static Vec2 FullWidth => new(Canvas.Width, 100);
    public static Vec2 Big => new(600, 500);

    /// <summary>Fills the rest of a narrow banner's row.</summary>
    public Rgba? Background { get; init; }

    /// <summary>A setting that only the banner's own network understands.</summary>
    public (string Name, string Value)? Extra { get; init; }

    public Vec2 Centre => (Canvas.Size - Size) / 2 * Anchor;
}
