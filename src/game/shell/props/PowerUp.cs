namespace PocketClinic.Shell;

/// <summary>Keeps its node turning.</summary>
public sealed class PowerUp : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; set; } = 99;
    public bool reverse { get; set; }

    protected override void Update() => Node.Rotate((0, 0, (reverse ? -1 : 1) * rotationSpeed * GameTime.Delta));
}
