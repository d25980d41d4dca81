using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The gap that the pliers leave. The new tooth pops into it, and the next tool has its turn.</summary>
public sealed class TeethAttach() : ToolTarget(TeethAttachBack.NodeName)
{
    public const string Tag = "TeethAttach";

    /// <summary>The dish that brought the new tooth.</summary>
    public required Node tray;

    protected override IEnumerable<Wait> React()
    {
        Node.Get<Image>().Enabled = true;
        yield return For(Bounce.Of(Node));
        yield return Seconds(1);
        tray.MoveTo(DirtTray.Offstage, 0.5f, Ease.linear);
        Scene.Get<GameplayMainManager>().NextTool();
    }
}
