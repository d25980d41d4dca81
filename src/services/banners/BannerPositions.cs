namespace PocketClinic.Services;

public enum FirstNetworkAdSize
{
    Banner,
    MediumRectangle,

    /// <summary>As wide as the screen.</summary>
    AnchoredAdaptive,
}

public enum FirstNetworkAdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

public enum MediationBannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>For big banners; the same places, in the same order, as <see cref="MediationBannerPosition"/>.</summary>
public enum MediationAdViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Turns each network's words for places and sizes into those of a <see cref="BannerLayout"/>.</summary>
static class BannerPositions
{
    // In the order of the enums' members.
    static readonly Vec2[] firstNetwork = [(0, 1), (0, -1), (-1, 1), (1, 1), (-1, -1), (1, -1), (0, 0)];
    static readonly Vec2[] mediation = [(-1, 1), (0, 1), (1, 1), (0, 0), (-1, 0), (1, 0), (-1, -1), (0, -1), (1, -1)];

    public static Vec2 Anchor(this FirstNetworkAdPosition position) => firstNetwork[(int)position];

    public static Vec2 Anchor(this MediationBannerPosition position) => mediation[(int)position];

    public static Vec2 Anchor(this MediationAdViewPosition position) => mediation[(int)position];

    public static Vec2 OnCanvas(this FirstNetworkAdSize size) =>
        size switch
        {
            FirstNetworkAdSize.MediumRectangle => BannerLayout.Big,
            FirstNetworkAdSize.AnchoredAdaptive => BannerLayout.FullWidth,
            _ => BannerLayout.Standard,
        };
}
