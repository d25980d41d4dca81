namespace PocketClinic.Dentist3D;

/// <summary>Shows the chosen tooth design, afresh whenever it comes into view.</summary>
public sealed class TeethDesignSprites : Component
{
    public required Node[] designSprites { get; init; }

    protected override void OnEnable()
    {
        foreach (var (design, sprite) in designSprites.Index())
            sprite.Active = design == DesignCollection.Teeth.Selected;
    }
}
