using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The catch game: healthy food scores, food that is missed costs, and a sweet ends the game.</summary>
public sealed class MiniGame1Manager() : TimedGameManager(seconds: 60)
{
    public const string Wanted = "Mini1Target";
    public const string Forbidden = "Mini1NotTarget";

    public required ScoreBoard scoreBoard;
    public required Node bucket;

    /// <summary>Ends the game, which is won if the target has been reached.</summary>
    public void GameOver()
    {
        Feedback.Show(Effects.Puff(bucket.CanvasPosition).Once());
        bucket.Active = false;
        if (scoreBoard.HasReachedTarget)
            Win();
        else
        {
            timeLeftTxt.Enabled = false;
            Lose();
        }
    }

    public void IncreaseScoreUpdate() => scoreBoard.Increase();

    public void DecreaseScoreUpdate()
    {
        if (!HasResult)
            scoreBoard.Decrease();
    }

    protected override void TimeOut() => GameOver();
}
