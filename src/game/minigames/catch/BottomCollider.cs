/*
 * Removes whatever reaches the ground with a puff, and charges the player through MiniGame1Manager
 * only for items tagged as wanted.
 */
using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The ground, where whatever the basket has missed ends up.</summary>
public sealed class BottomCollider : Component
{
    protected override void OnContactBegin(Collider2D other)
    {
        var game = Scene.Get<MiniGame1Manager>();
        var item = other.Node;
        Feedback.Show(Effects.Puff(item.CanvasPosition).Once());
        // Once there is a result, items still fall and vanish here but cost nothing.
        if (item.Tag == MiniGame1Manager.Wanted && !game.HasResult)
        {
            game.DecreaseScoreUpdate();
            Log.Info("decrease");
            Feedback.Play(MiniGameSounds.Missed);
            Feedback.Loss(item.CanvasPosition);
        }
        item.Destroy();
    }
}
