using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The maze game: the pill has two minutes to reach the top.</summary>
public sealed class MiniGame2Manager() : TimedGameManager(seconds: 120)
{
    protected override bool SessionEndsOnLeaving => true;

    public void Complete()
    {
        if (HasResult)
            return;
        Log.Info("COMPLETE");
        Win();
        FlurryAnalyticsCheck.EndSessionFlurry();
    }

    protected override void TimeOut() => Lose();
}
