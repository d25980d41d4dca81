namespace PocketClinic.MiniGames;

/// <summary>The basket, which changes lane on an arrow key or a swipe and catches what falls into it.</summary>
public sealed class Bucket : Component
{
    public const float LaneWidth = 2.5f;

    /// <summary>Beyond this, the basket is in an outer lane.</summary>
    const float Edge = 2;

    const float Lean = 14;

    /// <summary>The seconds that a lane change takes.</summary>
    public required float Speed;

    /// <summary>The picture, which leans and bounces while the opening stays level.</summary>
    public required Node look;

    bool canMove = true;
    float? previousMousePosX;

    public bool HasMoved { get; private set; }

    /// <summary>A little longer than the move, so that the next one starts from a lane.</summary>
    float waitTime => Speed + 0.01f;

    public void MoveRight()
    {
        if (Node.WorldPosition.X < Edge)
            Run(ChangeLane(1));
    }

    public void MoveLeft()
    {
        if (Node.WorldPosition.X > -Edge)
            Run(ChangeLane(-1));
    }

    protected override void Update()
    {
        if (GameTime.IsFrozen)
            return;
        if (Keyboard.Pressed(Key.Right))
            MoveRight();
        if (Keyboard.Pressed(Key.Left))
            MoveLeft();

        // A hand that wobbles on a button is not swiping.
        if (Pointer.Pressed)
            previousMousePosX = Pointer.Target is Button ? null : Pointer.OnScreen.X;
        if (!Pointer.Released)
            return;
        var currentMouserPosX = Pointer.OnScreen.X;
        if (currentMouserPosX > previousMousePosX)
            MoveRight();
        else if (currentMouserPosX < previousMousePosX)
            MoveLeft();
        previousMousePosX = null;
    }

    protected override void OnContactBegin(Collider2D other)
    {
        var item = other.Node;
        if (item.Tag == MiniGame1Manager.Wanted)
        {
            item.Destroy();
            Scene.Get<MiniGame1Manager>().IncreaseScoreUpdate();
            Feedback.Play(MiniGameSounds.Caught);
            Feedback.Gain(item.CanvasPosition);
            look.Punch(TweenProperty.Scale, (0.2f, -0.24f), 0.6f);
        }
        else if (item.Tag == MiniGame1Manager.Forbidden)
        {
            item.Destroy();
            Feedback.Play(MiniGameSounds.Squelch);
            Scene.Get<MiniGame1Manager>().GameOver();
            Node.Destroy();
        }
    }

    IEnumerable<Wait> ChangeLane(int side)
    {
        if (!canMove)
            yield break;
        (canMove, HasMoved) = (false, true);
        Feedback.Play(MiniGameSounds.Swish);
        look.Punch(TweenProperty.Rotation, (0, 0, side * Lean), 0.6f);
        Node.MoveTo(new Axes(X: Node.Position.X + side * LaneWidth), Speed, Ease.linear);
        yield return Wait.Seconds(waitTime);
        canMove = true;
    }
}
