namespace PocketClinic.MiniGames;

/// <summary>A cup. It has one child of its own, its picture; a second child is the ball.</summary>
public sealed class Glass : Component, ILook
{
    /// <summary>How strongly a cup's distance moves it up or down the table.</summary>
    const float Perspective = 150;

    /// <summary>Stays on the table, under the cup.</summary>
    public required Node shadow;

    public bool HoldsBall => Node.Children.Count > 1;

    // A cup that shrinks is seen to go round the back of the table and one that grows round the front.
    public Vec2 Shift => (0, Perspective * (1 / Node.Scale.X - 1));
    float ILook.Alpha => 1;

    public void ObjectPointerDown()
    {
        var game = Scene.Get<MiniGame4Manager>();
        if (!game.canCheck)
            return;
        game.canCheck = false;
        if (HoldsBall)
        {
            Log.Info("CORRECT ANSWER");
            game.RightChoice();
        }
        else
        {
            Log.Info("WRONG ANSWER");
            game.WrongChoice();
        }
        Node.MoveTo(new Axes(Y: MiniGame4Manager.Raised), 1, Ease.linear);
    }

    protected override void LateUpdate() => (shadow.Position, shadow.Scale) = ((Node.Position.X, Shift.Y), Node.Scale);
}
