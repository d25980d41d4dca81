namespace PocketClinic.MiniGames;

/// <summary>The score of the catch and whack games, in figures and as a bar that fills towards a star.</summary>
public sealed class ScoreBoard(int targetScore) : Component
{
    public const int Points = 10;

    public static readonly Rgba Gained = new(0, 0, 1);
    public static readonly Rgba Dropped = new(1, 0, 0);

    public required Label scoreText;
    public required Image bar;

    /// <summary>On while the target is reached.</summary>
    public required Node goalReached;

    public int score { get; private set; }
    public bool HasReachedTarget => score >= targetScore;

    string Caption => $"{score} /{targetScore}";

    public void Increase() => Change(Points, Gained);

    public void Decrease() => Change(-Points, Dropped);

    protected override void OnCreate() => scoreText.Text = Caption;

    void Change(int points, Rgba color)
    {
        score = Math.Max(0, score + points);
        (scoreText.Text, scoreText.Color) = (Caption, color);
        scoreText.Node.Punch(TweenProperty.Scale, Vec3.All(0.25f), 0.5f);
        var share = Maths.Progress(0, targetScore, score);
        bar.Node.TweenValue(bar.Fill, share, 0.25f, fill => bar.Fill = fill);
        if (HasReachedTarget && !goalReached.Active)
            Feedback.Play(MiniGameSounds.TargetReached);
        goalReached.Active = HasReachedTarget;
    }
}
