namespace PocketClinic.Platform;

/// <summary>Draws what the stand-ins show, in the game's own style. Each card is laid out around its own origin.</summary>
public interface ICardMaker
{
    Node Banner(Vec2 size, Action clicked);

    Node BigBanner(Action clicked);

    /// <param name="reward">The count that a rewarded ad has to show.</param>
    Node FullScreenAd(Action clicked, Action close, Countdown? reward);

    Node ConsentForm(Action<bool> answer);

    Node ReviewCard(Action close);

    Node Toast(string title, string text);
}
