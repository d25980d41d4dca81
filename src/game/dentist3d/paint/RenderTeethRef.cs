namespace PocketClinic.Dentist3D;

/// <summary>The paint set-ups by tooth position. Each draws the paint that its tooth's overlay shows.</summary>
public sealed class RenderTeethRef : Component
{
    public required Node[] renderTeethObjects { get; init; }
}
