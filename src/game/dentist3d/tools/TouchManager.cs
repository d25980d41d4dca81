namespace PocketClinic.Dentist3D;

/// <summary>Raises and lowers the tool with the mouse. While the holder is free, its lower ceiling has the last word.</summary>
public sealed class TouchManager : ToolMover
{
    public const float maxUp = 4.38f;

    protected override void Update() => Drag(maxUp);
}
