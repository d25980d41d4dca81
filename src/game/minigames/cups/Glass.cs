namespace PocketClinic.MiniGames;

/// <summary>A cup. It has one child of its own, its picture; a second child is the ball.</summary>
public sealed class Glass : Component
{
    /// <summary>Stays on the table, under the cup.</summary>
    public required Node shadow;

    public bool HoldsBall => Node.Children.Count > 1;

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

    protected override void LateUpdate() => (shadow.Position, shadow.Scale) = ((Node.Position.X, 0), Node.Scale);
}
