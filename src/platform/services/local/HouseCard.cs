/*
 * Opens a full-screen card through the stage and passes its events to the listener, with a
 * countdown added for the rewarded kinds.
 */
namespace PocketClinic.Platform;

/// <summary>A full-screen ad. It can be closed from its first moment; a reward has to be waited for.</summary>
sealed class HouseCard(Stage stage, ICardMaker cards, AdListener listener, AdInfo info, AdKind kind)
    : HouseAd(listener, info)
{
    const float RewardSeconds = 5;

    protected override void Appear() => stage.Attempt(Errand.AdShow, Open, Fail);

    void Open()
    {
        // Looked at on opening, not in Show, because a late answer leaves time for another card to
        // come up.
        if (stage.IsCovered)
        {
            Fail("AnotherCardIsUp");
            return;
        }
        stage.Cover(Card, () => Listener.Closed?.Invoke());
        Listener.Opened?.Invoke();
        CountView();
    }

    Node Card(Action close)
    {
        if (kind is not (AdKind.Rewarded or AdKind.RewardedInterstitial))
            return cards.FullScreenAd(CountClick, close, reward: null);
        // On the node it gets its updates; handed to the card, it can be displayed.
        var reward = new Countdown(RewardSeconds, () => Listener.Rewarded?.Invoke());
        return new("Rewarded") { reward, cards.FullScreenAd(CountClick, close, reward) };
    }

    void Fail(string error) => Listener.ShowFailed?.Invoke(error);
}
