namespace PocketClinic.Dentist2D;

/// <summary>The microscope: held over the tongue, it opens the view of the germs, which ends its turn.</summary>
public sealed class MicroscopeTool() : TrayTool(9)
{
    public const string TargetTag = "MicroscopeCollider";

    public required Node panelTongueScreen;

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != TargetTag)
            return;
        Engage();
        LetGo();
        _soundController.PlayPuttingTeethBackSound();
        Node.MoveTo(other.Node.WorldPosition, 1, space: Space.World);
        other.Node.Destroy();
        panelTongueScreen.Active = true;
        After(2, FlyHome);
    }
}
