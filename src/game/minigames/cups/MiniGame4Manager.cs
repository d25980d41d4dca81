/*
 * After the introduction, a tap runs Turn, which hides the ball under a random cup and starts
 * CupShuffler. After its last swap the shuffler sets canCheck, and the Glass then tapped clears it
 * and calls RightChoice or WrongChoice. Both go to EndTurn, which marks the turn and runs Reveal
 * to lift the cups, raise the row and let the next tap in. Once the markers are used up, the
 * number of right guesses decides between winning and losing.
 */
using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.MiniGames;

/// <summary>The cups game: in each turn the ball is hidden, the cups are shuffled, and the player points at one.</summary>
public sealed class MiniGame4Manager : MiniGameManager
{
    /// <summary>How high the cups are lifted.</summary>
    public const float Raised = 200;

    const int GuessesToWin = 3;

    public static readonly Rgba Right = new(0, 1, 0);
    public static readonly Rgba Wrong = new(1, 0, 0);

    public required Node[] glass;
    public required Node glassParent;
    public required Tweener _tweenPosGlassParent;
    public required CupShuffler shuffler;
    public required Node ball;
    public required Node ballParent;
    public required Node rightChoice;
    public required Node wrongChoice;

    /// <summary>One marker for each turn.</summary>
    public required Image[] lives;

    /// <summary>
    /// Lets a cup be chosen. The tapped cup clears it before reporting, so one shuffle yields one
    /// guess.
    /// </summary>
    public bool canCheck;

    Vec3[] glassPos = [];
    int playsCount;
    int correctAnswer;
    /// <summary>
    /// Blocks taps from the start until the introduction is over, and from the tap that begins a
    /// turn until Reveal ends.
    /// </summary>
    bool isAnimate = true;

    public bool AwaitsTap => !isAnimate && !isGameOver;

    bool isGameOver => playsCount >= lives.Length;

    public void IsAnimateFalse() => isAnimate = false;

    public void GameStart()
    {
        if (isGameOver)
            return;
        foreach (var badge in new[] { rightChoice, wrongChoice })
            badge.Scale = Vec3.Zero;
        Run(Turn());
    }

    public void RightChoice()
    {
        correctAnswer++;
        Feedback.Play(MiniGameSounds.RightGuess);
        Feedback.Show(Effects.Stars(ball.CanvasPosition).Once());
        EndTurn(rightChoice, Right);
    }

    public void WrongChoice()
    {
        Feedback.Play(MiniGameSounds.WrongGuess);
        EndTurn(wrongChoice, Wrong);
    }

    /// <summary>
    /// The ball leaves its cup before the cups rise, so it stays on the table instead of being
    /// lifted along.
    /// </summary>
    public void UnParentBall()
    {
        ball.SetParent(ballParent);
        Reset();
    }

    public void Reset() => Run(Reveal());

    protected override void OnCreate() => glassPos = [.. glass.Select(cup => cup.Position)];

    protected override void AfterIntroduction() => IsAnimateFalse();

    protected override void Update()
    {
        if (Pointer.Pressed && AwaitsTap && !GameTime.IsFrozen)
        {
            isAnimate = true;
            GameStart();
        }
        if (Keyboard.Pressed(Key.Z))
            GameStart();
        if (Keyboard.Pressed(Key.X))
            Reset();
    }

    static void Lift(Node node, float height, float seconds) => node.MoveTo(new Axes(Y: height), seconds, Ease.linear);

    IEnumerable<Wait> Turn()
    {
        // Shuffling leaves the cups out of order. Once they are back, cup i stands at glassPos[i],
        // which is where the ball is sent.
        for (var i = 0; i < glass.Length; i++)
            glass[i].Position = glassPos[i];
        var hidingPlace = Dice.Between(0, glass.Length);
        Log.Info($"Random Ball position: {hidingPlace}");
        Feedback.Play(MiniGameSounds.PopUp);
        ball.MoveTo(glassPos[hidingPlace], 0.4f, Ease.linear);
        yield return Seconds(0.6f);

        // The row's own tween has to stop first, or it would compete with the lowering; Reveal
        // restarts it.
        _tweenPosGlassParent.Enabled = false;
        Lift(glassParent, 0, 0.4f);
        yield return Seconds(0.4f);
        Feedback.Play(MiniGameSounds.CupsDown);
        yield return Seconds(0.1f);

        ball.SetParent(glass[hidingPlace]);
        // First in the drawing order, so that the cup's picture covers it.
        ball.SiblingIndex = 0;
        yield return Seconds(0.5f);
        shuffler.Shuffle();
    }

    void EndTurn(Node badge, Rgba color)
    {
        // The developer keys can ask for a guess after the last turn.
        if (isGameOver)
            return;
        UnParentBall();
        badge.ScaleTo(3, 0.4f, Ease.linear);
        badge.ScaleTo(2, 0.2f, Ease.linear).After(0.4f);
        var marker = lives[playsCount++];
        marker.Color = color;
        marker.Node.Punch(TweenProperty.Scale, Vec3.All(0.8f), 0.8f);
        if (!isGameOver)
            return;
        // Reveal takes about 1 + 1 + 0.4 = 2.4 seconds, so either delay lets it finish before the
        // result shows.
        if (correctAnswer >= GuessesToWin)
            After(3.5f, YouWon);
        else
            After(3, GameOverFail);
    }

    IEnumerable<Wait> Reveal()
    {
        yield return Seconds(1);
        foreach (var cup in glass)
            Lift(cup, Raised, 1);
        yield return Seconds(1);

        // The row takes the height over from its cups, so nothing is seen to move.
        foreach (var cup in glass)
            Lift(cup, 0, 0.2f);
        Lift(glassParent, Raised, 0.2f);
        yield return Seconds(0.4f);
        _tweenPosGlassParent.Restart();
        isAnimate = isGameOver;
    }

    void YouWon()
    {
        Log.Info("You Won");
        Win();
    }

    void GameOverFail()
    {
        Log.Info("GameOver");
        Lose();
    }
}
