/*
 * Runs a game's countdown. AfterIntroduction calls StartGame, which sounds the start and runs
 * CountDownE, and that shows the time and waits a second per round. It ends at zero, where TimeOut
 * is called, or earlier once HasResult is set.
 */
namespace PocketClinic.MiniGames;

/// <summary>A game that is played against the clock.</summary>
public abstract class TimedGameManager(int seconds) : MiniGameManager
{
    /// <summary>The clock ticks aloud for this many last seconds.</summary>
    const int HurrySeconds = 5;

    public required Label timeLeftTxt;
    public int timeLeft = seconds;

    public virtual void StartGame()
    {
        Feedback.Play(MiniGameSounds.Go);
        Run(CountDownE());
    }

    protected override void OnCreate() => ShowTime();

    protected override void AfterIntroduction() => StartGame();

    protected abstract void TimeOut();

    void ShowTime()
    {
        var (minute, second) = Math.DivRem(timeLeft, 60);
        timeLeftTxt.Text = $"{minute:0}:{second:00}";
    }

    IEnumerable<Wait> CountDownE()
    {
        while (timeLeft > 0 && !HasResult)
        {
            ShowTime();
            if (timeLeft <= HurrySeconds)
            {
                Feedback.Play(MiniGameSounds.Tick);
                timeLeftTxt.Node.Punch(TweenProperty.Scale, Vec3.All(0.4f), 0.6f);
            }
            // Lowered before the wait, so the label reads 0:01 during the last second and timeLeft
            // is 0 when that second ends.
            timeLeft--;
            yield return Wait.Seconds(1);
            if (timeLeft == 0 && !HasResult)
                TimeOut();
        }
    }
}
