namespace PocketClinic.MiniGames;

/// <summary>Keeps a hint or a picture on for as long as it is wanted.</summary>
public sealed class Cue(Node hint, Func<bool> wanted) : Component
{
    public static Node While(Func<bool> wanted, Node hint) => new("Cue") { new Cue(hint, wanted), hint };

    protected override void OnCreate() => hint.Active = false;

    protected override void LateUpdate() => hint.Active = wanted();
}
