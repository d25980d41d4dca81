namespace PocketClinic.Shell;

/// <summary>Keeps its node across scenes. Later copies destroy themselves.</summary>
public sealed class MenuSingleton : Component
{
    static readonly PerRun<Node?> kept = new();

    public static Node? instance => kept.Value;

    protected override void OnFirstFrame()
    {
        Node.SurviveSceneChanges();
        if (kept.Value is null)
            kept.Value = Node;
        else
            Node.Destroy();
    }
}
