namespace PocketClinic.Dentist2D;

/// <summary>The dish that slides in from the left to take what comes out of the mouth.</summary>
public sealed class DirtTray : Component
{
    /// <summary>Where a dish waits, out of sight.</summary>
    public static readonly Vec3 Offstage = new(-615, 0, 0);

    /// <summary>The pieces as they lie on the dish, hidden at first and named like those in the mouth.</summary>
    public required IReadOnlyList<Node> pieces;

    public void TweenEnable() => Node.Get<Tweener>().Enabled = true;

    public void SlideOut() => Node.MoveTo(Offstage, 0.5f);

    public void Show(string name)
    {
        if (pieces.FirstOrDefault(piece => piece.Name == name) is not { } dropped)
            return;
        dropped.Active = true;
        Run(Bounce.Of(dropped));
    }
}
