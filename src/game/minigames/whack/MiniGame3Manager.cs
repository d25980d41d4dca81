/*
 * Runs the whack game's waves from StartGame until there is a result. Each wave picks one or two
 * holes and adds a newly made visitor to each; the visitors then run themselves and report hits
 * through IncreaseScore and DecreaseScore.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.MiniGames;

/// <summary>The whack game: germs and teeth pop out of holes, one or two at a time, and only germs are to be hit.</summary>
public sealed class MiniGame3Manager() : TimedGameManager(seconds: 60)
{
    public const string Wanted = "Mini3_Target";
    public const string Forbidden = "Mini3_NotTarget";

    public required ScoreBoard scoreBoard;

    /// <summary>The holes.</summary>
    public required Node[] objectParent;

    /// <summary>
    /// Factories, because each visitor destroys its own node in the end and can't be used again.
    /// </summary>
    public required Func<Node>[] objectToAppear;

    protected override bool SessionEndsOnLeaving => true;

    public override void StartGame()
    {
        base.StartGame();
        Run(Waves());
    }

    public void IncreaseScore() => scoreBoard.Increase();

    public void DecreaseScore() => scoreBoard.Decrease();

    /// <summary>
    /// In this class the target is checked only here, so points lost late can still cost the win.
    /// </summary>
    protected override void TimeOut()
    {
        if (scoreBoard.HasReachedTarget)
        {
            Log.Info("YOU WON");
            Win();
        }
        else
            Lose();
    }

    IEnumerable<Wait> Waves()
    {
        yield return Seconds(1);
        while (!HasResult)
        {
            // The upper bound is excluded, so this gives 1 or 2.
            var totalObjectAtOnce = Dice.Between(1, 3);
            var position = Dice.Between(0, objectParent.Length);
            PopUp(position);
            if (totalObjectAtOnce == 2 && objectParent.Length >= 2)
            {
                yield return Seconds(0.5f);
                // Adding 1 to 7 to one of eight holes never leads back to the same one: 6 + 5 =
                // 11, which wraps to 3.
                var newPosition = (position + Dice.Between(1, objectParent.Length)) % objectParent.Length;
                PopUp(newPosition);
            }
            yield return Seconds(2);
        }
    }

    void PopUp(int hole)
    {
        Log.Info($"Position: {hole}");
        var visitor = Dice.Pick(objectToAppear)();
        objectParent[hole].Add(visitor);
        visitor.Get<M3_HiddenObjects>().AppearObject();
    }
}
