/*
 * Puts a banner on the stage's banner layer without waiting to be asked: once a load succeeds,
 * Arrive calls Show, which ends in Appear. Destroy slides it out again before the node goes.
 */
namespace PocketClinic.Platform;

/// <summary>A banner that slides in from its edge of the canvas, and out again.</summary>
sealed class HouseBanner(
    Stage stage,
    ICardMaker cards,
    AdListener listener,
    AdInfo info,
    AdKind kind,
    BannerLayout layout
) : HouseAd(listener, info)
{
    const float InSeconds = 0.3f;
    const float OutSeconds = 0.15f;

    Node? node;

    /// <summary>
    /// One banner height past the resting place, toward the anchored edge: a banner 100 high with
    /// an anchor Y of -1 starts 100 lower.
    /// </summary>
    Vec2 Outside => layout.Centre + new Vec2(0, layout.Size.Y * layout.Anchor.Y);

    public override void Arrive(string? error)
    {
        base.Arrive(error);
        if (CanShow)
            Show();
    }

    public override void Destroy()
    {
        base.Destroy();
        // node.Destroy is bound to the node here, so clearing the field below doesn't cancel it.
        node?.MoveTo(Outside, OutSeconds, Ease.easeInQuad).InRealTime().OnComplete(node.Destroy);
        node = null;
    }

    protected override void Appear()
    {
        node = new($"{kind}", Outside)
        {
            Background(),
            kind == AdKind.BigBanner ? cards.BigBanner(Click) : cards.Banner(layout.Size, Click),
        };
        stage.Banners.Add(node);
        node.MoveTo(layout.Centre, InSeconds, Ease.easeOutCubic).InRealTime();
        CountView();
    }

    Node? Background() =>
        layout.Background is { } color
            ? new("Background", (-layout.Centre.X, 0)) { new Box((Canvas.Width, layout.Size.Y), color) }
            : null;

    // No page opens, so the player is back at once.
    void Click()
    {
        CountClick();
        Listener.Closed?.Invoke();
    }
}
