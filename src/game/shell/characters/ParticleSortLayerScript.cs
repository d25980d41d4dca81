namespace PocketClinic.Shell;

/// <summary>Brings a particle effect to the front of the 2D world.</summary>
public sealed class ParticleSortLayerScript : Component
{
    public required Particles particle { get; init; }

    protected override void OnFirstFrame() => particle.Node.Layer = SortingLayers.Foreground;
}
